using System.Numerics;
using Core;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The card the player sees in a slot. Touches go to its <see cref="InvisibleCard"/>; the visual follows that target
/// each frame (place, scale, a lean into the motion), lifts and punches when pressed and dropped, and holds the card's
/// shadow and the holder that shows the card.
/// </summary>
[UIResource("MainPkg", "CardVisual")]
public sealed partial class CardVisual : UIPanel<UI_CardVisual>
{
    /// <summary>Scale of the card's root while it is pressed or dragged.</summary>
    public const float LiftScale = 1.05f;

    /// <summary>Scale of the card's root at rest.</summary>
    public const float RestScale = 1f;

    /// <summary>Seconds of the lift and of the settle back.</summary>
    public const float LiftSeconds = 0.12f, SettleSeconds = 0.2f;

    /// <summary>Degrees, seconds, swings and damping of the punch rotation of a press.</summary>
    public const float PressPunchDegrees = 6f, PressPunchSeconds = 0.3f, PressPunchVibrato = 3f, PressPunchElasticity = 1.5f;

    /// <summary>Units, seconds, swings and damping of the punch movement of a drop.</summary>
    public const float DropPunchUnits = 10f, DropPunchSeconds = 0.35f, DropPunchVibrato = 3f, DropPunchElasticity = 1.5f;

    /// <summary>Share of the way to its target the card covers in a second's worth of steps (an exponential ease).</summary>
    public const float FollowRate = 18f;

    /// <summary>Degrees of lean per unit a second of sideways speed, and the largest lean.</summary>
    public const float TiltPerSpeed = 0.012f, MaxTilt = 12f;

    /// <summary>The range of the gentle sway of a lifted card, in degrees, drawn once per card, and its swings a second.</summary>
    public const float SwayMinDegrees = 0.8f, SwayMaxDegrees = 1.6f, SwayHertz = 0.9f;

    /// <summary>Sorting order of a dragged card, above every card of every slot.</summary>
    public const int DraggedSortingOrder = 1000;

    /// <summary>When set, a drop on a target also lets the card's view try its upgrade by tags.</summary>
    public const bool UpgradesOnDrop = true;

    private InvisibleCard? invisibleCard;
    private CardShadow? shadow;
    private CardSlotController? slotController;
    private UiComponent? root;
    private bool _following;

    public UI_CardVisual Binding => binding;

    public CardShadow? Shadow => shadow;

    /// <summary>The holder that shows the card; null once released.</summary>
    public CardSlotController? SlotController => slotController;

    public InvisibleCard? InvisibleCard => invisibleCard;

    /// <summary>The card's root: the part that is lifted, leaned and punched.</summary>
    public UiComponent? Root => root;

    /// <summary>The running punch rotations (0 or 1: a new one replaces the old).</summary>
    public int PunchRotations => _punchTurnLeft > 0 ? 1 : 0;

    protected override void OnInit()
    {
        binding.SetScale(RestScale, RestScale);
        binding.SortingOrder = 0;
        _following = false;
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        if (args.Length > 0 && args[0] is InvisibleCard card)
        {
            await BuildAsync(card);
        }
        return !IsDisposed;
    }

    /// <summary>Makes the shadow and the card's holder under the root and takes the invisible card's gestures.</summary>
    public async CTask BuildAsync(InvisibleCard card)
    {
        root = binding.emptyRoot;
        root.Pivot = new Vector2(0.5f, 0.5f);
        root.SetScale(RestScale, RestScale);
        root.Rotation = 0;
        var manager = UIManager.Instance!;
        shadow = await manager.CreateWidgetAsync<CardShadow>(this, false, false);
        if (IsDisposed || shadow?.Component is not { } shade)
        {
            return;
        }
        root.AddChild(shade);
        shade.SetPosition(0, 0);
        shadow.SetShown(true);
        slotController = await manager.CreateWidgetAsync<CardSlotController>(this, false, false, card.Card);
        if (IsDisposed || slotController?.Component is not { } holder)
        {
            return;
        }
        root.AddChild(holder);
        var scale = binding.Width / holder.Width;
        holder.SetScale(scale, scale);
        holder.SetPosition(0, 0);
        shade.SetSize(binding.Width, binding.Height);
        invisibleCard = card;
        card.Visual = this;
        card.PressBegan += OnPressBegan;
        card.PressEnded += OnPressEnded;
        card.Clicked += OnClicked;
        card.DragMoved += OnDragMoved;
        card.DragBegan += OnDragBegan;
        card.DragEnded += OnDragEnded;
        card.DroppedOn += OnDroppedOn;
        _swayDegrees = RandomHelper.LooksFloat(SwayMinDegrees, SwayMaxDegrees);
        _swayPhase = RandomHelper.LooksFloat(0, MathF.Tau);
        SnapToTarget();
        _following = true;
    }

    /// <summary>The card shown, through its holder.</summary>
    public Card? Card => slotController?.CardView?.Card ?? invisibleCard?.Card;

    /// <summary>Takes the card's holder down: the shadow stops drawing and the holder goes.</summary>
    public CTask ReleaseAsync()
    {
        shadow?.SetShown(false);
        _following = false;
        slotController?.Dispose();
        slotController = null;
        var task = CTask.Create();
        task.SetResult();
        return task;
    }

    /// <summary>Forwards a press to the invisible card.</summary>
    public void Press(bool down) => invisibleCard?.SetPressed(down);

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        _following = false;
        shadow?.SetShown(false);
        binding.KillTweens();
        root?.KillTweens();
        if (root != null)
        {
            root.Rotation = 0;
            root.SetPosition(0, 0);
            root.SetScale(RestScale, RestScale);
        }
        slotController?.Dispose();
        slotController = null;
        shadow?.Dispose();
        shadow = null;
        invisibleCard = null;
        _punchTurnLeft = _punchMoveLeft = 0;
        base.Dispose();
    }
}
