/*
 * Runs the game against data folders that are damaged or cannot be written, and checks what the
 * player is told through DataNotices. The damage is either laid down before the world is built, or
 * made after the title screen is reached by putting a file where the folder was. PreferencesStore
 * and ProfileStore then fail, and one notice at a time appears on the UI root until its close
 * button is clicked. Reported keeps the kinds already told, in order, which is how the tests see
 * that none is repeated.
 */
using Common;
using Engine;
using Main;
using Model;
using Mono;
using Ui;

namespace Game.Tests;

[Collection(GameCollection.Name)]
public sealed class DataNoticeTests
{
    /// <summary>
    /// The whole name, stamp included, is expected both in the notice's text and on disk.
    /// </summary>
    private const string Aside = "preferences.damaged-20260101-000000.json";

    public enum Start
    {
        Fresh,
        DamagedFile,
        UndecodableText,
        FolderInPlace,
    }

    /// <summary>
    /// Runs before the game opens its preferences. Fresh has no case here, so the data folder stays
    /// as it was.
    /// </summary>
    private static void Prepare(Start start, string data)
    {
        var path = Path.Combine(data, PreferencesStore.FileName);
        switch (start)
        {
            case Start.DamagedFile:
                // The JSON stops right after a key, so the text decodes but cannot be parsed.
                File.WriteAllText(path, "{\"format\":1,\"values\":{\"profile.passCount\":{\"int\":");
                break;
            case Start.UndecodableText:
                // The JSON around the value is complete, but 0xC3 opens a two-byte UTF-8 sequence
                // whose second byte must lie in 0x80 to 0xBF, and 0x28 does not, so decoding is
                // what fails.
                File.WriteAllBytes(path, [.. "{\"format\":1,\"values\":{\"a\":{\"string\":\""u8, 0xC3, 0x28, .. "\"}}}"u8]);
                break;
            case Start.FolderInPlace:
                // A folder under the file's name can be neither read nor overwritten as a file.
                Directory.CreateDirectory(path);
                break;
        }
    }

    private static void Click(GameWorld world, UiObject target)
    {
        // Half the size is the target's centre in its own coordinates, which LocalToRoot turns
        // into the point to click.
        world.Host.ScriptedInput.Click(target.LocalToRoot(target.Size / 2));
        world.Host.RunFrames(GameWorld.ClickFrames);
    }

    // A file in the data folder's place: nothing can be written there, whoever runs the test.
    private static void BlockDataFolder(GameWorld world)
    {
        Directory.Delete(world.Data, recursive: true);
        File.WriteAllText(world.Data, "in the way");
    }

    /// <summary>
    /// Brings back an empty folder only; what it held before the block is gone, so the next save
    /// has to create its file again.
    /// </summary>
    private static void UnblockDataFolder(GameWorld world)
    {
        File.Delete(world.Data);
        Directory.CreateDirectory(world.Data);
    }

    private static void RunToTitle(GameWorld world)
    {
        world.RunStartup();
        world.RunUntil(() => world.Host.Scene.Find(FirstScene.LoadingObjectName) == null);
    }

    [Theory]
    [InlineData(Start.Fresh)]
    [InlineData(Start.DamagedFile)]
    [InlineData(Start.UndecodableText)]
    [InlineData(Start.FolderInPlace)]
    public void Damaged_data_set_aside_at_start_is_told_once_on_the_title_screen(Start start)
    {
        using var world = new GameWorld(prepareData: data => Prepare(start, data));
        var notices = DataNotices.Current!;
        // The store may already have met the damage, but nothing is shown before the title screen.
        Assert.Null(notices.Shown);

        RunToTitle(world);

        Assert.Single(world.GameRoot!.GameEntity.GetAllChild<MainMenu>());
        // The control case: with undamaged data no notice may appear at all.
        if (start == Start.Fresh)
        {
            Assert.Null(notices.Shown);
            Assert.Null(world.Root.GetChild<UiComponent>(DataNotices.PanelName));
            return;
        }
        var panel = notices.Shown!;
        Assert.Same(panel, world.Root.GetChild<UiComponent>(DataNotices.PanelName));
        Assert.Equal(DataNoticeKind.DamagedDataKept, notices.ShownKind);
        Assert.Equal(1f, panel.Alpha);
        Assert.Equal(LanguageHelper.GetLanguage(DataNotices.DamagedTitleId), panel.GetChild<UiText>(DataNotices.TitleField)!.Text);
        var body = panel.GetChild<UiText>(DataNotices.BodyField)!.Text;
        Assert.Contains(Path.Combine(world.Data, Aside), body, StringComparison.Ordinal);
        // Path.Exists accepts files and folders alike, which the FolderInPlace case needs because
        // a folder is what was set aside.
        Assert.True(Path.Exists(Path.Combine(world.Data, Aside)));
        // The game started and saves again into a fresh file.
        Assert.True(File.Exists(PreferencesStore.Current.FilePath));

        Click(world, panel.GetChild<UiButton>(DataNotices.CloseButtonName)!);

        Assert.Null(notices.Shown);
        Assert.Null(world.Root.GetChild<UiComponent>(DataNotices.PanelName));
        Assert.Equal([DataNoticeKind.DamagedDataKept], notices.Reported);
    }

