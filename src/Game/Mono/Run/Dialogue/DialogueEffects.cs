using Core;
using Engine;
using Model;

namespace Mono;

/// <summary>What a chosen story option does to the run, by its effect kind (<see cref="StoryOptionKinds"/>).</summary>
public static class DialogueEffects
{
    public static void Apply(StoryOptionConfig option, RoleInfo role, DialoguePanel panel)
    {
        var e = option.effectValues;
        int Value(int i) => i < e.Length ? e[i] : 0;
        switch (option.type)
        {
            case StoryOptionKinds.Heal:
                role.Heal(Value(0) * role.maxHp / DialogueRules.HealDivisor, true);
                EventManager.Instance.Dispatch(DialogueRules.HealEvent, null);
                break;
            case StoryOptionKinds.Currency:
                if (Value(0) > 0)
                {
                    role.AddCurrency(Value(0));
                }
                else
                {
                    // The option was locked unless the role could pay, so this never goes below zero.
                    role.SpendCurrency(Math.Min(-Value(0), role.currency));
                }
                EventManager.Instance.Dispatch(CustomEventType.UpdateTopArea, null);
                break;
            case StoryOptionKinds.TaggedCard:
                if (NewCard(Value(0)) is { } tagged)
                {
                    tagged.tags.Clear();
                    tagged.tags.Add(new Tag(Value(1)));
                    if (e.Length > 2)
                    {
                        tagged.tags.Add(new Tag(Value(2)));
                    }
                    GiveCard(role, tagged);
                }
                break;
            case StoryOptionKinds.Card:
                if (NewCard(Value(0)) is { } card)
                {
                    GiveCard(role, card);
                }
                break;
            case StoryOptionKinds.Fight:
                if (NewCard(Value(0)) is { } enemy)
                {
                    enemy.InitEnemy(DialogueRules.FightEnemyConfigID, Value(1), Value(2), 0, Card.EnemyKindNever);
                    enemy.battleVictoryStoryConfigID = Value(3);
                    enemy.battleFailStoryConfigID = Value(4);
                    enemy.battleDrawStoryConfigID = Value(5);
                    panel.Encounter = enemy;
                }
                break;
            case StoryOptionKinds.Delayed:
                role.storyOptionEffects.Add(new StoryOptionEffect(option.ID, Value(0)));
                GameDataRoot.Instance?.SaveRun();
                break;
            case StoryOptionKinds.Lifespan:
                role.AddLifeSpan(Value(0));
                EventManager.Instance.Dispatch(DialogueRules.LifespanEvent, new DefaultIntEventArgs { param1 = Value(0) });
                break;
            case StoryOptionKinds.BreakthroughChance:
                role.upgradeProbAdd += Value(0) / DialogueRules.BreakthroughDivisor;
                break;
            case StoryOptionKinds.TechnologyPoints:
                ProfileStore.Instance.GetPlayerData().technologyPoint += Value(0);
                break;
            default:
                EventManager.Instance.Dispatch(DialogueRules.PlainEvent, null);
                break;
        }
    }

    private static Card? NewCard(int id)
    {
        var row = ConfigTables.Instance.GetConfig<CardConfig>(id);
        if (row == null)
        {
            Log.Error($"Dialogue: an option names card {id}, which has no CardConfig row; no card is given");
            return null;
        }
        var card = new Card(row);
        card.SetupPetFromRow();
        return card;
    }

    private static void GiveCard(RoleInfo role, Card card)
    {
        role.cardBag1.Add(card);
        EventManager.Instance.Dispatch(DialogueRules.CardGivenEvent, null);
    }
}
