using Engine;

namespace Mono;

/// <summary>
/// The animation curves of the game's tweens and effects, read by name. Each curve runs over the time span its
/// comment gives; outside it the curve holds its first or last value.
/// </summary>
public sealed class CurveManager : Behaviour
{
    /// <summary>The object the curves live on, made on first use and kept for the game's whole life.</summary>
    public const string ObjectName = "[CurveManager]";

    private static CurveManager? _instance;

    /// <summary>Settling into place, 0 to 1 over 0–1: eases out and overshoots by 4% before it rests.</summary>
    public AnimationCurve positioning = new(
        new Keyframe(0f, 0f, 0f, 2.4f), new Keyframe(0.7f, 1.04f), new Keyframe(1f, 1f));

    /// <summary>Turning, 0 to 1 over 0–1: slow start and end (a smooth step).</summary>
    public AnimationCurve rotation = new(new Keyframe(0f, 0f), new Keyframe(1f, 1f));

    /// <summary>Camera shake strength over its seconds, 1 to 0 over 0–0.5: falls fast, then fades out.</summary>
    public AnimationCurve shakingCurve = new(
        new Keyframe(0f, 1f, 0f, -3f), new Keyframe(0.2f, 0.35f, -1.5f, -1.5f), new Keyframe(0.5f, 0f));

    /// <summary>Per-frame keep of the map's glide after a drag, over seconds 0–1.2: 0.95 falling to 0, where the glide stops.</summary>
    public AnimationCurve mapInertiaCurve = new(
        new Keyframe(0f, 0.95f), new Keyframe(0.8f, 0.85f, -0.2f, -0.2f), new Keyframe(1.2f, 0f));

    /// <summary>Experience flight, 0 to 1 over 0–1: gathers slowly, then darts in (ease in); the curve a transfer's share follows.</summary>
    public AnimationCurve expCurve1 = new([.. Model.ExploreRules.TransferCurve.Keys]);

    /// <summary>Experience flight, 0 to 1 over 0–1: leaves fast and glides in (ease out).</summary>
    public AnimationCurve expCurve2 = new(new Keyframe(0f, 0f, 0f, 2f), new Keyframe(1f, 1f, 0f, 0f));

    /// <summary>Experience flight, 0 to 1 over 0–1: smooth start and end.</summary>
    public AnimationCurve expCurve3 = new(new Keyframe(0f, 0f), new Keyframe(1f, 1f));

    /// <summary>Experience flight, 0 to 1 over 0–1: draws back to -0.1 first, then flies in.</summary>
    public AnimationCurve expCurve4 = new(
        new Keyframe(0f, 0f, 0f, -0.8f), new Keyframe(0.3f, -0.1f), new Keyframe(1f, 1f, 2.5f, 0f));

    /// <summary>Experience flight, 0 to 1 over 0–1: overshoots to 1.1 at 0.8 and settles back.</summary>
    public AnimationCurve expCurve5 = new(
        new Keyframe(0f, 0f, 0f, 2f), new Keyframe(0.8f, 1.1f), new Keyframe(1f, 1f));

    /// <summary>The immortal rank's glow, 0 to 1 over 0–1: rises to full by 0.6 and holds.</summary>
    public AnimationCurve immortal = new(new Keyframe(0f, 0f, 0f, 2.5f), new Keyframe(0.6f, 1f), new Keyframe(1f, 1f));

    /// <summary>A lucky draw's flash, over 0–1: up to 1 at 0.3 and back to 0.</summary>
    public AnimationCurve luck = new(new Keyframe(0f, 0f, 0f, 5f), new Keyframe(0.3f, 1f), new Keyframe(1f, 0f));

    /// <summary>The curves, made on first use on their own object.</summary>
    public static CurveManager Instance => _instance is { Owner.IsDestroyed: false } ? _instance : Create();

    /// <summary>The curve of that field name, or null when there is none.</summary>
    public AnimationCurve? Find(string name) => name switch
    {
        nameof(positioning) => positioning,
        nameof(rotation) => rotation,
        nameof(shakingCurve) => shakingCurve,
        nameof(mapInertiaCurve) => mapInertiaCurve,
        nameof(expCurve1) => expCurve1,
        nameof(expCurve2) => expCurve2,
        nameof(expCurve3) => expCurve3,
        nameof(expCurve4) => expCurve4,
        nameof(expCurve5) => expCurve5,
        nameof(immortal) => immortal,
        nameof(luck) => luck,
        _ => null,
    };

    public override void OnCreate() => _instance = this;

    public override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    private static CurveManager Create() => Scene.Current.CreateObject(ObjectName).AddBehaviour<CurveManager>();
}
