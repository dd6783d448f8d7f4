namespace Mono;

/// <summary>One row of the GlobalEventConfig table, read from assets/config/GlobalEventConfig.json by field name.</summary>
public sealed class GlobalEventConfig : Common.IConfig
{
    public int ID;
    public int colorType;
    public int weight;
    public int[] timeRange = [];
    public int name;
    public string url = "";
    public int storeDes;
    public int effectDes;
    public int[] values = [];
    public string scriptName = "";

    public int GetID() => ID;
}
