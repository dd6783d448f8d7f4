using Common;
using Core;
using Model;
using Mono;
using Tags;

namespace Run;

/// <summary>
/// A whole run played by the rules alone, with no screen: the packs on the road, the fights at the table, the cards met
/// and kept, the store and the days advanced, each step through the same rule functions the exploration screen calls.
/// The player's choices come from an <see cref="IRunChoices"/>; every other draw comes from the rules' random source.
/// The run becomes the current run (the role the rules look at) from <see cref="Start"/> until it is disposed.
/// </summary>
public sealed partial class RunPlay : IDisposable
{
    /// <summary>Plain packs a new run starts with, before the extra first packs (<see cref="ExploreRules.ExtraFirstPacks"/>).</summary>
    public const int FirstPacks = 3;

    /// <summary>Days one press of the advance button asks for.</summary>
    public const int AdvancePresses = 1;

    private readonly Dictionary<long, SkillBase> _rules = [];
    private readonly CustomEventHandler _onDeath, _onFinal, _onPackDue, _onCardGone;
    private RoleEventListener? _listener;
    private RunRoot _root = new();

    public RunPlay(GameDataRoot data, IRunChoices choices)
    {
        Data = data;
        Choices = choices;
        _onDeath = _ => Fell = true;
        _onFinal = _ => Passed = true;
        _onPackDue = _ => AddPack(false, false, false);
        _onCardGone = OnCardGone;
    }

    public GameDataRoot Data { get; }

    public IRunChoices Choices { get; }

    public RoleInfo Role { get; private set; } = null!;

    /// <summary>The root the rule objects of the cards in play hang from.</summary>
    public Entity Root => _root;

    /// <summary>The role fell: the rules announced its death.</summary>
    public bool Fell { get; private set; }

    /// <summary>The role reached the final level: the run is passed.</summary>
    public bool Passed { get; private set; }

    /// <summary>The run is over: fallen, passed, or no longer alive.</summary>
    public bool Over => Fell || Passed || Role is not { IsAlive: true };

    /// <summary>What the run has done so far.</summary>
    public RunTally Tally { get; } = new();

    /// <summary>
    /// Starts a new run with the role the preparation screen sets out with when the player takes its first draws
    /// (<see cref="RunSetup.NewRole"/>); see <see cref="Start(RoleInfo)"/>.
    /// </summary>
    public void Start() => Start(RunSetup.NewRole());

    /// <summary>
    /// Starts a new run with <paramref name="role"/> (from <see cref="RunSetup.BuildRole"/>, or
    /// <see cref="GameDataRoot.StartRun"/> with its starting packs): it becomes the current role, the cards it starts
    /// with come into play, and the first packs are drawn when the run brings none.
    /// </summary>
    public void Start(RoleInfo role)
    {
        Listen(true);
        Role = role;
        MakeCurrent();
        foreach (var card in Role.cards.ToArray())
        {
            PutInPlay(card, false);
        }
        // A run that brings no packs of its own starts with the plain and the extra first packs, as the road does.
        if (Role.cardPacks.Count == 0)
        {
            for (var i = 0; i < FirstPacks; i++)
            {
                AddPack(false, false, false);
            }
            foreach (var flags in ExploreRules.ExtraFirstPacks())
            {
                AddPack(flags.IsPeek, flags.IsStore, flags.IsAD);
            }
        }
    }

    /// <summary>
    /// Takes up a run loaded from its save (<see cref="GameDataRoot.LoadRun"/>) as the current run: the rule objects of
    /// its cards are made again, as a restart makes them.
    /// </summary>
    public void Resume(RoleInfo role)
    {
        Listen(true);
        _root.Dispose();
        _root = new RunRoot();
        _rules.Clear();
        Role = role;
        MakeCurrent();
        foreach (var card in Role.cards)
        {
            RuleOf(card);
            foreach (var tag in card.tags)
            {
                TagEffects.Create(_root, card, tag);
            }
        }
        if (Role.enemyCard != null)
        {
            RuleOf(Role.enemyCard);
        }
    }

