using Bootstrap;
using Common;
using Core;
using Model;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>
/// The on-screen card: drives one <see cref="UI_Card"/>, holds the shown <see cref="Model.Card"/> (not owned) and the
/// card's rule object (a child entity it creates and releases), and owns the widgets that decorate the face: the kind
/// widget, one chip per tag and the option buttons. Other parts act on the card through it.
/// </summary>
[UIResource("MainPkg", "Card")]
public sealed partial class CardView : UIPanel<UI_Card>
{
    private UiLoader TypeMark => binding.n30;
    private UiGroup CompanionGroup => binding.n32;

    /// <summary>The alpha of a card at rest; the teardown puts a parked card back to it.</summary>
    public const float RestAlpha = 1f;

    /// <summary>The face takes the pointer while it is shown.</summary>
    public const bool RestTouchable = true;

    /// <summary>The event whose raising makes every card view redraw its marks: a card's values changed.</summary>
    public const CustomEventType CardEvent = CustomEventType.UpdateCard;

    /// <summary>The refresh flag of the open: the face is drawn in place.</summary>
    public const bool OpenFlips = false;

    /// <summary>The refresh flag of showing another card: the face turns over into the new card.</summary>
    public const bool SetCardFlips = true;

    /// <summary>The result of an open whose card has no row or no rule class.</summary>
    public const bool OpenFailed = false;

    private Card card = null!;
    private SkillBase? skill;
    private List<TagWidget> tagWidgets = [];
    private bool tipsLocked;
    private EnemySpecialWidget? enemyWidget;
    private PetSpecialWidget? petWidget;
    private readonly List<UIPanel> _kindWidgets = [];
    private readonly List<CardOptionWidget> linkedItems = [];

    private CustomEventHandler? _cardEventHandler;

    public UI_Card Binding => binding;

    public SkillBase? Skill => skill;

    /// <summary>The shown card; null before the first open.</summary>
    public Card? Card => card;

    /// <summary>While set, a click on the face opens no detail pop-up.</summary>
    public bool TipsLocked
    {
        get => tipsLocked;
        set => tipsLocked = value;
    }

    /// <summary>The chips of the card's tags, in the order of its tags.</summary>
    public IReadOnlyList<TagWidget> TagWidgets => tagWidgets;

    /// <summary>The option buttons the card shows; the action handlers count them down.</summary>
    public List<CardOptionWidget> LinkedItems => linkedItems;

    public EnemySpecialWidget? EnemyWidget => enemyWidget;

    public PetSpecialWidget? PetWidget => petWidget;

    /// <summary>The kind widgets of the kinds other than enemies and pets, in the order they sit on the face.</summary>
    public IReadOnlyList<UIPanel> KindWidgets => _kindWidgets;

    protected override void OnInit()
    {
        // A parked card may come back faded or untouchable from the screen that had it.
        binding.Alpha = RestAlpha;
        binding.Touchable = RestTouchable;
        _cardEventHandler ??= OnCardEvent;
        EventManager.Instance.AddEventListener(CardEvent, _cardEventHandler);
    }

    /// <summary>
    /// The first argument is the card to show; its rule object is made and woken, then the face is drawn. A card whose
    /// row or rule cannot be found does not open: the reason is logged here, with the card's row id, and the result is
    /// false, so the manager disposes the view and the screen goes on without that card.
    /// </summary>
    public override async CTask<bool> OpenAsync(object?[] args)
    {
        if (args.Length > 0)
        {
            card = (Card)args[0]!;
        }
        try
        {
            var row = ConfigTables.Instance.GetConfig<CardConfig>(card.configID)
                ?? throw new InvalidOperationException($"No CardConfig row {card.configID} for the card to show");
            BindSkill(row);
        }
        catch (Exception e)
        {
            Engine.Log.Exception(e, $"Card view could not open card {card?.configID}");
            return OpenFailed;
        }
        await RefreshAsync(OpenFlips);
        return !IsDisposed;
    }

