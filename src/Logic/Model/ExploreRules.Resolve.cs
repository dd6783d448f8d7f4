using Core;
using Mono;

namespace Model;

public static partial class ExploreRules
{
    /// <summary>Spirit stones a beaten foe leaves per grade of its colour.</summary>
    public const int StonesPerColour = 2;

    /// <summary>The two tags that add to what a beaten foe leaves, each by its first value: the stone tablet (beasts) and the ink stone (people).</summary>
    public const string BeastSpoilsTag = "Tag158", HumanSpoilsTag = "Tag183";

    /// <summary>What a table card leaves when it is resolved: experience and spirit stones; a store card leaves nothing.</summary>
    public readonly record struct Resolution(int Experience, int Stones);

    /// <summary>
    /// What resolving <paramref name="card"/> gives: nothing for a card bought in the store (<c>isInStore</c>) or one that was
    /// not beaten; a beaten foe gives <see cref="WinExperience"/> and its colour × <see cref="StonesPerColour"/> spirit
    /// stones, to which each of the role's <see cref="BeastSpoilsTag"/> tags adds its first value for a beast and each
    /// <see cref="HumanSpoilsTag"/> tag for a person.
    /// </summary>
    public static Resolution Resolve(Card card, bool beaten)
    {
        if (card.isInStore || !beaten || card.cardConfig is not { } row)
        {
            return default;
        }
        var stones = Math.Max(0, row.colorID) * StonesPerColour;
        var tag = row.type == CardType.Beast ? BeastSpoilsTag : row.type == CardType.HumanEnemy ? HumanSpoilsTag : null;
        if (tag != null)
        {
            foreach (var found in CardQueries.FindTagsByScript(tag))
            {
                stones += Rows.At(found.tagConfig?.effectValues, 0);
            }
        }
        return new Resolution(WinExperience(card), stones);
    }

    /// <summary>
    /// The one door a fight's experience goes through to the role: the beaten card's <see cref="WinExperience"/> at its
    /// resolution and the weapons' sum of the passes over it. Nothing, or less, gives nothing.
    /// </summary>
    public static void GrantFightExperience(RoleInfo role, float amount)
    {
        if (amount > 0)
        {
            role.AddExp(amount);
        }
    }

    /// <summary>
    /// Settles the table card for the role and says what it gave (<see cref="Resolve"/>): a beaten foe is counted
    /// (<see cref="CountBeaten"/>) and its experience granted at once; its spirit stones are the caller's to pay
    /// (<see cref="PayStones"/>), a moment later on the screen.
    /// </summary>
    public static Resolution Settle(RoleInfo role, Card card, bool beaten)
    {
        var gains = Resolve(card, beaten);
        if (beaten && !card.isInStore)
        {
            CountBeaten(role, card);
            GrantFightExperience(role, gains.Experience);
        }
        return gains;
    }

    /// <summary>Pays the spirit stones of a resolution.</summary>
    public static void PayStones(RoleInfo role, Resolution gains)
    {
        if (gains.Stones > 0)
        {
            role.AddCurrency(gains.Stones);
        }
    }

    /// <summary>The achievements that count the demon beasts slain: a hundred, then five hundred in all.</summary>
    public static readonly int[] BeastAchievements = [AchievementReporter.BeastAchievementID, BeastHunterAchievementID];

    public const int BeastHunterAchievementID = 5;

    /// <summary>
    /// Counts a beaten foe in the run's totals that the summary shows: every fought kind adds to <c>totalKillEnemy</c>,
    /// a boss to <c>totalKillBoss</c> as well, and a demon beast to the achievements that count them. A card bought in
    /// the store or one of another kind counts nothing.
    /// </summary>
    public static void CountBeaten(RoleInfo role, Card card)
    {
        if (card.isInStore || card.cardConfig is not { } row || !CardKinds.IsEnemy(row.type))
        {
            return;
        }
        if (row.type == CardType.Beast)
        {
            foreach (var achievement in BeastAchievements)
            {
                AchievementTracker.AddProgress(achievement, AchievementReporter.BeastsPerFight * AchievementReporter.BeastFightWeight);
            }
        }
        role.totalKillEnemy = Amounts.Add(role.totalKillEnemy, 1);
        if (row.type == CardType.Boss)
        {
            role.totalKillBoss = Amounts.Add(role.totalKillBoss, 1);
        }
    }

    /// <summary>
    /// The experience a beaten card gives: a draw in `ConstantConfig.CombatWinBloodPoint` (both ends included) times the
    /// factor of its rarity in `CombatWinBloodPointMul` (the last factor for a higher rarity, 1 when the list is empty).
    /// </summary>
    public static int WinExperience(Card card)
    {
        var constants = Rows.Constants;
        var range = constants.CombatWinBloodPoint;
        var low = range.Length > 0 ? range[0] : 0;
        var high = Math.Max(low, range.Length > 1 ? range[1] : low);
        var factors = constants.CombatWinBloodPointMul;
        var factor = factors.Length == 0 ? 1f : factors[Math.Clamp(card.rareWeightIndex, 0, factors.Length - 1)];
        return StatFormula.Round(RandomHelper.RandomInt(low, high + 1) * factor);
    }
}
