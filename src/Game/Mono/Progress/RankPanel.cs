using Core;
using Ui;
using UIAutoBinding.RankPkg;

namespace Mono;

/// <summary>
/// The rank list: the leaderboard's journeys or the player's own records, one board per kind of inherit card, with the
/// player's best journey on the leaderboard under them and a switch that hides journeys of other versions.
/// </summary>
[UIResource("RankPkg", "Rank")]
public sealed partial class RankPanel : UIPanel<UI_Rank>
{
    private UiList RankList => binding.n3;
    private UiText PlaceHeader => binding.n4;
    private UiText PlayerHeader => binding.n5;
    private UiText AgeHeader => binding.n6;
    private UiText RealmHeader => binding.n7;
    private UiText CardHeader => binding.n8;
    private UiText OtherVersionsLabel => binding.n11;
    public UI_ButtonRankType LocalTab => binding.n16;
    private UI_ButtonRankType OnlineTab => binding.n17;
    private UiList KindList => binding.n20;
    private UiText OwnBestLabel => binding.n22;
    private UI_YinZangLaoBanBenJiLu OtherVersionsSwitch => binding.n23;
    private UiGroup OtherVersionsGroup => binding.n24;
    private UI_ComponentRankItemNull NoOwnEntry => binding.n26;
    private UiText MinimumAgeNote => binding.n27;

    public const PopupStyle Style = PopupStyle.FullScreen;
    public const PopupBackground Background = PopupBackground.Transparent;
    public const PopupAnimation Animation = PopupAnimation.Fade;

    /// <summary>The view and the version switch the screen opens with: the leaderboard, every version.</summary>
    public const bool ShowsLocalFirst = false;
    public const bool HidesOtherVersionsFirst = false;

    /// <summary>The view each tab shows: <c>n16</c> the player's own records, <c>n17</c> the leaderboard.</summary>
    public const bool Tab1ShowsLocal = true;
    public const bool Tab2ShowsLocal = false;

    /// <summary>The board a view opens on, by its place in the view's list.</summary>
    public const int FirstBoardIndex = 0;

    /// <summary>Pages of <c>c1</c>, which moves the mark under the tab of the view on show.</summary>
    public const string OnlinePage = "online";
    public const string LocalPage = "local";

    /// <summary>The screen's close button and the line its own-journey slot shows while it holds none.</summary>
    public const string CloseButtonName = "btnClose";
    public const string NoOwnEntryName = "none";

    public readonly List<RankItemPanel> rankItems = [];
    public bool showLocalRecords;
    public bool hideOtherVersions;
    public readonly CardType[] onlineBoardTypes;
    public readonly CardType[] localBoardTypes;
    public readonly List<ButtonInheritPanel> inheritButtons = [];
    public ButtonInheritPanel? selectedButton;

    private static readonly Action Tab1Click = () => Instance?.OnViewTab1Clicked();
    private static readonly Action Tab2Click = () => Instance?.OnViewTab2Clicked();
    private static readonly Action VersionsClick = () => Instance?.OnHideOtherVersionsClicked();
    private static readonly Action CloseClick = () => Instance?.OnCloseClicked();

    // Numbers of the newest button build and board load: an older one that finds itself overtaken stops.
    private int _buildNumber;

    public static RankPanel? Instance { get; private set; }

    public RankPanel()
    {
        onlineBoardTypes = RankBoards.Online;
        localBoardTypes = RankBoards.Local;
    }

    /// <summary>Escape closes the list by its close button.</summary>
    public override bool OnEscape() => EscapeKey.Press(binding.GetChild(CloseButtonName));

    protected override void OnInit()
    {
        Instance = this;
        // The package's sample buttons and rows go; the screen fills both lists itself.
        KindList.RemoveChildren();
        RankList.RemoveChildren();
        UiButton[] switches = [LocalTab, OnlineTab, OtherVersionsSwitch];
        foreach (var button in switches)
        {
            button.ChangeStateOnClick = false;
        }
        LocalTab.OnClick.Set(Tab1Click);
        OnlineTab.OnClick.Set(Tab2Click);
        OtherVersionsSwitch.OnClick.Set(VersionsClick);
        if (binding.GetChild(CloseButtonName) is UiButton close)
        {
            close.OnClick.Set(CloseClick);
        }
        WriteTexts();
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        Instance = this;
        await ResetViewAsync();
        return true;
    }

