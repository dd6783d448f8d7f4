/*
 * Checks that the player's lists in world.Data and their JSON text in RoleWorld.Profile stay in
 * step through loading, unlocking, ranking, claiming and saving. Each test opens its own
 * RoleWorld, acts through world.Data or the achievement helpers, and then compares the live
 * objects with the stored text or with values read from the tables. The profile is reached
 * statically while the world is an instance, so the world must exist before the profile is used
 * and is disposed at the end of the test. Tests that count events create their EventRecorder
 * before the action, since a later one would miss it.
 */
using Engine;
using Mono;
using Model;

namespace Logic.Tests.Model;

[Collection(RandomSourceCollection.Name)]
public sealed class GameDataRootTests
{
    [Fact]
    public void Load_on_a_new_install_makes_one_achievement_per_row_and_one_technology_per_branch()
    {
        using var world = new RoleWorld();

        // Both sides are compared as sequences, so the achievements must also stand in table
        // order, not merely have the same IDs.
        Assert.Equal(ConfigTables.Instance.GetAllConfigs<AchievementConfig>().Select(r => r.ID), world.Data.GetAchievements().Select(a => a.achievementID));
        Assert.Equal(TechnologyTables.Groups, world.Data.GetTechnologies().Select(t => t.groupID));
        Assert.All(world.Data.GetTechnologies(), t => Assert.Equal(0, t.level));
        // Nothing in this test saves explicitly, so the text found here shows that the filled-in
        // list was already written back. An empty list is stored as "[]", not as an empty string.
        Assert.Equal(JsonHelper.ToJson(world.Data.achievements), RoleWorld.Profile.achievement);
        Assert.Equal("[]", RoleWorld.Profile.unlockCard);
    }

    [Fact]
    public void A_saved_list_that_lacks_a_newer_row_gains_just_that_row()
    {
        using var world = new RoleWorld();
        var achievements = world.Data.GetAchievements();
        achievements[0].progress = 5;
        var last = achievements[^1];
        achievements.Remove(last);
        // Writing the shortened list straight to the profile imitates a save made before the last
        // row existed. The progress of 5 on the first entry tells a kept entry from one rebuilt
        // from the table.
        RoleWorld.Profile.achievement = JsonHelper.ToJson(achievements);

        world.Data.Load();

        Assert.Equal(5, world.Data.achievements[0].progress);
        // The missing row comes back at the end of the list with progress 0, while the saved
        // entries keep their place.
        Assert.Equal(last.achievementID, world.Data.achievements[^1].achievementID);
        Assert.Equal(0, world.Data.achievements[^1].progress);
    }

    [Fact]
    public void One_unreadable_profile_value_falls_back_to_its_default_and_is_kept_under_a_backup_key()
    {
        using var world = new RoleWorld();
        RoleWorld.Profile.unlockCard = "[101, 102]";
        // The text breaks off in the middle of an object, so it cannot be parsed. The valid card
        // list set beside it shows that the failure stays confined to one value.
        const string Broken = "[{\"achievementID\": 1, \"progress\": ";
        RoleWorld.Profile.achievement = Broken;
        var log = new LogRecorder();

        // The recorder is closed before the checks, so its lines end with what Load logged.
        using (log)
        {
            world.Data.Load();
        }

        Assert.Equal(ConfigTables.Instance.GetAllConfigs<AchievementConfig>().Length, world.Data.achievements.Count);
        Assert.Equal([101, 102], world.Data.unlockCards);
        // The damaged text is kept character for character under the backup key, because the
        // profile value itself is overwritten with the default list.
        Assert.Equal(Broken, PrefsHelper.GetString("profile.achievement" + PlayerBaseData.BackupSuffix));
        Assert.Equal(JsonHelper.ToJson(world.Data.achievements), RoleWorld.Profile.achievement);
        Assert.Contains(log.Lines, l => l.Contains("profile.achievement", StringComparison.Ordinal));

        // A second damaged copy does not overwrite the first one kept aside.
        RoleWorld.Profile.achievement = "{";
        world.Data.Load();
        Assert.Equal(Broken, PrefsHelper.GetString("profile.achievement" + PlayerBaseData.BackupSuffix));
        // The first backup key is already taken, so the next damaged text goes under the same key
        // with "2" added.
        Assert.Equal("{", PrefsHelper.GetString("profile.achievement" + PlayerBaseData.BackupSuffix + "2"));
    }

    [Fact]
    public void Unlocks_write_once_and_raise_once()
    {
        using var world = new RoleWorld();
        using var events = new EventRecorder(RoleEvents.ProgressChanged);

        world.Data.UnlockCard(4101);
        // The text is captured between the two equal calls, so a second unlock that added 4101
        // again would show up as a difference.
        var written = RoleWorld.Profile.unlockCard;
        world.Data.UnlockCard(4101);
        world.Data.UnlockNPC(2);
        world.Data.UnlockNPC(2);

        Assert.Equal("[4101]", written);
        Assert.Equal(written, RoleWorld.Profile.unlockCard);
        Assert.Equal("[2]", RoleWorld.Profile.unlockNPC);
        // Unlocking an NPC also selects it; SetSelectNPCs later replaces that selection instead of
        // adding to it.
        Assert.Equal("[2]", RoleWorld.Profile.selectNPC);
        // Four calls raise two events: one for the new card, one for the new NPC and none for the
        // repeats.
        Assert.Equal(2, events.Raised.Count);
        world.Data.SetSelectNPCs([1]);
        Assert.Equal("[1]", RoleWorld.Profile.selectNPC);
    }

