/*
 * Puts a chosen card at the front of a freshly generated pack, opens that pack by tapping its
 * view, and follows the card on the table. The shared helper runs the world until the card lies
 * there with its option buttons settled. One test then befriends a pet through the option event,
 * the other touches a story card and looks for its dialogue. Both finish by checking that the
 * exploration has advanced exactly once.
 */
using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class MetCardTests
{
    /// <summary>
    /// Needs an opened world, because the pack area is dereferenced at once. The card goes in at
    /// index 0 of a pack that already has a view, hence the refresh before the tap.
    /// </summary>
    private static Card TakeFromPack(ExploreWorld world, Card card)
    {
        var area = world.Screen.CardPackArea!;
        var pack = world.Await(area.GenerateCardPackAsync(false, false, false))!;
        pack.cards.Insert(0, card);
        pack.isBuy = true;
        var view = area.PackViews.Single(v => v.Pack == pack);
        view.Refresh();
        view.Tap();
        world.World.RunUntil(() => world.Screen.TableCard == card, KeepWorld.FrameLimit);
        // Its buttons are built and come to rest beside it.
        world.World.RunUntil(() => world.Screen.CardSlotController?.CardView?.LinkedItems.Count == CardView.OptionsFor(card).Count(), KeepWorld.FrameLimit);
        KeepWorld.UntilSettled(world, world.Screen.CardSlotController!);
        return card;
    }

    [Fact]
    public void A_beast_from_a_pack_waits_on_the_table_with_its_buttons_and_befriending_it_keeps_it()
    {
        using var world = new ExploreWorld();
        world.Open();
        var pet = new Card(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == CardType.Pet));
        // Counted beforehand, so the equal total later shows that a pet waiting on the table has
        // entered neither bag.
        var bags = world.Role.cardBag1.Count + world.Role.cardBag2.Count;
        TakeFromPack(world, pet);

        Assert.Same(pet, world.Screen.TableCard);
        Assert.Equal([CardOptionKind.Befriend, CardOptionKind.Leave], world.Screen.CardSlotController!.CardView!.LinkedItems.Select(w => w.Kind));
        Assert.Equal(bags, world.Role.cardBag1.Count + world.Role.cardBag2.Count);
        // A second card is offered while the pet still occupies the table: resolving it must
        // return false and leave the pet in place.
        var other = ExploreWorld.CardOfType(CardType.Companion);
        var area = world.Screen.CardPackArea!;
        var packView = area.PackViews.First(v => v.Pack.cards.Count > 0);
        packView.Pack.cards.Insert(0, other);
        packView.Pack.isBuy = true;
        Assert.False(packView.ResolveCard(0, false));
        Assert.Same(pet, world.Screen.TableCard);

        // The random source is shared by the process, so the fixed roll is replaced by the usual
        // seed in the finally block even when an assertion or wait fails.
        RandomHelper.UseSource(new FixedRoll(0));
        try
        {
            EventManager.Instance.Dispatch(CardView.ActionEvent, new DefaultIntEventArgs { param1 = (int)CardOptionKind.Befriend });
            world.World.RunUntil(() => world.Screen.CardSlotController == null, KeepWorld.FrameLimit);
        }
        finally
        {
            RandomHelper.SetSeed(ExploreWorld.Seed);
        }
        Assert.Contains(pet, world.Screen.EquipArea!.FindSlot(CardType.Pet)!.Cards);
        Assert.Equal(1, world.Screen.Advances);
    }

    [Fact]
    public void A_story_card_goes_on_with_a_touch_and_tells_its_story()
    {
        using var world = new ExploreWorld();
        world.Open();
        var story = KeepWorld.CardOf(1001);
        TakeFromPack(world, story);
        Assert.Same(story, world.Screen.TableCard);

        world.Screen.OnTableTapped();
        world.World.RunUntil(() => world.Screen.children.Values.OfType<DialoguePanel>().Any(), KeepWorld.FrameLimit);

        Assert.Null(world.Screen.TableCard);
        Assert.Equal(story.cardConfig!.storyID, world.Screen.children.Values.OfType<DialoguePanel>().Single().Story!.ID);
        Assert.Equal(1, world.Screen.Advances);
    }
}
