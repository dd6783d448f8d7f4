using Core;
using Model;
using UIAutoBinding.AchievementPkg;
using Ui;

namespace Mono;

/// <summary>
/// The achievement pop-up: every listed achievement as a row in the list's order, a summary of the claimed ones, and
/// the community button. A claim re-sorts the rows in place; the rows keep what they drew.
/// </summary>
[UIResource("AchievementPkg", "Achievement")]
public sealed class AchievementPanel : UIPanel<UI_Achievement>
{
    private UiList AchievementList => binding.n3;
    private UiGraph Backdrop => binding.n14;
    private UiText ClaimedText => binding.n27;
    private UiText HiddenText => binding.n28;
    private UI_Button2 CommunityButton => binding.n29;

    public const PopupStyle Style = PopupStyle.Normal;
    public const PopupBackground Background = PopupBackground.Close;
    public const PopupAnimation Animation = PopupAnimation.Scale;

    /// <summary>Achievements of this <c>isHide</c> are listed only while they can be claimed.</summary>
    public const int ListedWhenClaimableKind = 1;

    /// <summary>Wait before the rows are built, so the window's entrance is not held up.</summary>
    public const long BuildDelay = 0;

    /// <summary>Wait before the rows move after a claim, so the player sees the claimed row first.</summary>
    public const long ResortDelay = 300;

    public const bool RowsAddToRoot = false;
    public const bool RowsFromPool = true;

    public readonly List<AchievementItemWidgetPanel> widgets = [];
    public List<Achievement> achievements = [];

    /// <summary>Opens a checked http(s) address in the browser; tests put a recorder here.</summary>
    public static Func<string, bool> OpenUrl { get; set; } = url => Engine.Application.Current.OpenUrl(url);

    private static readonly Action CommunityClick = () => Instance?.OnButtonClicked();
    private static readonly CustomEventHandler ClaimedHandler = args => { _ = Instance?.OnAchievementClaimed(args); };

    public static AchievementPanel? Instance { get; private set; }

    /// <summary>The round close button at the top right of the panel (of this pop-up and of the advert milestones).</summary>
    public const string CloseButtonName = "btnClose";

    /// <summary>Escape closes the list by its close button.</summary>
    public override bool OnEscape() => EscapeKey.Press(binding.GetChild(CloseButtonName));

    protected override void OnInit()
    {
        Instance = this;
        Listen();
        CommunityButton.OnClick.Set(CommunityClick);
        PopupClose.Wire(binding.GetChild(CloseButtonName), Backdrop, Close);
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        Instance = this;
        // The pop-up is kept between openings: one closed before listens again.
        Listen();
        _ = AudioManager.Instance?.PlaySound(SoundIds.PageTurn);
        CommunityButton.Visible = CommunityAddress() != null;
        await BuildListAsync();
        return true;
    }

    /// <summary>Whether a record gets a row: every ordinary kind, and the listed-when-claimable kind once it can be claimed.</summary>
    public static bool IsListed(Achievement achievement) =>
        achievement.achievementConfig?.isHide != ListedWhenClaimableKind || achievement.CanClaim();

    public async CTask BuildListAsync()
    {
        ReleaseRows();
        RefreshSummary();
        await TimerComponent.Instance.WaitAsync(BuildDelay);
        foreach (var achievement in achievements)
        {
            if (IsDisposed)
            {
                return;
            }
            if (!IsListed(achievement))
            {
                continue;
            }
            var row = await UIManager.Instance!.CreateWidgetAsync<AchievementItemWidgetPanel>(this, RowsAddToRoot, RowsFromPool, achievement);
            if (row == null || IsDisposed)
            {
                row?.Dispose();
                return;
            }
            AchievementList.AddChild(row.Component!);
            widgets.Add(row);
        }
        binding.c1.SelectedPage = widgets.Count > 0 ? ListPage : EmptyPage;
    }

    /// <summary>Pages of <c>c1</c>: the list, or the note shown while nothing is listed.</summary>
    public const string ListPage = "list";
    public const string EmptyPage = "empty";

    /// <summary>Copies and sorts the records and writes the two summary lines.</summary>
    public void RefreshSummary()
    {
        achievements = JsonHelper.Clone(GameDataRoot.Instance?.GetAchievements() ?? []) ?? [];
        foreach (var achievement in achievements)
        {
            achievement.Rebind();
        }
        achievements.Sort(AchievementOrder.Compare);
        int ordinary = 0, claimed = 0, hiddenClaimed = 0;
        foreach (var achievement in achievements)
        {
            if (AchievementOrder.IsHiddenKind(achievement))
            {
                hiddenClaimed += achievement.isGet ? 1 : 0;
                continue;
            }
            ordinary++;
            claimed += achievement.isGet ? 1 : 0;
        }
        ClaimedText.Text = ProgressTexts.Get(ProgressTexts.AchievementsClaimed) + ProgressTexts.Format(ProgressTexts.CountOfTotal, claimed, ordinary);
        HiddenText.Text = ProgressTexts.Get(ProgressTexts.HiddenFound) + hiddenClaimed;
    }

    /// <summary>Re-sorts after a claim and moves the rows to their records' places, without building them again.</summary>
    public async CTask OnAchievementClaimed(CustomEventArgs? args)
    {
        // The data root raises the same event without a record as it stores a claim; the row's own event follows.
        if (args?.args is not [Achievement, ..])
        {
            return;
        }
        RefreshSummary();
        await TimerComponent.Instance.WaitAsync(ResortDelay);
        if (IsDisposed)
        {
            return;
        }
        var ordered = new List<AchievementItemWidgetPanel>(widgets);
        ordered.Sort((a, b) => IndexOf(a).CompareTo(IndexOf(b)));
        for (var i = 0; i < ordered.Count; i++)
        {
            AchievementList.SetChildIndex(ordered[i].Component!, i);
        }
        AchievementList.Arrange();
    }

    private int IndexOf(AchievementItemWidgetPanel row) =>
        achievements.FindIndex(a => a.achievementID == row.achievement?.achievementID);

    /// <summary>The community page of the start-up record, when it is an http(s) address; else nothing.</summary>
    public static string? CommunityAddress()
    {
        var address = GameDataRoot.Instance?.sdkConfig?.communityURL ?? "";
        return Common.WebAddress.TryHttp(address, out var uri) ? uri.AbsoluteUri : null;
    }

    public void OnButtonClicked()
    {
        _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
        if (CommunityAddress() is { } address)
        {
            OpenUrl(address);
        }
    }

    private bool _listening;

    private void Listen()
    {
        if (!_listening)
        {
            EventManager.Instance.AddEventListener(AchievementItemWidgetPanel.ClaimedEvent, ClaimedHandler);
            _listening = true;
        }
    }

    public override void Close()
    {
        EventManager.Instance.RemoveEventListener(AchievementItemWidgetPanel.ClaimedEvent, ClaimedHandler);
        _listening = false;
        ReleaseRows();
        EventManager.Instance.Dispatch(NoticeEvent, null);
        if (Instance == this)
        {
            Instance = null;
        }
        base.Close();
    }

    /// <summary>Raised as the window closes and as an achievement is announced, for the menu's badge.</summary>
    public const CustomEventType NoticeEvent = RoleEvents.ProgressChanged;

    // The rows go back to the manager's pool; whatever else the list holds (the package's sample rows) goes for good.
    private void ReleaseRows()
    {
        foreach (var row in widgets)
        {
            row.Dispose();
        }
        widgets.Clear();
        AchievementList.RemoveChildren();
    }
}
