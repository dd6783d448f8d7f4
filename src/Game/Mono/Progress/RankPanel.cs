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
        binding.n20.RemoveChildren();
        binding.n3.RemoveChildren();
        UiButton[] switches = [binding.n16, binding.n17, binding.n23];
        foreach (var button in switches)
        {
            button.ChangeStateOnClick = false;
        }
        binding.n16.OnClick.Set(Tab1Click);
        binding.n17.OnClick.Set(Tab2Click);
        binding.n23.OnClick.Set(VersionsClick);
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
            binding.n20.AddChild(button.Component!);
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
        binding.n23.Selected = hideOtherVersions;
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
        binding.n16.Selected = showLocalRecords == Tab1ShowsLocal;
        binding.n17.Selected = showLocalRecords == Tab2ShowsLocal;
        binding.c1.SelectedPage = showLocalRecords ? LocalPage : OnlinePage;
        binding.n23.Selected = hideOtherVersions;
        binding.n24.Visible = !showLocalRecords;
    }

    private void WriteTexts()
    {
        binding.n16.title.Text = ProgressTexts.Get(ProgressTexts.Local);
        binding.n17.title.Text = ProgressTexts.Get(ProgressTexts.Online);
        binding.n4.Text = ProgressTexts.Get(ProgressTexts.HeaderPlace);
        binding.n8.Text = ProgressTexts.Get(ProgressTexts.HeaderCard);
        binding.n5.Text = ProgressTexts.Get(ProgressTexts.HeaderPlayer);
        binding.n6.Text = ProgressTexts.Get(ProgressTexts.HeaderAge);
        binding.n7.Text = ProgressTexts.Get(ProgressTexts.HeaderRealm);
        binding.n11.Text = ProgressTexts.Get(ProgressTexts.OtherVersions);
        binding.n22.Text = ProgressTexts.Get(ProgressTexts.OwnBest);
        binding.n27.Text = ProgressTexts.Format(ProgressTexts.MinimumAgeNote, MinimumAge);
        if (binding.n26.GetChild(NoOwnEntryName) is UiText none)
        {
            none.Text = ProgressTexts.Get(ProgressTexts.NoOwnEntry);
        }
    }
}
