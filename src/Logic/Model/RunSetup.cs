using Core;
using Mono;

namespace Model;

/// <summary>
/// The role a new run sets out with, as the preparation screen builds it: attribute levels from the technology's points,
/// starting cards of the first colour, opening bonuses, and an inheritance card with what it brings.
/// </summary>
public static class RunSetup
{
    /// <summary>Attribute levels every character has to hand out before the attribute-points technology adds its <c>values[0]</c>.</summary>
    public const int StartAttributePoints = 12;

    /// <summary>Opening bonuses offered before the opening-bonus technology adds its <c>values[0]</c>.</summary>
    public const int StartOpeningBonuses = 1;

    /// <summary>Starting cards by card type, all of <see cref="StartCardColor"/>; the starting-cards technology adds none of its own here.</summary>
    public static readonly CardType[] StartCardTypes = [CardType.Weapon, CardType.Technique, CardType.Pill];

    public const int StartCardColor = 1;

    /// <summary>Companions among the starting cards: the companion-technology's <c>values[0]</c> of them, this card of this companion level.</summary>
    public const int StartCompanionCardID = 1201;

    public const int StartCompanionMateID = 1;

    // Effects of the opening bonuses (`effectID`); the values are the row's `effectValue`.
    public const int BonusCurrency = 1;
    public const int BonusLifeSpan = 2;
    public const int BonusStartCard = 3;
    public const int BonusAttribute = 4;
    public const int BonusBreakthrough = 5;

    /// <summary>An inherited card of this type brings a companion of this card and companion level, first among the cards.</summary>
    public const CardType CompanionInheritType = CardType.InheritanceSeal;

    public const int InheritCompanionCardID = 1202;
    public const int InheritCompanionMateID = 1;
    public const int InheritCompanionIndex = 0;

    /// <summary>Where the inherited card goes among the starting cards.</summary>
    public const int InheritInsertIndex = 0;

    /// <summary>The inheritance that sets the life span to <see cref="InheritLifeSpan"/>.</summary>
    public const string LongLifeScript = "Skill1031";

    public const int InheritLifeSpan = 150;

    /// <summary>The inheritance that brings one more card, <see cref="ExtraCardID"/>.</summary>
    public const string ExtraCardScript = "Skill1040";

    public const int ExtraCardID = 701;

    /// <summary>The inheritance whose effect value at <see cref="ExpReduceIndex"/> becomes the role's <c>expReduce</c>.</summary>
    public const string ExpReduceScript = "Skill1086";

    public const int ExpReduceIndex = 0;

    /// <summary>The chance (of <see cref="RoleInfo.D"/>) that a character set out with no choice of sex is a woman.</summary>
    public const int WomanChance = GameDataRoot.Sex1Chance;

    /// <summary>The player's technology value at <paramref name="index"/> of the branch's row; 0 without one.</summary>
    public static int TechnologyValue(TechnologyGroup group, int index) => Rows.At(GameDataRoot.Instance?.GetTechnologyRow(group)?.values, index);

    /// <summary>New attribute levels: the technology's points handed out below the cap, one attribute per row (tip rows left out).</summary>
    public static Attribute[] RollAttributes()
    {
        var rows = Array.FindAll(Rows.All<AttributeConfig>(), r => !Common.NumberTipRows.IsTipRow(r.ID));
        var points = StartAttributePoints + TechnologyValue(TechnologyGroup.AttributePoints, 0);
        var max = Rows.Constants.defaultAttributeMax + TechnologyValue(TechnologyGroup.AttributeCap, 0);
        var levels = RollHelper.RollAttributeLevels(points, max);
        var attributes = new Attribute[rows.Length];
        for (var i = 0; i < rows.Length; i++)
        {
            var type = (int)rows[i].type;
            attributes[i] = new Attribute(rows[i], type >= 0 && type < levels.Length ? levels[type] : 0);
        }
        return attributes;
    }

    /// <summary>New opening bonuses of different effects: <see cref="StartOpeningBonuses"/> and the technology's.</summary>
    public static List<OpenBonusConfig> RollOpenBonuses() =>
        RollHelper.RollOpenBonuses(StartOpeningBonuses + TechnologyValue(TechnologyGroup.OpeningBonus, 0));

    /// <summary>
    /// The attributes as the run will start: the rolled levels plus the bonuses' levels once. The bonus levels are set
    /// afresh each time, so applying them again never stacks them.
    /// </summary>
    public static void ApplyBonusLevels(Attribute[] attributes, List<OpenBonusConfig>? bonuses)
    {
        foreach (var attribute in attributes)
        {
            attribute.ResetAddLevel();
        }
        foreach (var bonus in bonuses ?? [])
        {
            if (bonus.effectID != BonusAttribute || bonus.effectValue.Length < 2)
            {
                continue;
            }
            foreach (var attribute in attributes)
            {
                if ((int)attribute.attributeType == bonus.effectValue[0])
                {
                    attribute.AddLevel(bonus.effectValue[1]);
                }
            }
        }
    }

    /// <summary>New starting cards: one of each starting type, and the companions the technology gives.</summary>
    public static List<Card> RollStartCards()
    {
        var cards = new List<Card>();
        foreach (var type in StartCardTypes)
        {
            if (WeightedPool.PickCardConfig(type, StartCardColor) is { } row)
            {
                cards.Add(CardFactory.NewCard(row));
            }
        }
        var companions = TechnologyValue(TechnologyGroup.StartCompanion, 0);
        for (var i = 0; i < companions; i++)
        {
            if (MakeCompanion(StartCompanionCardID, StartCompanionMateID) is { } companion)
            {
                cards.Add(companion);
            }
        }
        return cards;
    }

