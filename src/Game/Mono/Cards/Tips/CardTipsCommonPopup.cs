using Common;
using Core;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>The detail of cards without a pop-up of their own: name, an empty sub-title and the description.</summary>
[UIResource("MainPkg", "CardTipsCommon")]
public sealed class CardTipsCommonPopup : CardTipsPopup<UI_CardTipsCommon>
{
    private UiText NameText => binding.n1;
    private UiText KindText => binding.n2;
    private UiText DescriptionText => binding.n3;

    public UI_CardTipsCommon Binding => binding;

    public override CTask RefreshAsync()
    {
        var row = Row;
        NameText.Text = LanguageHelper.GetLanguage(row.name);
        KindText.Text = "";
        DescriptionText.Text = Described(row);
        return Done();
    }
}
