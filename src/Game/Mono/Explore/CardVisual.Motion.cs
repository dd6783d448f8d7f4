using System.Numerics;
using Core;
using Engine;
using Ui;

namespace Mono;

public sealed partial class CardVisual
{
    private float _lean, _swayDegrees, _swayPhase, _swayClock;
    private float _punchTurnLeft, _punchMoveLeft;
    private bool _lifted;

    [CustomMethod(CustomMethodType.Update)]
    public void OnFrame() => Step(FrameClock.Current.DeltaTime);

    /// <summary>
    /// One frame of following: the card eases towards its invisible card's place and scale, leans into its sideways
    /// motion, sways while lifted and plays out its punches. Allocates nothing.
    /// </summary>
    public void Step(float deltaSeconds)
    {
        if (!_following || IsDisposed || root == null || deltaSeconds <= 0
            || invisibleCard is not { IsDisposed: false, Component: { } target } || binding.Parent is not { } parent)
        {
            return;
        }
        var to = parent.RootToLocal(target.LocalToRoot(Vector2.Zero));
        var edge = parent.RootToLocal(target.LocalToRoot(new Vector2(target.Width, 0)));
        var toScale = (edge - to).Length() / binding.Width;
        var k = 1f - MathF.Exp(-FollowRate * deltaSeconds);
        var from = binding.Position;
        var at = from + (to - from) * k;
        binding.SetPosition(at.X, at.Y);
        var scale = binding.ScaleX + (toScale - binding.ScaleX) * k;
        binding.SetScale(scale, scale);

        var speed = (at.X - from.X) / deltaSeconds;
        _lean += (Math.Clamp(speed * TiltPerSpeed, -MaxTilt, MaxTilt) - _lean) * k;
        _swayClock += deltaSeconds;
        var sway = _lifted ? MathF.Sin(_swayClock * SwayHertz * MathF.Tau + _swayPhase) * _swayDegrees : 0f;
        root.Rotation = _lean + sway + Punch(ref _punchTurnLeft, deltaSeconds, PressPunchDegrees, PressPunchSeconds,
            PressPunchVibrato, PressPunchElasticity);
        // The root's place belongs to the settle transition except while a drop punch plays out.
        if (_punchMoveLeft > 0)
        {
            var bump = Punch(ref _punchMoveLeft, deltaSeconds, DropPunchUnits, DropPunchSeconds, DropPunchVibrato, DropPunchElasticity);
            root.SetPosition(0, _punchMoveLeft > 0 ? bump : 0);
        }
        RefreshDepth();
    }

    /// <summary>Puts the card on its target at once (a card just made, or a slot laid out afresh).</summary>
    public void SnapToTarget()
    {
        if (invisibleCard is not { IsDisposed: false, Component: { } target } || binding.Parent is not { } parent)
        {
            return;
        }
        var to = parent.RootToLocal(target.LocalToRoot(Vector2.Zero));
        var edge = parent.RootToLocal(target.LocalToRoot(new Vector2(target.Width, 0)));
        var scale = (edge - to).Length() / binding.Width;
        binding.SetPosition(to.X, to.Y);
        binding.SetScale(scale, scale);
        RefreshDepth();
    }

    /// <summary>Stacks the card by its place in the slot; a dragged card goes above every other.</summary>
    public void RefreshDepth()
    {
        if (invisibleCard is not { IsDisposed: false } card || IsDisposed)
        {
            return;
        }
        var order = card.Dragging ? DraggedSortingOrder : card.SiblingIndex;
        if (binding.SortingOrder != order)
        {
            binding.SortingOrder = order;
        }
    }

    // A punch swings about zero, dying away: its strength times a sine of its swings, damped by the time left.
    private static float Punch(ref float left, float delta, float strength, float seconds, float vibrato, float elasticity)
    {
        if (left <= 0)
        {
            return 0;
        }
        left = MathF.Max(0, left - delta);
        var t = 1f - left / seconds;
        return strength * MathF.Sin(t * vibrato * MathF.Tau) * MathF.Pow(1f - t, elasticity);
    }

    private void OnPressBegan(InvisibleCard card)
    {
        if (root == null || card.IsDisposed)
        {
            return;
        }
        _lifted = true;
        root.KillTweens();
        root.TweenScale(new Vector2(LiftScale, LiftScale), LiftSeconds).WithEase(Ease.BackOut);
        // A new press replaces the punch still running.
        _punchTurnLeft = PressPunchSeconds;
    }

    private void OnPressEnded(InvisibleCard card)
    {
        if (root == null || card.IsDisposed || card.Dragging)
        {
            return;
        }
        Settle();
    }

    private void OnClicked(InvisibleCard card)
    {
    }

    private void OnDragMoved(InvisibleCard card, bool overOwnSlot)
    {
    }

    private void OnDragBegan(InvisibleCard card)
    {
        if (root == null || card.IsDisposed || !UpgradesOnDrop)
        {
            return;
        }
        _lifted = true;
        root.KillTweens();
        root.TweenScale(new Vector2(LiftScale, LiftScale), LiftSeconds).WithEase(Ease.QuadOut);
        RefreshDepth();
    }

    private void OnDragEnded(InvisibleCard card)
    {
        if (root == null || card.IsDisposed)
        {
            return;
        }
        Settle();
    }

    private void OnDroppedOn(InvisibleCard card, bool taken) => _ = DropPunchAsync(card, taken);

    private async CTask DropPunchAsync(InvisibleCard card, bool taken)
    {
        if (root == null || card.IsDisposed)
        {
            return;
        }
        _punchMoveLeft = DropPunchSeconds;
        if (UpgradesOnDrop && taken && slotController?.CardView is { } view)
        {
            await view.UpgradeByTagsAsync();
            if (IsDisposed || root == null)
            {
                return;
            }
            Settle();
        }
    }

    private void Settle()
    {
        _lifted = false;
        if (root is not { } r)
        {
            return;
        }
        r.KillTweens();
        r.TweenScale(new Vector2(RestScale, RestScale), SettleSeconds).WithEase(Ease.QuadOut);
    }
}
