using System.Text.Json.Serialization;
using Mono;

namespace Model;

/// <summary>One attribute of the role: a configuration row, the base level and a temporary bonus that equipment and tags add and take back.</summary>
public partial class Attribute : DataBasic
{
    public int configID;
    public AttributeType attributeType;
    [JsonIgnore] public AttributeConfig? attributeConfig;
    public int baseLevel;
    private int _addLevel = 0;

    public Attribute()
    {
    }

    public Attribute(AttributeConfig attributeConfig, int level)
    {
        this.attributeConfig = attributeConfig;
        configID = attributeConfig.ID;
        attributeType = attributeConfig.type;
        baseLevel = level;
    }

    [JsonIgnore]
    public int addLevel => _addLevel;

    public override void Rebind()
    {
        base.Rebind();
        attributeConfig = Rows.Get<AttributeConfig>(configID);
    }
}
