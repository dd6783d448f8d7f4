using Core;
using Model;

namespace Mono;

// The table's busy flag while a card resolves: two flows raise and lower it (the table card hears each), a third
// reddens the screen's edge while the unrest takes its toll.
public sealed partial class TableController
{
    /// <summary>The table card's view hears the flag change through its refresh event.</summary>
    public const CustomEventType FlagHolderEvent = ModelEvents.CardRefresh;

    /// <summary>Sparks of the red edge as it shows.</summary>
    public const int RedOverlayBurst = 18;

    private readonly List<bool> _flagFlows = [];

    /// <summary>The flag flows started in this screen's life, in order (true raised the flag, false lowered it).</summary>
    public IReadOnlyList<bool> FlagFlows => _flagFlows;

    /// <summary>Whether the red edge shows.</summary>
    public bool RedOverlayShown { get; private set; }

    /// <summary>
    /// Starts, without waiting, the flow that raises (<paramref name="flag"/> true) or lowers the table's busy flag and
    /// tells the table card; the red edge follows, shown while the flag is up and the unrest runs.
    /// </summary>
    public void StartFlagFlow(bool flag)
    {
        _flagFlows.Add(flag);
        if (flag)
        {
            RaiseFlag();
        }
        else
        {
            LowerFlag();
        }
        ShowRedOverlay(flag && _screen.Role?.globalEvent?.globalEventConfig?.scriptName == ResolveRules.UnrestEventScript);
    }

    private void RaiseFlag()
    {
        _screen.WidgetFlag = true;
        TellTableCard();
    }

    private void LowerFlag()
    {
        _screen.WidgetFlag = false;
        TellTableCard();
    }

    private void TellTableCard()
    {
        if (_screen.TableHolder?.Card is { } card)
        {
            EventManager.Instance.Dispatch(FlagHolderEvent, new CustomEventArgs { args = [card] });
        }
    }

    private void ShowRedOverlay(bool show)
    {
        if (_screen.IsDisposed || RedOverlayShown == show)
        {
            return;
        }
        RedOverlayShown = show;
        if (_screen.Binding.holder_red.Effect is { } edge)
        {
            edge.Emitting = show;
            if (show)
            {
                edge.Burst(RedOverlayBurst);
            }
        }
    }
}
