using Common;
using Core;
using Model;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>A weapon's face: the damage its strike would deal now and the realm of its level.</summary>
[UIResource("MainPkg", "FaQiCardSpecial")]
public sealed class FaQiSpecialWidget : CardSpecialWidget<UI_FaQiCardSpecial>
{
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
        binding.n2.Text = StringHelper.ToKMString(attack);
        var colours = ColorPalette.Get(view.Card?.cardConfig?.colorID ?? ColorPalette.FirstColour);
        binding.n2.Color = colours[ColorPalette.Text];
        binding.n2.OutlineColor = colours[ColorPalette.Outline];
    }

    private void RedrawLevel()
    {
        switch (CardView?.Skill)
        {
            case WeaponSkill { weaponConfig: { } weapon }:
                binding.n3.Text = CardTipsGongFaPopup.LevelName(weapon.ID);
                break;
            case Skill5000 or AttackTechniqueSkill when RoleEventListener.Instance?.RoleInfo?.levelConfig is { } level:
                binding.n3.Text = LanguageHelper.GetLanguage(level.name);
                break;
        }
    }
}
