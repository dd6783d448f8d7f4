using System.Numerics;
using Core;
using Model;

namespace Mono;

// The holder's views: the card's own, one laid over it, a card replacing another, and the holder's bout text and burst.
public sealed partial class CardSlotController
{
    /// <summary>Where a second view lies over the first (a share of the holder's size) and its scale against the first.</summary>
    public const float SecondOffsetX = 0.12f, SecondOffsetY = -0.08f, SecondScale = 0.9f;

    /// <summary>How far (a share of the holder's width) a second view slides aside as a newer one takes its place.</summary>
    public const float SecondAsideX = 0.35f;

    /// <summary>The alpha a card that replaced another shows with.</summary>
    public const float ReplacedAlpha = 1f;

    /// <summary>The particles the holder's burst throws, and the holder size the burst is drawn for.</summary>
    public const int HolderBurst = 24;

    public const float HolderReferenceWidth = 136f;

    private CardView? secondCardView;

    /// <summary>The view laid over the card's own, or null.</summary>
    public CardView? SecondCardView => secondCardView;

    /// <summary>Shows <paramref name="shown"/> in the holder: its view fills the holder; a view shown before goes.</summary>
    public async CTask ShowCardAsync(Card shown)
    {
        if (UIManager.Instance is not { } manager)
        {
            return;
        }
        var view = await manager.CreateWidgetAsync<CardView>(this, false, false, shown);
        if (view?.Component is not { } face || IsDisposed)
        {
            view?.Dispose();
            return;
        }
        if (cardView is { IsDisposed: false } old && !ReferenceEquals(old, view))
        {
            old.Dispose();
        }
        card = shown;
        cardView = view;
        binding.AddChild(face);
        var scale = binding.Width / face.Width;
        face.SetScale(scale, scale);
        face.SetPosition(0, 0);
    }

    /// <summary>Lays <paramref name="shown"/>'s view over the card's own; a second view shown before slides aside and goes.</summary>
    public async CTask ShowSecondCardAsync(Card shown)
    {
        if (secondCardView is { } before)
        {
            secondCardView = null;
            if (before.Component is { } face)
            {
                face.SetPosition(face.X + binding.Width * SecondAsideX, face.Y);
            }
            before.Dispose();
        }
        if (UIManager.Instance is not { } manager || IsDisposed)
        {
            return;
        }
        var view = await manager.CreateWidgetAsync<CardView>(this, false, false, shown);
        if (view?.Component is not { } top || IsDisposed)
        {
            view?.Dispose();
            return;
        }
        secondCardView?.Dispose();
        secondCardView = view;
        binding.AddChild(top);
        var scale = binding.Width / top.Width * SecondScale;
        top.SetScale(scale, scale);
        top.SetPosition(binding.Width * SecondOffsetX, binding.Height * SecondOffsetY);
    }

    /// <summary>The card's view fades out and <paramref name="shown"/> takes its place in the holder.</summary>
    public async CTask ReplaceCardAsync(Card shown)
    {
        if (cardView != null)
        {
            PrepareEffect(CardEffectKind.Kind1);
            await RunTimedEffectAsync(LeaveSeconds);
            if (IsDisposed)
            {
                return;
            }
            cardView.Dispose();
            cardView = null;
        }
        await ShowCardAsync(shown);
        if (cardView?.Component is { } face)
        {
            face.Alpha = ReplacedAlpha;
        }
    }

    /// <summary>Shows or hides the bout text.</summary>
    public void SetRoundTextVisible(bool visible) => RoundText.Visible = visible;

    /// <summary>Brings the holder's effect above the card and throws its burst, sized to the holder.</summary>
    public void LoadHolderEffect()
    {
        binding.AddChild(binding.holder);
        if (binding.holder.Effect is { } burst)
        {
            var scale = binding.Width * binding.ScaleX / HolderReferenceWidth;
            burst.Burst((int)MathF.Max(1, MathF.Round(HolderBurst * scale)));
        }
    }
}
