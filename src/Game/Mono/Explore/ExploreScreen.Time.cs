using System.Numerics;
using Core;
using Engine;
using Model;

namespace Mono;

public sealed partial class ExploreScreen
{
    /// <summary>Share of a particle's flight covered per second: a mote lands 0.8 s after it leaves.</summary>
    public const float ExpFlightSpeed = 1.25f;

    /// <summary>A particle's progress stops here, on its end point.</summary>
    public const float ExpFlightEnd = 1f;

    /// <summary>The trail kind of an experience mote (its look in <see cref="ExpBarPanel"/>).</summary>
    public const int ExpKind = ExpBarPanel.KindExp;

    /// <summary>The event raised when a mote lands, carrying the amount credited.</summary>
    public const CustomEventType ExpLandedEvent = CustomEventType.UpdateTopArea;

    private readonly List<ExpBarPanel> pickList = [];
    private readonly DefaultIntEventArgs _landed = new();

    /// <summary>The motes in flight, oldest first.</summary>
    public IReadOnlyList<ExpBarPanel> Particles => pickList;

    [CustomMethod(CustomMethodType.Update)]
    public void OnFrame() => StepTime(FrameClock.Current.DeltaTime);

    /// <summary>Moves every mote along its curve (at the screen's speed times its random factor); one that lands credits its experience to the role and goes.</summary>
    public void StepTime(float deltaSeconds)
    {
        if (IsDisposed)
        {
            return;
        }
        for (var i = 0; i < pickList.Count; i++)
        {
            var mote = pickList[i];
            if (mote.IsDisposed || mote.Component == null)
            {
                pickList.RemoveAt(i--);
                continue;
            }
            mote.progress = Math.Min(ExpFlightEnd, mote.progress + deltaSeconds * ExpFlightSpeed * timeSpeed * randomValue);
            var share = mote.curve?.Evaluate(mote.progress) ?? mote.progress;
            curveValue = share;
            var at = mote.startPoint + (mote.endPoint - mote.startPoint) * share;
            mote.Component.SetPosition(at.X, at.Y);
            if (mote.progress < ExpFlightEnd)
            {
                continue;
            }
            mote.arrived = true;
            Role?.AddExp(mote.amount);
            _landed.param1 = (int)MathF.Round(mote.amount);
            EventManager.Instance.Dispatch(ExpLandedEvent, _landed);
            pickList.RemoveAt(i--);
            mote.Close();
        }
        StepSleep(deltaSeconds);
    }

    /// <summary>How long a seclusion lasts on the screen's clock (scaled by its time speed), in seconds.</summary>
    public const float SleepSeconds = 2.5f;

    private float _sleepElapsed;
    private int _sleepLevel;
    private int _sleepWatched;

    /// <summary>How long the running seclusion has lasted, in seconds of the screen's clock.</summary>
    public float SleepElapsed => _sleepElapsed;

    // The seclusion ends on its own: once it has lasted its time, once the role's level has changed (a breakthrough
    // wakes it), or once the role has lost the cards of the seclusion skill it held when it began (the array is gone).
    private void StepSleep(float deltaSeconds)
    {
        if (!sleeping || Role is not { } role)
        {
            return;
        }
        _sleepElapsed += deltaSeconds * timeSpeed;
        if (_sleepElapsed >= SleepSeconds || role.level != _sleepLevel || CardFactory.FindCardsBySkill(BottomArea.WatchedSkill).Count < _sleepWatched)
        {
            SetSleeping(false);
        }
    }

    /// <summary>Sends a mote of <paramref name="amount"/> experience from <paramref name="start"/> (screen coordinates) to the top bar.</summary>
    public async CTask LaunchExpAsync(Vector2 start, float amount)
    {
        if (UIManager.Instance is not { } manager || topArea == null)
        {
            return;
        }
        var mote = await manager.CreateWidgetAsync<ExpBarPanel>(this, false, false, ExpKind);
        if (mote?.Component is not { } component || IsDisposed)
        {
            mote?.Dispose();
            return;
        }
        binding.AddChild(component);
        component.SetPosition(start.X, start.Y);
        mote.PlaceTrail();
        mote.amount = amount;
        mote.startPoint = start;
        mote.endPoint = binding.RootToLocal(topArea.GetExpTargetPoint());
        mote.curve = CurveManager.Instance.expCurve1;
        mote.spawnLevel = Role?.level ?? 0;
        pickList.Add(mote);
        RollRandomValue();
    }

    /// <summary>Where a mote starts when the event names no place: the advance button.</summary>
    public static readonly Vector2 DefaultExpStart = new(375, 1240);

    private void OnFlyExp(CustomEventArgs? args)
    {
        var amount = 0f;
        var start = DefaultExpStart;
        if (args?.args is [Model.Card card, _, int portion, ..])
        {
            // A portion of experience flying to a card, not to the role.
            TableController.OnCardExpPortion(card, portion);
            return;
        }
        if (args?.args is { Length: > 0 } a)
        {
            amount = Convert.ToSingle(a[0]);
            if (a.Length > 1 && a[1] is Vector2 point)
            {
                start = point;
            }
        }
        if (amount > 0)
        {
            _ = LaunchExpAsync(start, amount);
        }
    }

    private void ClearParticles()
    {
        foreach (var mote in pickList)
        {
            mote.Dispose();
        }
        pickList.Clear();
    }
}
