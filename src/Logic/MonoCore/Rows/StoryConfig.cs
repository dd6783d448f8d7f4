namespace Mono;

/// <summary>One row of the StoryConfig table, read from assets/config/StoryConfig.json by field name.</summary>
public sealed class StoryConfig : Common.IConfig
{
    public int ID;
    public int groupID;
    public string icon = "";
    public int title;
    public int des;
    public int[] options = [];
    public int[] nextIDs = [];

    public int GetID() => ID;
}
