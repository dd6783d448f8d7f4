using Core;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>The qi sense and physique of a card offered for body seizing, each in the colour of its size.</summary>
[UIResource("MainPkg", "DuoSheAttribute")]
public sealed class DuoSheAttributeWidget : UIPanel<UI_DuoSheAttribute>
{
    private UiText QiSenseText => binding.n3;
    private UiText PhysiqueText => binding.n4;

    /// <summary>A boss hides its numbers: its attributes read as this, still in their colours.</summary>
    public const CardType HiddenType = CardType.Boss;

    public const string HiddenText = "?";

    private Card? card;

    public UI_DuoSheAttribute Binding => binding;

    public Card? Card => card;

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        card = args.Length == 0 ? null : (Card?)args[0];
        await RefreshAsync();
        return true;
    }

    public CTask RefreshAsync()
    {
        var task = CTask.Create();
        var shown = card ?? throw new InvalidOperationException("The body-seizing widget has no card");
        var row = shown.cardConfig ?? throw new InvalidOperationException($"Card {shown.configID} has no row");
        var hidden = row.type == HiddenType;
        QiSenseText.Text = hidden ? HiddenText : shown.AttributeQiGan.ToString();
        PhysiqueText.Text = hidden ? HiddenText : shown.AttributeTiZhi.ToString();
        Paint(QiSenseText, shown.AttributeQiGan);
        Paint(PhysiqueText, shown.AttributeTiZhi);
        task.SetResult();
        return task;
    }

    /// <summary>The palette colour of an attribute value; values past the palette's end take its last colour.</summary>
    public static int PaletteIndexOf(int value) =>
        Math.Clamp(value, ColorPalette.FirstColour, ColorPalette.LastColour);

    private static void Paint(UiText text, int value)
    {
        var colours = ColorPalette.Get(PaletteIndexOf(value));
        text.Color = colours[ColorPalette.Text];
        text.OutlineColor = colours[ColorPalette.Outline];
    }
}
