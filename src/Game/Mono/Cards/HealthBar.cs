using Core;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>The health bar of the enemy and pet widgets: the health as a number and a bar that eases to its share.</summary>
public static class HealthBar
{
    /// <summary>The bar runs from 0 to this; the card's health against its maximum is scaled onto it.</summary>
    public const float Scale = 100f;

    /// <summary>Seconds the bar takes to follow a change.</summary>
    public const float Seconds = 0.35f;

    /// <summary>How the bar eases into its new value.</summary>
    public const Ease BarEase = Ease.QuadOut;

    /// <summary>The bar's number: the health it shows.</summary>
    private static UiText HealthText(UI_ProgressBar3 bar) => bar.n5;

    /// <summary>Writes the health (never below 0) and moves the bar: at once when the widget opens, eased after a change.</summary>
    public static void Draw(UI_ProgressBar3 bar, Card card, bool animate)
    {
        // A killing blow may take the health below 0; the card reads as having none left.
        HealthText(bar).Text = StringHelper.ToKMString(Math.Max(card.hp, 0));
        bar.Max = Scale;
        var target = card.maxHp > 0 ? Math.Clamp(card.hp, 0, card.maxHp) * Scale / card.maxHp : 0f;
        var tweens = ElementTweens.EngineOf(bar);
        tweens.KillProperty(bar, ValueProperty);
        if (!animate || Math.Abs(bar.Value - target) < 0.01)
        {
            bar.Value = target;
            return;
        }
        tweens.Number(bar, ValueProperty, (float)bar.Value, target, Seconds, v => bar.Value = v).WithEase(BarEase);
    }

    /// <summary>The name the bar's tween runs under.</summary>
    public const string ValueProperty = "value";
}
