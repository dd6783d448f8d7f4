namespace Mono;

/// <summary>One row of the ADAwardConfig table, read from assets/config/ADAwardConfig.json by field name.</summary>
public sealed class ADAwardConfig : Common.IConfig
{
    public int ID;
    public int count;
    public int type;
    public int des;
    public int[] values = [];

    public int GetID() => ID;
}
