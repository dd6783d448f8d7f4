namespace Mono;

/// <summary>One row of the DropConfig table, read from assets/config/DropConfig.json by field name.</summary>
public sealed class DropConfig : Common.IConfig
{
    public int ID;
    public int[] dropGroupIDs = [];

    public int GetID() => ID;
}