    /// <summary>One move of the player; false once the run is over.</summary>
    public bool Step()
    {
        if (Over)
        {
            return false;
        }
        Tally.Steps++;
        if (Role.CanBreakThrough() && Choices.BreakThrough(this))
        {
            BreakThrough();
        }
        else if (Choices.ChooseBagCard(this) is var bagIndex && bagIndex >= 0 && bagIndex < Role.cardBag2.Count)
        {
            FromChest(Role.cardBag2[bagIndex]);
        }
        else if (Choices.ChoosePack(this) is var packIndex && packIndex >= 0 && packIndex < Role.cardPacks.Count)
        {
            TakeFrom(Role.cardPacks[packIndex]);
        }
        else
        {
            Advance();
        }
        return !Over;
    }

    /// <summary>Plays moves until the run is over or <paramref name="stepCap"/> moves were made; the tally of the run.</summary>
    public RunTally Play(int stepCap)
    {
        while (Tally.Steps < stepCap && Step())
        {
        }
        return Tally;
    }

    /// <summary>The rule object of a card in play, made the first time it is asked for, as a card's view makes it.</summary>
    public SkillBase RuleOf(Card card)
    {
        if (!_rules.TryGetValue(card.guid, out var rule))
        {
            rule = SkillClassResolver.CreateSkill(_root, card);
            rule.belongsToRole = Role;
            rule.isUsed = true;
            _rules[card.guid] = rule;
        }
        return rule;
    }

    /// <summary>The breakthrough the top bar offers once the experience suffices: a success reaches the next level, a failure costs what the records say.</summary>
    public void BreakThrough()
    {
        var realmBefore = Role.levelConfig?.levelID ?? 0;
        var success = Role.TryLevelUp();
        BreakthroughRules.AfterBreakthrough(Role, success, realmBefore);
        Tally.Breakthroughs += success ? 1 : 0;
    }

    /// <summary>One press of the advance button: the days it plans (<see cref="ExploreRules.PlanAdvance"/>) pass on the road.</summary>
    public void Advance()
    {
        var plan = ExploreRules.PlanAdvance(Role, ProfileStore.Instance.GetSettings(), AdvancePresses);
        Role.PassTime(plan.Steps, true, false);
        Tally.Days += plan.Steps;
    }

    private void AddPack(bool isPeek, bool isStore, bool isAD)
    {
        if (Role == null)
        {
            return;
        }
        var pack = new CardPack(EnemyRules.DrawPack(Role, isStore, isAD), isPeek, isAD) { isStore = isStore };
        pack.generateAge = Role.ElapsedTime;
        Role.cardPacks.Add(pack);
    }

    // A card worn out or broken leaves play, as it leaves its slot on the screen.
    private void OnCardGone(CustomEventArgs? args)
    {
        if (args?.args is { Length: > 0 } a && a[0] is Card card && Role != null)
        {
            Role.RemoveCard(card);
        }
    }

    private void MakeCurrent()
    {
        _listener?.Dispose();
        _listener = new RoleEventListener();
        _listener.SetRole(Role);
        RoleEventListener.Instance = _listener;
    }

    private void Listen(bool on)
    {
        var events = EventManager.Instance;
        events.RemoveEventListener(RoleEvents.Death, _onDeath);
        events.RemoveEventListener(RoleEvents.FinalLevel, _onFinal);
        events.RemoveEventListener(RoleEvents.CardPackDue, _onPackDue);
        events.RemoveEventListener(RoleEvents.CardWornOut, _onCardGone);
        events.RemoveEventListener(CustomEventType.WeaponDestroy, _onCardGone);
        if (on)
        {
            events.AddEventListener(RoleEvents.Death, _onDeath);
            events.AddEventListener(RoleEvents.FinalLevel, _onFinal);
            events.AddEventListener(RoleEvents.CardPackDue, _onPackDue);
            events.AddEventListener(RoleEvents.CardWornOut, _onCardGone);
            events.AddEventListener(CustomEventType.WeaponDestroy, _onCardGone);
        }
    }

    /// <summary>Leaves the run: the listeners go, the rule objects are disposed and the run is no longer current.</summary>
    public void Dispose()
    {
        Listen(false);
        _root.Dispose();
        _rules.Clear();
        if (_listener != null && ReferenceEquals(RoleEventListener.Instance, _listener))
        {
            RoleEventListener.Instance = null;
        }
        _listener?.Dispose();
        _listener = null;
    }

    // The root of the run's entity tree, its own domain.
    private sealed class RunRoot : Entity
    {
        public RunRoot()
        {
            domain = this;
        }
    }
}
