using Core;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>The collection book: the kinds of card the game holds, as the package lists them, named in the player's language.</summary>
[UIResource("MainPkg", "Tujian")]
public sealed class CollectionBook : UIPanel
{
    public const PopupStyle Style = PopupStyle.Normal;
    public const PopupBackground Background = PopupBackground.Close;
    public const PopupAnimation Animation = PopupAnimation.Scale;

    public static CollectionBook? Instance { get; private set; }

    public UI_Tujian ui = null!;

    private object?[] _args = [];

    /// <summary>The arguments of the last open.</summary>
    public IReadOnlyList<object?> Arguments => _args;

    public override void OnBind()
    {
        ui = (UI_Tujian)Component!;
        Instance = this;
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
        if (ui.GetChild<UiText>("titleText") is { } title)
        {
            title.Text = MenuTexts.Get(MenuTexts.Collection);
        }
        for (var i = 0; i < ui.n0.ItemCount && i < MenuTexts.BookEntries.Length; i++)
        {
            if (ui.n0.GetChildAt(i) is UiButton entry)
            {
                entry.Title = MenuTexts.Get(MenuTexts.BookEntries[i]);
            }
        }
    }
}
