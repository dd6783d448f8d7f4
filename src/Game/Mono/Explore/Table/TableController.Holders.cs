using System.Numerics;
using Bootstrap;
using Core;
using Model;
using Ui;

namespace Mono;

// The table's holders seen from the screen: a card's copy flying out to strike the table card and back, the table
// holder's refresh when a bout begins, and amounts shown at the card they belong to.
public sealed partial class TableController
{
    /// <summary>The alpha a holder gives way to its flying copy with, and the alpha it gets back.</summary>
    public const float GiveWayAlpha = 0.35f, RestoredHolderAlpha = 1f;

    /// <summary>The flying copies' draw order: above the table card, below the rune flare.</summary>
    public const int FlySortingOrder = 920;

    /// <summary>The table holder's centre lies at its size divided by this.</summary>
    public const float CentreFactor = 2f;

    /// <summary>Seconds of the turn towards the table card, of the flight out and of the flight back, and of the turn back.</summary>
    public const float FlyTurnSeconds = 0.12f, FlyOutSeconds = 0.22f, FlyBackSeconds = 0.3f, FlyUnturnSeconds = 0.15f;

    /// <summary>Milliseconds from a fly-out's start until its copy reaches the table card: a pet's move lands then.</summary>
    public const long FlyStrikeMs = (long)(FlyOutSeconds * 1000);

    /// <summary>Milliseconds after the strike before the copy turns back upright.</summary>
    public const long AfterStrikeMs = 80;

    /// <summary>Degrees the copy leans at most towards its target, so a copy far below still reads as a card.</summary>
    public const float FlyLeanLimit = 35f;

    private readonly List<CardSlotController> _flyingCopies = [];

    /// <summary>The copies in flight now, oldest first.</summary>
    public IReadOnlyList<CardSlotController> FlyingCopies => _flyingCopies;

    /// <summary>
    /// A copy of <paramref name="source"/>'s card flies from it to the table card, strikes, and flies back; the source
    /// gives way while its copy is out. Several can fly at once, each with its own copy.
    /// </summary>
    public void FlyHolderCard(CardSlotController source) => _ = FlyAsync(source);

    private async CTask FlyAsync(CardSlotController source)
    {
        if (source.Component is not { } from || source.Card is not { } card || UIManager.Instance is not { } manager
            || UiRoot.Instance is not { } root || _screen.TableHolder is not { IsDisposed: false, Component: { } table })
        {
            return;
        }
        CardSlotController? clone = null;
        from.Alpha = GiveWayAlpha;
        try
        {
            var startPoint = from.LocalToRoot(Vector2.Zero);
            var parent = (Entity?)GameRoot.Instance?.GameEntity ?? _screen;
            clone = await manager.CreateWidgetAsync<CardSlotController>(parent, false, false, card);
            if (clone?.Component is not { } copy || _screen.IsDisposed)
            {
                clone?.Dispose();
                from.Alpha = RestoredHolderAlpha;
                return;
            }
            root.AddChild(copy, FlySortingOrder);
            copy.Touchable = false;
            copy.SetScale(from.ScaleX, from.ScaleY);
            var start = root.RootToLocal(startPoint);
            copy.SetPosition(start.X, start.Y);
            _flyingCopies.Add(clone);
            var target = root.RootToLocal(table.LocalToRoot(new Vector2(table.Width / CentreFactor, table.Height / CentreFactor)))
                - new Vector2(copy.Width * copy.ScaleX, copy.Height * copy.ScaleY) / CentreFactor;
            copy.TweenRotate(FlyLean(start, target), FlyTurnSeconds);
            var flight = new Flight(this, source, clone, start);
            copy.TweenMove(target, FlyOutSeconds).WithEase(Ease.QuadIn).WhenCompleted(flight.OnStrike);
        }
        catch (Exception e)
        {
            _failedFlows++;
            Engine.Log.Exception(e, "table: a card's fly-out failed");
            from.Alpha = RestoredHolderAlpha;
            if (clone != null)
            {
                _flyingCopies.Remove(clone);
                clone.Dispose();
            }
        }
    }

    /// <summary>
    /// The lean of a copy flying from <paramref name="from"/> to <paramref name="to"/>: its top turns towards the target,
    /// clockwise for a target to the right and the other way for one to the left, never past <see cref="FlyLeanLimit"/>.
    /// </summary>
    public static float FlyLean(Vector2 from, Vector2 to)
    {
        var d = to - from;
        if (d.LengthSquared() < 1e-6f)
        {
            return 0f;
        }
        var angle = MathF.Atan2(MathF.Abs(d.X), MathF.Abs(d.Y)) * 180f / MathF.PI;
        return Math.Sign(d.X) * Math.Min(angle, FlyLeanLimit);
    }

    // The state of one copy's flight, kept until it is back.
    private sealed class Flight(TableController table, CardSlotController source, CardSlotController clone, Vector2 startPoint)
    {
        public void OnStrike()
        {
            if (clone.Component is not { } copy)
            {
                OnBack();
                return;
            }
            TimerComponent.Instance.AddTimer(AfterStrikeMs, AfterStrike);
            copy.TweenMove(startPoint, FlyBackSeconds).WithEase(Ease.QuadOut).WhenCompleted(OnBack);
        }

        private void AfterStrike() => clone.Component?.TweenRotate(0, FlyUnturnSeconds).WithEase(Ease.QuadOut);

        private void OnBack()
        {
            if (source.Component is { } from)
            {
                from.Alpha = RestoredHolderAlpha;
            }
            table._flyingCopies.Remove(clone);
            clone.Dispose();
        }
    }

    // A new bout: the table card's holder shows its count and the top bar its values; nothing without a card on the table.
    internal void OnHolderEvent(CustomEventArgs? args)
    {
        if (_screen.TableHolder is not { IsDisposed: false, CardView.Card: not null } holder)
        {
            return;
        }
        holder.ShowRoundText(_screen.Role?.boutCount ?? 0);
        _screen.TopArea?.Refresh();
    }

    /// <summary>Shows <paramref name="amount"/> at the holder of <paramref name="card"/> (summed within its window), or over the equipment area when no holder shows it.</summary>
    public void ShowCardAmount(float amount, Card card)
    {
        if (_screen.EquipArea?.FindController(card) is { IsDisposed: false } holder)
        {
            holder.ShowAmount(amount, false, TableRules.KindGain);
            return;
        }
        if (_screen.TableHolder is { IsDisposed: false } table && table.Card?.guid == card.guid)
        {
            table.ShowAmount(amount, false, TableRules.KindDamage);
            return;
        }
        ShowFloatingNumber(LaunchPointOf(card), amount, TableRules.KindGain);
    }

    internal void ReleaseFlyingCopies()
    {
        foreach (var copy in _flyingCopies.ToArray())
        {
            copy.Dispose();
        }
        _flyingCopies.Clear();
    }
}
