/*
 * Tests ExploreScreen as a whole: its layout, the strip of card packs, and opening a run that is
 * new, in a fight, in seclusion or saved. ExploreWorld takes an action that changes the role
 * before the screen opens, which is how tests set up a saved state; Open then builds the areas
 * from that role. A pack's place on the strip follows from its generateAge: lower values lie
 * further left, and a pack far enough back is dropped from both the role and the views.
 */
using Core;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Explore;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other. These share static
/// instances such as GameDataRoot.Instance and EventManager.Instance, so they depend on that.
/// </summary>
[Collection(GameCollection.Explore)]
public sealed class ExploreScreenTests
{
    [Fact]
    public void A_new_run_opens_with_its_four_areas_its_packs_in_order_and_every_handler_subscribed()
    {
        using var world = new ExploreWorld();
        // Counted before opening, since only the growth caused by the screen matters.
        var listeners = EventManager.Instance.ListenerCount();
        // A copy, so the order is compared with the packs as they were before the screen opened.
        var packs = world.Role.cardPacks.ToList();

        var screen = world.Open();

        Assert.Empty(world.World.Errors);
        Assert.NotNull(screen.TopArea);
        Assert.NotNull(screen.EquipArea);
        Assert.NotNull(screen.BottomArea);
        Assert.Equal(ExploreScreen.StageOpen, screen.OpenStage);
        Assert.Equal(packs, screen.CardPackArea!.PackViews.Select(v => v.Pack));
        // The run's first packs, made together, are spread one interval apart behind the first.
        var interval = ConfigTables.Instance.Constants.cardPackInterval;
        Assert.Equal([0f, -interval, -2f * interval], packs.Select(p => p.generateAge));
        // The first pack has the highest generateAge, 0, and so stands furthest right.
        Assert.True(screen.CardPackArea.PackViews[0].Component!.X > screen.CardPackArea.PackViews[1].Component!.X);
        Assert.Equal(world.Role.name, screen.TopArea!.Binding.text_name.Text);
        // A lower bound rather than an exact count, which leaves room for other listeners added
        // while the screen opens.
        Assert.True(EventManager.Instance.ListenerCount() >= listeners + ExploreScreen.HandledEvents.Length);
        // Distinct guards against an event listed twice; handling a new event means raising this
        // number.
        Assert.Equal(31, ExploreScreen.HandledEvents.Distinct().Count());
        // An event must not be in both lists.
        Assert.Empty(ExploreScreen.HandledEvents.Intersect(ExploreScreen.TableEvents));

        screen.Close();
        Assert.Null(ExploreScreen.Instance);
    }

    [Theory]
    [InlineData(1334f)]
    [InlineData(1500f)]
    public void The_four_areas_stack_top_equipment_strip_bottom_at_each_window_height(float height)
    {
        using var world = new ExploreWorld(viewHeight: height);
        var screen = world.Open();

        var top = screen.TopArea!.Component!;
        var equip = screen.EquipArea!.Component!;
        var strip = screen.CardPackArea!.Component!;
        var bottom = screen.BottomArea!.Component!;
        Assert.Equal(height, screen.Binding.Height);
        Assert.Equal(0, top.Y);
        Assert.Equal(top.Y + top.Height, equip.Y);
        Assert.Equal(height, bottom.Y + bottom.Height);
        Assert.True(strip.Y >= equip.Y + equip.Height);
        Assert.True(strip.Y + strip.Height <= bottom.Y);
        // The strip sits in the middle of the free band.
        var free = bottom.Y - (equip.Y + equip.Height) - strip.Height;
        // The free space leaves out the strip's own height. With the equipment ending at 500, the
        // bottom area starting at 1000 and a strip 200 high, 300 is free, and the strip starts at
        // 500 plus 300 over the divisor.
        Assert.Equal(equip.Y + equip.Height + free / ExploreScreen.FreeBandDivisor, strip.Y, 3);
    }

    [Fact]
    public void A_saved_run_in_a_fight_puts_the_fought_card_back_once_and_goes_on_with_the_fight()
    {
        Card? enemy = null;
        CardPack? pack = null;
        using var world = new ExploreWorld(role =>
        {
            pack = role.cardPacks[1];
            enemy = CardPackArea.MakeEnemy(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => CardKinds.IsEnemy(r.type)), role);
            role.enemyCard = enemy;
            role.enemyCardPack = pack;
            role.isInFighting = true;
        });
        // The enemy is only the role's foe so far and not in the pack's cards, so this is the
        // count without it.
        var before = pack!.cards.Count;
        ExploreScreen.RestoreFoughtCard(world.Role);
        // Called twice on purpose: the second call must see the enemy already in the pack and not
        // insert it again.
        ExploreScreen.RestoreFoughtCard(world.Role);
        Assert.Equal(before + 1, pack.cards.Count);
        Assert.Same(enemy, pack.cards[ExploreScreen.EnemyInsertIndex]);

