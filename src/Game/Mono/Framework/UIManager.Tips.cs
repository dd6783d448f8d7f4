using System.Reflection;
using Core;
using Ui;

namespace Mono;

public sealed partial class UIManager
{
    /// <summary>Sorting order of the tips on the UI root: above the pop-up windows, below the top layer.</summary>
    public const int TipsSortingOrder = WindowLayer.LayerOrder + 500_000;

    private List<CTask>? _tipsWaiters;

    // The tips panel is made once, as a component of the manager on the UI root. Every tip asked for while it is being
    // made waits for it, the first one included, so the tips go in the order they were asked.
    private async CTask<TipsPanel?> CreateTipsPanelAsync()
    {
        var waiter = CTask.Create();
        if (_tipsWaiters == null)
        {
            _tipsWaiters = [waiter];
            _ = MakeTipsPanelAsync();
        }
        else
        {
            _tipsWaiters.Add(waiter);
        }
        await waiter;
        return GetComponent<TipsPanel>();
    }

    private async CTask MakeTipsPanelAsync()
    {
        try
        {
            var resource = typeof(TipsPanel).GetCustomAttribute<UIResourceAttribute>()!;
            var component = await CreateComponentAsync(resource);
            if (component == null)
            {
                LogHelper.Error($"no tips can be shown: {NoComponentReason(resource)}");
                return;
            }
            var root = UiRoot.Instance ?? throw new InvalidOperationException("The UI root has not been made yet");
            var tips = AddComponent<TipsPanel>();
            tips.Init(component);
            root.AddChild(component, TipsSortingOrder);
        }
        finally
        {
            var waiters = _tipsWaiters!;
            _tipsWaiters = null;
            foreach (var waiter in waiters)
            {
                waiter.SetResult();
            }
        }
    }
}
