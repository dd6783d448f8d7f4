using Common;
using Core;
using Model;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>
/// The role's pet: its health bar, the power of its strike and whether it is recovering (a recovering pet's bar and
/// power are greyed and dimmed until it is back at full health).
/// </summary>
[UIResource("MainPkg", "PetCardSpecial")]
public sealed class PetSpecialWidget : CardSpecialWidget<UI_PetCardSpecial>
{
    private UI_ProgressBar3 HealthMeter => binding.n0;
    private UiImage PowerIcon => binding.n1;
    private UiText PowerText => binding.n2;

    /// <summary>Alpha of the attack mark and number while the pet is highlighted, and while it is not.</summary>
    public const float HighlightAlpha = 1f, DimmedAlpha = 0.55f;

    private CustomEventHandler? _full, _attack, _recovery;

    protected override void OnInit()
    {
        // A parked widget may come back dimmed from the card it showed before.
        binding.Alpha = HighlightAlpha;
        PowerText.Alpha = HighlightAlpha;
        _full ??= OnCardChanged;
        _attack ??= OnCardsInPlayChanged;
        _recovery ??= OnRecoveryChanged;
        Listen(CustomEventType.UpdateCard, _full);
        Listen(CustomEventType.UpdateEquipArea, _attack);
        Listen(CustomEventType.PetInRecover, _recovery);
    }

    public override CTask RefreshAsync()
    {
        Redraw(false);
        return Done();
    }

    /// <summary>The pet's values changed: everything is drawn again.</summary>
    public void OnCardChanged(CustomEventArgs? args) => Redraw(true);

    /// <summary>The cards in play changed, and with them the bonuses of the pet's rule: the attack is drawn again.</summary>
    public void OnCardsInPlayChanged(CustomEventArgs? args) => RedrawAttack();

    /// <summary>The pet went down or came back: only its recovery state is drawn again.</summary>
    public void OnRecoveryChanged(CustomEventArgs? args) => RedrawRecovery();

    /// <summary>Writes the power of the pet's strike, in the raised colour when its rule adds to its own power.</summary>
    public void RedrawAttack()
    {
        if (CardView?.Card is not { } card)
        {
            return;
        }
        var power = PetAttackHelper.Power(card);
        PowerText.Text = StringHelper.ToKMString(power);
        PowerText.Color = power > card.originPetPower ? ColorPalette.Raised : ColorPalette.Plain;
        PowerText.OutlineColor = ColorPalette.Ink;
    }

    /// <summary>Brightens or dims the attack mark and number.</summary>
    public void SetHighlight(bool on)
    {
        var alpha = on ? HighlightAlpha : DimmedAlpha;
        PowerIcon.Alpha = alpha;
        PowerText.Alpha = alpha;
    }

    private void Redraw(bool animate)
    {
        if (CardView?.Card is not { } card)
        {
            return;
        }
        RedrawRecovery();
        HealthBar.Draw(HealthMeter, card, animate);
        RedrawAttack();
    }

    private void RedrawRecovery()
    {
        if (CardView?.Card is not { } card)
        {
            return;
        }
        HealthMeter.Grayed = card.isInRecover;
        SetHighlight(!card.isInRecover);
    }
}
