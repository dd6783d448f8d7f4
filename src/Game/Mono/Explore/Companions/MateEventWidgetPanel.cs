using Model;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>One row of a companion's story: the age heading on a group's first row, the portrait and the event line.</summary>
[UIResource("MainPkg", "MateEventWidget")]
public sealed class MateEventWidgetPanel : UIPanel<UI_MateEventWidget>
{
    private UiLoader BackgroundLoader => binding.n0;
    private UiLoader MarkLoader => binding.n1;
    private UiText AgeHeading => binding.n2;
    private UiText FortuneLine => binding.n3;
    private UI_EmptyComponent FaceHolder => binding.n4;
    private UiLoader FortuneIcon => binding.n5;
    private UI_PinchPace Face => binding.n6;
    private UiGroup Body => binding.n7;

    /// <summary>The row's body is shown fully opaque (its fade-in belongs to the announcement).</summary>
    public const float BodyAlpha = 1f;

    /// <summary>The portrait inside its 88-point frame: placed at the frame's corner, scaled down from its 200 points.</summary>
    public const float PortraitScale = 0.44f;

    /// <summary>Pictures of the row's background and mark: an event that raised the companion, or any other.</summary>
    public const string LevelUpBackground = "mateEventBgUp", Background = "mateEventBg", LevelUpMark = "mateEventMarkUp", EventMark = "mateEventMark";

    public Card? card;
    public PortraitView? faceWidget;

    /// <summary>Fills the row for history card <paramref name="shown"/>.</summary>
    public void ShowRow(Card shown)
    {
        card = shown;
        faceWidget ??= UIManager.Instance?.CreatePanel<PortraitView>(Face, this);
        Body.Alpha = BodyAlpha;
        AgeHeading.Text = CompanionTexts.Format(CompanionTexts.AgeHeading, shown.age);
        AgeHeading.Visible = shown.isHadTitle;
        BackgroundLoader.Url = TablePictures.Url(shown.isLevelUp ? LevelUpBackground : Background);
        MarkLoader.Url = TablePictures.Url(shown.isLevelUp ? LevelUpMark : EventMark);
        FortuneLine.Text = FortuneText.Of(shown);
        if (shown.cardConfig?.type == CardType.Companion)
        {
            FortuneIcon.Url = null;
            Face.Visible = true;
            if (faceWidget != null)
            {
                _ = faceWidget.ShowCard(shown);
            }
            Face.SetPosition(FaceHolder.X, FaceHolder.Y);
            Face.SetScale(PortraitScale, PortraitScale);
        }
        else
        {
            Face.Visible = false;
            FortuneIcon.Url = TablePictures.Url(shown.cardConfig?.iconName ?? "");
        }
    }

    /// <summary>Lets go of the portrait and the icon, then of the row itself; the list keeps the item.</summary>
    public void ReleaseRow()
    {
        if (IsDisposed)
        {
            return;
        }
        faceWidget?.DisposeEntityOnly();
        faceWidget = null;
        FortuneIcon.Url = null;
        DisposeEntityOnly();
    }
}
