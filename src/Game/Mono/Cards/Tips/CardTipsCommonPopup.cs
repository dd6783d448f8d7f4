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

    /// <summary>The gap between the description and the use button, and below the button.</summary>
    public const float UseButtonGap = 16f;

    private UI_Button50? _useButton;

    public UI_CardTipsCommon Binding => binding;

    /// <summary>The button that uses the card, once <see cref="OfferUse"/> has offered it.</summary>
    public UI_Button50? UseButton => _useButton;

    /// <summary>
    /// Offers a button titled <paramref name="title"/> under the description that runs <paramref name="use"/>; the pop-up
    /// grows to hold it. Offered once per pop-up.
    /// </summary>
    public void OfferUse(string title, Action use)
    {
        ArgumentNullException.ThrowIfNull(use);
        if (_useButton != null)
        {
            return;
        }
        var button = UI_Button50.CreateInstance();
        binding.AddChild(button);
        button.Title = title;
        // The button's picture of a person belongs to a companion's story, not to using a card.
        button.n1.Visible = false;
        button.SetPosition((binding.Width - button.Width) / 2, binding.Height);
        binding.Height += button.Height + UseButtonGap;
        button.OnClick.Set(use);
        _useButton = button;
    }

    public override CTask RefreshAsync()
    {
        var row = Row;
        NameText.Text = LanguageHelper.GetLanguage(row.name);
        KindText.Text = "";
        DescriptionText.Text = Described(row);
        return Done();
    }
}
