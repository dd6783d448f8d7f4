using Core;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>The soft shadow laid under a card that stands on its own (a card in a slot); it has no card.</summary>
[UIResource("MainPkg", "CardShadow")]
public sealed class CardShadow : UIPanel
{
    private UI_CardShadow binding = null!;

    public UI_CardShadow Binding => binding;

    public override void OnBind() => binding = (UI_CardShadow)Component!;

    /// <summary>Shows or hides the shadow's pad.</summary>
    public void SetShown(bool shown)
    {
        if (!IsDisposed)
        {
            binding.shadow.Visible = shown;
        }
    }
}
