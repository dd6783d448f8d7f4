using System.Numerics;
using Common;
using Engine;
using Core;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The bar at the bottom of the exploration screen: lifespan, spirit stones and both bags against their limits, the
/// advance button that moves the run on, and the two bag buttons with their red dots.
/// </summary>
[UIResource("MainPkg", "BottomAreaInExplore")]
public sealed class BottomArea : UIPanel<UI_BottomAreaInExplore>
{
    public UI_Button5 AdvanceButton => binding.n1;
    private UI_Button28 BagButton => binding.n11;
    public UI_Button29 ChestButton => binding.n12;
    private UI_Reddot BagDot => binding.n13;
    private UI_Reddot ChestDot => binding.n14;

    /// <summary>Lifespan at or below this reads in the warning colour.</summary>
    public const int LifespanWarning = 10;

    /// <summary>Cards of this skill are watched: the bar shows when the next one sleeps.</summary>
    public const string WatchedSkill = "Skill1086";

    /// <summary>Milliseconds a bag button stays locked after a press.</summary>
    public const long BagLockMilliseconds = 300;

    /// <summary>Action steps one press of the advance button spends.</summary>
    public const int AdvanceSteps = 1;

    /// <summary>The event a bag press raises, naming the bag (1 or 2).</summary>
    public const CustomEventType OpenBagEvent = CustomEventType.ShowBag;

    /// <summary>The event after which a full bag swells.</summary>
    public const CustomEventType BagEvent = CustomEventType.BagFull;

    /// <summary>Font size of the day's floating changes (growth at the top bar, lifespan here).</summary>
    public const int DayFloatSize = 34;

    /// <summary>The day's growth rises from this far below the middle of the experience bar, clear of the bar's label.</summary>
    public static readonly Vector2 GrowthFloatOffset = new(0, 40);

    public static readonly Color GrowthColour = ColorPalette.Lowered;
    public static readonly Color NormalColour = ColorPalette.Plain;
    public static readonly Color WarningColour = ColorPalette.Raised;
    public static readonly Color FullColour = ColorPalette.Raised;

    private RoleInfo? role;
    private bool bagClickLocked;
    private bool hasWatchedCard;
    private Card? watchedCard;
    private int lastLifespan;
    private CustomEventHandler? _bagEvent;
    private readonly DefaultIntEventArgs _bagArgs = new();

    public UI_BottomAreaInExplore Binding => binding;

    public int LastLifespan => lastLifespan;

    /// <summary>The exploration screen that made the bar.</summary>
    private ExploreScreen? Screen => ExploreScreen.Of(this);

    protected override void OnInit()
    {
        AdvanceButton.OnClick.Set(Advance);
        BagButton.OnClick.Set(() => OnBagClick(1));
        ChestButton.OnClick.Set(() => OnBagClick(2));
        _bagEvent ??= OnBagEvent;
        EventManager.Instance.AddEventListener(BagEvent, _bagEvent);
    }

    public override CTask<bool> OpenAsync(object?[] args)
    {
        role = args.Length > 0 ? args[0] as RoleInfo : null;
        RedrawTexts();
        var task = CTask<bool>.Create();
        task.SetResult(true);
        return task;
    }

    public override void Dispose()
    {
        if (!IsDisposed && _bagEvent != null)
        {
            EventManager.Instance.RemoveEventListener(BagEvent, _bagEvent);
        }
        base.Dispose();
    }

    /// <summary>Writes the bar's label and every text again, in the language now set.</summary>
    public void RedrawTexts()
    {
        binding.text_lifespanPre.Text = LanguageHelper.GetLanguage(ExploreTexts.LifespanLabel);
        RefreshAsync();
    }

    /// <summary>Looks for the watched card, then redraws.</summary>
    public void RefreshAsync()
    {
        var cards = CardFactory.FindCardsBySkill(WatchedSkill);
        hasWatchedCard = cards.Count > 0;
        watchedCard = hasWatchedCard ? cards[0] : null;
        Refresh();
    }

    /// <summary>Rewrites every text and colour from the role.</summary>
    public void Refresh()
    {
        if (role == null || IsDisposed)
        {
            return;
        }
        var life = StringHelper.ToKMString(role.lifeSpan);
        binding.text_lifespan.Text = hasWatchedCard && watchedCard != null
            ? ExploreTexts.Format(ExploreTexts.LifespanWithSleep, life, StringHelper.ToKMString(watchedCard.nextSleepTime))
            : life;
        binding.text_lifespan.Color = role.lifeSpan <= LifespanWarning ? WarningColour : NormalColour;
        lastLifespan = role.lifeSpan;
        binding.text_currency.Text = StringHelper.ToKMString(role.currency);
        // The red dots mark that a watched card is held: its next sleep is what the lifespan line also shows.
        BagDot.Visible = hasWatchedCard;
        ChestDot.Visible = hasWatchedCard;
        BagText(BagButton.title, role.cardBag1.Count, BagLimit(role, 0));
        BagText(ChestButton.title, role.cardBag2.Count, BagLimit(role, 1));
    }

    /// <summary>Redraws from a task of its own, after the caller's step has finished.</summary>
    public void RefreshLater() => _ = RefreshLaterAsync();

    private async CTask RefreshLaterAsync()
    {
        await TimerComponent.Instance.WaitFrameAsync();
        Refresh();
    }

    /// <summary>The limit of bag <paramref name="index"/> (0 or 1) at the role's level (<see cref="ExploreRules.BagLimit"/>).</summary>
    public static int BagLimit(RoleInfo role, int index) => ExploreRules.BagLimit(role, index);

