using Common;
using Core;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>A technique's face: the experience, health and power it gives and the realm of its level.</summary>
[UIResource("MainPkg", "GongFaCardSpecial")]
public sealed class GongFaSpecialWidget : CardSpecialWidget<UI_GongFaCardSpecial>
{
    public override CTask RefreshAsync()
    {
        var card = CardView?.Skill?.card ?? throw new InvalidOperationException("A technique widget needs its rule's card");
        binding.n4.Text = StringHelper.ToKMString(card.growExp);
        binding.n5.Text = StringHelper.ToKMString(card.maxHpAdd);
        binding.n6.Text = StringHelper.ToKMString(card.powerAdd);
        binding.n7.Text = CardTipsGongFaPopup.LevelName(card.configID2);
        return Done();
    }
}
