using Common;

namespace Model;

public static partial class ExploreRules
{
    /// <summary>
    /// The card rules whose cards take over what the card they replace had grown: its four progress values, its full-colour
    /// mark and its inherited tags. These are the legacy cards, which grow stage by stage.
    /// </summary>
    public static readonly string[] InheritingScripts =
        [nameof(Skill3000), nameof(Skill1080), nameof(Skill1081), nameof(Skill1084), nameof(Skill1085)];

    /// <summary>Whether <paramref name="card"/> takes over the growth of the card it replaces (<see cref="InheritingScripts"/>).</summary>
    public static bool Inherits(Card card) => Array.IndexOf(InheritingScripts, card.cardConfig?.scriptName) >= 0;

    /// <summary>
    /// What a legacy card takes over from the card it replaces: its progress, its full-colour mark and its inherited tags
    /// (a list of its own, in the old card's order, those tags standing first among its tags). The old card keeps its own list.
    /// </summary>
    public static void Inherit(Card old, Card newCard)
    {
        newCard.progress = old.progress;
        newCard.progressJian = old.progressJian;
        newCard.progressDing = old.progressDing;
        newCard.progressQiu = old.progressQiu;
        newCard.isFullColor7 = old.isFullColor7;
        newCard.inheritTags = [.. old.inheritTags];
        var inherited = new List<Tag>(newCard.inheritTags.Count + newCard.tags.Count);
        foreach (var id in newCard.inheritTags)
        {
            inherited.Add(new Tag(id));
        }
        inherited.AddRange(newCard.tags);
        newCard.tags = inherited;
    }
}