    [Fact]
    public void Ranks_keep_the_best_entries_higher_realms_first_then_the_younger()
    {
        using var world = new RoleWorld();
        for (var i = 0; i < GameDataRoot.MaxRanks; i++)
        {
            // Realms cycle through 2 to 6 and ages rise by one, so the list fills to its limit
            // without two equal entries.
            world.Data.AddRank(new Rank { levelConfigID = 2 + i % 5, age = 100 + i });
        }

        // This rank is younger than the others but of a lower realm. Realm is compared first, so
        // its age does not help, and -1 reports that it found no place.
        var weakest = new Rank { levelConfigID = 1, age = 10 };
        Assert.Equal(-1, world.Data.AddRank(weakest));
        // The opposite case: the oldest entry has the highest realm and goes to index 0. The count
        // stays at MaxRanks, so another entry has to drop out.
        var best = new Rank { levelConfigID = 9, age = 500 };
        Assert.Equal(0, world.Data.AddRank(best));

        var sorted = world.Data.GetSortedRanks();
        Assert.Equal(GameDataRoot.MaxRanks, sorted.Count);
        Assert.Same(best, sorted[0]);
        Assert.DoesNotContain(weakest, sorted);
        for (var i = 1; i < sorted.Count; i++)
        {
            Assert.True(GameDataRoot.CompareRanks(sorted[i - 1], sorted[i]) <= 0);
        }
        Assert.Equal(JsonHelper.ToJson(world.Data.ranks), RoleWorld.Profile.rank);
    }

    [Fact]
    public void An_achievement_is_stamped_once_when_it_can_be_claimed_and_claimed_once()
    {
        using var world = new RoleWorld();
        world.Clock.BeginFrame();
        using var events = new EventRecorder(RoleEvents.AchievementReached, RoleEvents.AchievementClaimed);

        // Progress runs through 2, 3 and 4. A claim at 2 is refused, and by 4 the reached event
        // has been raised just once, so progress may go on counting without a second stamp.
        world.Data.AddAchievementProgress(2, 2);
        Assert.False(world.Data.ClaimAchievement(2));
        world.Data.AddAchievementProgress(2, 1);
        world.Data.AddAchievementProgress(2, 1);

        var achievement = world.Data.achievements.Single(a => a.achievementID == 2);
        Assert.Equal(4, achievement.progress);
        Assert.Equal(Core.TimeHelper.ClientNow(), achievement.time);
        // The event carries the list's own achievement object as its first argument, not a copy.
        Assert.Same(achievement, Assert.Single(events.Of(RoleEvents.AchievementReached))!.args![0]);
        Assert.True(world.Data.ClaimAchievement(2));
        Assert.False(world.Data.ClaimAchievement(2));
        Assert.Single(events.Of(RoleEvents.AchievementClaimed));
        Assert.Contains("\"isGet\":true", RoleWorld.Profile.achievement);
    }

    [Fact]
    public void The_reporter_passes_progress_of_its_two_achievements()
    {
        using var world = new RoleWorld();
        var reporter = new AchievementReporter();

        reporter.ReportRunFinished();
        reporter.ReportBeastSlain();
        reporter.ReportBeastSlain();
        // Advance adds one point and AddProgress the given two, which makes the 3 expected for
        // achievement 2.
        AchievementTracker.Advance(2);
        AchievementTracker.AddProgress(2, 2);
        // No achievement has this ID; the call must pass without throwing and leave the three
        // totals below as they are.
        reporter.AddProgress(12345, 1);

        Assert.Equal(1, world.Data.achievements.Single(a => a.achievementID == AchievementReporter.RunAchievementID).progress);
        Assert.Equal(2, world.Data.achievements.Single(a => a.achievementID == AchievementReporter.BeastAchievementID).progress);
        Assert.Equal(3, world.Data.achievements.Single(a => a.achievementID == 2).progress);
    }

    [Fact]
    public void Setting_a_technology_replaces_its_branch_and_writes_the_list()
    {
        using var world = new RoleWorld();
        var row = TechnologyTables.GetRow(TechnologyGroup.LifeSpan, 2)!;
        using var events = new EventRecorder(RoleEvents.TechnologyChanged);

        world.Data.SetTechnology(new Technology(row));

        Assert.Equal(2, world.Data.GetTechnology(TechnologyGroup.LifeSpan)!.level);
        // Finding a single entry for the branch proves that the new technology took the old one's
        // place and was not appended.
        Assert.Single(world.Data.technologies, t => t.groupID == TechnologyGroup.LifeSpan);
        Assert.Equal(JsonHelper.ToJson(world.Data.technologies), RoleWorld.Profile.technology);
        Assert.Single(events.Raised);
        // A new run now starts with the branch's extra life span.
        Assert.Equal(RoleInfo.BaseLifeSpan + row.values[0], world.Data.StartRun().lifeSpan);
    }

    [Fact]
    public void Save_role_keeps_the_health_as_the_saved_health()
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        role.hp = 64;

        world.Data.SaveRole();

        // SaveRole copies the current health into saveHp before writing, so the object and the
        // stored text both show 64.
        Assert.Equal(64, role.saveHp);
        Assert.Contains("\"saveHp\":64", RoleWorld.Profile.roleInfo);
        Assert.Same(role, world.Data.CurrentRole);
        world.Data.ClearSavedRun();
        Assert.Equal("", RoleWorld.Profile.roleInfo);
    }

    /// <summary>
    /// Rows 1, 3 and 5 give cards of their own number, while row 9 gives TopCardLevel. The role has
    /// to be started first, because the card level is taken from it.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    [InlineData(9, GameDataRoot.TopCardLevel)]
    public void New_cards_take_their_level_from_the_realm(int levelRow, int expected)
    {
        using var world = new RoleWorld();
        world.StartRole(levelRow);

        Assert.Equal(expected, world.Data.NextCardConfigID2());
    }
}
