namespace Mono;

/// <summary>One row of the MateFortuneConfig table, read from assets/config/MateFortuneConfig.json by field name.</summary>
public sealed class MateFortuneConfig : Common.IConfig
{
    public int ID;
    public int type;
    public int weight;
    public int hobbyID;
    public int isInteractWithPlatyer;
    public int[] timeRange = [];
    public int des;
    public int effectType;
    public int[] values = [];
    public int condition;
    public int[] conditionValues = [];
    public string icon = "";
    public string typeIcon = "";
    public string typeIcon2 = "";

    public int GetID() => ID;
}
