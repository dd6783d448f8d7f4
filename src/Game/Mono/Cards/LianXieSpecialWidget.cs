using Core;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>A combo card's kind (fist or kick) and its attack multiplier, raised in colour when other cards add to its combo.</summary>
[UIResource("MainPkg", "LianXieCardSpecial")]
public sealed class LianXieSpecialWidget : CardSpecialWidget<UI_LianXieCardSpecial>
{
    private UiLoader ChainIcon => binding.n0;
    private UiText MultiplierText => binding.n1;

    /// <summary>The kind pictures of a kick combo and of a fist combo.</summary>
    public const string KickArt = "cardArtComboKick", FistArt = "cardArtComboFist";

    public override CTask RefreshAsync()
    {
        if (CardView?.Card is { cardConfig: { } row })
        {
            ChainIcon.Url = UiPackage.GetItemUrl(CardView.CardArtPackage, row.type == CardType.ComboKick ? KickArt : FistArt);
        }
        RedrawMultiplier();
        return Done();
    }

    /// <summary>The combo bonus the table has gathered for the card's next attack, in percent; 0 for a card without a combo rule.</summary>
    public static int ComboBonus(CardView view) => view.Skill is Common.ComboSkill combo ? combo.lianXieAdd : 0;

    public void RedrawMultiplier()
    {
        if (CardView?.Card is not { } card)
        {
            return;
        }
        var bonus = ComboBonus(CardView);
        MultiplierText.Text = CardTipsTexts.Format(CardTipsTexts.ComboMultiplier, card.atkMulti + bonus);
        MultiplierText.Color = bonus > 0 ? ColorPalette.Raised : ColorPalette.Plain;
        MultiplierText.OutlineColor = ColorPalette.Ink;
    }
}
