using System.Numerics;
using Core;
using Engine;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// One flying mote of experience or blood. The exploration screen moves it along its curve each frame and credits its
/// amount when it lands; the mote itself only lights its trail.
/// </summary>
[UIResource("MainPkg", "Exp")]
public sealed class ExpBarPanel : UIPanel<UI_Exp>
{
    /// <summary>The five trail kinds: experience, blood, and three kinds of boon.</summary>
    public const int KindExp = 1, KindBlood = 2, KindHeal = 3, KindCurrency = 4, KindLuck = 5;

    public float amount;
    public Vector2 startPoint;
    public Vector2 endPoint;
    public AnimationCurve? curve;
    public float progress;
    public bool arrived;
    public int kind;
    public int phase;
    public int spawnLevel;

    public UI_Exp Binding => binding;

    /// <summary>The trail of each kind, start and end colour: jade experience, red blood, green healing, gold stones, violet luck.</summary>
    public static readonly IReadOnlyDictionary<int, (string start, string end)> TrailColours = new Dictionary<int, (string, string)>
    {
        [KindExp] = ("#86C4AAFF", "#86C4AA00"),
        [KindBlood] = ("#C8483AFF", "#C8483A00"),
        [KindHeal] = ("#7FD68AFF", "#7FD68A00"),
        [KindCurrency] = ("#E8C46AFF", "#E8C46A00"),
        [KindLuck] = ("#B48AE8FF", "#B48AE800"),
    };

    /// <summary>The trail leaves from this share of the mote's width, across and down.</summary>
    public const float TrailFactorX = 0.5f, TrailFactorY = 0.5f;

    public const float TrailLifetime = 0.8f, TrailSpacing = 6f, TrailStartSize = 10f, TrailEndSize = 2f;
    public const int TrailMax = 60;

    /// <summary>A landed mote stays this long so its trail can fade, longer in <see cref="LingerPhase"/>.</summary>
    public const long CloseDelayMs = 400, LingerDelayMs = 400;

    /// <summary>The phase of a mote that lingers after landing (it landed on a raised level).</summary>
    public const int LingerPhase = 1;

    /// <summary>The trail of the mote's kind, or null for a kind without one.</summary>
    public ParticleEmitter? Trail => trail;

    private ParticleEmitter? trail;
    private bool _closing;

    /// <summary>Whether the trail of the mote's kind is lit.</summary>
    public bool TrailLit { get; private set; }

    protected override void OnInit()
    {
        binding.Touchable = false;
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        if (args.Length > 0 && args[0] is int k)
        {
            kind = k;
        }
        await PrepareTrailAsync();
        return true;
    }

    /// <summary>Builds the trail of the mote's kind at its holder: cleared and dark while it is placed, then lit. Any other kind flies without one.</summary>
    public CTask PrepareTrailAsync()
    {
        TrailLit = false;
        binding.holder.Visible = false;
        if (!TrailColours.TryGetValue(kind, out var colours))
        {
            return Done();
        }
        trail = ParticleEmitter.FromDescription(new ParticleEffectDescription
        {
            Kind = "trail", Lifetime = TrailLifetime, Size = [TrailStartSize, TrailEndSize], Color = [colours.start, colours.end],
            Max = TrailMax, Spacing = TrailSpacing, Emitting = false,
        });
        trail.Clear();
        trail.Emitting = false;
        // The trail follows what moves: the mote itself, from the middle of its holder.
        trail.AttachTo(binding);
        trail.Origin = new Vector2(binding.holder.X + binding.Width * TrailFactorX, binding.holder.Y + binding.Height * TrailFactorY);
        trail.Emitting = true;
        binding.holder.Visible = true;
        TrailLit = true;
        return Done();
    }

    // The trail is built at once; the step keeps the shape of a load.
    private static CTask Done()
    {
        var task = CTask.Create(false);
        task.SetResult();
        return task;
    }

    /// <summary>Starts the trail afresh where the mote now stands, so its first dots follow the flight and not the move to its start.</summary>
    public void PlaceTrail()
    {
        if (trail == null)
        {
            return;
        }
        trail.Clear();
        trail.Emitting = false;
        trail.Emitting = true;
    }

    /// <summary>Puts the trail out: its dots cleared, its emitting off, its holder hidden.</summary>
    public void ResetTrail()
    {
        trail?.Clear();
        if (trail != null)
        {
            trail.Emitting = false;
        }
        TrailLit = false;
        binding.holder.Visible = false;
    }

    /// <summary>Stops the trail where the mote landed, waits for it to fade (longer in the lingering phase), then closes.</summary>
    public override void Close()
    {
        if (_closing || IsDisposed)
        {
            return;
        }
        _closing = true;
        if (trail != null)
        {
            trail.Emitting = false;
        }
        _ = CloseLaterAsync();
    }

    /// <summary>Whether the mote has landed and waits for its trail to fade.</summary>
    public bool Closing => _closing;

    private async CTask CloseLaterAsync()
    {
        await TimerComponent.Instance.WaitAsync(CloseDelayMs);
        if (phase == LingerPhase)
        {
            await TimerComponent.Instance.WaitAsync(LingerDelayMs);
        }
        if (IsDisposed)
        {
            return;
        }
        ResetTrail();
        base.Close();
    }

    public override void Dispose()
    {
        trail?.Clear();
        trail = null;
        _closing = false;
        base.Dispose();
    }
}
