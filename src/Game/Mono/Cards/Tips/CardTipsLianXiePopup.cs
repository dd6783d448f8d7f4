/*
 * Draws a combo card's detail when the inherited open awaits RefreshAsync. The length of the
 * card's skillCombo picks the layout, and the length of triggerSkillCombo sets how many leading
 * step pictures turn gray. The base class then fills the tag rows, and only after that wait are
 * the kick or fist picture and the multiplier set.
 */
using Common;
using Core;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>The detail of a combo card: its chain's steps in one of two layouts, name, description, tags and multiplier.</summary>
[UIResource("MainPkg", "CardTipsLianXie")]
public sealed class CardTipsLianXiePopup : CardTipsPopup<UI_CardTipsLianXie>
{
    private UiText NameText => binding.n1;
    private UiText DescriptionText => binding.n3;
    private UiList TagList => binding.n7;
    private UiLoader ShortLink1 => binding.n28;
    private UiLoader ShortLink2 => binding.n29;
    private UiLoader ShortLink3 => binding.n30;
    /// <summary>
    /// Holds no step of the chain: it takes the kick or fist art by the card's type, in either
    /// layout.
    /// </summary>
    private UiLoader LongLink4 => binding.n31;
    private UiText MultiplierText => binding.n32;
    private UiGroup ShortChainGroup => binding.n35;
    private UiLoader LongLink1 => binding.n36;
    private UiLoader LongLink2 => binding.n37;
    private UiGroup LongChainGroup => binding.n41;

    /// <summary>A chain of exactly this many steps takes the three-picture layout; any other the five-picture one.</summary>
    public const int ShortChain = 3;

    /// <summary>A bonus above this shows the multiplier in green.</summary>
    public const int BonusShownFrom = 0;

    public UI_CardTipsLianXie Binding => binding;

    public override async CTask RefreshAsync()
    {
        var view = cardView!;
        var card = Card;
        var row = Row;
        NameText.Text = LanguageHelper.GetLanguage(row.name);
        DescriptionText.Text = Described(row);
        var shortChain = card.skillCombo.Count == ShortChain;
        ShortChainGroup.Visible = shortChain;
        LongChainGroup.Visible = !shortChain;
        // The long layout reuses the three short loaders for its first steps, so they serve both
        // layouts.
        UiLoader[] loaders = shortChain ? [ShortLink1, ShortLink2, ShortLink3] : [ShortLink1, ShortLink2, ShortLink3, LongLink1, LongLink2];
        // Loaders past the chain's end are cleared, and steps past the last loader are not drawn.
        // With four steps and two triggered, pictures 0 and 1 are gray, 2 and 3 plain, and the
        // fifth empty.
        for (var i = 0; i < loaders.Length; i++)
        {
            loaders[i].Url = i < card.skillCombo.Count ? StepUrl(card.skillCombo[i]) : null;
            loaders[i].Grayed = i < card.triggerSkillCombo.Count;
        }
        await FillTagsAsync(TagList, card);
        var bonus = LianXieSpecialWidget.ComboBonus(view);
        LongLink4.Url = UiPackage.GetItemUrl(CardView.CardArtPackage,
            row.type == CardType.ComboKick ? LianXieSpecialWidget.KickArt : LianXieSpecialWidget.FistArt);
        MultiplierText.Text = CardTipsTexts.Format(CardTipsTexts.ComboMultiplier, card.atkMulti + bonus);
        // Both cases set the colour, so a redraw without a bonus drops an earlier green.
        MultiplierText.Color = bonus > BonusShownFrom ? CardTipsStyle.Green : ColorPalette.Get(2)[ColorPalette.Text];
    }

    private static string? StepUrl(int step) => UiPackage.GetItemUrl(CardView.CardArtPackage,
        step == Model.Card.ComboStepStrong ? LianXieSpecial2Widget.StrongStepArt : LianXieSpecial2Widget.PlainStepArt);
}
