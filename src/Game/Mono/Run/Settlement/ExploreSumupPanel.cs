using Core;
using Engine;
using Model;
using Ui;
using UIAutoBinding.SettlementPkg;

namespace Mono;

/// <summary>
/// The run summary: it pays the settled run once, then plays its pages one after another in its sideways list (the
/// totals, up to three lists of cards, the note) while the list scrolls along, and last shows the reward page with its
/// double-reward offer and the way back to the main menu. A tap finishes the page that plays.
/// </summary>
[UIResource("SettlementPkg", "ExploreSumup")]
public sealed partial class ExploreSumupPanel : UIPanel<UI_ExploreSumup>
{
    private UiList PageList => binding.n21;

    /// <summary>The bus event that finishes the playing page: every tap of the screen raises it.</summary>
    public const CustomEventType SkipEvent = CustomEventType.Click;

    /// <summary>The bus event that tells the screens that the profile's currency changed.</summary>
    public const CustomEventType CurrencyEvent = RoleEvents.ProgressChanged;

    private int resultKind;
    private int reward;
    private int levelID;
    private Sumup01Panel? statsPage;
    private Sumup02Panel? cardPageA, cardPageB, cardPageC;
    private Sumup03Panel? notePage;
    private Sumup04Panel? rewardPage;
    private TimerEntity? scrollTimer;
    private CustomEventHandler? _skipHandler;
    private int _sequence;
    private bool _pagesDone;
    private bool _returning;
    private long _openedAt;
    private bool _entered;

    public UI_ExploreSumup Binding => binding;

    public int ResultKind => resultKind;

    public int RewardAmount => reward;

    public int LevelID => levelID;

    public Sumup01Panel? StatsPage => statsPage;

    public Sumup03Panel? NotePage => notePage;

    public Sumup04Panel? RewardPage => rewardPage;

    /// <summary>The card pages made, in the order they were made.</summary>
    public IEnumerable<Sumup02Panel> CardPages => new[] { cardPageA, cardPageB, cardPageC }.OfType<Sumup02Panel>();

    /// <summary>Whether every page is in the list and the reward page's buttons are live.</summary>
    public bool PagesDone => _pagesDone;

    public bool Scrolling => scrollTimer != null;

    protected override void OnInit()
    {
        _skipHandler = OnSkipEvent;
        EventManager.Instance.AddEventListener(SkipEvent, _skipHandler);
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        resultKind = args.Length > 0 && args[0] is int kind ? kind : SettlementRules.ResultFailure;
        _returning = false;
        _entered = false;
        _openedAt = TimeHelper.ClientNow();
        await Refresh();
        return true;
    }

    /// <summary>The look of the result, the reward paid once, and the pages started.</summary>
    public CTask Refresh()
    {
        binding.bg1.Visible = resultKind == SettlementRules.ResultFailure;
        binding.bg2.Visible = resultKind != SettlementRules.ResultFailure;
        binding.title1.Visible = resultKind == SettlementRules.ResultFailure;
        binding.title2.Visible = resultKind == SettlementRules.ResultPassing;
        binding.title3.Visible = resultKind == SettlementRules.ResultAscended;
        // Each ribbon's words go with it.
        foreach (var (ribbon, words) in new[] { (binding.title1, "title1Text"), (binding.title2, "title2Text"), (binding.title3, "title3Text") })
        {
            if (binding.GetChild(words) is { } text)
            {
                text.Visible = ribbon.Visible;
            }
        }
        var role = RoleEventListener.Instance?.RoleInfo;
        var pending = RunSettlement.Pending;
        levelID = pending?.levelID ?? role?.levelConfig?.levelID ?? 0;
        reward = pending?.reward ?? SettlementRules.Reward(role);
        if (RunSettlement.PayOnce())
        {
            EventManager.Instance.Dispatch(CurrencyEvent, null);
        }
        AudioManager.Instance?.PlayMusic(SoundIds.SettlementMusic, null);
        _ = PlayPages();
        return SettlementTasks.Done();
    }

    public override void Close()
    {
        GameDataRoot.Instance?.ClearSavedRun();
        base.Close();
    }

    public override void Dispose()
    {
        if (!IsDisposed && _skipHandler != null)
        {
            EventManager.Instance.RemoveEventListener(SkipEvent, _skipHandler);
            _skipHandler = null;
        }
        base.Dispose();
    }

    protected override void OnTeardown() => ReleasePages();

    private void ReleasePages()
    {
        _sequence++;
        StopScroll();
        _pagesDone = false;
        foreach (var page in new UIPanel?[] { statsPage, cardPageA, cardPageB, cardPageC, notePage, rewardPage })
        {
            page?.Close();
        }
        statsPage = null;
        cardPageA = cardPageB = cardPageC = null;
        notePage = null;
        rewardPage = null;
        if (!binding.IsDisposed)
        {
            PageList.RemoveChildrenToPool();
        }
    }

    private static void Report(string text) => Log.Info("settlement: " + text);
}
