/*
 * Walks a run to its end and back to the menu through a list of steps, each made of a readiness
 * test, an action and a hold in frames. OnUpdate looks only at the step at _step, waits until its
 * test has held long enough, acts and moves on. Unlike a fixed timetable, a slow screen only
 * delays the sequence. Scene selects the list and has to be set before the first step runs, since
 * _step is an index into whichever list is chosen.
 */
using Bootstrap;
using Engine;
using Model;
using Mono;

namespace Desktop.TestScenes;

/// <summary>Runs the steps of <see cref="SettleDemo"/>: each waits until the screen is ready for it and has been held a moment.</summary>
public sealed class SettleDemoSteps : Behaviour
{
    public string Scene { get; set; } = SettleDemo.FailName;

    private int _frame;
    private int _step;
    /// <summary>
    /// The frame at which the current step's test began to hold, or -1 while it does not.
    /// </summary>
    private int _readySince = -1;
    private bool _began;

    private static UIManager? Manager => UIManager.Instance;

    private static RoleInfo? Role => RoleEventListener.Instance?.RoleInfo;

    /// <summary>
    /// True for the ascended scene as well, which differs only in the pass count that Begin writes.
    /// </summary>
    private bool Passing => Scene != SettleDemo.FailName;

    public override void OnUpdate()
    {
        _frame++;
        if (_frame < SettleDemo.StartFrame || GameRoot.Instance is not { StartupFinished: true })
        {
            return;
        }
        var steps = Passing ? PassSteps() : FailSteps();
        if (_step >= steps.Length)
        {
            return;
        }
        var (ready, act, hold) = steps[_step];
        if (!ready())
        {
            // A test that fails during the hold starts the hold again from zero, so the screen
            // must be ready without a break.
            _readySince = -1;
            return;
        }
        if (_readySince < 0)
        {
            _readySince = _frame;
            Log.Info($"settle demo: step {_step} ready at frame {_frame}");
        }
        // With a hold of 20, a step ready at frame 120 acts at frame 140. The next step is tested
        // from frame 141 at the earliest.
        if (_frame - _readySince < hold)
        {
            return;
        }
        act();
        _step++;
        _readySince = -1;
    }

    /// <summary>
    /// Fall appears twice: the first is answered with the revive, the second with continue. The
    /// second waits for a living role and a hidden failure window, so it cannot strike before the
    /// revive has taken effect.
    /// </summary>
    private (Func<bool> Ready, Action Act, int Hold)[] FailSteps() =>
    [
        (() => MainMenu.Instance != null, Begin, 20),
        (RunOpen, Fill, 30),
        (RunOpen, Fall, 20),
        (() => Failure() is { IsShown: true, ContinueReady: true }, () => Failure()!.ReviveButton.FireClick(), SettleDemo.Hold),
        (() => Manager?.GetComponent<RewardedOfferPanel>() is { Completed: true }, () => Manager!.GetComponent<RewardedOfferPanel>()!.CloseButton.FireClick(), 30),
        (() => Role is { IsAlive: true } && Failure() is not { IsShown: true }, Fall, 40),
        (() => Failure() is { IsShown: true, ContinueReady: true }, () => Failure()!.ContinueButton.FireClick(), SettleDemo.Hold),
        (() => Summary() is { PagesDone: true }, () => Summary()!.RewardPage!.HomeButton.FireClick(), SettleDemo.Hold),
    ];

    /// <summary>
    /// PagesDone already holds before the offer is taken, so the last step also waits for the
    /// double-reward button to disappear. Without that it could go home before the reward is
    /// doubled. A missing RewardPage compares as null == false, which is not ready.
    /// </summary>
    private (Func<bool> Ready, Action Act, int Hold)[] PassSteps() =>
    [
        (() => MainMenu.Instance != null, Begin, 20),
        (RunOpen, Fill, 30),
        (RunOpen, () => Role!.SetLevel(SettleDemo.FinalLevel), 20),
        (() => Success() is { IsShown: true, ContinueReady: true }, () => Success()!.ContinueButton.FireClick(), SettleDemo.Hold),
        (() => Summary() is { PagesDone: true }, () => Summary()!.RewardPage!.DoubleRewardButton.FireClick(), SettleDemo.Hold),
        (() => Manager?.GetComponent<RewardedOfferPanel>() is { Completed: true }, () => Manager!.GetComponent<RewardedOfferPanel>()!.CloseButton.FireClick(), 30),
        (() => Summary() is { PagesDone: true } s && s.RewardPage?.DoubleRewardButton.Visible == false, () => Summary()!.RewardPage!.HomeButton.FireClick(), SettleDemo.Hold),
    ];

    private static bool RunOpen() => ExploreScreen.Instance is { OpenStage: ExploreScreen.StageOpen } && Role != null;

    private static ExploreFailurePanel? Failure() => Manager?.GetComponent<ExploreFailurePanel>();

    /// <summary>
    /// The cast gives both sides of ?? the common base type, so the steps need not know which of
    /// the two windows opened.
    /// </summary>
    private static SuccessWindow? Success() =>
        (SuccessWindow?)Manager?.GetComponent<ExploreSuccessIngPanel>() ?? Manager?.GetComponent<ExploreSuccessEdPanel>();

    private static ExploreSumupPanel? Summary() => Manager?.GetComponent<ExploreSumupPanel>() is { IsShown: true } s ? s : null;

    private void Begin()
    {
        if (_began)
        {
            return;
        }
        _began = true;
        var profile = ProfileStore.Instance.GetProfile();
        profile.version = MainMenu.GiftGivenVersion;
        if (Scene == SettleDemo.AscendedName)
        {
            profile.passCount = SettleDemo.VeteranPasses;
        }
        // Not awaited: the next step polls RunOpen until the exploration screen is open and a role
        // exists.
        _ = ExploreScreen.NewRunAsync();
    }

    // A run worth summing up: an age, the cards it gathered and what it defeated.
    private static void Fill()
    {
        var role = Role!;
        role.age = 86;
        role.actionAge = 68;
        role.totalCollect = 42;
        role.totalCurrency = 1280;
        role.totalCardPackCount = 9;
        role.totalColorID5 = 3;
        role.totalColorID6 = 1;
        role.totalKillEnemy = 27;
        role.totalKillBoss = 2;
        foreach (var row in ConfigTables.Instance.GetAllConfigs<CardConfig>())
        {
            // The pattern binds before &&, so the limit applies to both types. The bags stop at 10
            // and 4 cards, taken in table order, and rows past a limit are skipped.
            if (row.type is CardType.Technique or CardType.Weapon && role.cardBag1_Statistics.Count < 10)
            {
                role.cardBag1_Statistics.Add(new Card(row));
            }
            else if (row.type is CardType.Companion or CardType.Pet && role.cardBag2_Statistics.Count < 4)
            {
                role.cardBag2_Statistics.Add(new Card(row));
            }
        }
    }

    private static void Fall()
    {
        var role = Role!;
        role.shield = 0;
        // The damage exceeds the current health by the whole maximum: 30 of 100 health takes 130.
        // The shield is emptied first so that it has nothing left to absorb.
        role.TakeDamage(role.hp + role.maxHp, false, true, true);
    }
}
