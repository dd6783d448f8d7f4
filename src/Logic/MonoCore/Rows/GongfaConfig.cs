namespace Mono;

/// <summary>One row of the GongfaConfig table, read from assets/config/GongfaConfig.json by field name.</summary>
public sealed class GongfaConfig : Common.IConfig
{
    public int ID;
    public float[] rareAward = [];
    public int minGrowExp;
    public int maxGrowExp;
    public int minHp;
    public int maxHp;
    public int minPower;
    public int maxPower;

    public int GetID() => ID;
}
