using Common;
using Engine;
using Mono;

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

    /// <summary>An experience transfer between a holder's cards: the curve of a card's `expMulti` times this gives its share of a level's growth.</summary>
    public const float TransferExpFactor = 0.1f;

    /// <summary>The curve of a transfer's share, 0 to 1 over 0–1: gathers slowly, then rises fast (ease in); it holds 1 beyond.</summary>
    public static readonly AnimationCurve TransferCurve = new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 2f, 0f));

    /// <summary>A card's share of a level's growth in a transfer: <see cref="TransferCurve"/> at its `expMulti` times <see cref="TransferExpFactor"/>.</summary>
    public static float TransferShare(CardConfig row) => TransferCurve.Evaluate(row.expMulti * TransferExpFactor);

    /// <summary>
    /// The story that follows a fight opened from a dialogue: the won story when the enemy fell, the lost one when the
    /// role did, else the drawn one.
    /// </summary>
    public static int OutcomeStory(Card enemy, bool roleFell) =>
        enemy.hp <= StandingAbove ? enemy.battleVictoryStoryConfigID
        : roleFell ? enemy.battleFailStoryConfigID
        : enemy.battleDrawStoryConfigID;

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
