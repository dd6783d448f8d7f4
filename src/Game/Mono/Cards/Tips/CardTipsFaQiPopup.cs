using Common;
using Core;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The detail of a weapon: name, realm, description, durability, the attack its strike would deal now, its wear, its
/// power and the role's attack, and its tags.
/// </summary>
[UIResource("MainPkg", "CardTipsFaQi")]
public sealed class CardTipsFaQiPopup : CardTipsPopup<UI_CardTipsFaQi>
{
    private UiText NameText => binding.n1;
    private UiText RealmText => binding.n2;
    private UiText DescriptionText => binding.n3;
    private UiList AttributeList => binding.n4;
    private UiText DurabilityText => binding.n5;
    private UiList TagList => binding.n7;

    /// <summary>Wear above this shows its line in red.</summary>
    public const int WornFrom = 50;

    /// <summary>A weapon lasts this many uses before its wear is full.</summary>
    public const int DurabilityUses = 100;

    public UI_CardTipsFaQi Binding => binding;

    /// <summary>The attack the pop-up shows: what the card's strike would deal now.</summary>
    public int Attack { get; private set; }

    public override async CTask RefreshAsync()
    {
        var view = cardView!;
        var card = Card;
        var row = Row;
        var role = RoleEventListener.Instance?.RoleInfo;
        AttributeList.RemoveChildren();
        NameText.Text = LanguageHelper.GetLanguage(row.name);
        DescriptionText.Text = Described(row);
        RealmText.Text = CardTipsTexts.Format(CardTipsTexts.Realm, RealmName(view, role));
        DurabilityText.Text = CardTipsTexts.Format(CardTipsTexts.Durability, Math.Max(0, DurabilityUses - card.wastage));

        Attack = WeaponAttack.Of(view) ?? 0;
        AttributeLabel.Add(AttributeList, CardTipsTexts.Text(CardTipsTexts.Attack), StringHelper.ToKMString(Attack),
            CardTipsStyle.LineLabel, CardTipsStyle.LineValue);
        var worn = card.wastage > WornFrom;
        AttributeLabel.Add(AttributeList, CardTipsTexts.Text(CardTipsTexts.Wear), CardTipsTexts.Format(CardTipsTexts.Percent, card.wastage),
            worn ? CardTipsStyle.Red : CardTipsStyle.LineLabel, worn ? CardTipsStyle.Red : CardTipsStyle.LineValue);
        AttributeLabel.Add(AttributeList, CardTipsTexts.Text(CardTipsTexts.WeaponPower), StringHelper.ToKMString(FaQiAttackHelper.WeaponPower(card)),
            CardTipsStyle.LineLabel, CardTipsStyle.LineValue);
        AttributeLabel.Add(AttributeList, CardTipsTexts.Text(CardTipsTexts.RoleAttack), StringHelper.ToKMString(RolePowerFormula.Of(role)),
            CardTipsStyle.LineLabel, CardTipsStyle.LineValue);
        AttributeList.Arrange();
        await FillTagsAsync(TagList, card);
    }

    // A weapon names the realm of its level row; an attack technique the role's current realm.
    private static string RealmName(CardView view, RoleInfo? role) => view.Skill switch
    {
        WeaponSkill { weaponConfig: { } weapon } => CardTipsGongFaPopup.LevelName(weapon.ID),
        _ when role?.levelConfig is { } level => LanguageHelper.GetLanguage(level.name),
        _ => CardTipsGongFaPopup.LevelName(view.Skill?.card.configID2 ?? 0),
    };
}
