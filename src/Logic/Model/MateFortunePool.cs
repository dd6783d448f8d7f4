using Mono;

namespace Model;

/// <summary>The companion fortune pools: luck picks the weights of the fortune types, a type picks a row.</summary>
public static class MateFortunePool
{
    /// <summary>Luck value that reads the first `MateLuckConfig` row; higher luck reads later rows.</summary>
    public const int LuckBase = 1;

    private static MateLuckConfig[]? _luckRows;
    private static Dictionary<int, List<MateFortuneConfig>>? _fortunesByType;

    /// <summary>A fortune for the luck: the luck row's type weights pick a type, then <see cref="PickFortune"/>. Nothing when no type or row can be drawn.</summary>
    public static MateFortuneConfig? PickFortuneForLuck(Card card, int luckValue) => PickForLuck(card, luckValue, -1);

    /// <summary>As <see cref="PickFortuneForLuck"/>, but never the type of the card's current fortune, so a re-roll changes its kind.</summary>
    public static MateFortuneConfig? PickOtherFortuneForLuck(Card card, int luckValue) =>
        PickForLuck(card, luckValue, card.mateFortuneConfig?.type ?? -1);

    /// <summary>A row of the type by weight; a row whose hobby the companion has gains the constant row's `MateHobbyFortune[0]`.</summary>
    public static MateFortuneConfig? PickFortune(Card card, int type)
    {
        Build();
        if (!_fortunesByType!.TryGetValue(type, out var rows))
        {
            return null;
        }
        var rise = Rows.At(Rows.Constants.MateHobbyFortune, 0);
        return Draw.One(rows, r => r.hobbyID != 0 && card.mateHobby.Contains(r.hobbyID) ? r.weight + rise : r.weight);
    }

    internal static void Reset()
    {
        _luckRows = null;
        _fortunesByType = null;
    }

    private static MateFortuneConfig? PickForLuck(Card card, int luckValue, int avoidType)
    {
        Build();
        if (_luckRows!.Length == 0)
        {
            return null;
        }
        var row = _luckRows[Math.Clamp(luckValue - LuckBase, 0, _luckRows.Length - 1)];
        var weights = (int[])row.typesWeights.Clone();
        if (avoidType >= 0 && avoidType < weights.Length)
        {
            weights[avoidType] = 0;
        }
        var type = Draw.Index(weights);
        return type < 0 ? null : PickFortune(card, type);
    }

    private static void Build()
    {
        if (_fortunesByType != null)
        {
            return;
        }
        _luckRows = Rows.All<MateLuckConfig>();
        _fortunesByType = Rows.GroupedBy<MateFortuneConfig, int>(row => row.type);
    }
}
