/*
 * Runs the resource updater against a local server that breaks its promises and checks that one
 * bad file neither stops the others nor leaves traces. Each test publishes version 1.0.0 with a
 * manifest, spoils something, calls Run, and then compares the updater's Failed and Downloaded
 * lists with the update folder and the server's request log. Timeouts use a fake clock that the
 * server moves forward once it holds the request, so no test waits in real time.
 */
using System.Text;
using System.Text.Json;
using Main;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests;

/// <summary>The update against servers and manifests that misbehave: wrong lengths, stalls, null entries, odd names, links.</summary>
public sealed partial class ResourceUpdateTests
{
    /// <summary>
    /// The first two cases can be refused from the announced length alone. Endless announces none,
    /// so it is only caught by counting the bytes as they arrive.
    /// </summary>
    public enum BadLength
    {
        AnnouncedLonger,
        AnnouncedShorter,
        Endless,
    }

    [Theory]
    [InlineData(BadLength.AnnouncedLonger, "announces 4096 bytes, 10 were expected")]
    [InlineData(BadLength.AnnouncedShorter, "announces 4 bytes, 10 were expected")]
    [InlineData(BadLength.Endless, "runs past the expected 10 bytes")]
    public void A_body_of_another_length_than_the_manifest_says_is_refused_without_being_kept(BadLength kind, string reason)
    {
        var promised = "ten bytes!"u8.ToArray();
        var next = "next"u8.ToArray();
        // Only next.txt is served here; big.bin is in the manifest with 10 bytes, and each case
        // below supplies its own wrong answer for it.
        ServeVersion("1.0.0", Manifest(Entry("big.bin", promised), Entry("next.txt", next)), ("next.txt", next));
        switch (kind)
        {
            case BadLength.AnnouncedLonger:
                _server.Put(FileUrl("1.0.0", "big.bin"), new byte[4096]);
                break;
            case BadLength.AnnouncedShorter:
                _server.Put(FileUrl("1.0.0", "big.bin"), "tiny"u8.ToArray());
                break;
            case BadLength.Endless:
                _server.EndlessOn(FileUrl("1.0.0", "big.bin"));
                break;
        }

        var (updater, calls) = Run();

        Assert.Single(calls);
        var failed = Assert.Single(updater.Failed);
        Assert.Equal("big.bin", failed.FileName);
        Assert.Contains(reason, failed.Reason);
        Assert.Equal(["next.txt"], updater.Downloaded);
        // Neither the refused bytes nor the temporary folder may remain, or a later start could
        // take them for a finished file.
        Assert.Null(LocalText("big.bin"));
        Assert.False(Directory.Exists(TemporaryFolder));
    }

    [Fact]
    public void A_stalled_file_times_out_on_the_updaters_clock_and_the_next_file_still_comes()
    {
        // This clock stands still unless it is advanced, so the timeout cannot fire before the
        // server has the request in hand.
        var clock = new FakeTimeProvider();
        var stalled = "never sent"u8.ToArray();
        var next = "next"u8.ToArray();
        ServeVersion("1.0.0", Manifest(Entry("stalled.bin", stalled), Entry("next.txt", next)), ("next.txt", next));
        _server.StallOn(FileUrl("1.0.0", "stalled.bin"), () => clock.Advance(ResourceUpdater.DefaultConnectTimeout));

        var (updater, calls) = Run(configure: u => u.Clock = clock);

        Assert.Single(calls);
        var failed = Assert.Single(updater.Failed);
        Assert.Equal("stalled.bin", failed.FileName);
        Assert.Contains("no reply within 10 s", failed.Reason);
        Assert.Equal(["next.txt"], updater.Downloaded);
        // Less time than the budget has passed, so it was the limit on a single request that ended
        // the wait.
        Assert.True(clock.GetUtcNow() - clock.Start < ResourceUpdater.DefaultBudget);
    }

    [Fact]
    public void When_the_budget_runs_out_the_game_starts_with_the_files_it_has_and_the_rest_is_fetched_next_time()
    {
        var clock = new FakeTimeProvider();
        var first = "first"u8.ToArray();
        var stalled = "stalled"u8.ToArray();
        var last = "last"u8.ToArray();
        // The order matters: one file finishes before the budget ends, one is being fetched at
        // that moment, and one has not been started.
        var manifest = Manifest(Entry("first.txt", first), Entry("stalled.bin", stalled), Entry("last.txt", last));
        ServeVersion("1.0.0", manifest, ("first.txt", first), ("last.txt", last));
        _server.StallOn(FileUrl("1.0.0", "stalled.bin"), () => clock.Advance(ResourceUpdater.DefaultBudget));

        // No per-request limit: only the budget can end the wait.
        var (updater, calls) = Run(configure: u =>
        {
            u.Clock = clock;
            u.ConnectTimeout = Timeout.InfiniteTimeSpan;
            u.IdleTimeout = Timeout.InfiniteTimeSpan;
        });

        // The update still reports success, as the game can start with what it has.
        Assert.Equal([true], calls);
        Assert.Equal(["first.txt"], updater.Downloaded);
        Assert.Equal("stalled.bin", Assert.Single(updater.Failed).FileName);
        Assert.DoesNotContain(FileUrl("1.0.0", "last.txt"), _server.Requests);
        // The message says that the update timed out and that one remaining file will be
        // downloaded at the next start. That one is last.txt; stalled.bin was already requested
        // and counts as failed.
        Assert.Contains("更新超时，其余1个文件下次启动时下载", _log);
        Assert.Equal("first", LocalText("first.txt"));
        // The saved list names only the file that really arrived, which is how the next run knows
        // to fetch the other two.
        var saved = AssetMD5Info.Parse(LocalText("MD5.txt")!)!;
        Assert.Equal(["first.txt"], saved.fileInfo!.Select(f => f.fileName));

        // The server checks for a stall before it looks for a body, so the stall has to be lifted
        // as well as the file supplied.
        _server.Answer(FileUrl("1.0.0", "stalled.bin"));
        _server.Put(FileUrl("1.0.0", "stalled.bin"), stalled);
        var (again, _) = Run();
        Assert.Empty(again.Failed);
        Assert.Equal(["stalled.bin", "last.txt"], again.Downloaded);
    }

