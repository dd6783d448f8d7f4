namespace Mono;

/// <summary>One row of the UnlockNPCConfig table, read from assets/config/UnlockNPCConfig.json by field name.</summary>
public sealed class UnlockNPCConfig : Common.IConfig
{
    public int ID;
    public int day;
    public int des;
    public int storyID;
    public int name;
    public string bg = "";
    public string icon = "";
    public int[] effectValues = [];

    public int GetID() => ID;
}
