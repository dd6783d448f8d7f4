using Common;
using Core;
using Mono;

namespace Bootstrap;

/// <summary>
/// The card detail of the game: a component of the game root that any card view asks to show its card. Until the
/// detail pop-ups arrive, the detail is the card's name and description in the shared tip.
/// </summary>
public sealed class CardTipsManager : Entity
{
    /// <summary>Between a card's name and its description in the tip.</summary>
    public const string NameSeparator = ": ";

    public static CardTipsManager? Instance;

    /// <summary>The view whose detail was asked for last; cleared when that view closes.</summary>
    public CardView? ShownFor { get; private set; }

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => Instance = this;

    /// <summary>Shows the detail of the view's card.</summary>
    public void ShowCardTips(CardView view)
    {
        if (view.Card?.cardConfig is not { } row || UIManager.Instance is not { } manager)
        {
            return;
        }
        ShownFor = view;
        var name = row.type == CardType.Companion && !string.IsNullOrEmpty(view.Card.name)
            ? view.Card.name
            : LanguageHelper.GetLanguage(row.name);
        _ = manager.ShowTip(name + NameSeparator + LanguageHelper.GetLanguage(row.des));
    }

    /// <summary>A card view closed: the detail no longer belongs to it.</summary>
    public void CardViewClosed(CardView view)
    {
        if (ShownFor == view)
        {
            ShownFor = null;
        }
    }

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
