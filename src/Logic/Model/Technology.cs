using System.Text.Json.Serialization;
using Mono;

namespace Model;

/// <summary>One branch of the technology tree and the level reached in it.</summary>
public class Technology : DataBasic
{
    public TechnologyGroup groupID;
    public int level;
    [JsonIgnore] public TechnologyConfig? technologyConfig;

    public Technology()
    {
    }

    public Technology(TechnologyConfig row)
    {
        technologyConfig = row;
        groupID = row.gourpID;
        level = row.level;
    }

    public override void Rebind()
    {
        base.Rebind();
        RefreshConfig();
    }

    /// <summary>Follows a change of <see cref="level"/>.</summary>
    public void RefreshConfig()
    {
        technologyConfig = TechnologyTables.GetRow(groupID, level);
    }
}
