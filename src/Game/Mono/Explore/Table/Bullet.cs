using System.Numerics;
using Common;
using Core;
using Model;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>
/// A shot of one card at the table card: from where it was laid it turns toward the table holder and stretches out to
/// it, carrying its effect; when it reaches the card the attacking card acts against it, once, and the bullet goes.
/// Two cards have looks of their own (chosen by script name); every other card shoots the default one.
/// </summary>
[UIResource("MainPkg", "Bullet")]
public sealed class Bullet : UIPanel<UI_Bullet>
{
    /// <summary>The bundle of the bullets' effects and the effect of each look.</summary>
    public const string EffectBundle = "effects", DefaultEffect = "bullet_default", Look1Effect = "bullet_sword", Look2Effect = "bullet_fire";

    /// <summary>The attacking cards with looks of their own: the flying sword and the flame blade.</summary>
    public const string Look1Script = "Skill701", Look2Script = "Skill702";

    /// <summary>The effect sits on the bullet's head at this local position and scale.</summary>
    public static readonly Vector2 EffectPosition = new(88, 0), EffectScale = new(1, 1);

    /// <summary>The stretch's reference length (the bullet's own length) and the bullet's scale before it stretches.</summary>
    public const float ReferenceLength = 120f, StartStretch = 0.1f;

    /// <summary>The special looks widen with the target: its view width over these widths.</summary>
    public const float Look1ReferenceWidth = 220f, Look2ReferenceWidth = 160f;

    /// <summary>Seconds each look takes to reach the target.</summary>
    public const float Look1Seconds = 0.22f, Look2Seconds = 0.35f, DefaultSeconds = TableRules.BulletFlightSeconds;

    /// <summary>The default look reaches a little short of or past the centre: its length is drawn between these factors.</summary>
    public const float RandomLow = 0.95f, RandomHigh = 1.05f;

    /// <summary>The three looks.</summary>
    public enum Look
    {
        Default = 0,
        Look1 = 1,
        Look2 = 2,
    }

    private CardView? _sourceView;
    private SkillBase? _sourceRule;
    private ParticleEmitter? effect;
    private CTask<int>? _flight;
    private Tween? _tween;

    public UI_Bullet Binding => binding;

    /// <summary>The rule of the card that fired the bullet.</summary>
    public SkillBase? Source => _sourceView?.Skill ?? _sourceRule;

    /// <summary>The card view that fired it, when it was fired from one.</summary>
    public CardView? SourceView => _sourceView;

    /// <summary>The effect in <c>holder</c>, once loaded.</summary>
    public ParticleEmitter? Effect => effect;

    /// <summary>The look chosen by the attacking card's script.</summary>
    public Look Kind { get; private set; }

    /// <summary>Whether the bullet has arrived and struck.</summary>
    public bool Arrived { get; private set; }

    protected override void OnInit()
    {
        binding.Touchable = false;
    }

    /// <summary>Opens with the attacking card view (or, for a card no view shows, its rule) and loads the look's effect.</summary>
    public override async CTask<bool> OpenAsync(object?[] args)
    {
        _sourceView = args.Length > 0 ? args[0] as CardView : null;
        _sourceRule = args.Length > 0 ? args[0] as SkillBase : null;
        binding.Pivot = new Vector2(0, 0.5f);
        binding.Rotation = 0;
        binding.SetScale(1, 1);
        await LoadEffectAsync();
        return true;
    }

    /// <summary>The look of a card of <paramref name="scriptName"/>.</summary>
    public static Look LookOf(string? scriptName) => scriptName switch
    {
        Look1Script => Look.Look1,
        Look2Script => Look.Look2,
        _ => Look.Default,
    };

    /// <summary>Loads the effect of the attacker's look into <c>holder</c>.</summary>
    public async CTask LoadEffectAsync()
    {
        Kind = LookOf(Source?.card?.cardConfig?.scriptName);
        var name = Kind switch
        {
            Look.Look1 => Look1Effect,
            Look.Look2 => Look2Effect,
            _ => DefaultEffect,
        };
        var loaded = await ModelLoader.LoadAsync(EffectBundle, name);
        if (loaded == null || IsDisposed)
        {
            return;
        }
        var holder = binding.holder;
        holder.SetPosition(EffectPosition.X, EffectPosition.Y);
        holder.SetScale(EffectScale.X, EffectScale.Y);
        holder.Visible = true;
        loaded.AttachTo(holder);
        loaded.Emitting = true;
        effect = loaded;
    }

    /// <summary>
    /// Turns toward <paramref name="target"/> and stretches out to it; when it reaches it the attacker acts against the
    /// target's card. The result is the damage, or 0 when the table emptied under the flight. The bullet is disposed
    /// when the task completes.
    /// </summary>
    public CTask<int> FlyToAsync(CardSlotController target)
    {
        var done = CTask<int>.Create();
        _flight = done;
        if (binding.Parent is not { } parent || target.Component is not { } holder)
        {
            Complete(0);
            return done;
        }
        var from = new Vector2(binding.X, binding.Y + binding.Height / 2);
        var to = parent.RootToLocal(holder.LocalToRoot(new Vector2(holder.Width / 2, holder.Height / 2)));
        var d = to - from;
        var distance = d.Length();
        var targetWidth = holder.Width * holder.ScaleX;
        binding.Rotation = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        binding.SetScale(StartStretch, 1);
        var length = distance / ReferenceLength;
        var (scale, seconds, ease) = Kind switch
        {
            Look.Look1 => (new Vector2(length, targetWidth / Look1ReferenceWidth), Look1Seconds, Ease.QuadOut),
            Look.Look2 => (new Vector2(length, targetWidth / Look2ReferenceWidth), Look2Seconds, Ease.CubicOut),
            _ => (new Vector2(length * RandomHelper.LooksFloat(RandomLow, RandomHigh), 1), DefaultSeconds, Ease.QuadIn),
        };
        _tween = binding.TweenScale(scale, seconds).WithEase(ease).WhenCompleted(() => Strike(target));
        return done;
    }

    // All three looks land alike: the attacker acts against the target's card, the flight ends and the bullet goes.
    private void Strike(CardSlotController target)
    {
        var damage = 0;
        try
        {
            if (!target.IsDisposed && target.Card is { } card && card.hp > TableRules.StandingAbove)
            {
                if (_sourceView is { IsDisposed: false, Skill: not null } view && target.CardView is { } targetView)
                {
                    damage = view.ActAgainst(targetView);
                }
                else if (_sourceRule != null)
                {
                    damage = _sourceRule.Attack(card);
                }
                _ = AudioManager.Instance?.PlaySound(SoundIds.Hit);
            }
        }
        catch (Exception e)
        {
            Engine.Log.Exception(e, "bullet: the strike failed");
        }
        Arrived = true;
        Complete(damage);
    }

    private void Complete(int damage)
    {
        var done = _flight;
        _flight = null;
        Close();
        done?.SetResult(damage);
    }

    /// <summary>Hides the effect, then the bullet goes.</summary>
    public override void Close()
    {
        if (effect != null)
        {
            effect.Emitting = false;
            effect.Clear();
        }
        binding.holder.Visible = false;
        Dispose();
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        _tween?.Kill();
        _tween = null;
        if (effect?.Host is { } host && host.Effect == effect)
        {
            host.Effect = null;
        }
        effect = null;
        base.Dispose();
        var pending = _flight;
        _flight = null;
        pending?.SetResult(0);
    }
}
