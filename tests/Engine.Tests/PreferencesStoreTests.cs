/*
 * Checks how PreferencesStore keeps typed values in a JSON file through restarts, damage, failed
 * writes and background saving. Each test works in its own temporary folder, and opening a second
 * store on the same path stands for a restart, since it sees only what reached the disk.
 * BeforeReplace, which the store calls after writing its temporary file and before renaming it,
 * lets tests look at, break or hold a save at that point. Background tests then use WaitForWrites
 * before they read results.
 */
using System.Text;

namespace Engine.Tests;

public class PreferencesStoreTests
{
    /// <summary>
    /// The clock is fixed at this instant, so names of files set aside can be predicted: 2026-12-31
    /// 03:58:07 becomes 20261231-035807.
    /// </summary>
    private static readonly DateTime Start = new(2026, 12, 31, 3, 58, 7, DateTimeKind.Utc);

    private static PreferencesStore Open(TempFolder temp) =>
        new(temp.File(PreferencesStore.FileName), FrameClock.CreateFixedStep(startUtc: Start));

    [Fact]
    public void Values_survive_a_restart_with_their_kinds()
    {
        // The values are picked to be hard to store: the smallest int, a float with no exact
        // binary form, NaN, which JSON has no number for, and strings with quotes, a line break
        // and JSON of their own.
        using var temp = new TempFolder();
        var store = Open(temp);
        store.SetInt("passCount", 3);
        store.SetInt("min", int.MinValue);
        store.SetFloat("volume", 0.1f);
        store.SetFloat("odd", float.NaN);
        store.SetString("name", "道友 \"quoted\"\n");
        store.SetString("json", "[{\"a\":1}]");
        store.SetInt("gone", 1);
        // Deleted before the first save, so the key must not reach the file at all.
        store.DeleteKey("gone");
        Assert.True(store.HasUnsavedChanges);
        Assert.True(store.Save());
        Assert.False(store.HasUnsavedChanges);

        var again = Open(temp);
        Assert.Equal(3, again.GetInt("passCount"));
        Assert.Equal(int.MinValue, again.GetInt("min"));
        Assert.Equal(0.1f, again.GetFloat("volume"));
        Assert.True(float.IsNaN(again.GetFloat("odd")));
        Assert.Equal("道友 \"quoted\"\n", again.GetString("name"));
        Assert.Equal("[{\"a\":1}]", again.GetString("json"));
        Assert.False(again.HasKey("gone"));
        Assert.Null(again.SetAsidePath);
    }

    [Fact]
    public void Missing_keys_and_keys_of_another_kind_give_the_default()
    {
        using var temp = new TempFolder();
        var store = Open(temp);
        store.SetString("s", "5");
        // The string "5" is not converted: a key has one kind, and asking for another gives the
        // default. Setting an int below replaces the string, after which the string getter falls
        // back.
        Assert.Equal(0, store.GetInt("s"));
        Assert.Equal(7, store.GetInt("missing", 7));
        Assert.Equal(1.5f, store.GetFloat("s", 1.5f));
        Assert.Equal("", store.GetString("missing"));
        store.SetInt("s", 5);
        Assert.Equal(5, store.GetInt("s"));
        Assert.Equal("fallback", store.GetString("s", "fallback"));
    }

    [Fact]
    public void Unsaved_values_are_lost_on_restart_but_saved_ones_are_not()
    {
        using var temp = new TempFolder();
        var store = Open(temp);
        store.SetInt("a", 1);
        store.Save();
        store.SetInt("a", 2);
        store.SetInt("b", 3);
        // The first store is still open and holds 2, but a new one reads the file, where the last
        // save left 1.
        Assert.Equal(1, Open(temp).GetInt("a"));
        Assert.False(Open(temp).HasKey("b"));
    }

