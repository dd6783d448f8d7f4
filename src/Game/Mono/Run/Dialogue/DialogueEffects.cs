using System.Numerics;
using Core;
using Engine;
using Model;
using Ui;

namespace Mono;

/// <summary>What a chosen story option does to the run, by its effect kind (<see cref="StoryOptionKinds"/>).</summary>
public static class DialogueEffects
{
    /// <summary>Colour of a heal's floating text: the green of health.</summary>
    public static readonly Color HealColour = new(0x7C, 0xD9, 0x8A);

    /// <summary>Colours of the spirit-stone tip: a gain in gold, a cost in red.</summary>
    public static readonly Color GainColour = new(0xE8, 0xC4, 0x6A), CostColour = new(0xE0, 0x6A, 0x5A);

    /// <summary>Runs the option's effect; <paramref name="tipPoint"/> (root coordinates) is where its gain tip rises from.</summary>
    public static void Apply(StoryOptionConfig option, RoleInfo role, DialoguePanel panel, Vector2 tipPoint = default)
    {
        var e = option.effectValues;
        int Value(int i) => i < e.Length ? e[i] : 0;
        switch (option.type)
        {
            case StoryOptionKinds.Heal:
                ShowHeal(role.Heal(Value(0) * role.maxHp / DialogueRules.HealDivisor, true));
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
                ShowCurrency(Value(0), tipPoint);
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
                RewardedAdClient.ReportUsage(DialogueRules.ProfileValueUsageText(Value(0)));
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
        return CardFactory.NewCard(row);
    }

    // The card comes onto the exploration screen of this run and into play; with no such screen (a dialogue outside a
    // run's screen) it waits in the first bag.
    private static void GiveCard(RoleInfo role, Card card)
    {
        if (ScreenOf(role) is { } screen)
        {
            screen.GiveCard(card);
        }
        else
        {
            role.cardBag1.Add(card);
        }
        EventManager.Instance.Dispatch(DialogueRules.CardGivenEvent, null);
    }

    /// <summary>The open exploration screen of <paramref name="role"/>'s run, or null.</summary>
    public static ExploreScreen? ScreenOf(RoleInfo? role) =>
        role != null && ExploreScreen.Instance is { IsDisposed: false } screen && ReferenceEquals(screen.Role, role) ? screen : null;

    private static void ShowHeal(string text)
    {
        if (text.Length == 0 || UiRoot.Instance is not { } root)
        {
            return;
        }
        FloatingTextLayer.Show(text, new Vector2(root.ViewWidth * DialogueRules.HealTipX, root.ViewHeight * DialogueRules.HealTipY),
            HealColour, DialogueRules.HealTipSize, DialogueRules.HealTipPops);
    }

    // A value of 0 reads as a cost of nothing, as the currency branch takes it.
    private static void ShowCurrency(int value, Vector2 tipPoint)
    {
        if (UIManager.Instance == null)
        {
            return;
        }
        var gain = value > 0;
        var text = StringHelper.Format(Common.LanguageHelper.GetLanguage(gain ? DialogueRules.CurrencyGainPattern : DialogueRules.CurrencyCostPattern),
            Common.LanguageHelper.GetLanguage(DialogueRules.CurrencyName), Math.Abs(value));
        Entity parent = ScreenOf(RoleEventListener.Instance?.RoleInfo) is { } screen ? screen : UIManager.Instance;
        _ = GainTipsPanel.ShowAsync(parent, text, tipPoint, gain ? GainColour : CostColour);
    }
}