    public async CTask ResetViewAsync()
    {
        showLocalRecords = ShowsLocalFirst;
        hideOtherVersions = HidesOtherVersionsFirst;
        selectedButton = null;
        _ = AudioManager.Instance?.PlaySound(SoundIds.PageTurn);
        WriteTexts();
        ShowView();
        await BuildBoardButtonsAsync();
    }

    /// <summary>Makes the board buttons of the view on show; with no board selected, the first is selected and loaded.</summary>
    public async CTask BuildBoardButtonsAsync()
    {
        var build = ++_buildNumber;
        foreach (var button in inheritButtons)
        {
            button.Dispose();
        }
        inheritButtons.Clear();
        foreach (var type in showLocalRecords ? localBoardTypes : onlineBoardTypes)
        {
            var button = await UIManager.Instance!.CreateWidgetAsync<ButtonInheritPanel>(this, false, true);
            if (button == null || IsDisposed || build != _buildNumber)
            {
                button?.Dispose();
                return;
            }
            button.Setup(type, showLocalRecords, OnBoardButtonClicked);
            KindList.AddChild(button.Component!);
            inheritButtons.Add(button);
        }
        if (selectedButton == null && inheritButtons.Count > FirstBoardIndex)
        {
            selectedButton = inheritButtons[FirstBoardIndex];
            selectedButton.SetSelected(true);
            LoadBoard(selectedButton.cardType);
        }
    }

    public void OnBoardButtonClicked(ButtonInheritPanel button)
    {
        _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
        selectedButton?.SetSelected(false);
        selectedButton = button;
        button.SetSelected(true);
        LoadBoard(button.cardType);
    }

    public void OnViewTab1Clicked() => SwitchView(Tab1ShowsLocal);

    public void OnViewTab2Clicked() => SwitchView(Tab2ShowsLocal);

    public void OnHideOtherVersionsClicked()
    {
        _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
        hideOtherVersions = !hideOtherVersions;
        OtherVersionsSwitch.Selected = hideOtherVersions;
        if (selectedButton != null)
        {
            LoadBoard(selectedButton.cardType);
        }
    }

    public void OnCloseClicked()
    {
        _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
        Close();
    }

    public override void Close()
    {
        // A build or load still waiting finds itself overtaken and leaves the screen alone.
        _buildNumber++;
        _loadNumber++;
        foreach (var button in inheritButtons)
        {
            button.Dispose();
        }
        inheritButtons.Clear();
        selectedButton = null;
        ClearRows();
        if (Instance == this)
        {
            Instance = null;
        }
        base.Close();
    }

    private void SwitchView(bool local)
    {
        _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
        showLocalRecords = local;
        selectedButton?.SetSelected(false);
        selectedButton = null;
        ShowView();
        _ = BuildBoardButtonsAsync();
    }

    // The tab of the view on show is selected and marked; the own-journey slot belongs to the leaderboard.
    private void ShowView()
    {
        LocalTab.Selected = showLocalRecords == Tab1ShowsLocal;
        OnlineTab.Selected = showLocalRecords == Tab2ShowsLocal;
        binding.c1.SelectedPage = showLocalRecords ? LocalPage : OnlinePage;
        OtherVersionsSwitch.Selected = hideOtherVersions;
        OtherVersionsGroup.Visible = !showLocalRecords;
    }

    private void WriteTexts()
    {
        LocalTab.title.Text = ProgressTexts.Get(ProgressTexts.Local);
        OnlineTab.title.Text = ProgressTexts.Get(ProgressTexts.Online);
        PlaceHeader.Text = ProgressTexts.Get(ProgressTexts.HeaderPlace);
        CardHeader.Text = ProgressTexts.Get(ProgressTexts.HeaderCard);
        PlayerHeader.Text = ProgressTexts.Get(ProgressTexts.HeaderPlayer);
        AgeHeader.Text = ProgressTexts.Get(ProgressTexts.HeaderAge);
        RealmHeader.Text = ProgressTexts.Get(ProgressTexts.HeaderRealm);
        OtherVersionsLabel.Text = ProgressTexts.Get(ProgressTexts.OtherVersions);
        OwnBestLabel.Text = ProgressTexts.Get(ProgressTexts.OwnBest);
        MinimumAgeNote.Text = ProgressTexts.Format(ProgressTexts.MinimumAgeNote, MinimumAge);
        if (NoOwnEntry.GetChild(NoOwnEntryName) is UiText none)
        {
            none.Text = ProgressTexts.Get(ProgressTexts.NoOwnEntry);
        }
    }
}
