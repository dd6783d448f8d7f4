/*
 * Tests what the card rules have in common: the registry that maps script names to classes, the
 * creation of a rule object for a card, the behaviour of the base class, the wear roll and the
 * rounding helpers. The registry is checked against a fixed name list and against the card rows in
 * the tables, so a missing class, an unused class or a misspelt name fails here. The rest builds
 * single rules in a SkillWorld and reads their state directly.
 */
using Common;
using Core;
using Logic.Tests.Config;
using Model;
using Mono;

namespace Logic.Tests.Skills;

[Collection(SkillsCollection.Name)]
public sealed class SkillFrameworkTests
{
    /// <summary>
    /// A new rule class must be added here, and the count of 69 in the test below raised with it.
    /// </summary>
    private static readonly string[] RuleNames =
    [
        "Skill1", "Skill2", "Skill3", "Skill4", "Skill5", "Skill6", "Skill8", "Skill9", "Skill10", "Skill13",
        "Skill131", "Skill132", "Skill133", "Skill134", "Skill135", "Skill136", "Skill137", "Skill138", "Skill139", "Skill140",
        "Skill700", "Skill701", "Skill702", "Skill1000", "Skill1010", "Skill1020", "Skill1030", "Skill1031", "Skill1040",
        "Skill1060", "Skill1080", "Skill1081", "Skill1084", "Skill1085", "Skill1086", "Skill1090", "Skill1091", "Skill1095",
        "Skill1096", "Skill1097", "Skill1098", "Skill1099", "Skill1105", "Skill1111", "Skill1117", "Skill1123", "Skill1124",
        "Skill2000", "Skill2100", "Skill2200", "Skill2206", "Skill3000", "Skill4000", "Skill5000", "Skill5100", "Skill5200",
        "Skill5300", "Skill5400", "Skill5500", "Skill6001", "Skill6005", "Skill6009", "Skill6013", "Skill6017", "Skill6021",
        "Skill6022", "Skill6025", "Skill6027", "Skill6028",
    ];

    [Fact]
    public void The_registry_holds_exactly_the_69_card_rules_each_under_its_class_name()
    {
        var registry = ScriptRegistry<SkillBase>.All;

        Assert.Equal(69, RuleNames.Length);
        // Both sides are sorted by ordinal comparison, so the order in which the registry found
        // the classes does not matter.
        Assert.Equal(RuleNames.Order(StringComparer.Ordinal), registry.Keys.Order(StringComparer.Ordinal));
        Assert.All(registry, pair => Assert.Equal(pair.Key, pair.Value.Name));
        Assert.All(registry.Values, type => Assert.Equal("Common", type.Namespace));
        // Skill13 exists, so this null shows that the lookup is case-sensitive.
        Assert.Null(SkillClassResolver.FindSkill("skill13"));
    }

    /// <summary>
    /// Checks both directions: a row naming an unknown class would fail when its rule is made, and
    /// a class that no row names could not be reached from the tables. The messages list the
    /// offending ids or names.
    /// </summary>
    [Fact]
    public void Every_card_script_name_in_the_tables_resolves_and_every_rule_class_has_a_row()
    {
        using var world = new SkillWorld();
        var rows = world.Tables.GetAllConfigs<CardConfig>();

        Assert.All(rows, row => Assert.True(SkillClassResolver.FindSkill(row.scriptName) != null, $"card {row.ID} names \"{row.scriptName}\", which has no rule class"));
        var used = rows.Select(r => r.scriptName).ToHashSet();
        var unused = ScriptRegistry<SkillBase>.All.Keys.Where(name => !used.Contains(name)).ToList();
        Assert.True(unused.Count == 0, "rule classes without a row: " + string.Join(", ", unused));
    }

    [Fact]
    public void A_rule_object_is_made_under_its_view_and_woken_with_its_card_before_it_has_a_role()
    {
        using var world = new SkillWorld(5);
        var card = SkillWorld.Card(SkillWorld.Row("Skill10", CardType.Talisman, 1, 5, 9));

        var rule = Assert.IsType<Skill10>(SkillClassResolver.CreateSkill(world.Root, card));

        Assert.Same(world.Root, rule.parent);
        Assert.NotEqual(0, rule.ID);
        Assert.Same(card, rule.card);
        Assert.Same(card.cardConfig, rule.cardConfig);
        Assert.Null(rule.belongsToRole);
        // Nothing but CreateSkill has been called, so a ratio of 5 shows that the rule was already
        // woken with its card.
        Assert.Equal(5, rule.ratio);
    }