    /// <summary>A companion card of the row and companion level for a run; null (and logged) when either row is missing.</summary>
    public static Card? MakeCompanion(int cardID, int mateID)
    {
        if (Rows.Get<CardConfig>(cardID) is not { } row || Rows.Get<MateConfig>(mateID) is not { } mate)
        {
            Engine.Log.Error($"Companion card: no card row {cardID} or companion row {mateID}");
            return null;
        }
        var card = new Card(row);
        card.InitMate(mate.ID, Card.MateRunDefaultLifespan);
        return card;
    }

    /// <summary>The opening bonuses' effects on a role; cards a bonus gives join <paramref name="cards"/> when there is a list.</summary>
    public static void ApplyBonuses(RoleInfo role, List<OpenBonusConfig>? bonuses, List<Card>? cards)
    {
        foreach (var bonus in bonuses ?? [])
        {
            var value = bonus.effectValue.Length > 0 ? bonus.effectValue[0] : 0;
            switch (bonus.effectID)
            {
                case BonusCurrency:
                    role.AddCurrency(value);
                    break;
                case BonusLifeSpan:
                    role.AddLifeSpan(value);
                    break;
                case BonusStartCard when cards != null:
                    if (Rows.Get<CardConfig>(value) is { } row)
                    {
                        cards.Add(CardFactory.NewCard(row));
                    }
                    break;
                case BonusBreakthrough:
                    role.upgradeProbAdd += value;
                    break;
            }
        }
    }

    /// <summary>
    /// Whether a starting card of this type sets out in its bag: a card with no slot of its own in the equipment area
    /// (a pill) is kept where every such card the run finds is kept, so the player sees it and the table's options
    /// answer only cards the player can see. Inheritances stay with the role's cards (the inheritance button shows them).
    /// </summary>
    public static bool WaitsInBag(CardType type) =>
        Array.IndexOf(SlotRules.SlotTypes, type) < 0 && type != CardType.Npc
        && Array.IndexOf(RoleInfo.InheritCardTypes, type) < 0 && !CardKinds.IsEnemy(type);

    /// <summary>
    /// The run's role as the choices describe it: name, sex, face and attributes (with the bonuses' levels kept), the
    /// starting and inherited cards with their extras (those without a slot in their bag, <see cref="WaitsInBag"/>), the card tallies, the chosen companions, the bonuses' effects and
    /// a copy of the technology (a level bought while the run waits counts from the next run). The inputs are not changed.
    /// </summary>
    public static RoleInfo BuildRole(Attribute[] attributes, int sex, string name, int[] pinchPaces, List<Card> startCards, Card? inheritCard, List<OpenBonusConfig>? bonuses)
    {
        var role = new RoleInfo();
        var kept = new Attribute[attributes.Length];
        for (var i = 0; i < attributes.Length; i++)
        {
            kept[i] = new Attribute(attributes[i].attributeConfig!, attributes[i].GetLevel());
        }
        role.InitRole(kept, sex, name, (int[])pinchPaces.Clone());
        var cards = new List<Card>(startCards);
        if (inheritCard != null)
        {
            var row = inheritCard.cardConfig;
            if (row?.type == CompanionInheritType && MakeCompanion(InheritCompanionCardID, InheritCompanionMateID) is { } companion)
            {
                cards.Insert(Math.Min(InheritCompanionIndex, cards.Count), companion);
            }
            cards.Insert(Math.Min(InheritInsertIndex, cards.Count), inheritCard);
            switch (row?.scriptName)
            {
                case LongLifeScript:
                    role.lifeSpan = InheritLifeSpan;
                    break;
                case ExtraCardScript:
                    if (Rows.Get<CardConfig>(ExtraCardID) is { } extra)
                    {
                        cards.Add(CardFactory.NewCard(extra));
                    }
                    break;
                case ExpReduceScript:
                    role.expReduce = Rows.At(row.effectValues, ExpReduceIndex);
                    break;
            }
        }
        ApplyBonuses(role, bonuses, cards);
        role.cards = [];
        foreach (var card in cards)
        {
            var type = card.cardConfig?.type ?? CardType.None;
            var bag = ExploreRules.BagOf(type);
            if (WaitsInBag(type) && !ExploreRules.BagFull(role, bag))
            {
                (bag == 0 ? role.cardBag1 : role.cardBag2).Add(card);
            }
            else
            {
                role.cards.Add(card);
            }
        }
        foreach (var card in cards)
        {
            var type = card.cardConfig?.type ?? CardType.None;
            if (Array.IndexOf(RoleInfo.InheritCardTypes, type) >= 0 || CardKinds.IsEnemy(type))
            {
                continue;
            }
            role.RecordStartingCard(card);
        }
        role.selectNPC = [.. GameDataRoot.Instance?.GetSelectNPCs() ?? []];
        role.FindInheritCard();
        role.technologies = RoleInfo.CopyTechnologies(GameDataRoot.Instance?.GetTechnologies() ?? []);
        return role;
    }

    /// <summary>
    /// A new role as a player who takes the screen's first draws sets out with: a sex drawn by <see cref="WomanChance"/>,
    /// a name and a face for it, rolled attributes, opening bonuses and starting cards, and no inheritance.
    /// </summary>
    public static RoleInfo NewRole()
    {
        var sex = RandomHelper.RandomInt(0, RoleInfo.D) < WomanChance ? 1 : 0;
        var pinchPaces = PortraitLayout.Roll(sex);
        var name = StaticTables.GenerateName(sex);
        var attributes = RollAttributes();
        var bonuses = RollOpenBonuses();
        ApplyBonusLevels(attributes, bonuses);
        return BuildRole(attributes, sex, name, pinchPaces, RollStartCards(), null, bonuses);
    }
}
