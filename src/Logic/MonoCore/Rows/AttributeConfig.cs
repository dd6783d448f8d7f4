namespace Mono;

/// <summary>One row of the AttributeConfig table, read from assets/config/AttributeConfig.json by field name.</summary>
public sealed class AttributeConfig : Common.IConfig
{
    public int ID;
    public int name;
    public AttributeType type;
    public int effectDes;
    public int[] effectValues = [];

    public int GetID() => ID;
}
