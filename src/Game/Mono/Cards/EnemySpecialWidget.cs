using Common;
using Core;
using Model;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>A fought card's health bar and the power of its next strike; redrawn whenever a card's values change.</summary>
[UIResource("MainPkg", "EnemyCardSpecial")]
public sealed class EnemySpecialWidget : CardSpecialWidget<UI_EnemyCardSpecial>
{
    private CustomEventHandler? _redraw;

    protected override void OnInit()
    {
        _redraw ??= OnCardChanged;
        Listen(CustomEventType.UpdateCard, _redraw);
    }

    public override CTask RefreshAsync()
    {
        Redraw(false);
        return Done();
    }

    /// <summary>The handler of card changes: the bar follows the new health.</summary>
    public void OnCardChanged(CustomEventArgs? args) => Redraw(true);

    private void Redraw(bool animate)
    {
        if (CardView?.Card is not { } card)
        {
            return;
        }
        var strike = Skill13.NextStrikePower(card);
        binding.n2.Text = StringHelper.ToKMString(strike);
        binding.n2.Color = strike > card.enemyPower ? ColorPalette.Raised : strike < card.enemyPower ? ColorPalette.Lowered : ColorPalette.Plain;
        binding.n2.OutlineColor = ColorPalette.Ink;
        HealthBar.Draw(binding.n0, card, animate);
    }
}
