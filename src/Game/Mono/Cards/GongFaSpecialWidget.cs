/*
 * Copies growth numbers and a realm name from a technique's card into the bound texts; it
 * registers no listener of its own, so RefreshAsync must run again to show later changes.
 */
using Common;
using Core;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>A technique's face: the experience, health and power it gives and the realm of its level.</summary>
[UIResource("MainPkg", "GongFaCardSpecial")]
public sealed class GongFaSpecialWidget : CardSpecialWidget<UI_GongFaCardSpecial>
{
    private UiText GrowthText => binding.n4;
    private UiText HealthBonusText => binding.n5;
    private UiText PowerBonusText => binding.n6;
    private UiText RealmText => binding.n7;

    public override CTask RefreshAsync()
    {
        // Read through the view's rule, not the view's own card; a missing view, rule or card
        // throws before any text changes.
        var card = CardView?.Skill?.card ?? throw new InvalidOperationException("A technique widget needs its rule's card");
        GrowthText.Text = StringHelper.ToKMString(card.growExp);
        HealthBonusText.Text = StringHelper.ToKMString(card.maxHpAdd);
        PowerBonusText.Text = StringHelper.ToKMString(card.powerAdd);
        // The level's name is looked up by configID2, not configID.
        RealmText.Text = CardTipsGongFaPopup.LevelName(card.configID2);
        return Done();
    }
}
