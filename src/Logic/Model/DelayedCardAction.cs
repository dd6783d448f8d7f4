using Core;
using Mono;

namespace Model;

/// <summary>Experience that flies to a card in portions, one after another, and the advertisement reward rows.</summary>
public static class DelayedCardAction
{
    /// <summary>Milliseconds between two portions of a flight.</summary>
    public const long FlyDelayMs = 100;

    /// <summary>A flight is cut into at most this many portions.</summary>
    public const int MaxPortions = 5;

    private static ADAwardConfig[]? _adAwardRows;

    /// <summary>
    /// Starts the flight of <paramref name="multiple"/> × the role's level growth to <paramref name="card"/> and returns at once.
    /// Each portion is added to the card's `growExp` as it lands and announced with [card, share of the growth, portion];
    /// the last is followed by the flight's closing event.
    /// </summary>
    public static void StartFlyExp(float multiple, Card card)
    {
        _ = FlyAsync(multiple, card);
    }

    /// <summary>
    /// Splits a real amount into at most <see cref="MaxPortions"/> whole portions of one point or more that add up to the
    /// amount rounded half up; the larger portions come first. Nothing for an amount that rounds to 0 or less.
    /// </summary>
    public static int[] SplitAmount(float amount)
    {
        var total = (int)Math.Round(amount, MidpointRounding.AwayFromZero);
        if (total <= 0)
        {
            return [];
        }
        var count = Math.Min(MaxPortions, total);
        var portions = new int[count];
        for (var i = 0; i < count; i++)
        {
            portions[i] = total / count + (i < total % count ? 1 : 0);
        }
        return portions;
    }

    /// <summary>The reward rows of one kind of advertisement offer, in file order.</summary>
    public static List<ADAwardConfig> GetAdAwards(int type)
    {
        _adAwardRows ??= Rows.All<ADAwardConfig>();
        return [.. _adAwardRows.Where(r => r.type == type)];
    }

    /// <summary>The reward earned by the given number of watched advertisements: the row with the highest `count` reached, or nothing.</summary>
    public static ADAwardConfig? GetAdAwardForCount(int watchedCount)
    {
        _adAwardRows ??= Rows.All<ADAwardConfig>();
        ADAwardConfig? best = null;
        foreach (var row in _adAwardRows)
        {
            if (row.count <= watchedCount && (best == null || row.count > best.count))
            {
                best = row;
            }
        }
        return best;
    }

    internal static void Reset() => _adAwardRows = null;

    private static async CTask FlyAsync(float multiple, Card card)
    {
        try
        {
            var growth = CurrentRun.Role?.levelConfig?.growExp ?? 0f;
            var portions = SplitAmount(multiple * growth);
            foreach (var portion in portions)
            {
                card.growExp += portion;
                var share = growth > 0f ? portion / growth : 0f;
                EventManager.Instance.Dispatch(ModelEvents.ExpPortion, new CustomEventArgs { args = [card, share, portion] });
                await TimerComponent.Instance.WaitAsync(FlyDelayMs);
            }
            EventManager.Instance.Dispatch(ModelEvents.ExpFlightDone, new CustomEventArgs { args = [card] });
        }
        catch (Exception e)
        {
            // Nothing awaits a flight; a failure only ends it.
            LogHelper.Exception(e);
        }
    }
}
