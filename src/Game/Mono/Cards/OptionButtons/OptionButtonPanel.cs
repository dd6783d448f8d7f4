using Core;
using Ui;

namespace Mono;

/// <summary>
/// What the thin option-button panels share: they bind their entry of the card option menu and open at once; the menu
/// that owns them decides what each entry does. The entry's component stays in the menu when the panel goes.
/// </summary>
public abstract class OptionButtonPanel<TBinding> : UIPanel<TBinding> where TBinding : UiComponent
{
    /// <summary>The bound entry of the menu; null until bound.</summary>
    public TBinding? Binding => binding;

    /// <summary>Reads no arguments: refreshes and completes with true.</summary>
    public override async CTask<bool> OpenAsync(object?[] args)
    {
        await RefreshAsync();
        return true;
    }

    /// <summary>Completes at once: the entry shows what the menu set on it.</summary>
    public CTask RefreshAsync()
    {
        var done = CTask.Create();
        done.SetResult();
        return done;
    }

    public override void Dispose() => DisposeEntityOnly();
}
