namespace Mono;

/// <summary>One row of the LevelConfig table, read from assets/config/LevelConfig.json by field name.</summary>
public sealed class LevelConfig : Common.IConfig
{
    public int ID;
    public int name;
    public string assetName = "";
    public float growExp;
    public int levelID;
    public string levelColor = "";
    public int smallLevel;
    public int needExp;
    public float prob;
    public int addLifetime;
    public int power;
    public int hp;
    public int colorID;
    public int cardpackDown;
    public int endAward;
    public int[] bagCountLimit = [];
    public int needBlood;

    public int GetID() => ID;
}
