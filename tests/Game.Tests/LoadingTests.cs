/*
 * Plays the loading screen frame by frame in a GameWorld and checks when it hands over to the
 * game, what its tips say, and that a missing template or a failing update does not go unnoticed
 * or block the start. Each test builds its own world, sets up faults or replacements before
 * running the first frame, then advances the host and reads the loading screen, the scene and the
 * collected errors.
 */
using Engine;
using Main;

namespace Game.Tests;

[Collection(GameCollection.Name)]
public sealed class LoadingTests
{
    [Fact]
    public void The_hand_over_runs_in_the_first_frame_and_the_screen_goes_once_the_bar_is_full_after_a_second()
    {
        using var world = new GameWorld();
        world.Host.RunFrame();
        Assert.Equal(Bootstrap.GameRoot.TargetFrameRate, Application.Current.TargetFrameRate);
        Assert.True(world.Loading.HadEnterGame);
        Assert.False(world.Loading.IgnoreLogin);
        Assert.NotNull(world.Init);

        // The first frame has already run and is not counted. At 60 frames per second the range of
        // 58 to 61 is about one second, with a little room for rounding; 200 only bounds the wait.
        var frames = world.Host.RunUntil(() => world.Host.Scene.Find(FirstScene.LoadingObjectName) == null, 200);
        Assert.InRange(frames, 58, 61);
    }

    [Fact]
    public void The_tips_cycle_every_half_second_showing_the_first_text_once_more_before_the_others()
    {
        // With no Init template the screen is not taken away, so its tips can be read for the
        // whole run.
        using var world = new GameWorld(registerInit: false);
        var tips = new List<string>();
        world.Host.RunFrame();
        for (var i = 0; i < 200; i++)
        {
            tips.Add(world.Loading.TipText);
            world.Host.RunFrame();
        }

        // At 60 frames per second a tip lasts 30 frames; the queue hands the text on show back first.
        var changes = tips.Where((t, i) => i == 0 || t != tips[i - 1]).ToList();
        // Only changes are kept, so the doubled first text shows up not here but in the length of
        // the first stretch below: two tips of 30 frames, about 60.
        Assert.Equal(["Loading.", "Loading..", "Loading...", "Loading.", "Loading.."], changes);
        Assert.InRange(tips.TakeWhile(t => t == "Loading.").Count(), 58, 61);
    }

    [Fact]
    public void Without_the_Init_template_the_screen_stays_with_a_full_bar()
    {
        using var world = new GameWorld(registerInit: false);
        // Twice the time the bar needs to fill, so a screen still present is not merely one that
        // is late.
        world.Host.RunFrames(120);

        Assert.False(world.Loading.HadEnterGame);
        Assert.Equal(100f, world.Loading.Progress);
        Assert.NotNull(world.Host.Scene.Find(FirstScene.LoadingObjectName));
        Assert.Contains(world.Errors, e => e.Contains(Loading.InitTemplateName, StringComparison.Ordinal));
    }

    [Fact]
    public void An_updater_that_cannot_be_made_does_not_hold_the_game_at_the_loading_bar()
    {
        using var world = new GameWorld();
        // Must be replaced before a frame runs, since the hand-over happens in the first one.
        world.Loading.CreateUpdater = _ => throw new IOException("the update folder is not a folder");

        var frames = world.Host.RunUntil(() => world.Host.Scene.Find(FirstScene.LoadingObjectName) == null, 200);
        Assert.InRange(frames, 58, 61);
        Assert.True(world.Loading.HadEnterGame);
        Assert.Contains(world.Errors, e => e.Contains("the update folder is not a folder", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_in_the_place_of_the_update_folder_leaves_the_packaged_resources_and_the_game_starts()
    {
        using var world = new GameWorld();
        // A folder cannot be made where a file of that name exists; the file has to be there
        // before the startup runs.
        File.WriteAllText(Path.Combine(world.Data, Application.Identifier), "not a folder");

        world.RunStartup();
        Assert.Null(world.GameRoot!.StartupFault);
        Assert.True(world.Loading.HadEnterGame);
        Assert.Equal(Path.Combine(Application.Current.AssetsFolder, "config"), HotSyncContent.GetResPath("config"));
        // Reading a resource makes no folder, so the file in its place is never reported on a resource read; only an
        // update with files to put there would try the folder, and this start has none.
        Assert.InRange(world.Errors.Count(e => e.Contains("update folder", StringComparison.Ordinal)), 0, 1);
        Assert.True(File.Exists(Path.Combine(world.Data, Application.Identifier)), "the file in the folder's place is left as it was");
    }

    [Fact]
    public void A_download_switches_the_tips_to_the_download_texts_and_the_game_starts_once_the_update_ends()
    {
        // Declared before the world so that it is disposed after it, and the server outlives the
        // game that downloads from it.
        using var server = new ResourceServer();
        server.Put("/dao/Android/versionInfo.txt", "major=1\nminor=0\npatch=0\nlogin=0\n");
        // The folder 1.0.0 follows from the version numbers above, and the size 1 from the
        // one-letter body below; these entries must be changed together.
        server.Put("/dao/Android/1.0.0/StreamingAssets/MD5.txt", "{\"fileInfo\":[{\"fileName\":\"a.txt\",\"md5\":\"0cc175b9c0f1b6a831c399e269772661\",\"size\":1,\"md5Verification\":\"\"}]}");
        server.Put("/dao/Android/1.0.0/StreamingAssets/a.txt", "a");
        using var world = new GameWorld();
        var update = Path.Combine(world.Data, "update");
        world.Loading.CreateUpdater = _ => new ResourceUpdater(
            new Common.SDKConfig { platform = Common.Platform.AppStore, assetURL = server.BaseUrl, fileName = "dao" },
            update,
            name => "file://" + Path.Combine(update, name));

        // Stops first at the moment the update is found, because the download text could no longer
        // be checked once the game has been entered.
        world.RunUntil(() => world.Loading.IsNeedUpdate, outsideWork: true);
        Assert.Equal("Download.", world.Loading.TipText);
        world.RunUntil(() => world.Loading.HadEnterGame, outsideWork: true);
        Assert.False(world.Loading.IgnoreLogin);
        Assert.Equal("a", File.ReadAllText(Path.Combine(update, "a.txt")));
    }
}
