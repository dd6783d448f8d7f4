using Core;
using Model;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>
/// The screen on which a run is played. It owns the top bar, the equipment area, the card-pack strip and the bottom bar
/// as child panels, listens to the bus for the run's changes, steps the flying experience each frame and shows the
/// seclusion veil while the role sleeps.
/// </summary>
[UIResource("MainPkg", "Explore")]
public sealed partial class ExploreScreen : UIPanel<UI_Explore>
{
    private UiGraph SeclusionShade => binding.n12;
    private UiText SeclusionText => binding.n13;

    /// <summary>The insert index of a fought card put back into its pack on opening: the front, where it was drawn from.</summary>
    public const int EnemyInsertIndex = 0;

    /// <summary>The script of the table card that blocks the table while the role listener's fight flag is set.</summary>
    public const string SpecialTableScript = "Skill13";

    public static ExploreScreen? Instance { get; set; }

    private RoleEventListener? roleEventListener;
    private TopAreaInExplorePanel? topArea;
    private EquipArea? equipArea;
    private CardPackArea? cardPackArea;
    private BottomArea? bottomArea;
    private GlobalEventTipsPanel? globalEventTips;
    private ExploreStore? store;
    private CardSlotController? cardSlotController;
    private bool tableFlag;
    private bool widgetFlag;
    private int refreshCount;
    private float randomValue = ExploreRules.RandomStart;
    private float curveValue;
    private bool sleeping;
    private float timeSpeed = DefaultTimeSpeed;
    private int openStage;
    private Ui.UiGraph? effectHolder;

    public UI_Explore Binding => binding;

    public TopAreaInExplorePanel? TopArea => topArea;

    public EquipArea? EquipArea => equipArea;

    public BottomArea? BottomArea => bottomArea;

    public CardPackArea? CardPackArea => cardPackArea;

    public GlobalEventTipsPanel? GlobalEventTips => globalEventTips;

    public CardSlotController? CardSlotController => cardSlotController;

    public bool WidgetFlag
    {
        get => widgetFlag;
        set => widgetFlag = value;
    }

    /// <summary>Whether the role is in seclusion: the veil shows and the packs glide instead of jumping.</summary>
    public bool Sleeping => sleeping;

    /// <summary>How fast the screen's own motions run; a pack's glide takes its fixed time divided by it.</summary>
    public float TimeSpeed
    {
        get => timeSpeed;
        set => timeSpeed = value > 0 ? value : DefaultTimeSpeed;
    }

    /// <summary>How far the opening has come: <see cref="StageBuilding"/> while the areas are made, <see cref="StageOpen"/> after.</summary>
    public int OpenStage => openStage;

    public const float DefaultTimeSpeed = 1f;
    public const int StageBuilding = 1;
    public const int StageStep = 1;
    public const int StageOpen = StageBuilding + StageStep;

    /// <summary>The run's role, read through the listener.</summary>
    public RoleInfo? Role => roleEventListener?.RoleInfo ?? RoleEventListener.Instance?.RoleInfo;

    /// <summary>The table is busy: a card lies on it, the table card is the special one, or the store is open.</summary>
    public bool IsTableBlocked =>
        (cardSlotController != null && !cardSlotController.IsDisposed) || IsTableCardSpecial || Store != null;

    public bool IsTableCardSpecial =>
        cardSlotController?.CardView?.Card?.cardConfig?.scriptName == SpecialTableScript
        && RoleEventListener.Instance?.GetFightFlag() == true;

    protected override void OnInit()
    {
        Instance = this;
        binding.cardBg.Touchable = true;
        binding.cardBg.OnClick.Set(OnCardBackground);
        effectHolder = binding.holder;
        effectHolder.Touchable = false;
    }

    /// <summary>The graph that hosts the screen's own effect (the burst of a card taken in).</summary>
    public Ui.UiGraph? EffectHolder => effectHolder;

    /// <summary>The last random factor rolled (see <see cref="RollRandomValue"/>).</summary>
    public float RandomValue => randomValue;

    /// <summary>The last share read from a mote's flight curve.</summary>
    public float CurveValue => curveValue;

    /// <summary>Rolls the screen's random factor from the motes in flight (<see cref="ExploreRules.RandomValue"/>) and keeps it.</summary>
    public float RollRandomValue()
    {
        randomValue = ExploreRules.RandomValue(Role, pickList.Select(m => m.spawnLevel));
        return randomValue;
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        if (args.Length > 0 && args[0] is RoleInfo role)
        {
            roleEventListener = AddChild<RoleEventListener>();
            roleEventListener.SetRole(role);
            RoleEventListener.Instance = roleEventListener;
        }
        var current = Role;
        if (current != null)
        {
            RestoreFoughtCard(current);
        }
        openStage = StageBuilding;
        refreshCount = FirstRefreshCount;
        await BuildAreasAsync();
        openStage += StageStep;
        if (current != null)
        {
            // The first refresh pass takes a fight that was under way when the run was left back to the table.
            RefreshPass();
            if (current.isInSleeping)
            {
                SetSleeping(true);
            }
            if (current.globalEvent?.globalEventConfig != null)
            {
                await ShowGlobalEventTipsAsync();
            }
        }
        Subscribe();
        return !IsDisposed;
    }

