using Ui;

namespace Mono;

/// <summary>
/// The base of every screen, pop-up and widget: a <see cref="UIElement"/> with one place for what the panel lets go of
/// when it goes (<see cref="OnTeardown"/>), whether it goes by closing or by being disposed.
/// </summary>
public class UIPanel : UIElement
{
    /// <summary>
    /// Lets go of what the panel holds beyond its component (event listeners, parked rows, a static instance). Runs when
    /// the panel closes in a pop-up window (before the window hides) and when it is disposed, so a panel closed and later
    /// disposed runs it twice: it must be safe to run again.
    /// </summary>
    protected virtual void OnTeardown()
    {
    }

    /// <summary>
    /// Runs once a panel over a generated binding has taken it (<see cref="UIPanel{TBinding}"/> and the generic layers of
    /// the shared panel bases): the panel wires its buttons and lists.
    /// </summary>
    protected virtual void OnInit()
    {
    }

    public override void Close()
    {
        // Outside a pop-up window the close disposes the panel, and the disposal tears it down.
        if (!IsDisposed && Component != null && GetHostWindow() != null)
        {
            OnTeardown();
        }
        base.Close();
    }

    public override void Dispose()
    {
        if (!IsDisposed)
        {
            OnTeardown();
        }
        base.Dispose();
    }
}

/// <summary>
/// A panel over one generated binding: <see cref="binding"/> is its component taken as that binding's class, set when the
/// panel is bound and before <see cref="OnInit"/> runs.
/// </summary>
public abstract class UIPanel<TBinding> : UIPanel where TBinding : UiComponent
{
    /// <summary>The panel's component as its binding class; null until the panel is bound.</summary>
    public TBinding binding = null!;

    public sealed override void OnBind()
    {
        binding = (TBinding)Component!;
        OnInit();
    }
}
