/*
 * Checks where a bought card is sent when its slot and the two bags have room or are full. Each
 * case starts a role, brings both bags to a known state and asks StorePrices.Destination.
 */
using Logic.Tests.Config;
using Model;
using Mono;

namespace Logic.Tests.Model;

[Collection(ConfigTablesCollection.Name)]
public sealed class StoreDestinationTests
{
    [Theory]
    // type, its slot has room, bag 1 full, bag 2 full → where it goes
    [InlineData(CardType.SpiritStone, false, true, true, StoreDestination.Table)]
    [InlineData(CardType.Weapon, true, true, true, StoreDestination.Slot)]
    [InlineData(CardType.Weapon, false, true, false, StoreDestination.Bag2)]
    [InlineData(CardType.Weapon, false, false, true, StoreDestination.None)]
    [InlineData(CardType.Pill, false, false, true, StoreDestination.Bag1)]
    [InlineData(CardType.Pill, false, true, false, StoreDestination.None)]
    public void A_bought_card_goes_to_the_table_its_slot_or_its_bag_and_nowhere_when_that_bag_is_full(
        CardType type, bool slotHasRoom, bool bag1Full, bool bag2Full, StoreDestination expected)
    {
        var role = ModelWorld.StartRole();
        role.cardBag1.Clear();
        role.cardBag2.Clear();
        // The second argument of BagLimit counts bags from zero. A bag holding exactly its limit
        // is already full, and a weapon finds no place when bag 2 is full even though bag 1 is
        // empty.
        Fill(role.cardBag1, bag1Full ? ExploreRules.BagLimit(role, 0) : 0);
        Fill(role.cardBag2, bag2Full ? ExploreRules.BagLimit(role, 1) : 0);

        Assert.Equal(expected, StorePrices.Destination(role, type, slotHasRoom));
    }

    /// <summary>
    /// The type under test goes to Destination separately, so these cards only take up room.
    /// </summary>
    private static void Fill(List<Card> bag, int count)
    {
        for (var i = 0; i < count; i++)
        {
            bag.Add(new Card(ModelWorld.Row(2001)));
        }
    }
}
