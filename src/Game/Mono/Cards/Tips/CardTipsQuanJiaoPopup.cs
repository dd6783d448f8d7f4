using Common;
using Core;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>The detail of a fist-and-kick manual: its progress to the next stage, its name, description and damage.</summary>
[UIResource("MainPkg", "CardTipsQuanJiao")]
public sealed class CardTipsQuanJiaoPopup : CardTipsPopup
{
    private UI_CardTipsQuanJiao binding = null!;

    public UI_CardTipsQuanJiao Binding => binding;

    protected override void Bind(UiComponent component) => binding = (UI_CardTipsQuanJiao)component;

    public override CTask RefreshAsync()
    {
        var card = Card;
        var row = Row;
        var target = QuanJiaoSpecialWidget.TargetOf(card);
        // The last stage grows no further: its bar stays full and greyed.
        var last = QuanJiaoSpecialWidget.IsLastStageOf(card);
        binding.n27.Grayed = last;
        binding.n27.progress.Text = CardTipsTexts.Format(CardTipsTexts.Fraction, card.progress, target);
        binding.n27.Max = CardTipsStyle.BarScale;
        binding.n27.Value = last ? CardTipsStyle.BarScale : GrowthWidgets.Share(card.progress, target);
        binding.n1.Text = LanguageHelper.GetLanguage(row.name);
        binding.n3.Text = Described(row);
        binding.n2.Text = StringHelper.ToKMString(QuanJiaoSpecialWidget.Damage(card, RoleEventListener.Instance?.RoleInfo));
        return Done();
    }
}
