using Core;
using Model;
using UIAutoBinding.AchievementPkg;
using Ui;

namespace Mono;

/// <summary>One achievement row: name, description, icon, progress, and the claim button or the date it was claimed.</summary>
[UIResource("AchievementPkg", "AchievementItemWidget")]
public sealed class AchievementItemWidgetPanel : UIPanel<UI_AchievementItemWidget>
{
    private UiText NameText => binding.n0;
    private UiText DescriptionText => binding.n1;
    private UI_Component1 Badge => binding.n5;
    private UI_ProgressBar1 ProgressBar => binding.n8;
    private UI_Button1 ClaimButton => binding.n9;
    private UiLoader ClaimedSeal => binding.n10;
    private UiText ClaimedDate => binding.n11;
    private UiLoader BadgeIcon => Badge.n5;
    private UiImage BadgeDot => Badge.n8;
    private UiText ClaimLabel => ClaimButton.n2;
    private UiText ClaimAmount => ClaimButton.n4;
    private UiImage ClaimDot => ClaimButton.n5;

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
        BadgeDot.Visible = false;
        ClaimButton.OnClick.Set(OnClaimClicked);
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
        NameText.Text = ProgressTexts.Get(row.name);
        DescriptionText.Text = ProgressTexts.Description(row);
        BadgeIcon.SetItem(IconPackage, row.assetName);
        ClaimAmount.Text = string.Format(RewardFormat, row.Award);

        var withBar = row.cost > ProgressBarCostThreshold;
        ProgressBar.Visible = withBar;
        if (withBar)
        {
            ProgressBar.name.Text = string.Format(ProgressFormat, Math.Min(record.progress, row.cost), row.cost);
            ProgressBar.Value = ProgressScale * Math.Min(record.progress, row.cost) / row.cost;
        }
        ClaimButton.SetPosition(ButtonX, withBar ? ButtonYWithBar : ButtonYWithoutBar);

        var claimable = record.CanClaim();
        ClaimButton.Visible = !record.isGet;
        ClaimButton.Enabled = claimable;
        ClaimDot.Visible = claimable;
        ClaimLabel.Text = ProgressTexts.Get(claimable ? ProgressTexts.Claim : ProgressTexts.InProgress);
        binding.bg1.Visible = !claimable;
        binding.bg2.Visible = claimable;
        Badge.Grayed = !claimable && !record.isGet;
        if (!record.isGet && !claimable && row.isHide == SecretKind)
        {
            NameText.Text = ProgressTexts.Get(ProgressTexts.HiddenName);
            DescriptionText.Text = ProgressTexts.Get(ProgressTexts.HiddenDescription);
            BadgeIcon.SetItem(IconPackage, SecretIcon);
        }
        ClaimedSeal.Visible = record.isGet;
        ClaimedDate.Visible = record.isGet;
        if (record.isGet)
        {
            ProgressBar.Visible = false;
            ClaimedSeal.SetItem(StatePackage, AchievementOrder.IsHiddenKind(record) ? HiddenClaimedIcon : ClaimedIcon);
            ClaimedDate.Text = DateTimeOffset.FromUnixTimeMilliseconds(record.time).UtcDateTime.ToString(DatePattern, System.Globalization.CultureInfo.InvariantCulture);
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
