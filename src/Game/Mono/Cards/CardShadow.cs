using Core;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>The soft shadow laid under a card that stands on its own (a card in a slot); it has no card.</summary>
[UIResource("MainPkg", "CardShadow")]
public sealed class CardShadow : UIPanel<UI_CardShadow>
{
    public UI_CardShadow Binding => binding;

    /// <summary>Shows or hides the shadow's pad.</summary>
    public void SetShown(bool shown)
    {
        if (!IsDisposed)
        {
            binding.shadow.Visible = shown;
        }
    }
}
