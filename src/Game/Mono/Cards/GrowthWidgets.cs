using Common;
using Core;
using Model;

namespace Mono;

/// <summary>
/// What the growing cards share: their stages are rows one id apart, the stage step that turns a card into its next
/// stage, the share of a bar and the fighting power their numbers start from.
/// </summary>
public static class GrowthWidgets
{
    /// <summary>The event that asks the table to put the second card of its arguments in the place of the first.</summary>
    public const CustomEventType ReplaceCardEvent = CustomEventType.JianDing;

    /// <summary>The next stage's row id is the current one plus this.</summary>
    public const int StageStep = GrowthRules.StageStep;

    /// <summary>A stage is its row id modulo this: 1 for the first stage.</summary>
    public const int StageBase = GrowthRules.StageBase;

    /// <summary>Milliseconds between the progress that completes a stage and the step into the next.</summary>
    public const long StageDelayMs = 600;

    /// <summary>The step runs once per completed stage.</summary>
    public const int StageRepeat = 1;

    /// <summary>Position in a progress event's boxed arguments of the amount gained.</summary>
    public const int AmountIndex = 0;

    /// <summary>The bars of the growth widgets run from 0 to this.</summary>
    public const float BarScale = 100f;

    /// <summary>The stage of a card: 1 for its first row.</summary>
    public static int StageOf(Card card) => GrowthRules.StageOf(card);

    /// <summary>The share of a bar for <paramref name="progress"/> of <paramref name="target"/>; 0 for a target of 0 or less.</summary>
    public static float Share(int progress, int target) =>
        target <= 0 ? 0 : Math.Clamp(progress, 0, target) * BarScale / target;

    /// <summary>The amount of a progress event, or null for arguments of another kind.</summary>
    public static int? AmountOf(CustomEventArgs? args) =>
        args is DefaultIntEventArgs { args: { } boxed } && boxed.Length > AmountIndex ? (int)boxed[AmountIndex]! : null;

    /// <summary>
    /// Turns a card that reached <paramref name="target"/> into its next stage: the replace event carries the card and a
    /// new card of the next row, which takes the excess. A card below its target, or one whose next row is missing,
    /// keeps its progress (the missing row is logged); false then.
    /// </summary>
    public static bool Advance(Card card, int target) => Advance(card, target, card.configID + StageStep);

    /// <summary>As <see cref="Advance(Card, int)"/>, into the row <paramref name="nextId"/>.</summary>
    public static bool Advance(Card card, int target, int nextId)
    {
        if (GrowthRules.Grow(card, target, nextId) is not { } grown)
        {
            return false;
        }
        EventManager.Instance.Dispatch(ReplaceCardEvent, new CustomEventArgs { args = [card, grown] });
        return true;
    }
}
