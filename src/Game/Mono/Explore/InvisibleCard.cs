using System.Numerics;
using Core;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The clear touch target over a card in a slot. It carries the card and the owner's seven gesture callbacks; its drag
/// layer turns touches into those callbacks, and the card's visual follows wherever it is put.
/// </summary>
[UIResource("MainPkg", "CardInvisible")]
public sealed class InvisibleCard : UIPanel<UI_CardInvisible>
{
    /// <summary>Scale of the target while it is pressed; the visual follows it.</summary>
    public const float PressScale = 1.06f;

    /// <summary>Scale of the target at rest.</summary>
    public const float RestScale = 1f;

    /// <summary>Seconds of the press and release scalings and of the way home.</summary>
    public const float PressSeconds = 0.12f, HomeSeconds = 0.18f;

    /// <summary>The sort depth of a card lifted above its neighbours while dragged.</summary>
    public const float DraggedDepth = 1f;

    private CardVisual? _visual;
    private CardDragLayer? _layer;
    private Card? card;
    private bool _pressed, dragging, _dropped;

    public UI_CardInvisible Binding => binding;

    public Card? Card
    {
        get => card;
        set => card = value;
    }

    /// <summary>The visible card that follows this target; null until one is built over it.</summary>
    public CardVisual? Visual
    {
        get => _visual;
        set => _visual = value;
    }

    /// <summary>The drag layer that holds this target.</summary>
    public CardDragLayer? Layer
    {
        get => _layer;
        set => _layer = value;
    }

    public bool Pressed => _pressed;

    public bool Dragging
    {
        get => dragging;
        set => dragging = value;
    }

    /// <summary>Set once the last drag ended on a target; cleared when the next press begins.</summary>
    public bool Dropped
    {
        get => _dropped;
        set => _dropped = value;
    }

    /// <summary>Where the target rests inside its layer.</summary>
    public Vector2 HomePosition { get; } = Vector2.Zero;

    public Action<InvisibleCard>? PressBegan;
    public Action<InvisibleCard>? PressEnded;
    public Action<InvisibleCard>? Clicked;
    /// <summary>Each step of a drag; the flag is true while the card is over its own slot.</summary>
    public Action<InvisibleCard, bool>? DragMoved;
    public Action<InvisibleCard>? DragBegan;
    public Action<InvisibleCard>? DragEnded;
    /// <summary>The end of a drag; the flag is true when the card was dropped on a target that took it.</summary>
    public Action<InvisibleCard, bool>? DroppedOn;

    public override CTask<bool> OpenAsync(object?[] args)
    {
        card = args.Length > 0 ? args[0] as Card : null;
        if (card?.cardConfig is { } row)
        {
            binding.Name = StringHelper.ToKMString(row.name);
        }
        _pressed = dragging = _dropped = false;
        binding.SetScale(RestScale, RestScale);
        binding.SetPosition(HomePosition.X, HomePosition.Y);
        var task = CTask<bool>.Create();
        task.SetResult(true);
        return task;
    }

    /// <summary>Index of this card's layer among the layers of its slot; 0 when it stands alone.</summary>
    public int SiblingIndex => _layer?.Component is { Parent: { } list } own ? list.GetChildIndex(own) : 0;

    /// <summary>How many layers stand in this card's slot; 1 when it stands alone.</summary>
    public int SiblingCount => _layer?.Component?.Parent?.ChildCount ?? 1;

    /// <summary>0 for the bottom card of a slot rising to just under 1 for the top one; a dragged card is above them all.</summary>
    public float SortDepth => dragging ? DraggedDepth : SiblingCount <= 1 ? 0 : (float)SiblingIndex / SiblingCount;

    /// <summary>Scales the target up while pressed and back when let go; the visual follows the scale.</summary>
    public void SetPressed(bool down)
    {
        _pressed = down;
        if (IsDisposed)
        {
            return;
        }
        binding.KillTweens();
        var scale = down ? PressScale : RestScale;
        binding.TweenScale(new Vector2(scale, scale), PressSeconds);
    }

    /// <summary>Sends the target back to its resting place and scale in its layer.</summary>
    public void ReturnHome()
    {
        if (IsDisposed)
        {
            return;
        }
        binding.KillTweens();
        binding.TweenScale(new Vector2(RestScale, RestScale), HomeSeconds);
        binding.TweenMove(HomePosition, HomeSeconds);
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        binding.KillTweens();
        PressBegan = PressEnded = Clicked = DragBegan = DragEnded = null;
        DragMoved = DroppedOn = null;
        _visual = null;
        _layer = null;
        card = null;
        base.Dispose();
    }
}
