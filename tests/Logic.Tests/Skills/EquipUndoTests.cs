/*
 * Checks that equipping a card rule and then destroying it puts the role back as it was. The undo
 * tests build a SkillWorld, ask it for the rule of a card row, call Equip and then Destroy, and
 * compare the role through Snapshot, which flattens the watched fields into one string. Rules
 * feeds the round-trip theory, and UndoRules reuses the same rows for the cases in which Destroy
 * must leave the bonus standing. Further tests pin exact amounts, which role an undo reaches, and
 * the level a bonus card takes when its rule is made.
 */
using Common;
using Model;
using Mono;

namespace Logic.Tests.Skills;

/// <summary>
/// Test classes in one xUnit collection do not run in parallel with each other, so the worlds built
/// by these tests never overlap.
/// </summary>
[Collection(SkillsCollection.Name)]
public sealed class EquipUndoTests
{
    /// <summary>
    /// Columns are script, card type, effect values and whether Equip must alter the snapshot. For
    /// Skill2100 the second value decides what is raised: 2, 4, 6, 8, 9 and 12 show up in the
    /// snapshot, while 3 leaves it unchanged, hence its false.
    /// </summary>
    public static TheoryData<string, CardType, int[], bool> Rules => new()
    {
        { "Skill1010", CardType.Talisman, [5], true },
        { "Skill1031", CardType.InheritanceBody, [10], true },
        { "Skill5", CardType.Technique, [], true },
        { "Skill6005", CardType.Pet, [20, 80], true },
        { "Skill6013", CardType.Pet, [10, 3, 40], true },
        { "Skill2000", CardType.Treasure, [5], true },
        { "Skill2100", CardType.Treasure, [10, 2], true },
        { "Skill2100", CardType.Treasure, [10, 4], true },
        { "Skill2100", CardType.Treasure, [10, 6], true },
        { "Skill2100", CardType.Treasure, [10, 8], true },
        { "Skill2100", CardType.Treasure, [10, 9], true },
        { "Skill2100", CardType.Treasure, [10, 12], true },
        { "Skill2100", CardType.Treasure, [10, 3], false },
        { "Skill2200", CardType.Treasure, [5, 20], true },
        { "Skill2206", CardType.Treasure, [5, 10], true },
        { "Skill4000", CardType.Treasure, [10, 2], true },
        { "Skill3000", CardType.Inheritance, [0], false },
        { "Skill5000", CardType.Technique, [20], false },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void Equip_then_undo_leaves_the_role_as_it_was(string script, CardType type, int[] values, bool changes)
    {
        using var world = RoleWithAttributes(10, 12, 20);
        var rule = world.Rule<SkillBase>(SkillWorld.Card(SkillWorld.Row(script, type, 3, values)));
        var before = Snapshot(world.Role);

        rule.Equip(world.Role);
        var equipped = Snapshot(world.Role);
        rule.Destroy();

        // Without this check a rule whose Equip did nothing would pass the undo check below. The
        // snapshots are strings, so they compare by content and are not affected by later changes
        // to the role.
        Assert.Equal(changes, equipped != before);
        Assert.Equal(before, Snapshot(world.Role));
    }

    /// <summary>
    /// Drops the fourth column of Rules, because xUnit needs as many values in a row as the theory
    /// has parameters. A row added to Rules is therefore tested here too.
    /// </summary>
    public static TheoryData<string, CardType, int[]> UndoRules
    {
        get
        {
            var data = new TheoryData<string, CardType, int[]>();
            foreach (var row in Rules)
            {
                data.Add((string)row[0], (CardType)row[1], (int[])row[2]);
            }
            return data;
        }
    }

    /// <summary>
    /// Destroy must undo only when the card is in use and the rule has a role. The two conditions
    /// are broken one after the other on the same rule, and the equipped state has to survive both
    /// calls.
    /// </summary>
    [Theory]
    [MemberData(nameof(UndoRules))]
    public void Undo_of_a_card_never_put_to_use_or_without_a_role_changes_nothing(string script, CardType type, int[] values)
    {
        using var world = RoleWithAttributes(10, 12, 20);
        var rule = world.Rule<SkillBase>(SkillWorld.Card(SkillWorld.Row(script, type, 3, values)), placed: false);
        rule.Equip(world.Role);
        var equipped = Snapshot(world.Role);

        rule.Destroy();
        Assert.Equal(equipped, Snapshot(world.Role));

        // With isUsed now true, the missing role is the only thing left that can hold the undo
        // back.
        rule.isUsed = true;
        rule.belongsToRole = null;
        rule.Destroy();
        Assert.Equal(equipped, Snapshot(world.Role));
    }

    /// <summary>
    /// Both cards act on one role, so the result shows that the second Equip adds to the first
    /// instead of replacing it: -5 and -7 give -12.
    /// </summary>
    [Fact]
    public void Two_skill1010_cards_lower_the_colour_1_chance_by_their_sum()
    {
        using var world = new SkillWorld();
        world.Rule<SkillBase>(SkillWorld.Card(SkillWorld.Row("Skill1010", CardType.Talisman, 2, 5))).Equip(world.Role);
        world.Rule<SkillBase>(SkillWorld.Card(SkillWorld.Row("Skill1010", CardType.Talisman, 2, 7))).Equip(world.Role);

        Assert.Equal(-12f, world.Role.colorID1ProbAdd);
    }

    [Fact]
    public void Skill4000_raises_every_forging_attribute_of_the_role()
    {
        using var world = RoleWithAttributes(10, 12, 20);
        var rule = world.Rule<SkillBase>(SkillWorld.Card(SkillWorld.Row("Skill4000", CardType.Treasure, 3, 10, 2)));

        rule.Equip(world.Role);

        // The second effect value, 2, is added to both forging attributes (10 to 12, 12 to 14),
        // while the attribute of the other type stays at 20.
        Assert.Equal([12, 14, 20], world.Role.attributes.Select(a => a.baseLevel + a.addLevel));
    }

    [Fact]
    public void Skill4000_undo_goes_to_the_role_it_belongs_to_even_after_the_current_role_changed()
    {
        using var world = RoleWithAttributes(10, 12, 20);
        var first = world.Role;
        var before = Snapshot(first);
        var rule = world.Rule<SkillBase>(SkillWorld.Card(SkillWorld.Row("Skill4000", CardType.Treasure, 3, 10, 2)));
        rule.Equip(first);
        // New Attribute objects are built from the same configs and base levels. If the two roles
        // shared instances, undoing the bonus on the first would also show on the second.
        var second = new RoleInfo { attributes = [.. first.attributes.Select(a => new global::Model.Attribute(a.attributeConfig!, a.baseLevel))] };
        var untouched = Snapshot(second);
        world.Listener.RoleInfo = second;

        // The listener now holds the second role, so an undo that looked up the current role would
        // lower the wrong one and leave the first raised.
        rule.Destroy();

        Assert.Equal(before, Snapshot(first));
        Assert.Equal(untouched, Snapshot(second));
    }

    /// <summary>
    /// A level of 0 means not yet chosen: the preset is taken if it is above 0 (0 and 4 give 4),
    /// otherwise the level becomes 1. A level already set is kept, so 6 with preset 4 stays 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 4, 4)]
    [InlineData(6, 4, 6)]
    public void A_bonus_card_takes_its_preset_or_the_next_level_once(int level, int preset, int expected)
    {
        using var world = new SkillWorld();
        var card = SkillWorld.Card(SkillWorld.Row("Skill2000", CardType.Treasure, 2, 5));
        card.configID2 = level;
        card.defaultConfigID2 = preset;

        // Making the rule is enough to settle the level; Equip is not called.
        world.Rule<SkillBase>(card);

        Assert.Equal(expected, card.configID2);
    }

    /// <summary>A role with two forging attributes (type 6) and one of another type, with the given base levels.</summary>
    private static SkillWorld RoleWithAttributes(int forging1, int forging2, int other)
    {
        // The numbers are scripted random draws, handed out in order to any rule that rolls.
        var world = new SkillWorld(10, 5, 12);
        var forging = world.Tables.GetConfig<AttributeConfig>(7)!;
        var charm = world.Tables.GetConfig<AttributeConfig>(8)!;
        world.Role.attributes = [new global::Model.Attribute(forging, forging1), new global::Model.Attribute(forging, forging2), new global::Model.Attribute(charm, other)];
        return world;
    }

    /// <summary>
    /// Only the fields listed here are compared, so a rule that changes another field needs it
    /// added, or its row will look unchanged. Attributes count as base plus added level, in list
    /// order.
    /// </summary>
    private static string Snapshot(RoleInfo r) => string.Join(
        ",",
        r.colorID1ProbAdd, r._maxHpAdd1, r._maxHpAdd4, r.expAdd, r.powerAdd, r.powerAdd4, r.currencyAdd,
        r.cardType2ProbAdd, r.cardType4ProbAdd, r.cardType6ProbAdd, r.cardType8ProbAdd, r.cardType9ProbAdd, r.cardType12ProbAdd,
        r.hp, r.maxHp,
        string.Join("/", r.attributes.Select(a => a.baseLevel + a.addLevel)));
}
