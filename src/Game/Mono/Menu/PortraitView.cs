using Common;
using Core;
using Engine;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// Draws a character's face from stacked layers of the face package: each face value is the id of a
/// <c>PinchFaceConfig</c> row whose picture one layer shows. A heart-demon character (charmed) and a puppet show the
/// row's altered pictures in a tint of their own.
/// </summary>
[UIResource("MainPkg", "PinchPace")]
public sealed partial class PortraitView : UIPanel<UI_PinchPace>
{
    private UiImage PortraitBack => binding.n0;

    /// <summary>The UI package that holds the face pictures.</summary>
    public const string FacePackage = "FacePkg";

    /// <summary>The card type shown in the puppet look.</summary>
    public const CardType PuppetType = CardType.Puppet;

    /// <summary>The face part whose altered picture shows in the two altered looks: the front-most, which covers the rest.</summary>
    public const int AlteredPart = 4;

    /// <summary>The layers the altered part goes on: the heart-demon look on <c>layer3</c>, the puppet look on <c>layer4</c>.</summary>
    public const int DemonLayer = 3, PuppetLayer = 4;

    /// <summary>Tints of all ten layers in the altered looks (red, green, blue; alpha 1).</summary>
    public static readonly Color DemonTint = new(255, 214, 214);
    public static readonly Color PuppetTint = new(240, 226, 204);

    public static readonly Color NormalTint = Color.White;

    /// <summary>The background image <c>n0</c> and the whole-face overlay show from the start: the back plate, no overlay.</summary>
    public const bool BackShown = true, OverlayShown = false;

    /// <summary>Masks' visibility: the round mask shows and cuts the portrait, the other two stay hidden.</summary>
    public const bool Mask1Shown = true, Mask2Shown = false, Mask3Shown = false;

    /// <summary>The card whose face is shown; null when the view shows face values given directly.</summary>
    public Card? card;

    /// <summary>The look the last composition drew.</summary>
    public PortraitLook Look { get; private set; }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        if (args.Length == 0 || args[0] is not Card shown)
        {
            return false;
        }
        card = shown;
        await Compose();
        return true;
    }

    /// <summary>Shows another card's face, every layer composed again.</summary>
    public CTask ShowCard(Card shown)
    {
        card = shown;
        return Compose();
    }

    public CTask Compose()
    {
        var shown = card;
        var look = shown == null ? PortraitLook.Normal : LookOf(shown);
        return ComposeAsync(shown?.sex ?? 0, shown?.pinchPaces, look);
    }

    /// <summary>A face from values no card carries (the player's own role); done once the face's pictures are on their layers.</summary>
    public CTask ComposeFrom(int sex, int[]? pinchPaces) => ComposeAsync(sex, pinchPaces, PortraitLook.Normal, startAtPackage: true);

    public static PortraitLook LookOf(Card shown) =>
        shown.cardConfig?.type == PuppetType ? PortraitLook.Puppet : shown.beCharm ? PortraitLook.HeartDemon : PortraitLook.Normal;

    /// <summary>The masks at their fixed visibility, the round one cutting the whole portrait.</summary>
    public void ApplyMasks()
    {
        binding.customMask1.Visible = Mask1Shown;
        binding.customMask2.Visible = Mask2Shown;
        binding.customMask3.Visible = Mask3Shown;
        binding.Mask = binding.customMask3;
    }
}
