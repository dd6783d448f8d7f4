/*
 * Plays a run up to a save, then reads the store file from disk the way a newly started process
 * would and compares the result with the role still in memory. One test goes through the named
 * save points; the other copies the file on each Saved event of the store and loads the copies
 * afterwards. LoadAfterKill plays the restart by swapping the process-wide store and putting the
 * running one back.
 */
using Engine;
using Mono;
using Model;

namespace Logic.Tests.Model;

/// <summary>
/// A run killed at any moment: every save point is on disk when it returns, and a file copied after each write (what a
/// kill between two writes leaves) always holds a run and packs that agree.
/// </summary>
[Collection(RandomSourceCollection.Name)]
public sealed class RunKillTests
{
    /// <summary>What a new process finds in <paramref name="file"/>: a store read from it and the run it holds.</summary>
    private static RoleInfo? LoadAfterKill(RoleWorld world, string file)
    {
        // A folder of its own per call, so that whatever loading writes lands beside the copy and
        // the snapshot stays as it was.
        var copy = Path.Combine(world.Folder, "after-kill-" + Guid.NewGuid().ToString("N"), PreferencesStore.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
        File.Copy(file, copy);
        var running = PreferencesStore.Current;
        // Drops the profile held in memory; without this the load could be answered from the
        // running game instead of the file.
        ProfileStore.Instance.Reset();
        PreferencesStore.Current = new PreferencesStore(copy);
        try
        {
            return world.Data.LoadRun();
        }
        finally
        {
            // Reset again before the running store returns, even when the load throws, so nothing
            // read from the copy leaks into the run.
            ProfileStore.Instance.Reset();
            PreferencesStore.Current = running;
        }
    }

    /// <summary>
    /// These names have to match the cases in Play: one without a case does nothing there, and the
    /// test would merely check the first save.
    /// </summary>
    public static TheoryData<string> SavePoints => new() { "day advanced", "save age reached", "rest", "realm reached", "purchase", "card taken from a pack" };

    private static void Play(RoleInfo role, GameDataRoot data, string savePoint)
    {
        switch (savePoint)
        {
            case "day advanced":
                role.PassTime(1, true, false);
                role.AddCurrency(72);
                data.SaveRun();
                break;
            case "save age reached":
                // Makes the very next step reach the save age, so PassTime saves by itself; the
                // money is added first to be part of that save.
                role.nextSaveAge = role.actionAge + 1;
                role.AddCurrency(72);
                role.PassTime(1, true, false);
                break;
            case "rest":
                role.AddCurrency(72);
                role.PassTime(1, false, true);
                break;
            case "realm reached":
                role.AddCurrency(72);
                role.SetLevel(2);
                break;
            case "purchase":
                role.AddCurrency(200);
                role.currency -= 128;
                data.SaveRole();
                break;
            case "card taken from a pack":
                var card = role.cardPacks[0].cards[0];
                role.cardPacks[0].cards.RemoveAt(0);
                role.AddCard(card);
                role.AddCurrency(72);
                data.SaveRun();
                data.SaveCardPacks();
                break;
        }
    }

    [Theory]
    [MemberData(nameof(SavePoints))]
    public void A_run_killed_right_after_a_save_point_comes_back_as_that_save_point(string savePoint)
    {
        using var world = new RoleWorld();
        var role = world.StartCurrentRun();
        world.Data.SaveRun();

        Play(role, world.Data, savePoint);
        var saved = JsonHelper.ToJson(role);
        var savedPacks = JsonHelper.ToJson(role.cardPacks);

        // Nothing is flushed by hand first: the save point must have reached the disk by the time
        // it returned.
        var loaded = LoadAfterKill(world, world.StorePath);
        Assert.NotNull(loaded);
        Assert.Equal((role.age, role.currency, role.level, role.cards.Count), (loaded.age, loaded.currency, loaded.level, loaded.cards.Count));
        Assert.Equal(saved, JsonHelper.ToJson(loaded));
        Assert.Equal(savedPacks, JsonHelper.ToJson(loaded.cardPacks));
    }

    [Fact]
    public void A_kill_between_any_two_writes_finds_a_run_whose_cards_are_each_in_one_place()
    {
        using var world = new RoleWorld();
        var role = world.StartCurrentRun();
        var writes = new List<string>();
        void Copy()
        {
            var path = Path.Combine(world.Folder, $"write-{writes.Count}.json");
            File.Copy(world.StorePath, path);
            writes.Add(path);
        }
        PreferencesStore.Current.Saved += Copy;
        try
        {
            world.Data.SaveRun();
            for (var step = 0; step < 10; step++)
            {
                var pack = role.cardPacks[step % role.cardPacks.Count];
                if (pack.cards.Count > 0)
                {
                    // Taking a card out of a pack, as the pack area does; an unrelated value is saved on the way.
                    var card = pack.cards[0];
                    pack.cards.RemoveAt(0);
                    role.AddCard(card);
                    RoleWorld.Profile.adCount += 1;
                    world.Data.SaveRun();
                    world.Data.SaveCardPacks();
                }
                role.PassTime(1, true, false);
                world.Data.SaveRun();
            }
        }
        finally
        {
            PreferencesStore.Current.Saved -= Copy;
        }

        Assert.True(writes.Count >= 10);
        var ages = new List<int>();
        foreach (var write in writes)
        {
            var loaded = LoadAfterKill(world, write);
            Assert.NotNull(loaded);
            var owned = loaded.cards.Select(c => c.guid).ToHashSet();
            Assert.DoesNotContain(loaded.cardPacks.SelectMany(p => p.cards), c => owned.Contains(c.guid));
            // The start packs hold 15 cards and the role none; after one is taken it is 1 + 14.
            // The set drops repeated guids, so a card owned twice would also break the sum.
            Assert.Equal(15, owned.Count + loaded.cardPacks.Sum(p => p.cards.Count));
            ages.Add(loaded.age);
        }
        // The last write carries the final age, so the end of the play was not left unsaved.
        Assert.Equal(role.age, ages[^1]);
    }
}
