namespace Mono;

/// <summary>One row of the ChoukaConfig table, read from assets/config/ChoukaConfig.json by field name.</summary>
public sealed class ChoukaConfig : Common.IConfig
{
    public int ID;
    public int levelUpCost;
    public int[] cardWeights = [];

    public int GetID() => ID;
}