    [Fact]
    public void Null_entries_count_as_failed_files_and_the_rest_of_the_update_goes_on()
    {
        var one = "one"u8.ToArray();
        var two = "two"u8.ToArray();
        // The entries keep their data in public fields, which the serializer leaves out unless
        // IncludeFields is set.
        var entries = JsonSerializer.Serialize(new[] { Entry("one.txt", one), Entry("two.txt", two) }, new JsonSerializerOptions { IncludeFields = true });
        // Cutting the first and last character removes the array's brackets, so the two entries
        // can sit between nulls. The nulls land at positions 0 and 3, and with no name to report
        // they appear as fileInfo[0] and fileInfo[3].
        var manifest = "{\"fileInfo\":[null," + entries[1..^1] + ",null]}";
        ServeVersion("1.0.0", manifest, ("one.txt", one), ("two.txt", two));
        // The list from an earlier run holds a null too, so comparing with it must cope as well.
        LocalFile("MD5.txt", "{\"fileInfo\":[null]}");

        var (updater, calls) = Run();

        Assert.Equal([true], calls);
        Assert.Equal(["one.txt", "two.txt"], updater.Downloaded);
        Assert.Equal(["fileInfo[0]", "fileInfo[3]"], updater.Failed.Select(f => f.FileName));
        var saved = AssetMD5Info.Parse(LocalText("MD5.txt")!)!;
        Assert.Equal(["one.txt", "two.txt"], saved.fileInfo!.Select(f => f.fileName));
    }

    [Fact]
    public void Names_that_look_like_temporary_files_are_ordinary_files()
    {
        // Several names equal another one plus a suffix. If the updater kept partial files beside
        // the real ones under such names, a.txt could overwrite or delete a.txt.download.
        var names = new[] { "a.txt.download", "a.txt", "b.txt.download.part", "b.txt.download", "MD5.txt.download", "versionInfo.txt.download" };
        var files = names.Select(n => (Name: n, Bytes: Encoding.UTF8.GetBytes("contents of " + n))).ToArray();
        ServeVersion("1.0.0", Manifest(files.Select(f => Entry(f.Name, f.Bytes)).ToArray()), files);

        var (updater, _) = Run();

        Assert.Empty(updater.Failed);
        Assert.Equal(names, updater.Downloaded);
        foreach (var name in names)
        {
            Assert.Equal("contents of " + name, LocalText(name));
        }
        Assert.False(Directory.Exists(TemporaryFolder));
    }

    /// <summary>
    /// One case reaches the outside through a linked folder, the other names a file that is itself
    /// a link.
    /// </summary>
    [Theory]
    [InlineData("linked/picture.png", true)]
    [InlineData("linked.txt", false)]
    public void A_path_through_a_link_in_the_update_folder_is_refused_and_nothing_outside_changes(string name, bool folderLink)
    {
        var outside = Path.Combine(_folder.FullName, "outside");
        Directory.CreateDirectory(outside);
        var outsideFile = Path.Combine(outside, "kept.txt");
        File.WriteAllText(outsideFile, "mine");
        Directory.CreateDirectory(UpdateFolder);
        if (folderLink)
        {
            Directory.CreateSymbolicLink(Path.Combine(UpdateFolder, "linked"), outside);
        }
        else
        {
            File.CreateSymbolicLink(Path.Combine(UpdateFolder, "linked.txt"), outsideFile);
        }
        var bytes = "payload"u8.ToArray();
        // The server really offers the file, so the refusal cannot come from a missing download.
        ServeVersion("1.0.0", Manifest(Entry(name, bytes)), (name, bytes));

        var (updater, _) = Run();

        Assert.Equal((name, "the path goes through a link"), Assert.Single(updater.Failed));
        // Nothing was added beside kept.txt, and its text is unchanged, so the link was not
        // written through.
        Assert.Equal(["kept.txt"], Directory.GetFiles(outside).Select(Path.GetFileName));
        Assert.Equal("mine", File.ReadAllText(outsideFile));
        // The path is checked before the download, so the server never sees a request for it.
        Assert.DoesNotContain(FileUrl("1.0.0", name), _server.Requests);
    }
}
