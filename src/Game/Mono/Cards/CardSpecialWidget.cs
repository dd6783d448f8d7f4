using Core;
using Ui;

namespace Mono;

/// <summary>
/// The shape every kind widget of a card face shares: it drives one binding, decorates one <see cref="CardView"/> (not
/// owned: the view owns the widget), subscribes its game events when it is bound and drops them when it goes. Its
/// <see cref="RefreshAsync"/> draws the card as it is now, so a widget shows its card's state from the moment it opens,
/// before any event has arrived.
/// </summary>
public abstract class CardSpecialWidget<TBinding> : UIPanel<TBinding>, ICardSpecialWidget where TBinding : UiComponent
{
    private readonly List<(CustomEventType Type, CustomEventHandler Handler)> _listening = [];

    /// <summary>The card view the widget decorates.</summary>
    public CardView? CardView { get; private set; }

    public TBinding Binding => binding;

    /// <summary>The argument is the card view; the widget then draws its card.</summary>
    public override async CTask<bool> OpenAsync(object?[] args)
    {
        if (args.Length > 0)
        {
            CardView = (CardView?)args[0];
        }
        await RefreshAsync();
        var result = CTask<bool>.Create();
        result.SetResult(true);
        return await result;
    }

    /// <summary>Draws the card as it is now.</summary>
    public abstract CTask RefreshAsync();

    /// <summary>Subscribes a handler for as long as the widget lives.</summary>
    protected void Listen(CustomEventType type, CustomEventHandler handler)
    {
        _listening.Add((type, handler));
        EventManager.Instance.AddEventListener(type, handler);
    }

    /// <summary>The widget's own teardown; the subscriptions go after it.</summary>
    protected virtual void OnClose()
    {
    }

    protected sealed override void OnTeardown()
    {
        OnClose();
        foreach (var (type, handler) in _listening)
        {
            EventManager.Instance.RemoveEventListener(type, handler);
        }
        _listening.Clear();
    }

    /// <summary>A task that has already completed, for refreshes that draw at once.</summary>
    protected static CTask Done()
    {
        var task = CTask.Create();
        task.SetResult();
        return task;
    }
}

/// <summary>A card kind's widget, whatever its package: it draws the card's numbers and names again on demand.</summary>
public interface ICardSpecialWidget
{
    CTask RefreshAsync();
}
