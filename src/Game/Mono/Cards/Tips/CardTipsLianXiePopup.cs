using Common;
using Core;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>The detail of a combo card: its chain's steps in one of two layouts, name, description, tags and multiplier.</summary>
[UIResource("MainPkg", "CardTipsLianXie")]
public sealed class CardTipsLianXiePopup : CardTipsPopup
{
    /// <summary>A chain of exactly this many steps takes the three-picture layout; any other the five-picture one.</summary>
    public const int ShortChain = 3;

    /// <summary>A bonus above this shows the multiplier in green.</summary>
    public const int BonusShownFrom = 0;

    private UI_CardTipsLianXie binding = null!;

    public UI_CardTipsLianXie Binding => binding;

    protected override void Bind(UiComponent component) => binding = (UI_CardTipsLianXie)component;

    public override async CTask RefreshAsync()
    {
        var view = cardView!;
        var card = Card;
        var row = Row;
        binding.n1.Text = LanguageHelper.GetLanguage(row.name);
        binding.n3.Text = Described(row);
        var shortChain = card.skillCombo.Count == ShortChain;
        binding.n35.Visible = shortChain;
        binding.n41.Visible = !shortChain;
        UiLoader[] loaders = shortChain ? [binding.n28, binding.n29, binding.n30] : [binding.n28, binding.n29, binding.n30, binding.n36, binding.n37];
        for (var i = 0; i < loaders.Length; i++)
        {
            loaders[i].Url = i < card.skillCombo.Count ? StepUrl(card.skillCombo[i]) : null;
            loaders[i].Grayed = i < card.triggerSkillCombo.Count;
        }
        await FillTagsAsync(binding.n7, card);
        var bonus = LianXieSpecialWidget.ComboBonus(view);
        binding.n31.Url = UiPackage.GetItemUrl(CardView.CardArtPackage,
            row.type == CardType.ComboKick ? LianXieSpecialWidget.KickArt : LianXieSpecialWidget.FistArt);
        binding.n32.Text = CardTipsTexts.Format(CardTipsTexts.ComboMultiplier, card.atkMulti + bonus);
        binding.n32.Color = bonus > BonusShownFrom ? CardTipsStyle.Green : ColorPalette.Get(2)[ColorPalette.Text];
    }

    private static string? StepUrl(int step) => UiPackage.GetItemUrl(CardView.CardArtPackage,
        step == Model.Card.ComboStepStrong ? LianXieSpecial2Widget.StrongStepArt : LianXieSpecial2Widget.PlainStepArt);
}
