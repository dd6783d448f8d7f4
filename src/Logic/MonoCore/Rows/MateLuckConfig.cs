namespace Mono;

/// <summary>One row of the MateLuckConfig table, read from assets/config/MateLuckConfig.json by field name.</summary>
public sealed class MateLuckConfig : Common.IConfig
{
    public int ID;
    public int[] typesWeights = [];

    public int GetID() => ID;
}
