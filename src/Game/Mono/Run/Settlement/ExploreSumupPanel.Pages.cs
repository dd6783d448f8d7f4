using System.Globalization;
using Core;
using Model;

namespace Mono;

public sealed partial class ExploreSumupPanel
{
    /// <summary>The list's scroll: a tick every <see cref="ScrollIntervalMs"/> moving at <see cref="ScrollSpeed"/> towards the newest page, for at most <see cref="ScrollTicks"/> ticks.</summary>
    public const long ScrollIntervalMs = 33;
    public const int ScrollTicks = 1800;
    public const float ScrollSpeed = 600f;

    /// <summary>Each tick covers at least this share of the way left, so the list settles quickly on a new page.</summary>
    public const float ScrollEase = 0.3f;

    /// <summary>The scroll stops once every page is in and it is this close to the end.</summary>
    public const float ScrollThreshold = 1f;

    /// <summary>Plays the pages one after another, then puts up the reward page; a newer sequence or a close stops it.</summary>
    public async CTask PlayPages()
    {
        ReleasePages();
        var mine = _sequence;
        var role = RoleEventListener.Instance?.RoleInfo;
        var hasTechniques = role?.cardBag1_Statistics.Exists(c => c?.cardConfig?.type == Sumup02Panel.TechniqueType) == true;
        var hasWeapons = role?.cardBag1_Statistics.Exists(c => c?.cardConfig?.type == Sumup02Panel.WeaponType) == true;
        var hasCompanions = role?.cardBag2_Statistics.Exists(c => c?.cardConfig != null) == true;

        statsPage = await AddPage<Sumup01Panel>(mine);
        await Play(statsPage, mine);
        if (hasTechniques && Live(mine))
        {
            cardPageA = await AddPage<Sumup02Panel>(mine, Sumup02Panel.KindTechniques);
            await Play(cardPageA, mine);
        }
        if (hasWeapons && Live(mine))
        {
            cardPageB = await AddPage<Sumup02Panel>(mine, Sumup02Panel.KindWeapons);
            await Play(cardPageB, mine);
        }
        if (hasCompanions && Live(mine))
        {
            cardPageC = await AddPage<Sumup02Panel>(mine, Sumup02Panel.KindCompanions);
            await Play(cardPageC, mine);
        }
        if (Live(mine))
        {
            notePage = await AddPage<Sumup03Panel>(mine);
            await Play(notePage, mine);
        }
        if (!Live(mine))
        {
            return;
        }
        rewardPage = await AddPage<Sumup04Panel>(mine, levelID);
        if (rewardPage == null || !Live(mine))
        {
            return;
        }
        rewardPage.RewardText.Text = reward.ToString(CultureInfo.InvariantCulture);
        BindRewardPage();
        _pagesDone = true;
    }

    private bool Live(int mine) => !IsDisposed && mine == _sequence;

    /// <summary>Makes a page under the summary and puts it at the end of the list; the scroll starts with the first.</summary>
    private async CTask<T?> AddPage<T>(int mine, params object?[] args) where T : UIPanel, new()
    {
        if (UIManager.Instance is not { } manager || !Live(mine))
        {
            return null;
        }
        var page = await manager.CreateWidgetAsync<T>(this, false, false, args);
        if (page?.Component is not { } component || !Live(mine))
        {
            page?.Dispose();
            return null;
        }
        if (PageList.ChildCount == 0)
        {
            // The list shows one page at a time in the middle of the screen; the others wait beside it, out of view.
            PageList.Width = component.Width;
            PageList.X = (binding.Width - component.Width) / 2;
            // A page a swipe: a release settles on the nearest page (a flick on the next), never between two.
            if (PageList.ScrollPane is { } pane)
            {
                pane.PageMode = true;
                pane.PageSize = new System.Numerics.Vector2(component.Width + PageList.ColumnGap, 0);
            }
        }
        PageList.AddChild(component);
        scrollTimer ??= TimerComponent.Instance.AddTimer(ScrollIntervalMs, StopScroll, ScrollTicks, ScrollStep);
        return page;
    }

    private async CTask Play(SumupPage? page, int mine)
    {
        if (page != null && Live(mine))
        {
            await page.PlayAsync();
        }
    }

    /// <summary>Escape goes back to the menu by the reward page's return, once that page is up; before that the summary holds the key.</summary>
    public override bool OnEscape()
    {
        EscapeKey.Press(rewardPage is { } page && page.GetBinding() != null ? page.HomeButton : null);
        return true;
    }

    /// <summary>The text of the home button that the button's binding does not name.</summary>
    public const string HomeLabel = "label";

    /// <summary>Wires the reward page: the offer ready, its press and the return's.</summary>
    public void BindRewardPage()
    {
        if (rewardPage is not { } page || page.GetBinding() == null)
        {
            return;
        }
        var doubled = RunSettlement.Pending is { doubled: true };
        page.DoubleRewardButton.Visible = !doubled;
        page.DoubleRewardButton.Enabled = true;
        page.DoubleRewardButton.Title = SettlementTexts.Get(SettlementTexts.DoubleReward);
        if (doubled)
        {
            page.RewardText.Text = SettlementTexts.Format(SettlementTexts.RewardTotal, reward * DoubleFactor);
        }
        if (page.HomeButton.GetChild<Ui.UiText>(HomeLabel) is { } label)
        {
            label.Text = SettlementTexts.Get(SettlementTexts.MainMenu);
        }
        page.DoubleRewardButton.OnClick.Set(OnDoubleRewardClicked);
        // A page reused from an earlier summary had its return switched off when that summary went back.
        page.HomeButton.Enabled = true;
        page.HomeButton.OnClick.Set(OnReturnClicked);
    }

    /// <summary>The summary has faded in: from now on a tap finishes the page that plays.</summary>
    public override void SecondaryHook() => _entered = true;

    /// <summary>A tap finishes the page that plays; with none playing it changes nothing.</summary>
    public void OnSkipEvent(CustomEventArgs? args)
    {
        // Taps while the summary fades in are not yet read as taps on it.
        if (!_entered)
        {
            return;
        }
        // The tap that pressed the window's continue (pressed before, or in the frame of, the summary's opening) skips nothing.
        if (args?.args is [_, _, long sincePress, ..] && TimeHelper.ClientNow() - sincePress <= _openedAt)
        {
            return;
        }
        foreach (var page in new SumupPage?[] { statsPage, cardPageA, cardPageB, cardPageC, notePage })
        {
            if (page is { Playing: true })
            {
                page.Skip();
            }
        }
    }

    /// <summary>One tick of the scroll: onwards to the newest page, and done once every page is in and the end is reached.</summary>
    public void ScrollStep()
    {
        if (IsDisposed || PageList.ScrollPane is not { } pane)
        {
            StopScroll();
            return;
        }
        var list = PageList;
        var newest = list.ChildCount > 0 ? list.GetChildAt(list.ChildCount - 1) : null;
        var target = Math.Clamp(newest?.X + pane.PosX ?? 0, 0, pane.MaxPosition.X);
        if (_pagesDone && MathF.Abs(pane.PosX - target) <= ScrollThreshold)
        {
            StopScroll();
            return;
        }
        var step = MathF.Max(ScrollSpeed * ScrollIntervalMs / 1000f, MathF.Abs(target - pane.PosX) * ScrollEase);
        pane.PosX = pane.PosX < target ? MathF.Min(target, pane.PosX + step) : MathF.Max(target, pane.PosX - step);
    }

    public void StopScroll()
    {
        var timer = scrollTimer;
        scrollTimer = null;
        if (timer is { IsDisposed: false })
        {
            timer.Dispose();
        }
    }
}
