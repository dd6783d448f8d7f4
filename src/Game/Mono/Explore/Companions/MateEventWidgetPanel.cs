using Model;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>One row of a companion's story: the age heading on a group's first row, the portrait and the event line.</summary>
[UIResource("MainPkg", "MateEventWidget")]
public sealed class MateEventWidgetPanel : UIPanel<UI_MateEventWidget>
{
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
        faceWidget ??= UIManager.Instance?.CreatePanel<PortraitView>(binding.n6, this);
        binding.n7.Alpha = BodyAlpha;
        binding.n2.Text = CompanionTexts.Format(CompanionTexts.AgeHeading, shown.age);
        binding.n2.Visible = shown.isHadTitle;
        binding.n0.Url = TablePictures.Url(shown.isLevelUp ? LevelUpBackground : Background);
        binding.n1.Url = TablePictures.Url(shown.isLevelUp ? LevelUpMark : EventMark);
        binding.n3.Text = FortuneText.Of(shown);
        if (shown.cardConfig?.type == CardType.Companion)
        {
            binding.n5.Url = null;
            binding.n6.Visible = true;
            if (faceWidget != null)
            {
                _ = faceWidget.ShowCard(shown);
            }
            binding.n6.SetPosition(binding.n4.X, binding.n4.Y);
            binding.n6.SetScale(PortraitScale, PortraitScale);
        }
        else
        {
            binding.n6.Visible = false;
            binding.n5.Url = TablePictures.Url(shown.cardConfig?.iconName ?? "");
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
        binding.n5.Url = null;
        DisposeEntityOnly();
    }
}
