namespace Mono;

/// <summary>One row of the MateHobbyConfig table, read from assets/config/MateHobbyConfig.json by field name.</summary>
public sealed class MateHobbyConfig : Common.IConfig
{
    public int ID;
    public int weight;

    public int GetID() => ID;
}
