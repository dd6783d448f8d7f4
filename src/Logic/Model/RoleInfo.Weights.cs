using Mono;

namespace Model;

public partial class RoleInfo
{
    /// <summary>`StoryOptionConfig.type` of the options that add draw weight while they are pending.</summary>
    public const int ExtraWeightOptionType = 3;

    /// <summary>
    /// Weight additions by card type for the card draw: from pending story options and from the chosen characters.
    /// Two sources naming the same type add up.
    /// </summary>
    public Dictionary<int, int> GetExtraWeights()
    {
        var weights = new Dictionary<int, int>();
        foreach (var effect in storyOptionEffects)
        {
            var row = effect.storyOptionConfig;
            if (effect.delayTime > 0 && row != null && row.type == ExtraWeightOptionType)
            {
                AddWeight(weights, Rows.At(row.effectValues, 0), Rows.At(row.effectValues, 1));
            }
        }
        foreach (var id in selectNPC)
        {
            var row = Rows.Get<UnlockNPCConfig>(id);
            if (row != null)
            {
                AddWeight(weights, Rows.At(row.effectValues, 0), Rows.At(row.effectValues, 1));
            }
        }
        return weights;
    }

    private static void AddWeight(Dictionary<int, int> weights, int key, int value)
    {
        weights[key] = weights.TryGetValue(key, out var old) ? old + value : value;
    }
}
