using Core;
using Model;
using UIAutoBinding.AchievementPkg;

namespace Mono;

/// <summary>One achievement row: name, description, icon, progress, and the claim button or the date it was claimed.</summary>
[UIResource("AchievementPkg", "AchievementItemWidget")]
public sealed class AchievementItemWidgetPanel : UIPanel<UI_AchievementItemWidget>
{
    /// <summary>Raised with the claimed record as the one argument; the achievement screen re-sorts on it.</summary>
    public const CustomEventType ClaimedEvent = RoleEvents.AchievementClaimed;

    /// <summary>Raised without arguments once a claim is paid, for the menu's badge.</summary>
    public const CustomEventType ClaimDoneEvent = RoleEvents.ProgressChanged;

    /// <summary>Achievements of a larger cost show a progress bar; a one-step goal shows none.</summary>
    public const int ProgressBarCostThreshold = 1;

    /// <summary>The bar runs from 0 to this.</summary>
    public const double ProgressScale = 100;

    public const string ProgressFormat = "{0} / {1}";
    public const string RewardFormat = "+{0}";

    /// <summary>Where the claim button sits with and without the progress bar.</summary>
    public const float ButtonYWithBar = 40, ButtonYWithoutBar = 39;
    public const float ButtonX = 476;

    /// <summary>The <c>isHide</c> of achievements whose name and icon stay secret until they can be claimed.</summary>
    public const int SecretKind = 2;

    /// <summary>Icon package and the pictures of the claimed seal (ordinary and hidden kinds) and of a secret row.</summary>
    public const string IconPackage = "MainPkg";
    public const string StatePackage = "AchievementPkg";
    public const string ClaimedIcon = "sealClaimed";
    public const string HiddenClaimedIcon = "sparkle";
    public const string SecretIcon = "achievement_1";

    /// <summary>The claim date, day only, as ten characters.</summary>
    public const string DatePattern = "yyyy-MM-dd";

    public Achievement? achievement;

    protected override void OnInit()
    {
        binding.n5.n8.Visible = false;
        binding.n9.OnClick.Set(OnClaimClicked);
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        achievement = args is [Achievement record, ..] ? record : null;
        await Refresh();
        return true;
    }

#pragma warning disable CS1998 // Drawn at once; callers await it with the other steps of a row.
    public async CTask Refresh()
#pragma warning restore CS1998
    {
        var record = achievement ?? throw new InvalidOperationException("an achievement row was opened without a record");
        var row = record.achievementConfig ?? throw new InvalidOperationException("achievement " + record.achievementID + " has no row");
        binding.n0.Text = ProgressTexts.Get(row.name);
        binding.n1.Text = ProgressTexts.Description(row);
        binding.n5.n5.SetItem(IconPackage, row.assetName);
        binding.n9.n4.Text = string.Format(RewardFormat, row.Award);

        var withBar = row.cost > ProgressBarCostThreshold;
        binding.n8.Visible = withBar;
        if (withBar)
        {
            binding.n8.name.Text = string.Format(ProgressFormat, Math.Min(record.progress, row.cost), row.cost);
            binding.n8.Value = ProgressScale * Math.Min(record.progress, row.cost) / row.cost;
        }
        binding.n9.SetPosition(ButtonX, withBar ? ButtonYWithBar : ButtonYWithoutBar);

        var claimable = record.CanClaim();
        binding.n9.Visible = !record.isGet;
        binding.n9.Enabled = claimable;
        binding.n9.n5.Visible = claimable;
        binding.n9.n2.Text = ProgressTexts.Get(claimable ? ProgressTexts.Claim : ProgressTexts.InProgress);
        binding.bg1.Visible = !claimable;
        binding.bg2.Visible = claimable;
        binding.n5.Grayed = !claimable && !record.isGet;
        if (!record.isGet && !claimable && row.isHide == SecretKind)
        {
            binding.n0.Text = ProgressTexts.Get(ProgressTexts.HiddenName);
            binding.n1.Text = ProgressTexts.Get(ProgressTexts.HiddenDescription);
            binding.n5.n5.SetItem(IconPackage, SecretIcon);
        }
        binding.n10.Visible = record.isGet;
        binding.n11.Visible = record.isGet;
        if (record.isGet)
        {
            binding.n8.Visible = false;
            binding.n10.SetItem(StatePackage, AchievementOrder.IsHiddenKind(record) ? HiddenClaimedIcon : ClaimedIcon);
            binding.n11.Text = DateTimeOffset.FromUnixTimeMilliseconds(record.time).UtcDateTime.ToString(DatePattern, System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Claims the reward once: the data root marks the record, the profile currency grows by the award.</summary>
    public void OnClaimClicked()
    {
        if (achievement?.achievementConfig is not { } row || GameDataRoot.Instance is not { } root)
        {
            return;
        }
        if (!root.ClaimAchievement(achievement.achievementID))
        {
            return;
        }
        achievement.isGet = true;
        _ = UIManager.Instance?.ShowTip(ProgressTexts.Format(ProgressTexts.ClaimedTip, row.Award));
        var profile = ProfileStore.Instance.GetPlayerData();
        profile.technologyPoint += row.Award;
        _ = AudioManager.Instance?.PlaySound(SoundIds.Coin);
        EventManager.Instance.Dispatch(ClaimDoneEvent, null);
        EventManager.Instance.Dispatch(ClaimedEvent, new CustomEventArgs { args = [achievement] });
        _ = Refresh();
    }
}
