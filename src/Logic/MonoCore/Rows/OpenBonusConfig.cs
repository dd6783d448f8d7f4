namespace Mono;

/// <summary>One row of the OpenBonusConfig table, read from assets/config/OpenBonusConfig.json by field name.</summary>
public sealed class OpenBonusConfig : Common.IConfig
{
    public int ID;
    public int rare;
    public int weight;
    public int effectID;
    public int nameid;
    public int[] effectValue = [];

    public int GetID() => ID;
}
