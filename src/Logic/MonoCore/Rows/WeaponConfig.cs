namespace Mono;

/// <summary>One row of the WeaponConfig table, read from assets/config/WeaponConfig.json by field name.</summary>
public sealed class WeaponConfig : Common.IConfig
{
    public int ID;
    public float[] rareAward = [];
    public int minPower;
    public int maxPower;

    public int GetID() => ID;
}
