using Common;
using Core;
using Model;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>A fought card's health bar and the power of its next strike; redrawn whenever a card's values change.</summary>
[UIResource("MainPkg", "EnemyCardSpecial")]
public sealed class EnemySpecialWidget : CardSpecialWidget<UI_EnemyCardSpecial>
{
    private UI_ProgressBar3 HealthMeter => binding.n0;
    private UiText StrikeText => binding.n2;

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
        StrikeText.Text = StringHelper.ToKMString(strike);
        StrikeText.Color = strike > card.enemyPower ? ColorPalette.Raised : strike < card.enemyPower ? ColorPalette.Lowered : ColorPalette.Plain;
        StrikeText.OutlineColor = ColorPalette.Ink;
        HealthBar.Draw(HealthMeter, card, animate);
    }
}