    /// <summary>A fought card was taken out of its pack; after a reload it goes back to the front of that pack, once.</summary>
    public static void RestoreFoughtCard(RoleInfo role)
    {
        if (role.enemyCardPack == null || role.enemyCard == null)
        {
            return;
        }
        foreach (var pack in role.cardPacks)
        {
            if (pack.guid != role.enemyCardPack.guid)
            {
                continue;
            }
            if (!pack.cards.Exists(c => c.guid == role.enemyCard.guid))
            {
                pack.cards.Insert(Math.Min(EnemyInsertIndex, pack.cards.Count), role.enemyCard);
            }
            role.enemyCardPack = pack;
            return;
        }
    }

    /// <summary>
    /// One refresh pass: the first after the opening resumes a fight the run was left in; every later one counts itself.
    /// Then the bars are redrawn from the role.
    /// </summary>
    public void RefreshPass()
    {
        if (refreshCount == FirstRefreshCount)
        {
            cardPackArea?.ResumeFight();
        }
        refreshCount += RefreshStep;
        topArea?.Refresh();
        bottomArea?.Refresh();
    }

    /// <summary>The count the opening writes before its first refresh pass, and the step each pass adds.</summary>
    public const int FirstRefreshCount = 0, RefreshStep = 1;

    public int RefreshCount => refreshCount;

    /// <summary>Hands a changed card to the equipment area.</summary>
    public CTask UpdateEquippedCardAsync(Card card)
    {
        equipArea?.UpdateCard(card);
        return Done();
    }

    /// <summary>The event raised once the role has gone into (or come out of) seclusion and the run is saved.</summary>
    public const CustomEventType SleptEvent = CustomEventType.UpdateTopArea;

    /// <summary>
    /// Shows or hides the seclusion veil and keeps the role's flag with it: the bar redraws for each watched card (whose
    /// next sleep it shows), the run is saved, the screen tells the bus, and the bar redraws once more.
    /// </summary>
    public void SetSleeping(bool value)
    {
        var watched = CardFactory.FindCardsBySkill(BottomArea.WatchedSkill);
        if (value && (!sleeping || Role?.isInSleeping != true))
        {
            _sleepElapsed = 0;
            _sleepLevel = Role?.level ?? 0;
            _sleepWatched = watched.Count;
        }
        sleeping = value;
        SeclusionShade.Visible = value;
        SeclusionText.Visible = value;
        SeclusionText.Text = ExploreTexts.Get(ExploreTexts.Seclusion);
        foreach (var _ in watched)
        {
            bottomArea?.RefreshLater();
        }
        if (Role is { } role)
        {
            role.isInSleeping = value;
            GameDataRoot.Instance?.SaveRun();
            GameDataRoot.Instance?.SaveCardPacks();
        }
        EventManager.Instance.Dispatch(SleptEvent, null);
        bottomArea?.Refresh();
    }

    protected override void OnTeardown() => StartTeardown();

    private bool _tornDown;

    // The teardown runs once, from the close or from a disposal without one; its steps all run before the panel goes.
    private void StartTeardown()
    {
        if (_tornDown)
        {
            return;
        }
        _tornDown = true;
        _ = TeardownAsync();
    }

    /// <summary>
    /// The screen's teardown: the table's flag is read and lowered, the table and the store are let go, the effect holder
    /// empties, the table is settled (the run saved when a fallen card was never resolved), a table controller still
    /// standing goes, the bus handlers are removed, the areas close, the audio overlay ends, the loaded effects are
    /// released and the screen stops being the open one.
    /// </summary>
    private async CTask TeardownAsync()
    {
        var unresolved = tableFlag && Role is { IsAlive: true };
        tableFlag = false;
        var table = cardSlotController;
        var openStore = store;
        store = null;
        cardSlotController = null;
        if (effectHolder?.Effect is { } effect)
        {
            effect.Emitting = false;
            effect.Clear();
        }
        try
        {
            await SettleTableAsync(unresolved);
        }
        catch (Exception e)
        {
            Engine.Log.Exception(e, "explore: the table could not be settled as the screen closed");
        }
        if (table is { IsDisposed: false })
        {
            table.Dispose();
        }
        Unsubscribe();
        ClearParticles();
        TableController.ReleaseTableRules();
        TableController.ReleaseFlyingCopies();
        FoxWidget?.Dispose();
        foxWidget = null;
        topArea?.Close();
        equipArea?.Close();
        cardPackArea?.Close();
        bottomArea?.Close();
        openStore?.Close();
        AudioManager.Instance?.EndOverlay();
        ModelLoader.ReleaseAll();
        LeaveInstance();
    }

    // A fallen table card whose resolution never ran (<paramref name="unresolved"/>): the run keeps the state it is in.
    // The busy flag, if a resolution left it up, comes down. Completes at once.
    private CTask SettleTableAsync(bool unresolved)
    {
        if (unresolved)
        {
            GameDataRoot.Instance?.SaveRun();
        }
        widgetFlag = false;
        return Done();
    }

    private void LeaveInstance()
    {
        if (RoleEventListener.Instance == roleEventListener && roleEventListener != null)
        {
            RoleEventListener.Instance = null;
        }
        if (Instance == this)
        {
            Instance = null;
        }
    }

    // The background answers only while a table card lies there: a touch is a round against it.
    private void OnCardBackground()
    {
        if (IsDisposed || cardSlotController == null || cardSlotController.IsDisposed)
        {
            return;
        }
        OnTableTapped();
    }
}
