using Model;
using Tags;

namespace Common;

/// <summary>
/// How the role's cards and tags grow from a beaten card, pass by pass: the focus tags' cards, the weapons, the insight
/// tags' cards (and the beaten card's own insight), and the weapons' sum the role takes as experience.
/// </summary>
public static class FightPassiveRules
{
    /// <summary>Focus tags: their card grows by their first value times <see cref="TagFightExp"/>.</summary>
    public const string FocusTagScript = nameof(Tag25);

    /// <summary>The insight tags, whose cards grow the same way.</summary>
    public static readonly string[] InsightTagScripts = [nameof(Tag59), nameof(Tag184)];

    public const float TagFightExp = 0.1f;

    /// <summary>The weapons in play: each grows by its colour times <see cref="WeaponFightExp"/>.</summary>
    public static readonly string[] WeaponSkills = [nameof(Skill700), nameof(Skill701), nameof(Skill702)];

    public const float WeaponFightExp = 0.5f;

    public const int LowestColour = 1;

    /// <summary>The pair pass: every focus tag in play and the amount its card grows by.</summary>
    public static List<(Card Card, float Amount)> FocusPass()
    {
        var found = new List<(Card, float)>();
        foreach (var (card, tag) in CardQueries.FindCardTagsByScript(FocusTagScript))
        {
            found.Add((card, TagAmount(tag)));
        }
        return found;
    }

    /// <summary>The card pass: every weapon in play and the amount it grows by.</summary>
    public static List<(Card Card, float Amount)> WeaponPass()
    {
        var found = new List<(Card, float)>();
        foreach (var skill in WeaponSkills)
        {
            foreach (var weapon in CardFactory.FindCardsBySkill(skill))
            {
                found.Add((weapon, WeaponFightExp * (weapon.cardConfig?.colorID ?? LowestColour)));
            }
        }
        return found;
    }

    /// <summary>The tag pass: every insight tag in play, then the beaten card's own, with the amount their card grows by.</summary>
    public static List<(Card Card, float Amount)> InsightPass(Card? beaten)
    {
        var found = new List<(Card, float)>();
        foreach (var script in InsightTagScripts)
        {
            foreach (var (card, tag) in CardQueries.FindCardTagsByScript(script))
            {
                found.Add((card, TagAmount(tag)));
            }
            if (beaten != null)
            {
                foreach (var tag in CardQueries.FindTagsOfCard(beaten, script))
                {
                    found.Add((beaten, TagAmount(tag)));
                }
            }
        }
        return found;
    }

    /// <summary>Grows each card of a pass by its amount (whole points; fractions are dropped).</summary>
    public static void Grow(List<(Card Card, float Amount)> pass)
    {
        foreach (var (card, amount) in pass)
        {
            card.growExp += (int)amount;
        }
    }

    /// <summary>The sum of a pass.</summary>
    public static float Sum(List<(Card Card, float Amount)> pass)
    {
        var sum = 0f;
        foreach (var (_, amount) in pass)
        {
            sum += amount;
        }
        return sum;
    }

    /// <summary>The income treasures, whose holders earn spirit stones from every won fight.</summary>
    public const string SpoilsSkill = nameof(Skill2000);

    /// <summary>The global event under which a won fight's spoils are multiplied by <see cref="SpoilsBoomFactor"/>: the market boom.</summary>
    public const string SpoilsBoomEvent = GlobalEventScripts.MarketBoom;

    public const int SpoilsBoomFactor = 2;

    /// <summary>The spirit stones the income treasures in play pay for a won fight: their first values (at least 1 each), doubled under the market boom.</summary>
    public static int Spoils(RoleInfo role, out bool boom)
    {
        var count = 0;
        foreach (var treasure in CardFactory.FindCardsBySkill(SpoilsSkill))
        {
            count += Math.Max(1, treasure.cardConfig?.effectValues is [var first, ..] ? first : 0);
        }
        boom = GlobalEventScripts.IsRunning(role, SpoilsBoomEvent);
        return boom ? count * SpoilsBoomFactor : count;
    }

    /// <summary>Pays the role the spoils of a won fight (<see cref="Spoils"/>) and says how much they were.</summary>
    public static int PaySpoils(RoleInfo role, out bool boom)
    {
        var spoils = Spoils(role, out boom);
        if (spoils > 0)
        {
            role.AddCurrency(spoils);
        }
        return spoils;
    }

    /// <summary>The passes of the role's cards over one beaten card, as they grew, and the weapons' sum the role took.</summary>
    public sealed record Passes(List<(Card Card, float Amount)> Focus, List<(Card Card, float Amount)> Weapons, List<(Card Card, float Amount)> Insight, float Sum);

    /// <summary>
    /// The role's cards react to <paramref name="beaten"/>: the focus tags' cards, the weapons and the insight tags' cards
    /// grow pass by pass, and the role takes the weapons' sum as experience (<see cref="ExploreRules.GrantFightExperience"/>).
    /// </summary>
    public static Passes React(RoleInfo role, Card? beaten)
    {
        var focus = FocusPass();
        Grow(focus);
        var weapons = WeaponPass();
        Grow(weapons);
        var insight = InsightPass(beaten);
        Grow(insight);
        var sum = Sum(weapons);
        ExploreRules.GrantFightExperience(role, sum);
        return new Passes(focus, weapons, insight, sum);
    }

    /// <summary>Every reaction to a beaten card, pass by pass: (card, amount, whether it is a weapon's).</summary>
    public static List<(Card Card, float Amount, bool Weapon)> Reactions()
    {
        var found = new List<(Card, float, bool)>();
        found.AddRange(FocusPass().Select(p => (p.Card, p.Amount, false)));
        found.AddRange(WeaponPass().Select(p => (p.Card, p.Amount, true)));
        found.AddRange(InsightPass(null).Select(p => (p.Card, p.Amount, false)));
        return found;
    }

    private static float TagAmount(Tag tag) => (tag.tagConfig?.effectValues is [var first, ..] ? first : 0) * TagFightExp;
}
