namespace Mono;

/// <summary>One row of the AchievementConfig table, read from assets/config/AchievementConfig.json by field name.</summary>
public sealed class AchievementConfig : Common.IConfig
{
    public int ID;
    public string IDString = "";
    public string assetName = "";
    public int name;
    public int des;
    public int cost;
    public int isHide;
    public int Award;
    public int priority;

    public int GetID() => ID;
}