    /// <summary>Shows another card in this view: its own rule object replaces the old one, then the face turns over.</summary>
    public async CTask SetCardAsync(Card newCard)
    {
        card = newCard;
        BindSkill(newCard.cardConfig ?? throw new InvalidOperationException($"Card {newCard.configID} has no row"));
        await RefreshAsync(SetCardFlips);
    }

    /// <summary>The fire-and-forget twin of <see cref="SetCardAsync"/>, taking the row from the tables; a failure is logged.</summary>
    public void SetCardLater(Card newCard) => _ = SetCardLaterAsync(newCard);

    private async CTask SetCardLaterAsync(Card newCard)
    {
        try
        {
            var row = ConfigTables.Instance.GetConfig<CardConfig>(newCard.configID)
                ?? throw new InvalidOperationException($"No CardConfig row {newCard.configID} for the card to show");
            card = newCard;
            BindSkill(row);
            await RefreshAsync(SetCardFlips);
        }
        catch (Exception e)
        {
            Engine.Log.Exception(e, $"Card view could not show card {newCard.configID}");
        }
    }

    /// <summary>What the card's rule produces when <paramref name="roleInfo"/> uses it (a new card or null).</summary>
    public Card? UseSkill(RoleInfo roleInfo) => skill!.Use(roleInfo);

    /// <summary>The click on the card picture: the card's detail, unless the tips are locked.</summary>
    public void OnClick()
    {
        if (tipsLocked)
        {
            return;
        }
        CardTipsManager.Instance?.ShowCardTips(this);
    }

    /// <summary>The bus handler: a card's values changed, so the marks are drawn again. Returns at once.</summary>
    public void OnCardEvent(CustomEventArgs? args) => RefreshDevourTips();

    /// <summary>Redraws the marks that follow the run's state: the debuff mark and the devour tips. Returns at once.</summary>
    public void RefreshDevourTips() => _ = RefreshDevourTipsAsync();

    // The old rule object is released before the new one is made, so a view never keeps two rules of its cards alive.
    private void BindSkill(CardConfig row)
    {
        ReleaseSkill();
        var type = SkillClassResolver.Resolve<SkillBase>(row.scriptName);
        var rule = (SkillBase)Activator.CreateInstance(type)!;
        rule.ID = IdGenerater.GenerateId();
        rule.parent = this;
        EventSystem.Instance.Awake(rule, [card]);
        skill = rule;
    }

    private void ReleaseSkill()
    {
        if (skill == null)
        {
            return;
        }
        var old = skill;
        skill = null;
        try
        {
            old.Destroy();
        }
        finally
        {
            old.Dispose();
        }
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        Clear();
        base.Dispose();
    }

    /// <summary>
    /// The teardown: unsubscribes, releases the rule object (its undo runs), disposes every widget the view owns, hands
    /// the side buttons back and puts the face at rest. Called on its own it leaves a bound view that answers no event.
    /// </summary>
    public void Clear()
    {
        // A refresh still waiting for a widget finds itself superseded and disposes what it gets.
        _refreshVersion++;
        if (_cardEventHandler != null)
        {
            EventManager.Instance.RemoveEventListener(CardEvent, _cardEventHandler);
        }
        ReleaseSkill();
        DisposeFaceWidgets();
        EndDevourTips();
        DisposeChips(tagWidgets);
        DisposeChips(_retiredChips);
        HandBackSideButtons();
        CardTipsManager.Instance?.CardViewClosed(this);
        tipsLocked = false;
        ClearFlowEffect();
        // The parked face goes back to rest: lifted and slid-out parts to their start, a hit or a flip to its end, a
        // leave undone.
        foreach (var atStart in (ReadOnlySpan<Ui.Transition>)[binding.t1, binding.t2, binding.t6])
        {
            atStart.Stop(false);
            atStart.ApplyAt(0);
        }
        binding.t3.Stop(true);
        binding.t4.Stop(true);
        binding.Alpha = RestAlpha;
        binding.SetPosition(0, 0);
    }

    private static void DisposeChips(List<TagWidget> chips)
    {
        foreach (var chip in chips)
        {
            chip.Dispose();
        }
        chips.Clear();
    }
}
