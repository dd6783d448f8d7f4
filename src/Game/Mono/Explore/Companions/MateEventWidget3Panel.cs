using Core;
using Model;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>The announcement of a companion's fortune: it rises in, holds its line a moment, fades and closes itself.</summary>
[UIResource("MainPkg", "MateEventWidget3")]
public sealed class MateEventWidget3Panel : UIPanel<UI_MateEventWidget3>
{
    private UiLoader BackgroundLoader => binding.n0;
    private UiLoader MarkLoader => binding.n1;
    private UiText FortuneLine => binding.n3;
    private UI_EmptyComponent FaceHolder => binding.n4;
    private UiLoader FortuneIcon => binding.n5;

    /// <summary>The backgrounds of a fortune that raised the companion and of any other.</summary>
    public const string LevelUpBackground = "mateEventBgUp", EventBackground = "mateEventBg";

    /// <summary>The portrait inside its 88-point frame, scaled down from its 200 points.</summary>
    public const float PortraitScale = 0.44f;

    public Card? card;
    public PortraitView? faceWidget;

    /// <summary>Whether the announcement has played to its end (it is closed by then).</summary>
    public bool Shown { get; private set; }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        card = args.Length > 0 ? args[0] as Card : null;
        if (card == null)
        {
            return false;
        }
        await ShowEventAsync();
        return true;
    }

    /// <summary>Fills the announcement and starts its transition.</summary>
    public async CTask ShowEventAsync()
    {
        var shown = card!;
        var row = ConfigTables.Instance.GetConfig<MateFortuneConfig>(shown.fortuneConfigID);
        BackgroundLoader.Url = TablePictures.Url(shown.isLevelUp ? LevelUpBackground : EventBackground);
        MarkLoader.Url = shown.isLevelUp ? TablePictures.Url(MateEventWidgetPanel.LevelUpMark) : row == null ? null : TablePictures.Url(row.typeIcon2);
        FortuneLine.Text = FortuneText.Of(shown);
        if (shown.cardConfig?.type == CardType.Companion && UIManager.Instance is { } manager)
        {
            FortuneIcon.Url = null;
            faceWidget = await manager.CreateWidgetAsync<PortraitView>(this, false, false, shown);
            if (IsDisposed)
            {
                return;
            }
            if (faceWidget?.Component is { } face)
            {
                FaceHolder.AddChild(face);
                face.SetPosition(0, 0);
                face.SetScale(PortraitScale, PortraitScale);
            }
        }
        else
        {
            FortuneIcon.Url = TablePictures.Url(row?.icon ?? shown.cardConfig?.iconName);
        }
        binding.t0.Play(OnShown);
    }

    /// <summary>The transition's end: the announcement has been seen and goes.</summary>
    public void OnShown()
    {
        Shown = true;
        Close();
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        faceWidget?.Dispose();
        faceWidget = null;
        FortuneIcon.Url = null;
        base.Dispose();
    }
}
