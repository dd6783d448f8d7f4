namespace Mono;

/// <summary>One row of the DialogueConfig table, read from assets/config/DialogueConfig.json by field name.</summary>
public sealed class DialogueConfig : Common.IConfig
{
    public int ID;
    public int condition;
    public int[] conditionValues = [];
    public int[] cardIDs = [];
    public int prob;
    public int des;

    public int GetID() => ID;
}
