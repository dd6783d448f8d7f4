using Core;
using Model;
using UIAutoBinding.TechnologyPkg;
using Ui;

namespace Mono;

/// <summary>
/// The technology tree: the profile's spirit stones, the thirteen groups over three tabs, and the advert-backed reset of
/// the tab on show, which refunds every level bought in its groups.
/// </summary>
[UIResource("TechnologyPkg", "Technology")]
public sealed class TechnologyPanel : UIPanel<UI_Technology>
{
    private UI_Button9 BackButton => binding.n3;
    private UI_Button10 Tab1Button => binding.n5;
    public UI_Button11 Tab2Button => binding.n6;
    private UI_Button12 Tab3Button => binding.n7;
    private UiList Tab1List => binding.n8;
    private UiList Tab2List => binding.n10;
    private UiList Tab3List => binding.n11;
    private UiText CurrencyText => binding.n12;
    private UI_Button14 ResetButton => binding.n13;

    public const PopupStyle Style = PopupStyle.FullScreen;
    public const PopupBackground Background = PopupBackground.Transparent;
    public const PopupAnimation Animation = PopupAnimation.Fade;

    /// <summary>The <c>tabID</c>s of the three tabs, in the order of the lists <c>n8</c>, <c>n10</c>, <c>n11</c> and of <c>c1</c>'s pages.</summary>
    public static readonly int[] TabValues = [1, 2, 3];

    /// <summary>Which row of a group carries the group's <c>tabID</c>.</summary>
    public const int TabRowIndex = 0;

    /// <summary>Tab clicks are ignored for this long after a switch.</summary>
    public const long SwitchDelay = 250;

    public const CustomEventType UpdateEvent = RoleEvents.TechnologyChanged;

    /// <summary>The usage event of a reset offer.</summary>
    public const GAType ResetUsage = GAType.Technology;

    public int selectedTab;
    public bool isSwitching;
    public List<TechnologyItemPanel> items = [];

    private static readonly CustomEventHandler RefreshHandler = args => Instance?.RefreshAll(args);
    private static readonly Action CloseClick = () => Instance?.OnCloseClicked();
    private static readonly Action Tab1Click = () => _ = Instance?.SwitchTab(0);
    private static readonly Action Tab2Click = () => _ = Instance?.SwitchTab(1);
    private static readonly Action Tab3Click = () => _ = Instance?.SwitchTab(2);
    private static readonly Action ResetClick = () => Instance?.OnResetClicked();

    public static TechnologyPanel? Instance { get; private set; }

    /// <summary>The tab whose page <c>c1</c> shows: the one the player sees, whatever a switch in progress says.</summary>
    public int ShownTab => TabValues[Math.Clamp(binding.c1.SelectedIndex, 0, TabValues.Length - 1)];

    /// <summary>Escape closes the tree by its close button.</summary>
    public override bool OnEscape() => EscapeKey.Press(BackButton);

    protected override void OnInit()
    {
        Instance = this;
        BackButton.OnClick.Set(CloseClick);
        Tab1Button.OnClick.Set(Tab1Click);
        Tab2Button.OnClick.Set(Tab2Click);
        Tab3Button.OnClick.Set(Tab3Click);
        ResetButton.OnClick.Set(ResetClick);
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        Instance = this;
        EventManager.Instance.RemoveEventListener(UpdateEvent, RefreshHandler);
        EventManager.Instance.AddEventListener(UpdateEvent, RefreshHandler);
        _ = AudioManager.Instance?.PlaySound(SoundIds.PageTurn);
        await FillAsync();
        return true;
    }

    public static int Currency => ProfileStore.Instance.GetPlayerData().technologyPoint;

    public async CTask FillAsync()
    {
        ReleaseItems();
        items = [];
        CurrencyText.Text = StringHelper.ToKMString(Currency);
        var lists = Lists();
        foreach (var group in TechnologyTables.Groups)
        {
            var rows = TechnologyTables.GetGroupRows(group);
            var tabId = rows[Math.Min(TabRowIndex, rows.Count - 1)].tabID;
            var at = Array.IndexOf(TabValues, tabId);
            // A group of no known tab goes to the last one.
            at = at < 0 || at >= lists.Length ? lists.Length - 1 : at;
            if (lists[at].AddItemFromPool() is not UI_TechnologyItem component || GameDataRoot.Instance?.GetTechnology(group) is not { } technology)
            {
                continue;
            }
            var item = UIManager.Instance!.CreatePanel<TechnologyItemPanel>(component, this)!;
            await item.SetupAsync(technology, TabValues[at]);
            if (IsDisposed)
            {
                return;
            }
            items.Add(item);
        }
        selectedTab = TabValues[0];
        binding.c1.SelectedIndex = 0;
        isSwitching = false;
    }

    public void RefreshAll(CustomEventArgs? args)
    {
        if (IsDisposed)
        {
            return;
        }
        CurrencyText.Text = StringHelper.ToKMString(Currency);
        foreach (var item in items)
        {
            item.Refresh();
        }
    }

    public void OnCloseClicked()
    {
        _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
        Close();
    }

    /// <summary>Switches to the tab at <paramref name="index"/>: its page shows at once, further clicks wait for the delay.</summary>
    public async CTask SwitchTab(int index)
    {
        var tab = TabValues[index];
        if (isSwitching || selectedTab == tab)
        {
            return;
        }
        isSwitching = true;
        _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
        selectedTab = tab;
        binding.c1.SelectedIndex = index;
        await TimerComponent.Instance.WaitAsync(SwitchDelay);
        isSwitching = false;
    }

    public void OnResetClicked()
    {
        _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
        if (RewardedAdClient.Instance is not { } client || !client.IsRewardedReady())
        {
            return;
        }
        RewardedAdClient.ReportUsage(ResetUsage.ToString());
        // The tab is taken as the offer starts: the one on show is the one the player asked to reset.
        var tab = ShownTab;
        client.ShowRewarded(success => OnResetAdFinished(success, tab));
    }

    /// <summary>After a watched offer, refunds and resets every group of <paramref name="tab"/>; nothing otherwise.</summary>
    public void OnResetAdFinished(bool success, int tab)
    {
        if (!success || IsDisposed)
        {
            return;
        }
        var refund = 0;
        foreach (var item in items)
        {
            if (item.tab == tab)
            {
                refund += item.ResetLevels();
            }
        }
        _ = UIManager.Instance?.ShowTip(ProgressTexts.Format(ProgressTexts.ResetDone, refund));
        RefreshAll(null);
    }

    public override void Close()
    {
        EventManager.Instance.RemoveEventListener(UpdateEvent, RefreshHandler);
        base.Close();
    }

    private Ui.UiList[] Lists() => [Tab1List, Tab2List, Tab3List];

    private void ReleaseItems()
    {
        foreach (var item in items)
        {
            item.Release();
        }
        items.Clear();
        foreach (var list in Lists())
        {
            list.RemoveChildrenToPool();
        }
    }
}
