using Common;
using Core;
using Model;
using Ui;

namespace Mono;

/// <summary>
/// What every card detail pop-up shares: it describes the card of one <see cref="Mono.CardView"/> (not owned), opens
/// with that view as its argument and draws itself in <see cref="RefreshAsync"/>; the tips manager places and closes it.
/// </summary>
public abstract class CardTipsPopup : UIPanel
{
    /// <summary>The result of an open that drew the card, and of one that had nothing to draw.</summary>
    public const bool Shown = true, NothingShown = false;

    private static readonly Dictionary<Type, float> DesignedHeights = [];

    private readonly List<TagDetailWidget> _tagDetails = [];

    protected CardView? cardView;

    public CardView? CardView => cardView;

    /// <summary>The card described; a pop-up without a view fails its fill.</summary>
    protected Card Card => cardView?.Card ?? throw new InvalidOperationException($"{GetType().Name} has no card to describe");

    protected CardConfig Row => Card.cardConfig ?? throw new InvalidOperationException($"Card {Card.configID} has no row");

    public override void OnBind()
    {
        var root = Component!;
        // A parked pop-up comes back with the height its last card grew it to.
        if (!DesignedHeights.TryGetValue(GetType(), out var height))
        {
            DesignedHeights[GetType()] = root.Height;
        }
        else
        {
            root.Height = height;
        }
        Bind(root);
    }

    /// <summary>Escape closes the detail, as a tap anywhere does, and goes no further down.</summary>
    public override bool OnEscape()
    {
        if (Bootstrap.CardTipsManager.Instance is not { } tips || !tips.Close(this))
        {
            Dispose();
        }
        return true;
    }

    /// <summary>Takes the binding from the pop-up's component; a component of another class is a cast failure.</summary>
    protected abstract void Bind(UiComponent component);

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        if (args.Length == 0)
        {
            return NothingShown;
        }
        cardView = (CardView?)args[0];
        await RefreshAsync();
        return Shown;
    }

    /// <summary>Fills the pop-up from its card.</summary>
    public abstract CTask RefreshAsync();

    /// <summary>The card's description with its row's numbers in the placeholders.</summary>
    protected static string Described(CardConfig row) =>
        StringHelper.Format(LanguageHelper.GetLanguage(row.des), row.effectValues.Select(v => (object?)v).ToArray());

    /// <summary>One detail per tag of the card, in the card's order; then the pop-up grows to a long list.</summary>
    protected async CTask FillTagsAsync(UiList list, Card card)
    {
        foreach (var old in _tagDetails)
        {
            old.Dispose();
        }
        _tagDetails.Clear();
        list.RemoveChildren();
        foreach (var tag in card.tags)
        {
            var detail = await UIManager.Instance!.CreateWidgetAsync<TagDetailWidget>(this, false, false);
            if (detail == null || IsDisposed)
            {
                detail?.Dispose();
                return;
            }
            _tagDetails.Add(detail);
            list.AddChild(detail.Component!);
            await detail.ShowAsync(tag);
        }
        list.Arrange();
        FitToList(list);
    }

    /// <summary>A list of more than <see cref="CardTipsStyle.FitAfterTags"/> items sets its height, and the pop-up's, from its last item.</summary>
    protected void FitToList(UiList list)
    {
        if (list.ChildCount <= CardTipsStyle.FitAfterTags)
        {
            return;
        }
        var last = list.GetChildAt(list.ChildCount - 1);
        list.Height = last.Y + last.Height;
        var root = Component!;
        root.Height = Math.Max(root.Height, list.Y + list.Height + CardTipsStyle.FitMargin);
    }

    protected static CTask Done()
    {
        var task = CTask.Create();
        task.SetResult();
        return task;
    }
}

/// <summary>A card detail pop-up over one generated binding, bound as every <see cref="UIPanel{TBinding}"/> is once its height is set.</summary>
public abstract class CardTipsPopup<TBinding> : CardTipsPopup where TBinding : UiComponent
{
    /// <summary>The pop-up's component as its binding class; null until the pop-up is bound.</summary>
    public TBinding binding = null!;

    protected sealed override void Bind(UiComponent component)
    {
        binding = (TBinding)component;
        OnInit();
    }
}