    /// <summary>Whether the bag of <paramref name="index"/> (0 or 1) has reached its limit (<see cref="ExploreRules.BagFull"/>).</summary>
    public static bool IsBagFull(RoleInfo role, int index) => ExploreRules.BagFull(role, index);

    private static void BagText(UiText text, int count, int limit)
    {
        text.Text = count + "/" + limit;
        text.Color = count >= limit ? FullColour : NormalColour;
    }

    /// <summary>Where bag 1's button is, in the screen's coordinates: cards fly there.</summary>
    public Vector2 Bag1Position() => BagButton.Position + binding.Position;

    public Vector2 Bag2Position() => ChestButton.Position + binding.Position;

    /// <summary>A press opens the bag when it holds cards; a second press within the lock does nothing.</summary>
    public void OnBagClick(int bag)
    {
        if (bagClickLocked || role == null)
        {
            return;
        }
        bagClickLocked = true;
        TimerComponent.Instance.AddTimer(BagLockMilliseconds, UnlockBags, 1, null);
        _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
        if ((bag == 1 ? role.cardBag1 : role.cardBag2).Count == 0)
        {
            return;
        }
        _bagArgs.param1 = bag;
        EventManager.Instance.Dispatch(OpenBagEvent, _bagArgs);
        ShowBagGuide();
    }

    /// <summary>
    /// Tells the player once what the bags are for: not while the screen is busy with its table (the bag would cover the
    /// fight), and never again once told.
    /// </summary>
    public bool ShowBagGuide()
    {
        var settings = ProfileStore.Instance.GetSettings();
        if (settings.bagGuideShown || Screen is not { } screen || screen.IsTableBlocked)
        {
            return false;
        }
        settings.bagGuideShown = true;
        _ = UIManager.Instance?.ShowTip(ExploreTexts.Get(ExploreTexts.BagGuide));
        return true;
    }

    private void UnlockBags() => bagClickLocked = false;

    /// <summary>Whether the bag buttons are locked after a press.</summary>
    public bool BagClickLocked => bagClickLocked;

    /// <summary>A bag that has reached its limit swells.</summary>
    public void OnBagEvent(CustomEventArgs? args)
    {
        if (role == null || IsDisposed)
        {
            return;
        }
        if (IsBagFull(role, 0))
        {
            binding.t0.Play();
        }
        if (IsBagFull(role, 1))
        {
            binding.t1.Play();
        }
    }

    /// <summary>
    /// Moves the run on: the role ages and spends its lifespan (more while the road is slowed, see
    /// <see cref="ExploreRules.PlanAdvance"/>), the packs travel, and the day's growth and the lifespan spent rise from
    /// the numbers they change. Full bags are warned of first (the advance still goes on), and the bag guide is told
    /// when it is due.
    /// </summary>
    public void Advance()
    {
        if (role == null || Screen is not { } screen || !role.IsAlive)
        {
            return;
        }
        var plan = ExploreRules.PlanAdvance(role, ProfileStore.Instance.GetSettings(), AdvanceSteps);
        if (plan.WarnBags)
        {
            _ = UIManager.Instance?.ShowTip(ExploreTexts.Get(ExploreTexts.BagsFullAdvance), true);
        }
        else if (plan.ShowBagGuide)
        {
            ShowBagGuide();
        }
        if (plan.Penalties > _toldPenalties)
        {
            // A penalty more acts on every day from now on: the player is told how many, once for each new one.
            _ = UIManager.Instance?.ShowTip(ExploreTexts.Format(ExploreTexts.PenaltiesOnTheRoad, plan.Penalties), true);
        }
        _toldPenalties = plan.Penalties;
        var before = role.lifeSpan;
        var expBefore = role.exp;
        role.PassTime(plan.Steps, true, false);
        GuideCounters.Raise(GuideCounters.Advance, AdvanceSteps);
        _ = AudioManager.Instance?.PlaySound(SoundIds.CardFlip);
        screen.CardPackArea?.UpdatePacks(true);
        // Each day advanced is a save point.
        GameDataRoot.Instance?.SaveRun();
        screen.RefreshPass();
        RefreshAsync();
        // The day's changes rise from the numbers they change, under any window the day opens (the end of the path).
        var grown = (int)(role.exp - expBefore);
        if (grown > 0 && screen.TopArea is { } top)
        {
            UiComponent bar = top.BloodLayout ? top.Binding.progress_blood : top.Binding.progress_exp;
            FloatingTextLayer.Show(ExploreTexts.Format(ExploreTexts.GrowthGained, grown), bar.LocalToRoot(new Vector2(bar.Width / 2, bar.Height)) + GrowthFloatOffset,
                GrowthColour, DayFloatSize, false);
        }
        _lastSpent = before - role.lifeSpan;
        if (_lastSpent > 0)
        {
            FloatingTextLayer.Show(ExploreTexts.Format(ExploreTexts.LifespanSpent, _lastSpent), SpentTipPoint(), WarningColour, DayFloatSize, false);
        }
    }

    private int _lastSpent;

    // The penalties in play at the last advance, of which the player was told.
    private int _toldPenalties;

    /// <summary>The lifespan the last advance spent.</summary>
    public int LastSpent => _lastSpent;

    /// <summary>Where the lifespan spent rises from: the middle of the lifespan line's top, in the root's coordinates.</summary>
    public Vector2 SpentTipPoint() => binding.text_lifespan.LocalToRoot(new Vector2(binding.text_lifespan.Width / 2, 0));
}
