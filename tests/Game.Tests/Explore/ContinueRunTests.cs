using Model;
using Mono;

namespace Game.Tests.Explore;

/// <summary>Continuing a saved run gives back exactly the role that was saved, however many times it is continued.</summary>
[Collection(GameCollection.Explore)]
public sealed class ContinueRunTests
{
    // Slot cards of every kind of equip rule: a technique adding its own numbers, two pets (one adding to the stat
    // modifier, one setting a power bonus), and a weapon whose tag raises the stat modifier while it is in play.
    private static void GiveSlotCards(RoleInfo role)
    {
        role.cards.Clear();
        Card Of(int id) => new(ConfigTables.Instance.GetConfig<CardConfig>(id)!);
        var technique = Of(504);
        technique.powerAdd = 4;
        technique.maxHpAdd = 10;
        technique.growExp = 3;
        var pet = Of(1903);
        pet.SetupPetFromRow();
        var other = Of(1910);
        other.SetupPetFromRow();
        var weapon = ExploreWorld.CardOfType(CardType.Weapon);
        weapon.tags.Add(new Tag(18));
        role.cards.AddRange([technique, pet, other, weapon]);
    }

    private static string Saved(RoleInfo role) => JsonHelper.ToJson(role);

    // A fight under way with a foe of the first enemy row that fits, the foe still at the front of its pack.
    private static void InFight(RoleInfo role, Func<CardConfig, bool> foeRow)
    {
        var pack = role.cardPacks[1];
        var enemy = CardPackArea.MakeEnemy(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => CardKinds.IsEnemy(r.type) && foeRow(r)), role);
        pack.cards.Insert(0, enemy);
        role.enemyCard = enemy;
        role.enemyCardPack = pack;
        role.isInFighting = true;
    }

    [Fact]
    public void A_saved_run_continued_twice_after_a_restart_has_the_numbers_it_was_saved_with()
    {
        using var world = new ExploreWorld(GiveSlotCards);
        world.Open();
        var role = world.Role;
        Assert.Equal(4, role.powerAdd);
        GameDataRoot.Instance!.SaveRun();
        var saved = Saved(role);

        for (var restart = 1; restart <= 2; restart++)
        {
            // A new process: nothing of the run in memory but what the profile holds.
            RoleEventListener.Instance = null;
            var screen = world.Await(ExploreScreen.ContinueRunAsync())!;
            world.World.UntilTapReaches(screen.TopArea!.SettingsButton);

            Assert.NotSame(role, screen.Role);
            role = screen.Role!;
            Assert.Equal(4, role.powerAdd);
            Assert.Equal(saved, Saved(role));
            Assert.Equal(4, screen.EquipArea!.Slots.Sum(s => s.InvisibleCards.Count));
            GameDataRoot.Instance.SaveRun();
        }
        Assert.Empty(world.World.Errors);
    }

    [Fact]
    public void A_run_left_for_the_menu_and_continued_has_its_numbers_and_its_cards_still_take_them_back()
    {
        using var world = new ExploreWorld(GiveSlotCards);
        var screen = world.Open();
        var saved = Saved(world.Role);

        world.Await(screen.TopArea!.LeaveRunAsync());
        Assert.NotNull(MainMenu.Instance);
        screen = world.Await(ExploreScreen.ContinueRunAsync())!;
        world.World.UntilTapReaches(screen.TopArea!.SettingsButton);

        var role = screen.Role!;
        Assert.Equal(saved, Saved(role));
        // The technique leaves play: what it added goes with it, once.
        var technique = role.cards.First(c => c.configID == 504);
        screen.EquipArea!.FindController(technique)!.CardView!.Skill!.Destroy();
        Assert.Equal(0, role.powerAdd);
        Assert.Empty(world.World.Errors);
    }

    [Fact]
    public void A_fight_saved_at_its_third_bout_goes_on_at_its_third_bout()
    {
        using var world = new ExploreWorld(role =>
        {
            InFight(role, _ => true);
            role.boutCount = 3;
        });
        GameDataRoot.Instance!.SaveRun();
        RoleEventListener.Instance = null;

        var screen = world.Await(ExploreScreen.ContinueRunAsync())!;
        // The fight goes on with its foe back on the table.
        world.World.RunUntil(() => screen.TableCard != null && screen.TableCard == screen.Role?.enemyCard, GameWorld.TapFrameLimit);

        Assert.True(screen.Role!.isInFighting);
        Assert.Equal(3, screen.Role.boutCount);
        Assert.Same(screen.Role.enemyCard, screen.TableCard);
        Assert.Empty(world.World.Errors);
    }

    [Fact]
    public void A_fight_continued_again_and_again_costs_its_year_and_counts_its_foe_only_once()
    {
        using var world = new ExploreWorld(role => InFight(role, r => r.costLiftspan > 0));
        GameDataRoot.Instance!.SaveRun();
        var before = JsonHelper.FromJson<RoleInfo>(ProfileStore.Instance.GetProfile().roleInfo)!;

        for (var restart = 1; restart <= 2; restart++)
        {
            RoleEventListener.Instance = null;
            var screen = world.Await(ExploreScreen.ContinueRunAsync())!;
            world.World.RunUntil(() => screen.TableCard != null && screen.TableCard == screen.Role?.enemyCard, GameWorld.TapFrameLimit);
            var role = screen.Role!;

            Assert.Equal((before.lifeSpan, before.age, before.boutCount), (role.lifeSpan, role.age, role.boutCount));
            Assert.Equal((before.totalColorID5, before.totalColorID6, before.totalColorID7), (role.totalColorID5, role.totalColorID6, role.totalColorID7));
            GameDataRoot.Instance.SaveRun();
        }
        Assert.Empty(world.World.Errors);
    }
}
