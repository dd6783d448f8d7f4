namespace Mono;

/// <summary>One row of the TagConfig table, read from assets/config/TagConfig.json by field name.</summary>
public sealed class TagConfig : Common.IConfig
{
    public int ID;
    public int name;
    public int type;
    public int rare;
    public string assetName = "";
    public int mutexGroup;
    public int weight;
    public int[] unlockValue = [];
    public int[] needSpecialCardIDs = [];
    public int effectDes;
    public int[] effectValues = [];
    public string scriptName = "";

    public int GetID() => ID;
}
