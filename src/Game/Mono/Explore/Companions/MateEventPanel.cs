using Core;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The story of one companion: a row per fortune it brought, grouped under the role's age when it happened, the latest
/// age first and, within an age, the latest event first.
/// </summary>
[UIResource("MainPkg", "MateEvent")]
public sealed class MateEventPanel : UIPanel<UI_MateEvent>
{
    private UiText TitleText => binding.n2;
    private UiList HistoryList => binding.n3;
    private UiText OrderText => binding.n6;

    public const PopupStyle Style = PopupStyle.Normal;
    public const PopupBackground Background = PopupBackground.Close;
    public const PopupAnimation Animation = PopupAnimation.Scale;

    /// <summary>Opens the story of <paramref name="companion"/> in its window; returns at once.</summary>
    public static void OpenFor(Card companion)
    {
        if (UIManager.Instance is { } manager)
        {
            _ = manager.OpenPopupAsync<MateEventPanel>(false, Style, Background, Animation, companion);
        }
    }

    public Card? card;
    public readonly Dictionary<long, MateEventWidgetPanel> rowWidgets = [];
    public List<Card> historyRows = [];

    protected override void OnInit()
    {
        // The package's sample rows give way to the companion's own.
        HistoryList.RemoveChildrenToPool();
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        card = args.Length > 0 ? args[0] as Card : null;
        await BuildHistoryAsync();
        return true;
    }

    /// <summary>Builds <see cref="historyRows"/> from the role's history and fills the list.</summary>
    public CTask BuildHistoryAsync()
    {
        historyRows = Order(card, RoleEventListener.Instance?.RoleInfo);
        TitleText.Text = card == null ? CompanionTexts.Text(CompanionTexts.HistoryTitle)
            : CompanionTexts.Format(CompanionTexts.HistoryTitle, MateSpecialWidget.NameOf(card, card.cardConfig!));
        OrderText.Text = CompanionTexts.Text(historyRows.Count == 0 ? CompanionTexts.HistoryEmpty : CompanionTexts.HistoryHint);
        var list = HistoryList;
        list.ItemRenderer = RenderRow;
        list.SetVirtual();
        list.NumItems = historyRows.Count;
        return DialogueRules.Done();
    }

    /// <summary>
    /// The history cards of <paramref name="companion"/> in the order they are listed: grouped by the age each happened
    /// at, the oldest age last, each group latest event first. The first row of a group carries its heading.
    /// </summary>
    public static List<Card> Order(Card? companion, RoleInfo? role)
    {
        var rows = new List<Card>();
        if (companion == null || role == null)
        {
            return rows;
        }
        var groups = new Dictionary<int, List<Card>>();
        for (var i = 0; i < role.historyCards.Count; i++)
        {
            var history = role.historyCards[i];
            if (history.originGUID != companion.guid)
            {
                continue;
            }
            // A record saved without its age counts as happening at the start.
            var age = i < role.historyFortuneTimes.Count ? role.historyFortuneTimes[i] : RoleInfo.StartActionAge;
            if (!groups.TryGetValue(age, out var group))
            {
                groups[age] = group = [];
            }
            group.Add(history);
        }
        // By age, not by when a group was first met: a reloaded or reordered history still reads latest first.
        foreach (var age in groups.Keys.OrderByDescending(a => a))
        {
            var group = groups[age];
            for (var j = group.Count - 1; j >= 0; j--)
            {
                var history = group[j];
                history.isHadTitle = j == group.Count - 1;
                history.age = age;
                rows.Add(history);
            }
        }
        return rows;
    }

    /// <summary>The list's item renderer: row <paramref name="index"/> on a recycled list item.</summary>
    public void RenderRow(int index, UiObject item)
    {
        if (index < 0 || index >= historyRows.Count || item is not UI_MateEventWidget component || UIManager.Instance is not { } manager)
        {
            return;
        }
        var widget = FindRow(component) ?? manager.CreatePanel<MateEventWidgetPanel>(component, this);
        if (widget == null)
        {
            return;
        }
        rowWidgets.TryAdd(widget.InstanceID, widget);
        widget.ShowRow(historyRows[index]);
    }

    private MateEventWidgetPanel? FindRow(UiComponent component)
    {
        foreach (var widget in rowWidgets.Values)
        {
            if (ReferenceEquals(widget.Component, component) && !widget.IsDisposed)
            {
                return widget;
            }
        }
        return null;
    }

    protected override void OnTeardown()
    {
        foreach (var widget in rowWidgets.Values)
        {
            widget.ReleaseRow();
        }
        rowWidgets.Clear();
        if (binding != null && !binding.IsDisposed)
        {
            HistoryList.NumItems = 0;
        }
    }
}
