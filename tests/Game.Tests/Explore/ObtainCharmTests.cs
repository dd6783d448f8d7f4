/*
 * Lays a card on the exploration table and takes it by obtaining or by charming, then checks where
 * it ended up and what changed in the role. Obtaining is followed into a slot, a bag, the chest
 * when the slot is full, and the saved profile; a special character must first finish its story.
 * Charming is checked for the evildoing it adds, the marks on the card and the event at the demon
 * saint threshold. The world must be opened before a card is put on the table.
 */
using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class ObtainCharmTests
{
    /// <summary>
    /// In the last column 0 means the card is expected in cardBag1 and -1 that it is not. The herb
    /// is the case that goes to the bag instead of a slot.
    /// </summary>
    [Theory]
    [InlineData(CardType.Weapon, true, -1)]
    [InlineData(CardType.Herb, false, 0)]
    [InlineData(CardType.Companion, true, -1)]
    public void An_obtained_card_goes_into_its_slot_or_else_its_bag_and_the_run_is_saved(CardType type, bool inSlot, int bag)
    {
        using var world = new ExploreWorld();
        world.Open();
        var card = ExploreWorld.CardOfType(type);
        var holder = KeepWorld.OnTable(world, card);

        KeepWorld.Finish(world, world.Screen.ObtainCardAsync(holder.CardView!));

        Assert.Equal(inSlot, world.Role.cards.Contains(card));
        Assert.Equal(bag == 0, world.Role.cardBag1.Contains(card));
        Assert.DoesNotContain(card, world.Role.cardBag2);
        // The statistics list records the card even though cardBag2 itself must not hold it.
        Assert.Contains(card, world.Role.cardBag2_Statistics);
        // Searches the stored role text for the card's guid, which shows that the save included
        // the new card.
        Assert.Contains(card.guid.ToString(System.Globalization.CultureInfo.InvariantCulture), ProfileStore.Instance.GetProfile().roleInfo);
        Assert.Equal(1, world.Screen.Advances);
    }

    [Fact]
    public void Obtaining_lifts_the_luck_of_companions_whose_luck_had_run_out_and_a_full_slot_sends_the_card_to_the_chest()
    {
        using var world = new ExploreWorld();
        world.Open();
        var slot = world.Screen.EquipArea!.FindSlot(CardType.Companion)!;
        // Fills the slot until it has no room, with companions at the luck floor. This sets up
        // both outcomes at once: the next companion cannot fit, and those already in the slot have
        // luck to be lifted.
        while (slot.HasRoom())
        {
            var friend = ExploreWorld.CardOfType(CardType.Companion);
            friend.luckValue = Card.LuckFloor;
            world.Await(slot.PlaceCardAsync(friend));
        }
        var card = ExploreWorld.CardOfType(CardType.Companion);
        var holder = KeepWorld.OnTable(world, card);

        KeepWorld.Finish(world, world.Screen.ObtainCardAsync(holder.CardView!));

        Assert.Contains(card, world.Role.cardBag2);
        Assert.DoesNotContain(card, world.Role.cards);
        Assert.All(slot.Cards, c => Assert.Equal(KeepRules.LuckLiftedTo, c.luckValue));
    }

    [Fact]
    public void A_special_character_tells_its_story_before_it_joins()
    {
        using var world = new ExploreWorld();
        world.Open();
        var elder = KeepWorld.CardOf(1101);
        var holder = KeepWorld.OnTable(world, elder);

        // The task is kept rather than finished here, because it stays incomplete until the story
        // is closed. Finishing it first would wait on a dialogue that nobody closes.
        var task = world.Screen.ObtainCardAsync(holder.CardView!);
        world.World.RunUntil(() => FindDialogue(world) != null, KeepWorld.FrameLimit);
        var story = FindDialogue(world);
        Assert.NotNull(story);
        Assert.Equal(elder.cardConfig!.storyID, story!.Story!.ID);
        Assert.False(task.IsCompleted);
        Assert.DoesNotContain(elder, world.Role.cards);

        story.Close();
        KeepWorld.Finish(world, task);
        Assert.Contains(elder, world.Role.cards);
    }

    [Fact]
    public void Charming_adds_its_evildoing_marks_the_card_and_keeps_it_in_the_companion_slot()
    {
        using var world = new ExploreWorld();
        world.Open();
        var card = ExploreWorld.CardOfType(CardType.Companion);
        var holder = KeepWorld.OnTable(world, card);
        // The evildoing and the charm value are read before the charm, since the charm changes the
        // role they are taken from.
        var evil = world.Role.evildoing;
        var value = ExploreScreen.CharmValue(world.Role, card);

        KeepWorld.Finish(world, world.Screen.CharmCardAsync(holder.CardView!));

        Assert.Equal(evil + ExploreScreen.CharmEvil(value), world.Role.evildoing);
        Assert.True(card.beCharm);
        Assert.True(card.isGet2);
        Assert.Contains(card, world.Role.cards);
        // Charmed and then put into its slot, it is still one companion on the run's summary.
        Assert.Single(world.Role.cardBag2_Statistics, c => c == card);
        Assert.Contains(ResolveTexts.Format(ResolveTexts.CharmValue, Core.StringHelper.ToKMString(value)), world.TipTexts());
        Assert.Equal(1, world.Screen.Advances);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_charm_that_takes_the_evil_doing_past_the_demon_saint_threshold_tells_the_top_bar_once(bool crosses)
    {
        using var world = new ExploreWorld();
        world.Open();
        var card = ExploreWorld.CardOfType(CardType.Companion);
        var holder = KeepWorld.OnTable(world, card);
        var evil = ExploreScreen.CharmEvil(ExploreScreen.CharmValue(world.Role, card));
        // When crossing, the role starts short by exactly what this charm adds and lands on the
        // threshold itself, which already counts as reaching it. Otherwise it starts on the
        // threshold, so the charm passes nothing and no event may be heard.
        world.Role.evildoing = crosses ? Common.DemonSaintRule.Threshold - evil : Common.DemonSaintRule.Threshold;

        var heard = KeepWorld.Heard(TopAreaInExplorePanel.CapEvent, () => KeepWorld.Finish(world, world.Screen.CharmCardAsync(holder.CardView!)));

        Assert.Equal(crosses ? 1 : 0, heard.Count);
        if (crosses)
        {
            Assert.Equal(world.Role.evildoing, ((Core.DefaultIntEventArgs)heard[0]!).param1);
            Assert.Equal(1f, world.Screen.TopArea!.Binding.n21.FillAmount, 2);
        }
    }

    /// <summary>
    /// Gives null while no live dialogue exists, so it can be polled frame by frame; disposed
    /// dialogues are skipped.
    /// </summary>
    private static DialoguePanel? FindDialogue(ExploreWorld world) =>
        world.Screen.children.Values.OfType<DialoguePanel>().FirstOrDefault(d => !d.IsDisposed);
}
