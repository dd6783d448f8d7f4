using System.Numerics;
using Common;
using Core;
using Model;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>
/// A shot of one card at the table card: it flies from where it was placed to the table holder's centre, and when it
/// arrives the attacking card's rule strikes the table card, once. Then the bullet goes.
/// </summary>
[UIResource("MainPkg", "Bullet")]
public sealed class Bullet : UIPanel
{
    public const bool OpenResult = true;

    /// <summary>The bullet's picture points along +x; its head sits this far along it.</summary>
    public const float HeadOffset = 100f;

    private UI_Bullet binding = null!;
    private SkillBase? source;
    private CTask<int>? flight;
    private Tween? tween;

    public UI_Bullet Binding => binding;

    /// <summary>The rule of the card that fired the bullet.</summary>
    public SkillBase? Source => source;

    /// <summary>Whether the bullet has arrived and struck.</summary>
    public bool Arrived { get; private set; }

    public override void OnBind()
    {
        binding = (UI_Bullet)Component!;
        binding.Touchable = false;
    }

    public override CTask<bool> OpenAsync(object?[] args)
    {
        source = args.Length > 0 ? args[0] as SkillBase : null;
        var task = CTask<bool>.Create();
        task.SetResult(OpenResult);
        return task;
    }

    /// <summary>
    /// Flies to <paramref name="target"/> and strikes its card on arrival; the result is the rule's damage, or 0 when the
    /// table emptied under the flight. The bullet is disposed when the task completes.
    /// </summary>
    public CTask<int> FlyToAsync(CardSlotController target)
    {
        var done = CTask<int>.Create();
        flight = done;
        if (binding.Parent is not { } parent || target.Component is not { } holder)
        {
            Complete(0);
            return done;
        }
        var centre = holder.LocalToRoot(new Vector2(holder.Width / 2, holder.Height / 2));
        var to = parent.RootToLocal(centre) - new Vector2(HeadOffset, binding.Height / 2);
        var from = new Vector2(binding.X, binding.Y);
        var d = to - from;
        binding.Rotation = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        tween = binding.TweenMove(to, TableRules.BulletFlightSeconds).WithEase(Ease.QuadIn).WhenCompleted(() => Strike(target));
        return done;
    }

    private void Strike(CardSlotController target)
    {
        var damage = 0;
        try
        {
            if (!target.IsDisposed && target.Card is { } card && card.hp > TableRules.StandingAbove && source != null)
            {
                damage = source.Attack(card);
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
        var done = flight;
        flight = null;
        Dispose();
        done?.SetResult(damage);
    }

    public override void Dispose()
    {
        tween?.Kill();
        tween = null;
        base.Dispose();
        var pending = flight;
        flight = null;
        pending?.SetResult(0);
    }
}
