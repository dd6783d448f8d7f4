namespace Mono;

/// <summary>One row of the DropGroupConfig table, read from assets/config/DropGroupConfig.json by field name.</summary>
public sealed class DropGroupConfig : Common.IConfig
{
    public int ID;
    public int dropRate;
    public int[] range = [];

    public int GetID() => ID;
}
