using Core;
using Mono;

namespace Model;

/// <summary>
/// The exploration screen's own rules, apart from its animation: which cards leave the run, what the screen's random
/// factor is and which story a fox brings back. The screen calls them and shows what they decide.
/// </summary>
public static partial class ExploreRules
{
    /// <summary>The random factor starts here; it stays so while no mote qualifies.</summary>
    public const float RandomStart = 1f;

    /// <summary>The bounds a qualifying mote draws the random factor between.</summary>
    public const float RandomLow = 0.9f, RandomHigh = 1.1f;

    /// <summary>The skill whose cards make the experience motes waver: the blood cards, whose motes fly as blood.</summary>
    public const string RandomSkill = "Skill3000";

    /// <summary>The effect value of a delayed story option that names the story its fox brings back.</summary>
    public const int FoxStoryIndex = 1;

    /// <summary>
    /// The screen's random factor: <see cref="RandomStart"/>, replaced by a draw between <see cref="RandomLow"/> and
    /// <see cref="RandomHigh"/> for each mote in flight that was launched at the role's current level, while the role holds
    /// a card of <see cref="RandomSkill"/>.
    /// </summary>
    public static float RandomValue(RoleInfo? role, IEnumerable<int> moteLevels)
    {
        var value = RandomStart;
        if (role == null || CardFactory.FindCardsBySkill(RandomSkill).Count == 0)
        {
            return value;
        }
        foreach (var level in moteLevels)
        {
            if (level == role.level)
            {
                value = RandomHelper.RandomFloat(RandomLow, RandomHigh);
            }
        }
        return value;
    }

    /// <summary>
    /// Takes the cards that leave the run (their lifespan ended, or they went away) out of the role's cards and bags;
    /// returns those the role held, in the order given. A card the role no longer holds is left out.
    /// </summary>
    public static List<Card> LeaveRun(RoleInfo role, IEnumerable<Card> cards)
    {
        var gone = new List<Card>();
        foreach (var card in cards)
        {
            var held = role.cards.Remove(card);
            held |= role.cardBag1.Remove(card);
            held |= role.cardBag2.Remove(card);
            if (held)
            {
                gone.Add(card);
            }
        }
        return gone;
    }

    /// <summary>The story a delayed option's fox brings back (its effect value <see cref="FoxStoryIndex"/>), or 0 when it names none.</summary>
    public static int FoxStory(int storyOptionId)
    {
        var row = Rows.Get<StoryOptionConfig>(storyOptionId);
        return row?.effectValues is { } values && values.Length > FoxStoryIndex ? values[FoxStoryIndex] : 0;
    }
}
