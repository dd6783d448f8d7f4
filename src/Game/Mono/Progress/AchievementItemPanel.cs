using UIAutoBinding.AchievementPkg;

namespace Mono;

/// <summary>One advert milestone: its number, the reward it gives, and the mark that shows once the count has reached it.</summary>
[UIResource("AchievementPkg", "AchievementItem")]
public sealed class AchievementItemPanel : UIPanel<UI_AchievementItem>
{
    /// <summary>The mark's looks: full when reached, faint when still ahead.</summary>
    public const float ReachedAlpha = 1f;
    public const float UnreachedAlpha = 0.15f;

    /// <summary>Whether the row's milestone was reached when it was filled.</summary>
    public bool Reached { get; private set; }

    /// <summary>Fills the row; the milestone is reached once the watched count is at least it.</summary>
    public void SetMilestone(int milestone, string description, int watched)
    {
        binding.n1.Text = milestone.ToString(System.Globalization.CultureInfo.InvariantCulture);
        binding.n0.Text = description;
        Reached = milestone <= watched;
        binding.n2.Alpha = Reached ? ReachedAlpha : UnreachedAlpha;
        binding.n2.Grayed = !Reached;
    }
}
