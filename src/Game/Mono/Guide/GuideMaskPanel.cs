using Core;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>A panel for the guide's mask component; the guide drives the mask itself, so this adds nothing but the binding.</summary>
[UIResource("MainPkg", "GuideMask")]
public sealed class GuideMaskPanel : UIPanel<UI_GuideMask>
{
    public UI_GuideMask Binding => binding;

    public override CTask<bool> OpenAsync(object?[] args)
    {
        var task = CTask<bool>.Create();
        task.SetResult(true);
        return task;
    }

    public CTask WaitReady() => GuideController.Done();
}
