using Common;
using Core;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>The detail of cards without a pop-up of their own: name, an empty sub-title and the description.</summary>
[UIResource("MainPkg", "CardTipsCommon")]
public sealed class CardTipsCommonPopup : CardTipsPopup
{
    private UI_CardTipsCommon binding = null!;

    public UI_CardTipsCommon Binding => binding;

    protected override void Bind(UiComponent component) => binding = (UI_CardTipsCommon)component;

    public override CTask RefreshAsync()
    {
        var row = Row;
        binding.n1.Text = LanguageHelper.GetLanguage(row.name);
        binding.n2.Text = "";
        binding.n3.Text = Described(row);
        return Done();
    }
}
