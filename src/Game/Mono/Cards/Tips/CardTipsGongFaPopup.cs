using Common;
using Core;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>The detail of a technique: its name, its realm, experience, health and power bonuses, and its tags.</summary>
[UIResource("MainPkg", "CardTipsGongFa")]
public sealed class CardTipsGongFaPopup : CardTipsPopup<UI_CardTipsGongFa>
{
    private UiText NameText => binding.n1;
    private UiText RealmText => binding.n2;
    private UiList AttributeList => binding.n3;
    private UiList TagList => binding.n4;

    public UI_CardTipsGongFa Binding => binding;

    public override async CTask RefreshAsync()
    {
        var skillCard = cardView!.Skill?.card ?? throw new InvalidOperationException("A technique's detail needs its rule's card");
        var card = Card;
        AttributeList.RemoveChildren();
        NameText.Text = LanguageHelper.GetLanguage(Row.name);
        RealmText.Text = CardTipsTexts.Format(CardTipsTexts.Realm, LevelName(skillCard.configID2));
        AttributeLabel.Add(AttributeList, CardTipsTexts.Text(CardTipsTexts.Experience),
            CardTipsTexts.Format(CardTipsTexts.Plus, card.growExp), CardTipsStyle.LineLabel, CardTipsStyle.LineValue);
        AttributeLabel.Add(AttributeList, CardTipsTexts.Text(CardTipsTexts.HealthBonus),
            CardTipsTexts.Format(CardTipsTexts.Plus, card.maxHpAdd), CardTipsStyle.White, CardTipsStyle.Green);
        AttributeLabel.Add(AttributeList, CardTipsTexts.Text(CardTipsTexts.PowerBonus),
            CardTipsTexts.Format(CardTipsTexts.Plus, card.powerAdd), CardTipsStyle.White, CardTipsStyle.Yellow);
        AttributeList.Arrange();
        await FillTagsAsync(TagList, card);
    }

    /// <summary>
    /// The localised name of a realm row; a card without a level yet (0) names the role's current realm. A missing
    /// row fails the fill.
    /// </summary>
    public static string LevelName(int levelId)
    {
        var row = levelId == NoLevel
            ? Model.RoleEventListener.Instance?.RoleInfo?.levelConfig ?? ConfigTables.Instance.GetConfig<LevelConfig>(FirstLevel)
            : ConfigTables.Instance.GetConfig<LevelConfig>(levelId);
        return LanguageHelper.GetLanguage((row ?? throw new InvalidOperationException($"No LevelConfig row {levelId}")).name);
    }

    /// <summary>The level id of a card that has none yet, and the realm shown for it outside a run.</summary>
    public const int NoLevel = 0, FirstLevel = 1;
}
