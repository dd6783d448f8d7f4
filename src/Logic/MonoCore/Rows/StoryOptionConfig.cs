namespace Mono;

/// <summary>One row of the StoryOptionConfig table, read from assets/config/StoryOptionConfig.json by field name.</summary>
public sealed class StoryOptionConfig : Common.IConfig
{
    public int ID;
    public int name;
    public int type;
    public string effectDes = "";
    public int[] effectValues = [];
    public int openCondition;
    public string conditionDes = "";
    public int[] conditionValues = [];
    public int hideType;
    public int writeCondition;
    public string writeConditionDes = "";
    public int[] writeConditionValues = [];

    public int GetID() => ID;
}
