using Mono;

namespace Model;

/// <summary>The 29 actions a card can offer beside it; each is one button of its own, wired to one handler of the card view.</summary>
public enum CardOptionAction
{
    // Fought cards.
    Fight, FocusSword, FocusFist, FocusKick, Bounce, Distract, SummonPet, Heal, Devour, Defend, Flee,

    // Companions, beasts met on the road and special characters.
    Charm, Befriend, SummonCompanion, Talk, Leave,

    // Found things, and the places met on the road.
    Take, Equip, Eat, Study, Use, Recast, Strengthen, Rune, Appraise, Discard, Explore, Rest, Trade,
}

/// <summary>One option: its action, the kind its button shows and sends, its side, the card types it is for and its test.</summary>
public sealed record CardOptionRule(CardOptionAction Action, CardOptionKind Kind, bool Left, Func<CardType, bool> For, Func<Card, bool> Test)
{
    /// <summary>Whether this option is offered for <paramref name="card"/> now.</summary>
    public bool Applies(Card card) => card.cardConfig is { } row && For(row.type) && Test(card);
}

/// <summary>
/// Which actions a card offers in the current run. A fought card offers the fight's actions (a strike, a guard and a
/// flight always, so a fight can always be left), a companion the ways to win it over, a found thing the ways to use
/// it; the role's cards by skill and the tags in play add the actions they grant. Each action is offered by one row.
/// </summary>
public static class CardOptionRules
{
    /// <summary>The cards whose rules grant the fight's focuses, deflection, distraction, a pet's summon and healing.</summary>
    public const string FocusSwordSkill = "Skill1031", FocusFistSkill = "Skill1099", FocusKickSkill = "Skill1105",
        BounceSkill = "Skill1060", BellBounceSkill = "Skill5400", MirrorBounceSkill = "Skill5500",
        DistractSkill = "Skill1123", SummonPetSkill = "Skill1091", HealPillSkill = "Skill3", HealDeerSkill = "Skill6009";

    /// <summary>The cards whose rules grant recasting, tempering and runes of a found weapon, and the coin that appraises.</summary>
    public const string RecastSkill = "Skill1111", StrengthenSkill = "Skill1117", RuneSkill = "Skill1030", AppraiseSkill = "Skill2000";

    /// <summary>Tags in play that grant an action: the sword's focus, healing, devouring a beaten foe, appraising.</summary>
    public const string FocusSwordTag = "Tag54", HealTag = "Tag70", DevourTag = "Tag90", DesperateDevourTag = "Tag93",
        MerchantTag = "Tag65", SmithTag = "Tag29", InsightTag = "Tag69", RuneTag = "Tag66";

    /// <summary>A technique, weapon or treasure can be appraised once its luck is above this.</summary>
    public const int AppraiseLuckAbove = 50;

    /// <summary>The fortune types of a companion that has something to tell: it can be talked to.</summary>
    public const int TalkFortuneFirst = 1, TalkFortuneLast = 3;

    /// <summary>The one market card that trades from its card: the wandering merchant.</summary>
    public const int MerchantCardId = 2401;

    /// <summary>The first of the eight consecutive types of found things (herbs to talismans).</summary>
    public const CardType FirstThingType = CardType.Herb;

    /// <summary>How many consecutive types are found things.</summary>
    public const int ThingTypeCount = 8;

    private static Func<Card, bool> Always => _ => true;

    private static bool Holds(string skill) => CardFactory.FindCardsBySkill(skill).Count > 0;

    private static bool InPlay(string tag) => CardQueries.FindTagsByScript(tag).Count > 0;

    private static Func<CardType, bool> Is(params CardType[] types) => t => Array.IndexOf(types, t) >= 0;

    private static readonly Func<CardType, bool> Fought = CardKinds.IsEnemy;

    private static readonly Func<CardType, bool> Thing = t => t - FirstThingType is >= 0 and < ThingTypeCount;

