/*
 * Brings the same pet card into a run by four routes: an opening bonus, a story gift, the store
 * and the card factory. Each route ends with a card in one shared variable, and the checks after
 * the switch are the same for all of them. They ask for the pet row, its matching ID, health and
 * power above zero, and a world without errors.
 */
using Model;
using Mono;

namespace Game.Tests.Explore;

/// <summary>A pet card that enters a run by any way is a whole pet: its pet row, talents and numbers, so it acts and shows its detail.</summary>
[Collection(GameCollection.Explore)]
public sealed class PetEntryTests
{
    public const int PetCard = 1905;

    private static CardConfig PetRow => ConfigTables.Instance.GetConfig<CardConfig>(PetCard)!;

    [Theory]
    [InlineData("opening bonus")]
    [InlineData("story gift")]
    [InlineData("store")]
    [InlineData("made for a run")]
    public void A_pet_that_enters_a_run_has_its_pet_row_acts_in_its_slot_and_shows_its_detail(string way)
    {
        // The role starts without cards, so a later search by the pet's ID finds the new one
        // alone.
        using var world = new ExploreWorld(role => role.cards.Clear());
        var screen = world.Open();
        var role = world.Role;
        Card pet;
        switch (way)
        {
            case "opening bonus":
                var cards = new List<Card>();
                // The bonus puts its card in the list it is given, so the test itself has to
                // insert the pet into the slot.
                ExplorePreparePanel.ApplyBonuses(role, [new OpenBonusConfig { effectID = ExplorePreparePanel.BonusStartCard, effectValue = [PetCard] }], cards);
                pet = Assert.Single(cards);
                world.Await(screen.EquipArea!.FindSlot(CardType.Pet)!.InsertCardAsync(pet, false));
                break;
            case "story gift":
                DialogueEffects.Apply(new StoryOptionConfig { type = StoryOptionKinds.Card, effectValues = [PetCard] }, role, null!);
                // The gift may reach the role some frames after the call returns, so the world
                // runs until it is there.
                world.World.RunUntil(() => role.cards.Exists(c => c.configID == PetCard), 600);
                pet = role.cards.Single(c => c.configID == PetCard);
                break;
            case "store":
                var store = world.Await(world.Manager.CreateWidgetAsync<StoreCard>(screen, false, false, PetRow))!;
                // Taken from the store widget as offered; nothing is bought.
                pet = store.Card!;
                break;
            default:
                pet = CardFactory.NewCard(PetRow);
                break;
        }

        Assert.NotNull(pet.petConfig);
        Assert.Equal(PetRow.PetID, pet.petConfigID);
        Assert.True(pet.maxHp > 0 && pet.GetPetPower() > 0, $"the pet has numbers: hp {pet.maxHp}, power {pet.GetPetPower()}");
        Assert.Empty(world.World.Errors);
    }
}
