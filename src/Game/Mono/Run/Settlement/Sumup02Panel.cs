using Core;
using Model;
using UIAutoBinding.SettlementPkg;
using Ui;

namespace Mono;

/// <summary>A page of the summary listing the cards of one kind that the run gathered, best first, as small card views.</summary>
[UIResource("SettlementPkg", "Sumup02")]
public sealed class Sumup02Panel : SumupPage<UI_Sumup02>
{
    private UiText TitleText => binding.n0;
    private UiList CardList => binding.n1;

    /// <summary>The three kinds: techniques and weapons of the first bag's record, and everything of the second bag's.</summary>
    public const int KindTechniques = 1, KindWeapons = 2, KindCompanions = 3;

    public const CardType TechniqueType = CardType.Technique, WeaponType = CardType.Weapon;

    /// <summary>The most cards a page shows: three rows of three.</summary>
    public const int MaxCards = 9;

    /// <summary>The views' scale: larger while one row holds them all.</summary>
    public const float CardScale = 0.6f, FewCardScale = 0.7f;
    public const int FewCards = 3;

    /// <summary>The gaps between the scaled views, across and down.</summary>
    public const float CardGapX = 14f, CardGapY = 20f;

    private int listKind;
    private readonly List<CardView> cardViews = [];

    public UI_Sumup02 Binding => binding;

    public int ListKind => listKind;

    public IReadOnlyList<CardView> CardViews => cardViews;

    /// <summary>Columns of the card rows when the list names none.</summary>
    public const int DefaultColumns = 3;

    private float _listHome;

    protected override void OnInit()
    {
        _listHome = CardList.X;
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        listKind = args.Length > 0 && args[0] is int kind ? kind : KindTechniques;
        await Refresh();
        return !IsDisposed;
    }

    /// <summary>The cards of a kind of <paramref name="role"/>, ordered and cut to <see cref="MaxCards"/>.</summary>
    public static List<Card> CardsOf(RoleInfo role, int kind)
    {
        var cards = kind switch
        {
            KindTechniques => role.cardBag1_Statistics.Where(c => c?.cardConfig?.type == TechniqueType).ToList(),
            KindWeapons => role.cardBag1_Statistics.Where(c => c?.cardConfig?.type == WeaponType).ToList(),
            _ => role.cardBag2_Statistics.Where(c => c?.cardConfig != null).ToList(),
        };
        cards.Sort(kind == KindCompanions ? ByColour : ByGradeThenColour);
        return cards.Count > MaxCards ? cards.GetRange(0, MaxCards) : cards;
    }

    /// <summary>Higher grade first; within a grade the finer colour first.</summary>
    public static int ByGradeThenColour(Card a, Card b)
    {
        var byGrade = b.configID2.CompareTo(a.configID2);
        return byGrade != 0 ? byGrade : ByColour(a, b);
    }

    /// <summary>The finer colour first.</summary>
    public static int ByColour(Card a, Card b) => (b.cardConfig?.colorID ?? 0).CompareTo(a.cardConfig?.colorID ?? 0);

    public async CTask Refresh()
    {
        ReleaseViews();
        CardList.RemoveChildrenToPool();
        var role = RoleEventListener.Instance?.RoleInfo;
        var cards = role == null ? [] : CardsOf(role, listKind);
        TitleText.Text = SettlementTexts.Format(TitleOf(listKind), cards.Count);
        var scale = cards.Count <= FewCards ? FewCardScale : CardScale;
        if (UIManager.Instance is { } manager)
        {
            foreach (var card in cards)
            {
                var view = await manager.CreateWidgetAsync<CardView>(this, false, false, card);
                if (IsDisposed)
                {
                    view?.Dispose();
                    return;
                }
                if (view?.Component is not { } component)
                {
                    continue;
                }
                component.SetScale(scale, scale);
                CardList.AddChild(component);
                cardViews.Add(view);
            }
        }
        // The list spaces its items by their unscaled size; the gaps take back what the scale leaves empty.
        var first = cardViews.Count > 0 ? cardViews[0].Component : null;
        var width = first?.Width ?? 0;
        CardList.ColumnGap = CardGapX - width * (1 - scale);
        CardList.LineGap = CardGapY - (first?.Height ?? 0) * (1 - scale);
        // The rows start at the list's left edge: the list moves so the widest row sits in the middle of the page.
        var columns = Math.Min(cardViews.Count, CardList.ColumnCount > 0 ? CardList.ColumnCount : DefaultColumns);
        var rowWidth = columns * width * scale + Math.Max(0, columns - 1) * CardGapX;
        CardList.X = _listHome + Math.Max(0, (CardList.Width - rowWidth) / 2);
        PutAtStart();
    }

    private static int TitleOf(int kind) => kind switch
    {
        KindTechniques => SettlementTexts.TechniquesTitle,
        KindWeapons => SettlementTexts.WeaponsTitle,
        _ => SettlementTexts.CompanionsTitle,
    };

    protected override IEnumerable<UiObject> AnimatedElements()
    {
        yield return TitleText;
        foreach (var view in cardViews)
        {
            if (view.Component is { } component)
            {
                yield return component;
            }
        }
    }

    private void ReleaseViews()
    {
        foreach (var view in cardViews)
        {
            view.Component?.SetScale(1f, 1f);
            view.Close();
        }
        cardViews.Clear();
        if (!binding.IsDisposed)
        {
            CardList.X = _listHome;
        }
    }

    protected override void OnTeardown() => ReleaseViews();
}
