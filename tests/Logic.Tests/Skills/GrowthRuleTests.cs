/*
 * Tests GrowthRules: how a card with enough progress turns into its next row, and how much attack
 * power an inheritance card lends its role. The growth theory runs on rows 2001 and 2002 of the
 * tables, while the power test builds its own rows and compares a plain card with a tagged one
 * before and after the role loses health.
 */
using Common;
using Logic.Tests.Model;
using Model;
using Mono;

namespace Logic.Tests.Skills;

[Collection(SkillsCollection.Name)]
public sealed class GrowthRuleTests
{
    /// <summary>
    /// NoRow is an id with no row in the tables, used to show that a full card without a successor
    /// does not grow.
    /// </summary>
    private const int Legacy = 2001, NextLegacy = 2002, NoRow = 999_999;

    /// <summary>
    /// Growth needs a target above 0, progress of at least the target and an existing next row.
    /// With 12 of 10 the excess of 2 carries over; 10 of 10 grows with 0 left; 9 of 10 gives null
    /// and keeps 9.
    /// </summary>
    [Theory]
    // progress, target, next row → grown (0 for none), progress left on the old card
    [InlineData(12, 10, NextLegacy, NextLegacy, 2)]
    [InlineData(10, 10, NextLegacy, NextLegacy, 0)]
    [InlineData(9, 10, NextLegacy, 0, 9)]
    [InlineData(12, 0, NextLegacy, 0, 12)]
    [InlineData(12, 10, NoRow, 0, 12)]
    public void A_full_card_grows_into_its_next_row_with_the_excess_and_any_other_keeps_its_progress(
        int progress, int target, int nextId, int grownId, int left)
    {
        using var world = new SkillWorld();
        var card = new Card(ModelWorld.Row(Legacy)) { progress = progress };

        var grown = GrowthRules.Grow(card, target, nextId);

        Assert.Equal(grownId, grown?.configID ?? 0);
        Assert.Equal(left, card.progress);
        if (grown != null)
        {
            // The excess stands on both cards after growing: the old one is reduced to it and the
            // new one starts with it.
            Assert.Equal(left, grown.progress);
        }
    }

    [Fact]
    public void A_legacy_lends_more_power_with_each_desperation_tag_as_the_role_loses_health()
    {
        using var world = new SkillWorld();
        var row = SkillWorld.Row("Skill0", CardType.Inheritance, 3, 50);
        var plain = SkillWorld.Card(row);
        var desperate = SkillWorld.Card(row, SkillWorld.Tag(GrowthRules.DesperationTag, 100));
        var power = RolePowerFormula.Of(world.Role);

        Assert.Equal(power + power * 50 / 100, GrowthRules.InheritanceAttack(plain, world.Role));
        // At full health the desperation tag adds nothing, so both cards lend the same.
        Assert.Equal(GrowthRules.InheritanceAttack(plain, world.Role), GrowthRules.InheritanceAttack(desperate, world.Role));

        // Halving the health leaves the plain card's result as it was, so the difference that
        // follows comes from the tag alone.
        world.Role.hp = world.Role.maxHp / 2;

        Assert.Equal(power + power * 50 / 100, GrowthRules.InheritanceAttack(plain, world.Role));
        Assert.True(GrowthRules.InheritanceAttack(desperate, world.Role) > GrowthRules.InheritanceAttack(plain, world.Role));
    }
}