    /// <summary>
    /// Every option, in build order: 19 in the left list and 10 in the right one, each action once. A card's left options
    /// are built before its right ones, so its first button is the one that takes it up.
    /// </summary>
    public static readonly CardOptionRule[] Table =
    [
        new(CardOptionAction.Fight, CardOptionKind.Fight, true, Fought, Always),
        new(CardOptionAction.FocusSword, CardOptionKind.FocusSword, true, Fought, _ => Holds(FocusSwordSkill) || InPlay(FocusSwordTag)),
        new(CardOptionAction.FocusFist, CardOptionKind.FocusFist, true, Fought, _ => Holds(FocusFistSkill)),
        new(CardOptionAction.FocusKick, CardOptionKind.FocusKick, true, Fought, _ => Holds(FocusKickSkill)),
        new(CardOptionAction.Bounce, CardOptionKind.Bounce, true, Fought,
            _ => Holds(BounceSkill) || Holds(BellBounceSkill) || Holds(MirrorBounceSkill)),
        new(CardOptionAction.Distract, CardOptionKind.Distract, true, Fought, _ => Holds(DistractSkill)),
        new(CardOptionAction.SummonPet, CardOptionKind.Summon, true, Fought, _ => Holds(SummonPetSkill)),
        new(CardOptionAction.Heal, CardOptionKind.Heal, true, Fought, _ => Holds(HealPillSkill) || Holds(HealDeerSkill) || InPlay(HealTag)),
        new(CardOptionAction.Devour, CardOptionKind.Devour, true, Fought, _ => InPlay(DevourTag) || InPlay(DesperateDevourTag)),
        new(CardOptionAction.Defend, CardOptionKind.Defend, false, Fought, Always),
        new(CardOptionAction.Flee, CardOptionKind.Flee, false, Fought, Always),

        new(CardOptionAction.Charm, CardOptionKind.Charm, true, Is(CardType.Companion), c => !c.isGet2),
        new(CardOptionAction.Befriend, CardOptionKind.Befriend, true, Is(CardType.Companion, CardType.Pet),
            c => c.cardConfig!.type == CardType.Pet || c.isGet1),
        new(CardOptionAction.SummonCompanion, CardOptionKind.Summon, true, Is(CardType.Companion), c => c.isGet2),

        new(CardOptionAction.Take, CardOptionKind.Take, true,
            Is(CardType.Npc, CardType.Herb, CardType.Pill, CardType.Scripture, CardType.Ore, CardType.Treasure, CardType.Talisman), Always),
        new(CardOptionAction.Equip, CardOptionKind.Take, true, Is(CardType.Technique, CardType.Weapon), Always),
        new(CardOptionAction.Eat, CardOptionKind.Use, true, Is(CardType.Herb, CardType.Pill), Always),
        new(CardOptionAction.Study, CardOptionKind.Use, true, Is(CardType.Scripture, CardType.Technique), Always),
        new(CardOptionAction.Use, CardOptionKind.Use, true, Is(CardType.Treasure, CardType.Talisman), Always),
        new(CardOptionAction.Recast, CardOptionKind.Recast, true, Is(CardType.Weapon), _ => Holds(RecastSkill)),
        new(CardOptionAction.Strengthen, CardOptionKind.Strengthen, true, Is(CardType.Weapon), _ => Holds(StrengthenSkill)),

        new(CardOptionAction.Talk, CardOptionKind.Use, false, Is(CardType.Companion),
            c => c.mateFortuneConfig?.type is >= TalkFortuneFirst and <= TalkFortuneLast),
        new(CardOptionAction.Rune, CardOptionKind.Rune, false, Is(CardType.Weapon), _ => Holds(RuneSkill) || InPlay(RuneTag)),
        new(CardOptionAction.Appraise, CardOptionKind.Appraise, false, Is(CardType.Technique, CardType.Weapon, CardType.Treasure),
            c => c.luckValue > AppraiseLuckAbove || Holds(AppraiseSkill) || InPlay(MerchantTag) || InPlay(SmithTag) || InPlay(InsightTag)),
        new(CardOptionAction.Leave, CardOptionKind.Leave, false, Is(CardType.Companion, CardType.Pet, CardType.Npc), Always),
        new(CardOptionAction.Discard, CardOptionKind.Leave, false, Thing, Always),
        new(CardOptionAction.Explore, CardOptionKind.Use, false, Is(CardType.Encounter, CardType.SecretRealm), Always),
        new(CardOptionAction.Rest, CardOptionKind.Use, false, Is(CardType.CaveAbode), Always),
        new(CardOptionAction.Trade, CardOptionKind.Use, false, Is(CardType.Shop), c => c.configID == MerchantCardId),
    ];

    /// <summary>The kind of button <paramref name="action"/> shows and sends.</summary>
    public static CardOptionKind KindOf(CardOptionAction action) => Array.Find(Table, r => r.Action == action)!.Kind;

    /// <summary>The options <paramref name="card"/> offers now, in build order; none for a card without a row.</summary>
    public static IEnumerable<CardOptionRule> For(Card card)
    {
        foreach (var rule in Table)
        {
            if (rule.Applies(card))
            {
                yield return rule;
            }
        }
    }
}
