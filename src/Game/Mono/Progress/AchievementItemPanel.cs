using UIAutoBinding.AchievementPkg;
using Ui;

namespace Mono;

/// <summary>One advert milestone: its number, the reward it gives, and the mark that shows once the count has reached it.</summary>
[UIResource("AchievementPkg", "AchievementItem")]
public sealed class AchievementItemPanel : UIPanel<UI_AchievementItem>
{
    private UiText DescriptionText => binding.n0;
    private UiText MilestoneText => binding.n1;
    private UiImage ReachedMark => binding.n2;

    /// <summary>The mark's looks: full when reached, faint when still ahead.</summary>
    public const float ReachedAlpha = 1f;
    public const float UnreachedAlpha = 0.15f;

    /// <summary>Whether the row's milestone was reached when it was filled.</summary>
    public bool Reached { get; private set; }

    /// <summary>Fills the row; the milestone is reached once the watched count is at least it.</summary>
    public void SetMilestone(int milestone, string description, int watched)
    {
        MilestoneText.Text = milestone.ToString(System.Globalization.CultureInfo.InvariantCulture);
        DescriptionText.Text = description;
        Reached = milestone <= watched;
        ReachedMark.Alpha = Reached ? ReachedAlpha : UnreachedAlpha;
        ReachedMark.Grayed = !Reached;
    }
}
