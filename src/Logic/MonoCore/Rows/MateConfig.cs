namespace Mono;

/// <summary>One row of the MateConfig table, read from assets/config/MateConfig.json by field name.</summary>
public sealed class MateConfig : Common.IConfig
{
    public int ID;
    public int name;
    public int detailname;
    public int minLifespan;
    public int maxlifespan;
    public int addLifespan;
    public float[] prob = [];

    public int GetID() => ID;
}
