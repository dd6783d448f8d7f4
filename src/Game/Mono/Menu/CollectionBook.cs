using Bootstrap;
using Common;
using Core;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The collection book: the kinds of card the game holds, as the package lists them, named in the player's language.
/// A tap on a kind's tile shows beside it the cards of that kind.
/// </summary>
[UIResource("MainPkg", "Tujian")]
public sealed class CollectionBook : UIPanel<UI_Tujian>
{
    private UiList EntryList => binding.n0;

    public const PopupStyle Style = PopupStyle.Normal;
    public const PopupBackground Background = PopupBackground.Close;
    public const PopupAnimation Animation = PopupAnimation.Scale;

    /// <summary>The kind of card of each tile, in the order of the tiles (and of <see cref="MenuTexts.BookEntries"/>).</summary>
    public static readonly CardType[] EntryKinds =
    [
        CardType.Herb, CardType.Pill, CardType.Scripture, CardType.Technique, CardType.Ore, CardType.Weapon,
        CardType.Treasure, CardType.Talisman, CardType.Companion, CardType.Beast, CardType.Pet, CardType.Rune,
    ];

    /// <summary>A tile's tip names at most this many cards and counts the rest, so it stays inside the tip.</summary>
    public const int NamesShown = 8;

    public const string NameSeparator = " · ";

    public static CollectionBook? Instance { get; private set; }

    /// <summary>The round close button at the top right of the book, as on the settings under it.</summary>
    public const string CloseButtonName = "btnClose";

    /// <summary>Escape closes the book by its close button.</summary>
    public override bool OnEscape() => EscapeKey.Press(binding.GetChild(CloseButtonName));

    private object?[] _args = [];

    /// <summary>The arguments of the last open.</summary>
    public IReadOnlyList<object?> Arguments => _args;

    protected override void OnInit()
    {
        Instance = this;
        PopupClose.Wire(binding.GetChild(CloseButtonName), null, Close);
        for (var i = 0; i < EntryList.ItemCount && i < EntryKinds.Length; i++)
        {
            if (EntryList.GetChildAt(i) is UiButton entry)
            {
                var index = i;
                entry.OnClick.Set(() => ShowKind(index));
            }
        }
    }

    /// <summary>Shows beside tile <paramref name="index"/> the names of the cards of its kind.</summary>
    public void ShowKind(int index)
    {
        if (index < 0 || index >= EntryKinds.Length || EntryList.GetChildAt(index) is not { } tile)
        {
            return;
        }
        _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
        CardTipsManager.Instance?.ShowTextTips(tile, MenuTexts.Get(MenuTexts.BookEntries[index]), KindText(EntryKinds[index]), binding);
    }

    /// <summary>The names of the cards of <paramref name="kind"/> in table order, the first <see cref="NamesShown"/> of them and a count of the others.</summary>
    public static string KindText(CardType kind)
    {
        var names = ConfigTables.Instance.GetAllConfigs<CardConfig>().Where(r => r.type == kind)
            .Select(r => LanguageHelper.GetLanguage(r.name)).Distinct().ToList();
        var text = string.Join(NameSeparator, names.Take(NamesShown));
        return names.Count > NamesShown ? $"{text}{NameSeparator}+{names.Count - NamesShown}" : text;
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        _args = args;
        Instance = this;
        RefreshTexts();
        return await base.OpenAsync(args);
    }

    /// <summary>Nothing to fetch: the book shows what its component lists.</summary>
    public CTask Refresh()
    {
        var done = CTask.Create();
        done.SetResult();
        return done;
    }

    /// <summary>Names the book and its entries in the player's language.</summary>
    public void RefreshTexts()
    {
        if (binding.GetChild<UiText>("titleText") is { } title)
        {
            title.Text = MenuTexts.Get(MenuTexts.Collection);
        }
        for (var i = 0; i < EntryList.ItemCount && i < MenuTexts.BookEntries.Length; i++)
        {
            if (EntryList.GetChildAt(i) is UiButton entry)
            {
                entry.Title = MenuTexts.Get(MenuTexts.BookEntries[i]);
            }
        }
    }
}
