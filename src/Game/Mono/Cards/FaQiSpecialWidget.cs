using Common;
using Core;
using Model;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>A weapon's face: the damage its strike would deal now and the realm of its level.</summary>
[UIResource("MainPkg", "FaQiCardSpecial")]
public sealed class FaQiSpecialWidget : CardSpecialWidget<UI_FaQiCardSpecial>
{
    private UiText AttackText => binding.n2;
    private UiText RealmText => binding.n3;

    private CustomEventHandler? _worn, _struck;

    protected override void OnInit()
    {
        // Wear takes off the weapon's power, and a strike spends its one-shot bonus: the number follows both at once.
        _worn ??= OnCardWorn;
        _struck ??= OnCardChanged;
        Listen(RoleEvents.CardWorn, _worn);
        Listen(ModelEvents.CardRefresh, _struck);
    }

    /// <summary>A card's wear grew: the attack is drawn again when it is this face's card.</summary>
    public void OnCardWorn(CustomEventArgs? args)
    {
        if (!IsDisposed && args?.args is [Card worn, ..] && ReferenceEquals(worn, CardView?.Card))
        {
            RedrawAttack();
        }
    }

    /// <summary>Cards changed after a strike: the attack is drawn again.</summary>
    public void OnCardChanged(CustomEventArgs? args)
    {
        if (!IsDisposed && CardView is { IsDisposed: false })
        {
            RedrawAttack();
        }
    }

    public override CTask RefreshAsync()
    {
        RedrawLevel();
        RedrawAttack();
        return Done();
    }

    /// <summary>Writes the attack in the card's colour.</summary>
    public void RedrawAttack()
    {
        var view = CardView ?? throw new InvalidOperationException("A weapon widget needs its card view");
        var attack = WeaponAttack.Of(view) ?? 0;
        AttackText.Text = StringHelper.ToKMString(attack);
        var colours = ColorPalette.Get(view.Card?.cardConfig?.colorID ?? ColorPalette.FirstColour);
        AttackText.Color = colours[ColorPalette.Text];
        AttackText.OutlineColor = colours[ColorPalette.Outline];
    }

    private void RedrawLevel()
    {
        switch (CardView?.Skill)
        {
            case WeaponSkill { weaponConfig: { } weapon }:
                RealmText.Text = CardTipsGongFaPopup.LevelName(weapon.ID);
                break;
            case Skill5000 or AttackTechniqueSkill when RoleEventListener.Instance?.RoleInfo?.levelConfig is { } level:
                RealmText.Text = LanguageHelper.GetLanguage(level.name);
                break;
        }
    }
}
