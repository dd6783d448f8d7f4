using Common;
using Core;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>The detail of a fist-and-kick manual: its progress to the next stage, its name, description and damage.</summary>
[UIResource("MainPkg", "CardTipsQuanJiao")]
public sealed class CardTipsQuanJiaoPopup : CardTipsPopup<UI_CardTipsQuanJiao>
{
    private UiText NameText => binding.n1;
    private UiText DamageText => binding.n2;
    private UiText DescriptionText => binding.n3;
    private UI_ProgressBar15 TrainingBar => binding.n27;

    public UI_CardTipsQuanJiao Binding => binding;

    public override CTask RefreshAsync()
    {
        var card = Card;
        var row = Row;
        var target = QuanJiaoSpecialWidget.TargetOf(card);
        // The last stage grows no further: its bar stays full and greyed.
        var last = QuanJiaoSpecialWidget.IsLastStageOf(card);
        TrainingBar.Grayed = last;
        TrainingBar.progress.Text = CardTipsTexts.Format(CardTipsTexts.Fraction, card.progress, target);
        TrainingBar.Max = CardTipsStyle.BarScale;
        TrainingBar.Value = last ? CardTipsStyle.BarScale : GrowthWidgets.Share(card.progress, target);
        NameText.Text = LanguageHelper.GetLanguage(row.name);
        DescriptionText.Text = Described(row);
        DamageText.Text = StringHelper.ToKMString(QuanJiaoSpecialWidget.Damage(card, RoleEventListener.Instance?.RoleInfo));
        return Done();
    }
}
