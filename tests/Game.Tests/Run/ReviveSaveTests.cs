/*
 * Copies the preferences file at each save during a watched revive and checks that the ad count
 * and the revived run change in the same write. Read hangs on the Saved event from just before the
 * revive press, and opens each copy in a store of its own, so it sees what is on disk and not what
 * is in memory.
 */
using Engine;
using Model;
using Mono;

namespace Game.Tests.Run;

[Collection(GameCollection.Name)]
public sealed class ReviveSaveTests
{
    [Fact]
    public void A_kill_at_any_write_of_a_revive_finds_the_watched_offer_and_the_revived_run_together_or_neither()
    {
        using var world = new SettleWorld();
        var failure = world.Fall();
        var watched = SettleWorld.Profile.adCount;
        var writes = new List<(int adCount, bool revived)>();
        void Read()
        {
            // The running count names the folder, so each copy keeps the store's file name without
            // colliding.
            var copy = Path.Combine(Path.GetDirectoryName(PreferencesStore.Current.FilePath)!, $"kill-{writes.Count}", PreferencesStore.FileName);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(PreferencesStore.Current.FilePath, copy);
            var store = new PreferencesStore(copy);
            var run = store.GetString(PlayerBaseData.Key(nameof(PlayerBaseData.roleInfo)));
            var role = string.IsNullOrEmpty(run) ? null : JsonHelper.FromJson<RoleInfo>(run);
            writes.Add((store.GetInt(PlayerBaseData.Key(nameof(PlayerBaseData.adCount))), role is { isADRevive: true, hp: > 0 }));
        }
        PreferencesStore.Current.Saved += Read;
        try
        {
            world.Click(failure.ReviveButton);
            world.WatchOffer();
            world.Until(() => world.Failure == null);
        }
        finally
        {
            PreferencesStore.Current.Saved -= Read;
        }

        Assert.True(world.Role.isADRevive);
        Assert.NotEmpty(writes);
        // With 0 offers watched before, (0, false) and (1, true) pass; (1, false) or (0, true)
        // would be half a revive.
        Assert.All(writes, w => Assert.True(w == (watched, false) || w == (watched + 1, true), $"a write held {w}"));
        Assert.Equal((watched + 1, true), writes[^1]);
    }
}
