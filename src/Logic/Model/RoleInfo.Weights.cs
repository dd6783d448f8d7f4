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
        for (var source = 0; source < ExtraWeightSourceCount; source++)
        {
            if (TryGetExtraWeight(source, out var type, out var weight))
            {
                weights[type] = weights.TryGetValue(type, out var old) ? old + weight : weight;
            }
        }
        return weights;
    }

    /// <summary>How many sources may add draw weight: the pending story options, then the chosen characters.</summary>
    internal int ExtraWeightSourceCount => storyOptionEffects.Count + selectNPC.Count;

    /// <summary>The card type and weight source <paramref name="source"/> adds, read without building anything; false when it adds none.</summary>
    internal bool TryGetExtraWeight(int source, out int type, out int weight)
    {
        int[]? values;
        if (source < storyOptionEffects.Count)
        {
            var effect = storyOptionEffects[source];
            var option = effect.storyOptionConfig;
            if (effect.delayTime <= 0 || option == null || option.type != ExtraWeightOptionType)
            {
                type = weight = 0;
                return false;
            }
            values = option.effectValues;
        }
        else
        {
            var character = Rows.Get<UnlockNPCConfig>(selectNPC[source - storyOptionEffects.Count]);
            if (character == null)
            {
                type = weight = 0;
                return false;
            }
            values = character.effectValues;
        }
        type = Rows.At(values, 0);
        weight = Rows.At(values, 1);
        return true;
    }
}