        world.Open();

        // The fight goes on: the enemy is taken out of its pack again and stays the role's foe.
        Assert.True(world.Role.isInFighting);
        Assert.Same(enemy, world.Role.enemyCard);
        Assert.Equal(before, pack.cards.Count);
        Assert.Empty(world.World.Errors);
    }

    [Fact]
    public void A_saved_run_in_seclusion_opens_behind_the_veil()
    {
        // Set before the screen opens, because the veil has to be up from the start without any
        // event to raise it.
        using var world = new ExploreWorld(role => role.isInSleeping = true);
        var screen = world.Open();

        Assert.True(screen.Sleeping);
        Assert.True(screen.Binding.n12.Visible);
        Assert.True(screen.Binding.n13.Visible);
        Assert.Equal(ExploreTexts.Get(ExploreTexts.Seclusion), screen.Binding.n13.Text);
    }

    [Fact]
    public void Advancing_ages_the_role_slides_the_packs_and_drops_every_pack_past_the_end_in_one_pass()
    {
        using var world = new ExploreWorld();
        var screen = world.Open();
        var area = screen.CardPackArea!;
        var first = area.PackViews[0];
        var x = first.Component!.X;
        var age = world.Role.ElapsedTime;

        screen.BottomArea!.Advance();

        Assert.True(world.Role.ElapsedTime > age);
        Assert.True(first.Component!.X < x);

        // Two neighbouring packs far in the past both leave in the same pass.
        area.PackViews[0].Pack.generateAge = -10_000;
        area.PackViews[1].Pack.generateAge = -10_000;
        // Copied into a list before the update, which removes these packs from PackViews.
        var expired = area.PackViews.Take(2).Select(v => v.Pack).ToList();
        // Neighbours are the hard case: a pass that removes by index while walking forward would
        // skip the second one.
        area.UpdatePacks(false);

        Assert.All(expired, p => Assert.DoesNotContain(p, world.Role.cardPacks));
        Assert.All(expired, p => Assert.DoesNotContain(area.PackViews, v => v.Pack == p));
        // The remaining packs must match in order too, not just in number.
        Assert.Equal(world.Role.cardPacks, area.PackViews.Select(v => v.Pack));
    }

    [Fact]
    public void Spreading_four_new_packs_at_interval_10_ages_them_0_minus10_minus20_minus30()
    {
        var packs = Enumerable.Range(0, 4).Select(_ => new CardPack()).ToList();
        // Each pack gets minus its index times the interval, so the fourth, at index 3, gets -30.
        CardPackArea.Spread(packs, 10, 0);
        Assert.Equal([0f, -10f, -20f, -30f], packs.Select(p => p.generateAge));
    }

    [Fact]
    public void A_reopened_run_shows_its_packs_where_they_were()
    {
        // Unlike a new run, whose packs are spread an interval apart on opening, packs that
        // already have different ages must keep them: 0, -1 and -2.
        using var world = new ExploreWorld(role =>
        {
            for (var i = 0; i < role.cardPacks.Count; i++)
            {
                role.cardPacks[i].generateAge = -i;
            }
        });
        world.Open();
        Assert.Equal([0f, -1f, -2f], world.Role.cardPacks.Select(p => p.generateAge));
    }

    [Fact]
    public void A_saved_run_continues_on_the_screen_with_its_packs_where_they_were()
    {
        using var world = new ExploreWorld();
        for (var i = 0; i < world.Role.cardPacks.Count; i++)
        {
            // Three packs get 0, -2 and -4, the values expected back after the run is continued.
            world.Role.cardPacks[i].generateAge = -2 * i;
        }
        world.Role.currency = 321;
        GameDataRoot.Instance!.SaveRun();
        GameDataRoot.Instance.SaveCardPacks();
        // Drops the running role's listener after both saves, so the continued run has to come
        // from the profile; the NotSame check below confirms that a new role was loaded.
        RoleEventListener.Instance = null;

        var screen = world.Await(ExploreScreen.ContinueRunAsync())!;

        Assert.NotNull(screen);
        Assert.NotSame(world.Role, screen.Role);
        Assert.Equal(321, screen.Role!.currency);
        Assert.Equal([0f, -2f, -4f], screen.Role.cardPacks.Select(p => p.generateAge));
        Assert.Equal("321", screen.BottomArea!.Binding.text_currency.Text);
        Assert.Null(MainMenu.Instance);
        Assert.Empty(world.World.Errors);
    }
}
