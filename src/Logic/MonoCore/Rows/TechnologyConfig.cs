namespace Mono;

/// <summary>One row of the TechnologyConfig table, read from assets/config/TechnologyConfig.json by field name.</summary>
public sealed class TechnologyConfig : Common.IConfig
{
    public int ID;
    public int tabID;
    public TechnologyGroup gourpID;
    public int level;
    public int cost;
    public int name;
    public int des;
    public int[] values = [];
    public string scriptName = "";

    public int GetID() => ID;
}
