using Common;
using Core;
using Model;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The role's pet: its health bar, the power of its strike and whether it is recovering (a recovering pet's bar and
/// power are greyed and dimmed until it is back at full health).
/// </summary>
[UIResource("MainPkg", "PetCardSpecial")]
public sealed class PetSpecialWidget : CardSpecialWidget<UI_PetCardSpecial>
{
    /// <summary>Alpha of the attack mark and number while the pet is highlighted, and while it is not.</summary>
    public const float HighlightAlpha = 1f, DimmedAlpha = 0.55f;

    private CustomEventHandler? _full, _attack, _recovery;

    protected override void OnInit()
    {
        // A parked widget may come back dimmed from the card it showed before.
        binding.Alpha = HighlightAlpha;
        binding.n2.Alpha = HighlightAlpha;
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
        binding.n2.Text = StringHelper.ToKMString(power);
        binding.n2.Color = power > card.originPetPower ? ColorPalette.Raised : ColorPalette.Plain;
        binding.n2.OutlineColor = ColorPalette.Ink;
    }

    /// <summary>Brightens or dims the attack mark and number.</summary>
    public void SetHighlight(bool on)
    {
        var alpha = on ? HighlightAlpha : DimmedAlpha;
        binding.n1.Alpha = alpha;
        binding.n2.Alpha = alpha;
    }

    private void Redraw(bool animate)
    {
        if (CardView?.Card is not { } card)
        {
            return;
        }
        RedrawRecovery();
        HealthBar.Draw(binding.n0, card, animate);
        RedrawAttack();
    }

    private void RedrawRecovery()
    {
        if (CardView?.Card is not { } card)
        {
            return;
        }
        binding.n0.Grayed = card.isInRecover;
        SetHighlight(!card.isInRecover);
    }
}
