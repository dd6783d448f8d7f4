using Game.Tests.Play;
using Model;
using Mono;

namespace Game.Tests.Run;

[Collection(GameCollection.Name)]
public sealed class LeaveRunTests
{
    public const int Seed = 20261231;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_settings_of_a_run_leave_it_for_the_main_menu_with_the_run_kept_to_continue_also_during_a_fight(bool fighting)
    {
        using var player = new HeadlessPlayer();
        // A run begun from the preparation draws its first packs, so the same run comes each time only from a seeded draw.
        Core.RandomHelper.SetSeed(Seed);
        var screen = player.StartNewRun();
        Card? foe = null;
        if (fighting)
        {
            // The first packs are drawn, not the guide's fixed ones: the fight comes from a pack that holds a foe, which
            // a drawn pack puts at its front.
            var pack = screen.CardPackArea!.PackViews.Select(v => v.Pack)
                .FirstOrDefault(p => p.cards.Any(c => c.cardConfig is { } row && CardKinds.IsEnemy(row.type)));
            Assert.True(pack != null, "no first pack holds a foe");
            var cardsBefore = pack.cards.Count;
            for (var taps = 0; screen.TableCard == null; taps++)
            {
                Assert.True(taps < cardsBefore, "the pack gave no foe");
                player.Click(screen.CardPackArea!.PackViews.Single(v => v.Pack == pack).Component!);
                player.Frames(HeadlessPlayer.SettleFrames);
            }
            foe = screen.TableCard;
            player.Until(() => !screen.TableBusy && screen.CardSlotController?.CardView?.LinkedItems.Count > 0);
            Assert.True(HeadlessPlayer.Role!.isInFighting);
        }
        var role = screen.Role!;
        role.age = 20;
        role.currency = 122;
        player.Click(screen.TopArea!.Binding.n24);
        player.Until(() => player.Shown<SettingsPanel>() != null);
        var settings = player.Shown<SettingsPanel>()!;

        player.Click(settings.binding.n21);
        player.Until(() => ExploreScreen.Instance == null && MainMenu.Instance is { IsShown: true, IsOpening: false });

        Assert.True(MainMenu.HasSavedRun);
        // The run is on disk as it was left, before the menu shows: what a kill now would find.
        var onDisk = new Engine.PreferencesStore(Engine.PreferencesStore.Current.FilePath).GetString("profile.roleInfo");
        var saved = Mono.JsonHelper.FromJson<Model.RoleInfo>(onDisk)!;
        Assert.Equal((20, 122), (saved.age, saved.currency));
        Assert.True(MainMenu.Instance!.binding.n0.Visible);
        player.Until(() => HeadlessPlayer.Reachable(MainMenu.Instance.binding.n0));
        if (foe != null)
        {
            // The fight left is there again when the run is continued.
            var continued = player.ContinueRun();
            player.Until(() => continued.TableCard != null);
            Assert.Equal(foe.guid, continued.TableCard!.guid);
        }
        Assert.Empty(player.World.Errors);
    }

    [Fact]
    public void A_run_left_hurt_continues_with_the_health_it_was_left_with()
    {
        using var player = new HeadlessPlayer();
        Core.RandomHelper.SetSeed(Seed);
        var screen = player.StartNewRun();
        var role = screen.Role!;
        role.TakeDamage(role.maxHp / 3, false, false, true);
        var (hp, maxHp) = (role.hp, role.maxHp);
        Assert.True(hp < maxHp);
        player.Click(screen.TopArea!.Binding.n24);
        player.Until(() => player.Shown<SettingsPanel>() != null);
        player.Click(player.Shown<SettingsPanel>()!.binding.n21);
        player.Until(() => ExploreScreen.Instance == null && MainMenu.Instance is { IsShown: true, IsOpening: false });

        var continued = player.ContinueRun();
        player.Frames(HeadlessPlayer.SettleFrames);

        Assert.Equal((hp, maxHp), (continued.Role!.hp, continued.Role.maxHp));
        Assert.Empty(player.World.Errors);
    }
}
