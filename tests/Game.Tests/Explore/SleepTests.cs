/*
 * Puts the exploration screen to sleep and checks what waking or closing leaves behind. The first
 * two tests compare the screen's state with the role's flag, one from a dispatched Sleep event and
 * one from a role already asleep when the screen opens. The last leaves a lost battle unresolved
 * and closes the screen over it. Each test owns its ExploreWorld, and the role must be prepared
 * before the step that reads it.
 */
using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

/// <summary>The seclusion on a seeded run: it ends by itself, and the screen's teardown on closing.</summary>
[Collection(GameCollection.Explore)]
public sealed class SleepTests
{
    public enum Waker { Time, Breakthrough, ArrayLost }

    [Theory]
    [InlineData(Waker.Time)]
    [InlineData(Waker.Breakthrough)]
    [InlineData(Waker.ArrayLost)]
    public void The_seclusion_ends_by_itself_and_takes_the_veil_and_the_roles_flag_with_it(Waker waker)
    {
        using var world = new ExploreWorld();
        world.Open();
        // The seclusion depends on a card with this script: the ArrayLost case removes this same
        // object to end it.
        var array = new Card(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.scriptName == BottomArea.WatchedSkill));
        world.Role.cards.Add(array);
        var screen = world.Screen;

        EventManager.Instance.Dispatch(CustomEventType.Sleep, null);
        // A quarter of the duration proves the sleep holds before anything wakes it. The Time case
        // then adds a full duration, 1.25 in all, so it surely passes the end.
        screen.StepTime(ExploreScreen.SleepSeconds / 4);
        Assert.True(screen.Sleeping && world.Role.isInSleeping && screen.Binding.n12.Visible);

        switch (waker)
        {
            case Waker.Time:
                screen.StepTime(ExploreScreen.SleepSeconds);
                break;
            case Waker.Breakthrough:
                world.Role.level += 1;
                // The step is far too short to run out the clock, so only the raised level can
                // explain the waking.
                screen.StepTime(0.01f);
                break;
            case Waker.ArrayLost:
                world.Role.cards.Remove(array);
                screen.StepTime(0.01f);
                break;
        }

        Assert.False(screen.Sleeping);
        Assert.False(world.Role.isInSleeping);
        Assert.False(screen.Binding.n12.Visible || screen.Binding.n13.Visible);
        // Waking must also reach the saved profile, or a continued run would load as still asleep.
        Assert.Contains("\"isInSleeping\":false", ProfileStore.Instance.GetProfile().roleInfo);
    }

    [Fact]
    public void A_run_left_asleep_wakes_on_its_own_once_continued()
    {
        using var world = new ExploreWorld(role => role.isInSleeping = true);
        world.Role.cards.Add(new Card(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.scriptName == BottomArea.WatchedSkill)));
        world.Open();
        Assert.True(world.Screen.Sleeping);

        world.World.RunUntil(() => !world.Screen.Sleeping, 600);

        Assert.False(world.Role.isInSleeping);
    }

    [Fact]
    public void Closing_the_screen_saves_a_fallen_card_never_resolved_lowers_the_flags_and_closes_the_areas()
    {
        using var world = new ExploreWorld();
        world.Open();
        // The table and areas are held in locals so their disposal can be checked after Close.
        var screen = world.Screen;
        var enemy = TableWorld.Meet(world, TableWorld.StrongEnemy(world));
        var table = screen.CardSlotController!;
        var areas = new UIPanel[] { screen.TopArea!, screen.EquipArea!, screen.BottomArea!, screen.CardPackArea! };
        EventManager.Instance.Dispatch(CustomEventType.BattleFail, new CustomEventArgs { args = [enemy] });
        Assert.True(screen.TableFlag);
        screen.WidgetFlag = true;
        // Blanking the saved role first means any text found after Close was written from here on,
        // not left by an earlier save.
        ProfileStore.Instance.GetProfile().roleInfo = "";

        screen.Close();

        Assert.NotEqual("", ProfileStore.Instance.GetProfile().roleInfo);
        Assert.False(screen.TableFlag);
        Assert.False(screen.WidgetFlag);
        Assert.True(table.IsDisposed);
        Assert.All(areas, a => Assert.True(a.IsDisposed));
        Assert.Null(ExploreScreen.Instance);
    }
}
