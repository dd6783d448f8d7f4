using System.Numerics;
using Core;
using Engine;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// One flying mote of experience or blood. The exploration screen moves it along its curve each frame and credits its
/// amount when it lands; the mote itself only lights its trail.
/// </summary>
[UIResource("MainPkg", "Exp")]
public sealed class ExpBarPanel : UIPanel
{
    /// <summary>The five trail kinds: experience, blood, and three kinds of boon.</summary>
    public const int KindExp = 1, KindBlood = 2, KindHeal = 3, KindCurrency = 4, KindLuck = 5;

    public const bool OpenResult = true;

    private UI_Exp binding = null!;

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

    /// <summary>Whether the trail of the mote's kind is lit.</summary>
    public bool TrailLit { get; private set; }

    public override void OnBind()
    {
        binding = (UI_Exp)Component!;
        binding.Touchable = false;
    }

    public override CTask<bool> OpenAsync(object?[] args)
    {
        if (args.Length > 0 && args[0] is int k)
        {
            kind = k;
        }
        PrepareTrail();
        var task = CTask<bool>.Create();
        task.SetResult(OpenResult);
        return task;
    }

    /// <summary>Lights the holder's trail for the five kinds; any other kind flies without one.</summary>
    private void PrepareTrail()
    {
        TrailLit = kind is >= KindExp and <= KindLuck;
        binding.holder.Visible = TrailLit;
    }

    /// <summary>Puts the trail out.</summary>
    public void ResetTrail()
    {
        TrailLit = false;
        binding.holder.Visible = false;
    }
}