    [Fact]
    public void Saves_that_fail_and_a_failed_cloud_copy_are_each_told_once_one_after_the_other()
    {
        using var world = new GameWorld();
        RunToTitle(world);
        var notices = DataNotices.Current!;
        var store = PreferencesStore.Current;
        BlockDataFolder(world);
        try
        {
            store.SetInt("profile.passCount", 5);
            Assert.False(store.Save());
            world.RunUntil(() => notices.Shown != null, GameWorld.TapFrameLimit);

            var panel = notices.Shown!;
            Assert.Equal(DataNoticeKind.CannotSave, notices.ShownKind);
            Assert.Equal(LanguageHelper.GetLanguage(DataNotices.CannotSaveTitleId), panel.GetChild<UiText>(DataNotices.TitleField)!.Text);
            var body = panel.GetChild<UiText>(DataNotices.BodyField)!.Text;
            Assert.Contains(store.FilePath, body, StringComparison.Ordinal);
            Assert.Contains(store.LastSaveError!, body, StringComparison.Ordinal);

            // Every later failure is in the log only; the cloud's failure waits for the first notice to close.
            Assert.False(store.Save());
            Assert.False(ProfileStore.Instance.UploadProfile().GetResult());
            Assert.Same(panel, notices.Shown);
            Click(world, panel.GetChild<UiButton>(DataNotices.CloseButtonName)!);

            // Closing the first notice is enough to bring up the one that waited; no new failure
            // is needed.
            Assert.Equal(DataNoticeKind.CloudCopyFailed, notices.ShownKind);
            Click(world, notices.Shown!.GetChild<UiButton>(DataNotices.CloseButtonName)!);
            // CannotSave was already told, so this failure shows nothing even though no notice is
            // open now.
            Assert.False(store.Save());
            Assert.Null(notices.Shown);
            Assert.Equal([DataNoticeKind.CannotSave, DataNoticeKind.CloudCopyFailed], notices.Reported);
        }
        finally
        {
            // Also runs when an assertion fails, so the world is disposed with its folder in
            // place. The save after it proves that the store works again once the folder is
            // writable.
            UnblockDataFolder(world);
        }
        Assert.True(store.Save());
    }

    [Fact]
    public void A_save_written_in_the_background_that_fails_is_told_on_the_screen_in_a_later_frame()
    {
        using var world = new GameWorld();
        RunToTitle(world);
        var notices = DataNotices.Current!;
        var store = PreferencesStore.Current;
        store.WritesInBackground = true;
        BlockDataFolder(world);
        try
        {
            // The save is made inside a frame, as the game's save points are, and is taken at once.
            var taken = false;
            store.SetInt("profile.passCount", 5);
            world.Host.MainThread.Post(_ => taken = store.Save(), null);
            world.Host.RunFrame();
            // Makes sure the write has already failed before Shown is checked, so the null below
            // means the notice waits for a frame, not that the write is still running.
            store.WaitForWrites();
            // In background mode true means only that the save was accepted; this one is bound to
            // fail on the blocked folder.
            Assert.True(taken);
            Assert.Null(notices.Shown);

            // The failure reaches the notice in a later frame.
            world.RunUntil(() => notices.Shown != null, GameWorld.TapFrameLimit);
            Assert.Equal(DataNoticeKind.CannotSave, notices.ShownKind);
            var body = notices.Shown!.GetChild<UiText>(DataNotices.BodyField)!.Text;
            Assert.Contains(store.LastSaveError!, body, StringComparison.Ordinal);
        }
        finally
        {
            UnblockDataFolder(world);
            // The store is reached through a static, so the mode is switched back before the last
            // save, whose result must again be that of the write itself.
            store.WritesInBackground = false;
        }
        Assert.True(store.Save());
    }
}