    // Each character stands for one byte of the file (Latin-1), so rows can hold bytes that are not valid UTF-8.
    [Theory]
    [InlineData("{\"format\":1,\"values\":{\"a\":{\"int\":")]
    [InlineData("not json at all")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"format\":99,\"values\":{}}")]
    [InlineData("{\"format\":1,\"values\":{\"a\":{\"int\":1.5}}}")]
    [InlineData("{\"format\":1,\"values\":{\"a\":{\"bool\":true}}}")]
    [InlineData("")]
    [InlineData("{\"format\":1,\"values\":{\"a\":{\"string\":\"\u00ff\u00fe\"}}}")]
    [InlineData("{\"format\":1,\"values\":{\"\u00c3(\":{\"int\":1}}}")]
    [InlineData("{\"format\":1,\"values\":{\"a\":{\"string\":\"\\ud800\"}}}")]
    [InlineData("{\"format\":1,\"values\":{\"\\udc00x\":{\"int\":1}}}")]
    [InlineData("\u00ef\u00bb\u00bf\u00ef\u00bb\u00bf{\"format\":1,\"values\":{}}")]
    public void A_damaged_file_is_kept_aside_under_a_dated_name_and_defaults_load(string content)
    {
        using var temp = new TempFolder();
        var path = temp.File(PreferencesStore.FileName);
        var bytes = Encoding.Latin1.GetBytes(content);
        File.WriteAllBytes(path, bytes);
        var lines = new List<string>();
        // The event is static, so only lines naming this test's own path are kept. The handler is
        // attached before the store opens because the damage is found and logged in the
        // constructor.
        void OnLog(LogLevel level, string line) { if (line.Contains(path)) lines.Add(line); }
        Log.Written += OnLog;
        PreferencesStore store;
        try
        {
            store = Open(temp);
        }
        finally
        {
            Log.Written -= OnLog;
        }

        var aside = temp.File("preferences.damaged-20261231-035807.json");
        Assert.Equal(aside, store.SetAsidePath);
        // Comparing bytes rather than text shows that the damaged file was kept as it was,
        // including rows that are not valid UTF-8.
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        Assert.False(File.Exists(path));
        Assert.False(store.HasKey("a"));
        Assert.Contains(lines, l => l.Contains("kept as " + aside) && l.Contains("default settings"));

        // The game goes on: new values save to a fresh file, and a second damaged file does not overwrite the first one set aside.
        store.SetInt("a", 4);
        Assert.True(store.Save());
        Assert.Equal(4, Open(temp).GetInt("a"));
        // The clock has not moved, so this second damaged file gets the same date and time as the
        // first. The name is taken, and the store adds -2 instead of overwriting.
        File.WriteAllText(path, "{broken");
        var third = Open(temp);
        Assert.Equal(temp.File("preferences.damaged-20261231-035807-2.json"), third.SetAsidePath);
        Assert.Equal(bytes, File.ReadAllBytes(aside));
    }

    [Fact]
    public void A_file_that_begins_with_a_byte_order_mark_is_read()
    {
        using var temp = new TempFolder();
        var path = temp.File(PreferencesStore.FileName);
        // One byte order mark is accepted here, while the row with two of them in the damaged-file
        // test is refused.
        File.WriteAllBytes(path, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes("{\"format\":1,\"values\":{\"name\":{\"string\":\"道\"},\"coins\":{\"int\":7}}}")]);

        var store = Open(temp);

        Assert.Null(store.SetAsidePath);
        Assert.Equal(7, store.GetInt("coins"));
        Assert.Equal("道", store.GetString("name"));
        // A single file in the folder means that reading made no copy and set nothing aside.
        Assert.Single(Directory.GetFiles(temp.Path));
    }

    [Fact]
    public void A_folder_in_the_files_place_is_set_aside_and_saves_work()
    {
        using var temp = new TempFolder();
        var path = temp.File(PreferencesStore.FileName);
        // The inner folder makes the blocking one non-empty, so the check below can tell a move of
        // the whole folder from a delete and a new empty one.
        Directory.CreateDirectory(Path.Combine(path, "inside"));

        var store = Open(temp);

        var aside = temp.File("preferences.damaged-20261231-035807.json");
        Assert.Equal(aside, store.SetAsidePath);
        Assert.True(Directory.Exists(Path.Combine(aside, "inside")));
        store.SetInt("coins", 3);
        Assert.True(store.Save());
        Assert.Equal(3, Open(temp).GetInt("coins"));

        // A folder that takes the name during the session is moved aside too, and the save still lands.
        File.Delete(path);
        Directory.CreateDirectory(path);
        store.SetInt("coins", 4);
        // This time the folder is met while saving, not while opening. The first folder set aside
        // still holds the dated name, so this one ends in -2.
        Assert.True(store.Save());
        Assert.Equal(4, Open(temp).GetInt("coins"));
        Assert.True(Directory.Exists(temp.File("preferences.damaged-20261231-035807-2.json")));
    }

    [Fact]
    public void Every_save_writes_a_temporary_file_of_its_own_so_a_folder_under_the_old_name_blocks_nothing()
    {
        using var temp = new TempFolder();
        var path = temp.File(PreferencesStore.FileName);
        // Occupies the settings file's name plus the bare suffix. A store that wrote its temporary
        // file under that fixed name would fail each save here.
        Directory.CreateDirectory(path + PreferencesStore.TemporarySuffix);
        var store = Open(temp);
        var temporaries = new List<string>();
        // At this moment the temporary file is written but not yet renamed, so it can be seen in
        // the folder. GetFiles lists files only, which leaves the blocking folder out.
        store.BeforeReplace = () => temporaries.AddRange(Directory.GetFiles(temp.Path, "*" + PreferencesStore.TemporarySuffix));

        for (var i = 1; i <= 3; i++)
        {
            store.SetInt("coins", i);
            Assert.True(store.Save());
        }

        // Three saves gave three different names, each beginning with the settings file's name and
        // a dot.
        Assert.Equal(3, temporaries.Distinct().Count());
        Assert.All(temporaries, t => Assert.StartsWith(path + ".", t));
        Assert.Empty(Directory.GetFiles(temp.Path, "*" + PreferencesStore.TemporarySuffix));
        Assert.Equal(3, Open(temp).GetInt("coins"));
    }

    [Fact]
    public void Temporary_files_of_saves_that_never_finished_are_removed_on_opening()
    {
        using var temp = new TempFolder();
        var path = temp.File(PreferencesStore.FileName);
        File.WriteAllText(path, "{\"format\":1,\"values\":{\"coins\":{\"int\":5}}}");
        File.WriteAllText(path + PreferencesStore.TemporarySuffix, "{\"format\":1,\"val");
        // Leftovers are recognised with and without a part between the file name and the suffix.
        // The file other.tmp does not begin with the settings file's name and must stay.
        File.WriteAllText(path + ".0123abcd" + PreferencesStore.TemporarySuffix, "{");
        File.WriteAllText(temp.File("other.tmp"), "not ours");

        var store = Open(temp);

        Assert.Equal(5, store.GetInt("coins"));
        // Ordinal order puts "other" before "preferences", whatever order the folder is listed in.
        Assert.Equal([temp.File("other.tmp"), path], Directory.GetFiles(temp.Path).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_save_that_cannot_be_written_says_why_every_time_and_keeps_the_values()
    {
        using var temp = new TempFolder();
        // A file where the data folder should be: nothing can be created inside it, whoever runs the test.
        File.WriteAllText(temp.File("data"), "a file");
        var store = new PreferencesStore(Path.Combine(temp.File("data"), PreferencesStore.FileName), FrameClock.CreateFixedStep(startUtc: Start));
        var reasons = new List<string>();
        store.SaveFailed += reasons.Add;
        store.SetInt("coins", 9);

        Assert.False(store.Save());
        // The failed save left the change unsaved, so this one tries again and reports again
        // instead of returning true for having nothing to do.
        Assert.False(store.Save());

        Assert.Equal(2, reasons.Count);
        Assert.All(reasons, r => Assert.False(string.IsNullOrWhiteSpace(r)));
        Assert.Equal(reasons[^1], store.LastSaveError);
        Assert.True(store.HasUnsavedChanges);
        Assert.Equal(9, store.GetInt("coins"));
        Assert.Equal("a file", File.ReadAllText(temp.File("data")));

        // Once the place is usable again the next save lands and the error is gone.
        File.Delete(temp.File("data"));
        // With the blocking file gone the data folder does not exist, so this save has to create
        // it before it can write.
        Assert.True(store.Save());
        Assert.Null(store.LastSaveError);
        Assert.Equal(2, reasons.Count);
    }

    [Fact]
    public void A_save_interrupted_before_the_rename_leaves_the_old_file_whole()
    {
        using var temp = new TempFolder();
        var store = Open(temp);
        store.SetInt("coins", 10);
        store.Save();
        var good = File.ReadAllBytes(store.FilePath);

        store.SetInt("coins", 20);
        // The exception stands in for a crash between writing and renaming. Save turns it into
        // false, and the settings file has not been touched by then.
        store.BeforeReplace = () => throw new IOException("power cut");
        Assert.False(store.Save());
        Assert.Equal(good, File.ReadAllBytes(store.FilePath));
        Assert.Equal(10, Open(temp).GetInt("coins"));

        // The crash happened halfway through writing the temporary file: the old file still wins and the half-written one goes.
        File.WriteAllText(store.FilePath + PreferencesStore.TemporarySuffix, "{\"format\":1,\"values\":{\"coins\":{\"in");
        // Opening removes the half-written file without reading values from it and without
        // treating the settings as damaged, so nothing is set aside.
        var restarted = Open(temp);
        Assert.Equal(10, restarted.GetInt("coins"));
        Assert.Null(restarted.SetAsidePath);
        Assert.False(File.Exists(store.FilePath + PreferencesStore.TemporarySuffix));

        // Once the interruption is gone, the next save brings the new value.
        store.BeforeReplace = null;
        // No value is set again: the store still holds 20 as unsaved from the failed attempt.
        Assert.True(store.Save());
        Assert.Equal(20, Open(temp).GetInt("coins"));
    }

    [Fact]
    public void Save_without_changes_does_not_touch_the_file()
    {
        using var temp = new TempFolder();
        var store = Open(temp);
        // With nothing to write, Save succeeds without creating a file.
        Assert.True(store.Save());
        Assert.False(File.Exists(store.FilePath));
        store.SetInt("a", 1);
        store.Save();
        store.SetInt("a", 1);
        // Setting the value a key already has does not count as a change, so the next save would
        // have nothing to write.
        Assert.False(store.HasUnsavedChanges);
    }

    /// <summary>Bound on the waits for the background writer: reached only when a test is broken.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>
    /// In this mode Save returning true means that the snapshot was accepted, not that it is on
    /// disk; a test has to call WaitForWrites before relying on the file.
    /// </summary>
    private static PreferencesStore OpenInBackground(TempFolder temp)
    {
        var store = Open(temp);
        store.WritesInBackground = true;
        return store;
    }

    [Fact]
    public void A_save_in_the_background_is_written_off_the_calling_thread_and_the_newest_snapshot_wins()
    {
        using var temp = new TempFolder();
        var store = OpenInBackground(temp);
        using var writing = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var writers = new List<int>();
        var onDisk = new List<int>();
        // Runs on the writing thread: it reports that a write has begun, then holds it before the
        // rename. Once release is set it stays set, so the later write passes straight through.
        store.BeforeReplace = () =>
        {
            writers.Add(Environment.CurrentManagedThreadId);
            writing.Set();
            release.Wait(Patience);
        };
        // Reads the file back after each finished write, which records the values that reached the
        // disk in order.
        store.Saved += () => onDisk.Add(Open(temp).GetInt("coins"));

        // The first write is held before its rename; the saves made meanwhile return at once.
        store.SetInt("coins", 1);
        Assert.True(store.Save());
        // Makes sure that the snapshot of 1 is already being written. Otherwise the next save
        // could replace it while it waits, and 1 would never be written.
        Assert.True(writing.Wait(Patience));
        store.SetInt("coins", 2);
        Assert.True(store.Save());
        store.SetInt("coins", 3);
        Assert.True(store.Save());
        // Set without a save, so it belongs to no snapshot and keeps HasUnsavedChanges true after
        // the writes end.
        store.SetInt("coins", 4);
        Assert.True(store.IsWriting);
        // The first write is still held before its rename, so nothing is under the final name yet.
        Assert.False(File.Exists(store.FilePath));

        release.Set();
        store.WaitForWrites();

        Assert.False(store.IsWriting);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, writers);
        // The snapshot of 2 was replaced while it waited; 4 came after the last snapshot and is still unsaved.
        Assert.Equal([1, 3], onDisk);
        Assert.Equal(3, Open(temp).GetInt("coins"));
        Assert.True(store.HasUnsavedChanges);
        Assert.Null(store.LastSaveError);
    }

    [Fact]
    public void A_background_write_that_fails_is_told_in_the_context_of_the_save_and_the_next_save_tries_again()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("data"), "a file");
        var store = new PreferencesStore(Path.Combine(temp.File("data"), PreferencesStore.FileName), FrameClock.CreateFixedStep(startUtc: Start))
        {
            WritesInBackground = true,
        };
        var reasons = new List<string>();
        store.SaveFailed += reasons.Add;
        var frame = new MainThreadContext();
        var previous = SynchronizationContext.Current;
        store.SetInt("coins", 9);
        // The context is in place only around Save, which shows that the store remembers the one
        // current at that call and later posts the failure there.
        SynchronizationContext.SetSynchronizationContext(frame);
        try
        {
            // True although the write will fail: the outcome is not known yet and arrives through
            // SaveFailed.
            Assert.True(store.Save());
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
        store.WaitForWrites();

        // The failure waits for the frame's context, where the player's notice can be shown.
        Assert.Empty(reasons);
        // WaitForWrites waits for the writing, not for the report. That sits in the queue until
        // RunPending runs it on this thread.
        Assert.Equal(1, frame.PendingCount);
        frame.RunPending();
        Assert.Single(reasons);
        Assert.Equal(reasons[0], store.LastSaveError);
        Assert.True(store.HasUnsavedChanges);

        File.Delete(temp.File("data"));
        // The failed value 9 is still unsaved, so calling Save again is enough to retry it.
        Assert.True(store.Save());
        store.WaitForWrites();
        Assert.Null(store.LastSaveError);
        Assert.False(store.HasUnsavedChanges);
        Assert.Equal(9, new PreferencesStore(store.FilePath).GetInt("coins"));
        Assert.Single(reasons);
    }

    /// <summary>
    /// Starts a save from a destroy call, so the write begins while the host is already shutting
    /// down.
    /// </summary>
    private sealed class SaveOnDestroy(PreferencesStore store) : Behaviour
    {
        public override void OnDestroy()
        {
            store.SetInt("coins", 8);
            store.Save();
        }
    }

    [Fact]
    public void Ending_the_game_waits_for_the_last_background_write()
    {
        using var temp = new TempFolder();
        var store = OpenInBackground(temp);
        // The host is not handed the store directly, so the store is made the current one before
        // Shutdown.
        PreferencesStore.Current = store;
        var host = new HeadlessHost();
        host.Scene.CreateObject("saver").AddBehaviour(new SaveOnDestroy(store));
        host.RunFrame();
        // Stays -1 if the ending thread never gets as far as reading the file.
        var coinsWhenEnded = -1;
        // Shutdown has a thread of its own so that the write can watch that thread's state, and so
        // that a hang ends at the Join limit instead of blocking the test.
        var ending = new Thread(() =>
        {
            host.Shutdown();
            coinsWhenEnded = Open(temp).GetInt("coins");
        });
        // The last write is held until the ending thread either waits for it or has finished without it.
        store.BeforeReplace = () => SpinWait.SpinUntil(() => (ending.ThreadState & (ThreadState.WaitSleepJoin | ThreadState.Stopped)) != 0);

        // The hook has to be in place first, because the save starts inside Shutdown. If Shutdown
        // waits, the thread counts as waiting, the write goes on and 8 is read. If it did not
        // wait, the thread would read the default 0 and stop, which also frees the write, and the
        // check below would fail.
        ending.Start();
        Assert.True(ending.Join(Patience));

        Assert.Equal(8, coinsWhenEnded);
        Assert.False(store.IsWriting);
    }
}
