using Core;
using Engine;
using Model;

namespace Mono;

public sealed partial class CardSlotController
{
    /// <summary>The scale a holder takes back as it begins to leave.</summary>
    public const float ClosingScale = 1f;

    /// <summary>A card closed at this health or below burns away for <see cref="FallenBurnSeconds"/> with <see cref="FallenSound"/>.</summary>
    public const int FallenAtOrBelow = 0;
    public const float FallenBurnSeconds = LeaveSeconds;
    public const int FallenSound = SoundIds.CardFlip;

    /// <summary>The card view sinks to this share of its place as it goes.</summary>
    public const float ClosingDrift = 0.9f;

    private bool _closing;
    private CTask? _closeTask;

    /// <summary>Whether the holder's leave sequence has begun (by <see cref="Close"/>) and not yet ended.</summary>
    public bool Closing => _closing;

    /// <summary>
    /// Ends the holder. A holder whose own flow has already taken its card away (its leave played) cleans up at once; any
    /// other plays the leave sequence first (see <see cref="CloseAsync"/>) and then cleans up.
    /// </summary>
    public override void Close()
    {
        if (IsDisposed)
        {
            return;
        }
        if (closed)
        {
            CleanUpAndClose();
            return;
        }
        _ = CloseAsync();
    }

    /// <summary>
    /// The leave sequence, then the clean-up: the card's last picture and the amounts still open, its burn, the second
    /// card put away; a fallen card burns a moment longer with a sound and sinks; an offer still held tells the store;
    /// then the view goes, the holder stops listening and closes. A holder disposed on the way stops without touching its
    /// views again. A second call while the sequence runs waits for the same one.
    /// </summary>
    public CTask CloseAsync()
    {
        if (_closeTask != null)
        {
            return _closeTask;
        }
        _closeTask = RunCloseAsync();
        return _closeTask;
    }

    private async CTask RunCloseAsync()
    {
        if (IsDisposed)
        {
            return;
        }
        if (!closed)
        {
            _closing = true;
            binding.SetScale(ClosingScale, ClosingScale);
            var hosted = card;
            if (cardView is { IsDisposed: false } view)
            {
                await CaptureCardViewAsync(view);
            }
            if (!IsDisposed && amountWindowTask is { } window)
            {
                await window;
            }
            if (!IsDisposed && cardView is { IsDisposed: false } burning)
            {
                await PlayPaintEffectAsync(burning, CardEffectKind.Kind1);
            }
            if (!IsDisposed && secondCardView is { } second)
            {
                second.Dispose();
                secondCardView = null;
            }
            if (IsDisposed)
            {
                return;
            }
            if (captureTask is { } capture)
            {
                await capture;
            }
            if (!IsDisposed && hosted != null && hosted.hp <= FallenAtOrBelow)
            {
                await RunTimedEffectAsync(FallenBurnSeconds);
                _ = AudioManager.Instance?.PlaySound(FallenSound);
            }
            if (IsDisposed)
            {
                return;
            }
            if (cardView?.Component is { } face)
            {
                face.SetPosition(face.X * ClosingDrift, face.Y * ClosingDrift);
            }
            if (storeWidget is { } offer)
            {
                storeWidget = null;
                EventManager.Instance.Dispatch(StoreRules.StoreEvent, new CustomEventArgs { args = [offer] });
            }
            closed = true;
        }
        CleanUpAndClose();
    }

    // The view goes, the holder stops hearing amounts and closes as every panel does.
    private void CleanUpAndClose()
    {
        if (IsDisposed)
        {
            return;
        }
        _closing = false;
        // The view's component is parked for the next card view that takes it, so it is not hidden here: going out
        // of the tree takes it off the screen, and a hidden one would come back hidden.
        if (cardView is { } view)
        {
            view.Dispose();
            cardView = null;
        }
        closed = true;
        EventManager.Instance.RemoveEventListener(AmountEvent, _amountHandler);
        base.Close();
    }
}
