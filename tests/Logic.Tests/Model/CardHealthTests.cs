/*
 * Checks how a card's hit points rise and fall and which events report it. The tests load tables
 * or start a role through ModelWorld, build a card with chosen hp and maxHp, and where events
 * matter open an EventRecorder just before calling Heal or TakeDamage, so that set-up noise is not
 * recorded. The rounding theory loads its own constants table and must put the usual one back,
 * because the tables are reached through one global instance.
 */
using Logic.Tests.Config;
using Model;

namespace Logic.Tests.Model;

[Collection(ConfigTablesCollection.Name)]
public sealed class CardHealthTests
{
    private const int BeastCard = 1301;
    private const int PetCard = 1901;

    /// <summary>
    /// An empty recorder proves silence for these types only; an event of another type would go
    /// unnoticed.
    /// </summary>
    private static readonly Core.CustomEventType[] HealthEvents =
        [ModelEvents.CardRefresh, ModelEvents.CardHealth, ModelEvents.PetDown, ModelEvents.PetHealed, ModelEvents.CardDefeated];

    /// <summary>
    /// The initializer runs after the constructor, so these values replace whatever hit points the
    /// constructor gave.
    /// </summary>
    private static Card Wounded(int cardID, int hp, int maxHp)
    {
        var card = new Card(ModelWorld.Row(cardID)) { hp = hp, maxHp = maxHp };
        return card;
    }

    /// <summary>
    /// The rows are a heal of zero, a heal of a full card and a negative heal. At 100 of 100 the
    /// cap leaves nothing to give, so not even a refresh is raised.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 0, 50)]
    [InlineData(100, 100, 30, 100)]
    [InlineData(50, 100, -20, 50)]
    public void Heal_that_changes_nothing_raises_nothing(int hp, int maxHp, int amount, int expectedHp)
    {
        ModelWorld.StartRole();
        var card = Wounded(BeastCard, hp, maxHp);
        using var events = new EventRecorder(HealthEvents);

        card.Heal(amount);

        Assert.Equal(expectedHp, card.hp);
        Assert.Empty(events.Raised);
    }

    [Fact]
    public void Heal_past_the_maximum_stops_there_and_reports_the_amount_given()
    {
        ModelWorld.StartRole();
        var card = Wounded(BeastCard, 90, 100);
        using var events = new EventRecorder(HealthEvents);

        card.Heal(30);

        Assert.Equal(100, card.hp);
        Assert.Equal([ModelEvents.CardRefresh, ModelEvents.CardHealth], events.Raised.Select(e => e.type));
        // The event carries the 30 asked for, although hp rose by only 10, from 90 to 100.
        Assert.Equal([card, 30], events.Of(ModelEvents.CardHealth)[0]!.args!);
    }

