using Model;

namespace Mono;

public sealed partial class CardView
{
    /// <summary>The tags in play whose first effect values together lift a card of each kind to a better colour.</summary>
    public static readonly IReadOnlyDictionary<CardType, string[]> UpgradeTags = new Dictionary<CardType, string[]>
    {
        [CardType.Herb] = ["Tag98"],
        [CardType.Pill] = ["Tag99"],
        [CardType.Scripture] = ["Tag100"],
        [CardType.Ore] = ["Tag98", "Tag101"],
        [CardType.Treasure] = ["Tag102"],
        [CardType.Talisman] = ["Tag103", "Tag104"],
    };

    /// <summary>The effect value of an upgrade tag that counts towards the upgrade.</summary>
    public const int UpgradeValueIndex = 0;

    /// <summary>The upgrade tags' values must add up to more than this.</summary>
    public const int UpgradeThreshold = 99;

    /// <summary>How many colours an upgrade lifts a card, and the highest colour it reaches.</summary>
    public const int UpgradeColourStep = 1, HighestColour = 7;

    /// <summary>
    /// Turns the shown card into a card of its kind one colour better when the upgrade tags in play add up to more than
    /// the threshold. The new card is only shown here; the caller reads it from the view and puts it where it belongs.
    /// </summary>
    public async Core.CTask UpgradeByTagsAsync()
    {
        var row = card.cardConfig!;
        if (!UpgradeTags.TryGetValue(row.type, out var scripts))
        {
            return;
        }
        var sum = 0;
        foreach (var script in scripts)
        {
            foreach (var tag in CardQueries.FindTagsByScript(script))
            {
                var values = tag.tagConfig?.effectValues;
                sum += values != null && values.Length > UpgradeValueIndex ? values[UpgradeValueIndex] : 0;
            }
        }
        if (sum <= UpgradeThreshold)
        {
            return;
        }
        var colour = Math.Min(row.colorID + UpgradeColourStep, HighestColour);
        if (WeightedPool.PickCardConfig(row.type, colour) is not { } better)
        {
            return;
        }
        await SetCardAsync(new Card(better));
    }
}
