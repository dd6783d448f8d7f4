/*
 * Keeps a tag's id and use count for JSON; the ignored config row is looked up from the id.
 */
using System.Text.Json.Serialization;
using Mono;

namespace Model;

/// <summary>One tag on a card.</summary>
public class Tag : DataBasic
{
    public int tagConfigID;
    public int usedCount;
    [JsonIgnore] public TagConfig? tagConfig;
    [JsonIgnore] public bool isUsed;

    public Tag()
    {
        // The id is still 0 here; JSON loading fills it afterwards, so Rebind must follow.
        tagConfig = Rows.GetIfSet<TagConfig>(tagConfigID);
    }

    public Tag(int tagConfigID)
    {
        this.tagConfigID = tagConfigID;
        tagConfig = Rows.Get<TagConfig>(tagConfigID);
    }

    public override void Rebind()
    {
        base.Rebind();
        tagConfig = Rows.Get<TagConfig>(tagConfigID);
    }
}