    [Fact]
    public void A_recovering_pet_leaves_recovery_once_when_healed_to_full()
    {
        ModelWorld.StartRole();
        var pet = Wounded(PetCard, 10, 50);
        pet.isInRecover = true;
        using var events = new EventRecorder(HealthEvents);

        // 10 + 20 = 30 is below the maximum of 50, so recovery goes on.
        pet.Heal(20);
        Assert.True(pet.isInRecover);
        // 30 + 40 is capped at 50, which ends recovery; the same call again on a full pet must not
        // raise a second PetHealed.
        pet.Heal(40);
        pet.Heal(40);

        Assert.False(pet.isInRecover);
        Assert.Single(events.Of(ModelEvents.PetHealed));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-15)]
    public void Damage_of_zero_or_less_changes_nothing(int amount)
    {
        ModelWorld.StartRole();
        var card = Wounded(BeastCard, 50, 100);
        using var events = new EventRecorder(HealthEvents);

        card.TakeDamage(amount);

        Assert.Equal(50, card.hp);
        Assert.Empty(events.Raised);
    }

    [Fact]
    public void Damage_is_scaled_by_the_attack_float_and_reported_negated()
    {
        var tables = ModelWorld.Use();
        ModelWorld.StartRole();
        var range = tables.Constants.attackFloat;
        var card = Wounded(BeastCard, 1000, 1000);
        using var events = new EventRecorder(HealthEvents);

        // The factor is a percentage, so a hit of 100 loses exactly the factor in hit points and
        // the range bounds can be compared with the damage directly.
        card.TakeDamage(100);

        var taken = 1000 - card.hp;
        Assert.InRange(taken, range[0], range[1]);
        // The event reports the damage after scaling, with a minus sign, not the 100 passed in.
        Assert.Equal([card, -taken], events.Of(ModelEvents.CardHealth)[0]!.args!);
        Assert.Empty(events.Of(ModelEvents.CardDefeated));
    }

    [Fact]
    public void A_beaten_enemy_announces_its_defeat_and_a_beaten_pet_goes_into_recovery()
    {
        ModelWorld.StartRole();
        var enemy = Wounded(BeastCard, 1, 100);
        var pet = Wounded(PetCard, 1, 100);
        using var events = new EventRecorder(HealthEvents);

        // With 1 hp left, a hit of 50 beats either card whatever factor is rolled from the shipped
        // range.
        enemy.TakeDamage(50);
        pet.TakeDamage(50);

        Assert.True(enemy.hp <= 0);
        // Exactly one CardDefeated, and it names the enemy: the beaten pet raises PetDown instead.
        Assert.Same(enemy, Assert.Single(events.Of(ModelEvents.CardDefeated))!.args![0]);
        Assert.True(pet.isInRecover);
        Assert.Single(events.Of(ModelEvents.PetDown));
    }

    [Fact]
    public void Rage_tags_in_play_raise_the_roles_fighting_power_per_hit()
    {
        var role = ModelWorld.StartRole();
        // The tags sit on a card the role has in play, not on the card being hit. Two tags on one
        // card count twice.
        role.cards.Add(ModelWorld.CardWithTags(701, RageTag, RageTag));
        var card = Wounded(BeastCard, 100, 100);

        card.TakeDamage(10);

        Assert.Equal(2 * TagE0(RageTag), role.powerAddInFighting);
    }

    /// <summary>With the damage factor range collapsed to one value, the damage is exact: amount × r / 100, halves up.</summary>
    [Theory]
    [InlineData(100, 37, 37)]
    [InlineData(95, 10, 10)]
    [InlineData(95, 37, 35)]
    [InlineData(110, 15, 17)]
    [InlineData(50, 1, 1)]
    [InlineData(49, 1, 0)]
    public void Damage_rounds_the_scaled_amount_half_up(int factor, int amount, int expected)
    {
        var shipped = File.ReadAllText(Path.Combine(ConfigFixture.ShippedFolder, "ConstantConfig.json"));
        var collapsed = shipped.Replace("\"attackFloat\": [90, 110]", $"\"attackFloat\": [{factor}, {factor}]");
        // Guards the text replacement: if the shipped file spelled the range differently, Replace
        // would change nothing and the cases would run with a random factor.
        Assert.NotEqual(shipped, collapsed);
        try
        {
            ModelWorld.Use(new ConfigFixture().With("ConstantConfig", collapsed).Load());
            var card = new Card(Mono.ConfigTables.Instance.GetConfig<Mono.CardConfig>(BeastCard)!) { hp = 100, maxHp = 100 };

            card.TakeDamage(amount);

            // 110 % of 15 is 16.5 and gives 17, and 50 % of 1 is 0.5 and gives 1, where rounding
            // to even would give 16 and 0. 49 % of 1 is 0.49 and gives 0.
            Assert.Equal(100 - expected, card.hp);
        }
        finally
        {
            // Runs even when an assertion fails, so that later tests do not read the collapsed
            // range.
            ModelWorld.Use();
        }
    }

    private const int RageTag = 37;

    private static int TagE0(int tagID) => Mono.ConfigTables.Instance.GetConfig<Mono.TagConfig>(tagID)!.effectValues[0];
}
