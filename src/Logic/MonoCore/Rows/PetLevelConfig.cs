namespace Mono;

/// <summary>One row of the PetLevelConfig table, read from assets/config/PetLevelConfig.json by field name.</summary>
public sealed class PetLevelConfig : Common.IConfig
{
    public int ID;
    public int hpBasic;
    public int powerBasic;

    public int GetID() => ID;
}