    [Fact]
    public void A_script_name_without_a_rule_class_makes_no_rule_object()
    {
        using var world = new SkillWorld();
        var card = SkillWorld.Card(SkillWorld.Row("Skill99999"));

        var error = Assert.Throws<InvalidOperationException>(() => SkillClassResolver.CreateSkill(world.Root, card));

        Assert.Contains("Skill99999", error.Message);
        // The failed creation must not leave a half-made object under the parent.
        Assert.Empty(world.Root.children);
    }

    /// <summary>
    /// The base gives 0 for experience, attack and skill and null for Use, and touches neither
    /// enemy nor role. Experience is therefore dropped unless a rule overrides CalculateExp.
    /// </summary>
    [Fact]
    public void A_rule_that_overrides_nothing_acts_as_the_base()
    {
        using var world = new SkillWorld();
        var enemy = SkillWorld.Enemy("Skill13", 10);
        var rule = world.Rule<Skill1020>(world.InPlay(SkillWorld.Row("Skill1020", CardType.Puppet, 2)));
        var hp = world.Role.hp;

        rule.Equip(world.Role);
        rule.Destroy();

        Assert.Equal(0f, rule.CalculateExp(3f));
        Assert.Null(rule.Use(world.Role));
        Assert.Equal(0, rule.Attack(enemy));
        Assert.Equal(0, rule.Skill(enemy));
        Assert.Equal(1000, enemy.hp);
        Assert.Equal(hp, world.Role.hp);
    }

    [Fact]
    public void Skill1031_deals_twice_the_enemys_maximum_health_marks_it_and_reports_what_it_dealt()
    {
        using var world = new SkillWorld();
        var rule = world.Rule<Skill1031>(world.InPlay(SkillWorld.Row("Skill1031", CardType.InheritanceBody, 4, 10)));
        var enemy = SkillWorld.Enemy("Skill13", 10, 300);

        Assert.Equal(600, rule.Attack(enemy));

        // 300 - 600 is -300: health is not stopped at zero, and the returned damage is the full
        // 600, not just the health that was left.
        Assert.Equal(-300, enemy.hp);
        Assert.True(enemy.isBeKillBy1031);
    }

    /// <summary>
    /// The wear chance is 30 and the wear value 10. A draw of 29 adds 10 and a draw of 30 adds
    /// nothing, and the gain goes on top of existing wear, so 20 becomes 30.
    /// </summary>
    [Theory]
    [InlineData(0, 29, 10)]
    [InlineData(0, 30, 0)]
    [InlineData(20, 0, 30)]
    [InlineData(20, 99, 20)]
    public void The_wear_roll_adds_the_wear_value_on_a_draw_below_the_wear_chance(int wastage, int draw, int expected)
    {
        using var world = new SkillWorld(draw);
        var rule = world.Rule<Skill8>(world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1)));
        rule.card.wastage = wastage;

        rule.Wastage();

        Assert.Equal(expected, rule.card.wastage);
        // The scripted draw must be used up, which proves that the roll took place even when the
        // wear did not change.
        Assert.Equal(0, world.Random.Left);
    }

    /// <summary>
    /// Exact halves go to the even neighbour, so 2.5 gives 2 but 3.5 gives 4. Adding a half and
    /// cutting off would turn 2.5 into 3 and 142.5 into 143, shifting damage and healing by one.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(142.5f, 142)]
    [InlineData(12.5f, 12)]
    [InlineData(17.5f, 18)]
    [InlineData(2.4f, 2)]
    public void Nearest_rounds_halves_to_the_even_neighbour(float value, int expected) =>
        Assert.Equal(expected, SkillMath.Nearest(value));

    /// <summary>
    /// 21 * 10 / 100 is 2.1, cut to 2; dividing 10 by 100 first would give 0.
    /// </summary>
    [Fact]
    public void Integer_percentages_multiply_before_they_divide() =>
        Assert.Equal(2, SkillMath.Percent(3 * 7, 10));
}
