/*
 * Covers card packs, the skill combo of a combo card, and the CardFactory queries over the role's
 * cards. Cards are built from table rows through ModelWorld, and expected combo numbers are read
 * from the same row, so that they follow the table.
 */
using Logic.Tests.Config;
using Model;

namespace Logic.Tests.Model;

[Collection(ConfigTablesCollection.Name)]
public sealed class CardPackTests
{
    [Fact]
    public void A_pack_hands_out_its_cards_in_order()
    {
        ModelWorld.StartRole();
        var cards = new[] { 201, 301, 701 }.Select(id => new Card(ModelWorld.Row(id))).ToList();
        // The spread gives the pack a list of its own, so taking cards out leaves the expected
        // list whole.
        var pack = new CardPack([.. cards], isPeek: false, isAD: true);

        Assert.Same(cards[0], pack.TakeFirst());
        Assert.Equal([cards[1], cards[2]], pack.cards);
        Assert.Same(cards[1], pack.TakeFirst());
        Assert.Same(cards[2], pack.TakeFirst());
        Assert.Empty(pack.cards);
        Assert.True(pack.isAD);
    }

    [Fact]
    public void A_pack_made_outside_a_run_has_no_age()
    {
        // Tables are loaded but no role is started, which leaves the pack no run to take an age
        // from.
        ModelWorld.Use();

        Assert.Equal(0f, new CardPack([], true, false).generateAge);
    }

    [Fact]
    public void A_combo_card_rolls_five_steps_and_counts_its_triggers()
    {
        ModelWorld.StartRole();
        var row = ModelWorld.Row(4201);
        var card = new Card(row);
        card.BuildSkillCombo();

        Assert.Equal(Card.ComboLength, card.skillCombo.Count);
        Assert.All(card.skillCombo, s => Assert.Contains(s, new[] { Card.ComboStepNormal, Card.ComboStepStrong }));
        Assert.Empty(card.triggerSkillCombo);
        Assert.Equal(row.effectValues[Card.ComboTriggerBaseIndex], card.triggerCount);
        // The multiplier starts at Card.D and grows by the row's step value times its count value.
        Assert.Equal(Card.D + row.effectValues[Card.ComboMultiStepIndex] * row.effectValues[Card.ComboMultiCountIndex], card.atkMulti);

        // Each tag 41 adds one trigger to the row's base count.
        card.tags = [new Tag(41), new Tag(41)];
        card.CountTriggers();
        Assert.Equal(row.effectValues[Card.ComboTriggerBaseIndex] + 2, card.triggerCount);
        // Tag 39 replaces the base with FullComboTriggerCount, while the two extra triggers still
        // count. CountTriggers works the total out afresh, so a repeated call does not pile up.
        card.tags.Add(new Tag(39));
        card.CountTriggers();
        Assert.Equal(Card.FullComboTriggerCount + 2, card.triggerCount);
    }

    [Fact]
    public void Queries_by_skill_find_the_roles_cards_and_the_first_pet()
    {
        var role = ModelWorld.StartRole();
        var pet1 = new Card(ModelWorld.Row(1901));
        var pet2 = new Card(ModelWorld.Row(1902));
        var herb = new Card(ModelWorld.Row(201));
        role.cards.AddRange([herb, pet1, pet2]);

        // With two pets in play, the one earlier in the role's list is returned.
        Assert.Same(pet1, CardFactory.GetPetCard());
        Assert.Equal([pet1], CardFactory.FindCardsBySkill("Skill1091"));
        Assert.Empty(CardFactory.FindCardsBySkill("Skill9999"));
        Assert.Equal(3, CardFactory.CountFromRows());
        // The inputs 2 and 3 share a result, so the mapping cannot be reversed: 0, 2, 3, 4, 9
        // become 1, 2, 2, 3, 5.
        Assert.Equal([1, 2, 2, 3, 5], new[] { 0, 2, 3, 4, 9 }.Select(CardFactory.MapRarity));
    }
}
