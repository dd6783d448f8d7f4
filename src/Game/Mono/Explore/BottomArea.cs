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
public sealed class BottomArea : UIPanel
{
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

    public const bool OpenResult = true;

    /// <summary>Font size of the day's floating changes (growth at the top bar, lifespan here).</summary>
    public const int DayFloatSize = 34;

    /// <summary>The day's growth rises from this far below the middle of the experience bar, clear of the bar's label.</summary>
    public static readonly Vector2 GrowthFloatOffset = new(0, 40);

    public static readonly Color GrowthColour = ColorPalette.Lowered;
    public static readonly Color NormalColour = ColorPalette.Plain;
    public static readonly Color WarningColour = ColorPalette.Raised;
    public static readonly Color FullColour = ColorPalette.Raised;

    private UI_BottomAreaInExplore binding = null!;
    private RoleInfo? role;
    private bool bagClickLocked;
    private bool hasWatchedCard;
    private Card? watchedCard;
    private int lastLifespan;
    private CustomEventHandler? _bagEvent;
    private readonly DefaultIntEventArgs _bagArgs = new();

    public UI_BottomAreaInExplore Binding => binding;

    public int LastLifespan => lastLifespan;

    private static readonly Action AdvanceClick = () => ExploreScreen.Instance?.BottomArea?.Advance();
    private static readonly Action Bag1Click = () => ExploreScreen.Instance?.BottomArea?.OnBagClick(1);
    private static readonly Action Bag2Click = () => ExploreScreen.Instance?.BottomArea?.OnBagClick(2);

    public override void OnBind()
    {
        binding = (UI_BottomAreaInExplore)Component!;
        binding.n1.OnClick.Set(AdvanceClick);
        binding.n11.OnClick.Set(Bag1Click);
        binding.n12.OnClick.Set(Bag2Click);
        _bagEvent ??= OnBagEvent;
        EventManager.Instance.AddEventListener(BagEvent, _bagEvent);
    }

    public override CTask<bool> OpenAsync(object?[] args)
    {
        role = args.Length > 0 ? args[0] as RoleInfo : null;
        RedrawTexts();
        var task = CTask<bool>.Create();
        task.SetResult(OpenResult);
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
        binding.n13.Visible = role.cardBag1.Count > 0;
        binding.n14.Visible = role.cardBag2.Count > 0;
        BagText(binding.n11.title, role.cardBag1.Count, BagLimit(role, 0));
        BagText(binding.n12.title, role.cardBag2.Count, BagLimit(role, 1));
    }

    /// <summary>Redraws from a task of its own, after the caller's step has finished.</summary>
    public void RefreshLater() => _ = RefreshLaterAsync();

    private async CTask RefreshLaterAsync()
    {
        await TimerComponent.Instance.WaitFrameAsync();
        Refresh();
    }

    /// <summary>The limit of bag <paramref name="index"/> (0 or 1) at the role's level.</summary>
    public static int BagLimit(RoleInfo role, int index)
    {
        var limits = role.levelConfig?.bagCountLimit;
        return limits != null && index < limits.Length ? limits[index] : 0;
    }

    /// <summary>Whether the bag of <paramref name="index"/> (0 or 1) has reached its limit.</summary>
    public static bool IsBagFull(RoleInfo role, int index) =>
        (index == 0 ? role.cardBag1.Count : role.cardBag2.Count) >= BagLimit(role, index);

    private static void BagText(UiText text, int count, int limit)
    {
        text.Text = count + "/" + limit;
        text.Color = count >= limit ? FullColour : NormalColour;
    }

    /// <summary>Where bag 1's button is, in the screen's coordinates: cards fly there.</summary>
    public Vector2 Bag1Position() => binding.n11.Position + binding.Position;

    public Vector2 Bag2Position() => binding.n12.Position + binding.Position;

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
    }

    private static readonly Action UnlockBags = () =>
    {
        if (ExploreScreen.Instance?.BottomArea is { } bar)
        {
            bar.bagClickLocked = false;
        }
    };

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
    /// Moves the run on by one step: the role ages and spends its lifespan (more under a costly global event), the packs
    /// travel, and the bar shows what changed.
    /// </summary>
    public void Advance()
    {
        if (role == null || ExploreScreen.Instance is not { } screen || !role.IsAlive)
        {
            return;
        }
        var steps = AdvanceSteps * Math.Max(1, ConfigTables.Instance.Constants.costLiftspan);
        var before = role.lifeSpan;
        var expBefore = role.exp;
        role.PassTime(steps, true, false);
        GuideCounters.Raise(GuideCounters.Advance, AdvanceSteps);
        _ = AudioManager.Instance?.PlaySound(SoundIds.CardFlip);
        screen.CardPackArea?.UpdatePacks(true);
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
        var spent = before - role.lifeSpan;
        if (spent > 0)
        {
            var at = binding.text_lifespan.LocalToRoot(new Vector2(binding.text_lifespan.Width / 2, 0));
            FloatingTextLayer.Show(ExploreTexts.Format(ExploreTexts.LifespanSpent, spent), at, WarningColour, DayFloatSize, false);
        }
    }
}
