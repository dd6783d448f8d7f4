using System.Numerics;
using Core;
using Engine;
using Ui;

namespace Mono;

public sealed partial class ExploreScreen
{
    /// <summary>Seconds the guide's card takes to fly from the middle of the screen into bag 1, and the scale it shrinks to.</summary>
    public const float GuideCardFlightSeconds = 0.5f, GuideCardEndScale = 0.3f;

    /// <summary>The guide's introduction is over: its course takes the player through the table's tasks.</summary>
    public void ContinueAfterGuideIntro() => GuideController.Instance?.Course?.OnIntroDone();

    /// <summary>Guide task <paramref name="task"/> (1 to 3) reached its target: the course moves on.</summary>
    public void OnGuideTaskDone(int task) => GuideController.Instance?.Course?.OnTaskDone(task);

    /// <summary>Where the equipment's card slots live; a slot the guide lifted goes back here.</summary>
    public UiComponent? GuideCardContainer => equipArea?.Component;

    /// <summary>
    /// The guide hands over its card: it flies into its bag and is kept there (a full bag says so), then
    /// <paramref name="done"/> runs, whatever happened on the way.
    /// </summary>
    public void TakeGuideCard(CardSlotController holder, Action done) => _ = TakeGuideCardAsync(holder, done);

    private async CTask TakeGuideCardAsync(CardSlotController holder, Action done)
    {
        try
        {
            var card = holder.Card;
            if (holder.Component is { } component && bottomArea != null && !IsDisposed)
            {
                var from = binding.RootToLocal(component.LocalToRoot(Vector2.Zero));
                binding.AddChild(component);
                component.SetPosition(from.X, from.Y);
                var bag = card?.cardConfig?.type is { } type && CardPackView.GoesToSecondBag(type) ? bottomArea.Bag2Position() : bottomArea.Bag1Position();
                component.TweenMove(bag, GuideCardFlightSeconds).WithEase(Ease.QuadIn);
                component.TweenScale(new Vector2(GuideCardEndScale), GuideCardFlightSeconds).WithEase(Ease.QuadIn);
                await TimerComponent.Instance.WaitAsync((long)(GuideCardFlightSeconds * 1000));
            }
            if (card != null && Role is { } role && !IsDisposed)
            {
                var second = card.cardConfig?.type is { } kind && CardPackView.GoesToSecondBag(kind);
                if (BottomArea.IsBagFull(role, second ? 1 : 0))
                {
                    _ = UIManager.Instance?.ShowTip(ExploreTexts.Format(ExploreTexts.BagFull, StringHelper.ToKMString(BottomArea.BagLimit(role, second ? 1 : 0))), true);
                }
                else
                {
                    (second ? role.cardBag2 : role.cardBag1).Add(card);
                    _ = AudioManager.Instance?.PlaySound(CardPackView.TakeSound);
                    EventManager.Instance.Dispatch(CustomEventType.UpdateBottomArea, null);
                }
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, "explore: the guide's card could not be taken; the guide closes all the same");
        }
        done();
    }
}
