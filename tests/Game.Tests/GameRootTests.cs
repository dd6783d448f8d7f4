/*
 * Runs the game's start-up in a headless GameWorld, from the bootstrap to the main menu, and
 * checks the components, log lines and service calls it leaves behind. Settings, replaced tables
 * and static hooks such as Init.CreateServices have to be in place before the frames of start-up
 * run. The outside services and the loading screen may finish later than start-up itself, so tests
 * that depend on them go on with RunUntil. Further tests cover loss of focus, shutdown and
 * failures; a failure that stops start-up is kept in StartupFault and shown on a panel.
 */
using Bootstrap;
using Common;
using Core;
using Engine;
using Main;
using Model;
using Mono;

namespace Game.Tests;

/// <summary>
/// The tests change state that belongs to the whole process, such as Define.Pause,
/// PreferencesStore.Current and the static hooks, so they share a collection and do not run side by
/// side.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class GameRootTests
{
    /// <summary>
    /// Recognisable values put into the config, so that the log lines, the service calls and the
    /// text of the config can be searched for them.
    /// </summary>
    private const string SecretKey = "ad-key-7f3a9c";
    private const string SecretToken = "store-token-55d1";

    [Fact]
    public void Start_up_builds_the_components_in_order_starts_the_services_and_reaches_the_main_menu()
    {
        var config = new SDKConfig { platform = Platform.TapTapAndroid, adAppId = "ad-id", adAppKey = SecretKey, taptapClientToken = SecretToken, placementId = "place-1", buglyId = "crash-id" };
        using var world = new GameWorld(config);

        world.RunStartup();

        var root = world.GameRoot!;
        // Comes first, so a start-up that failed is reported with its fault and not as a missing
        // component further down.
        Assert.Null(root.StartupFault);
        // The comparison includes the order, so adding or moving a component in start-up needs the
        // same change here. ConfigTables stands before UIManager, which is why a broken table can
        // stop start-up before there is any UI manager.
        Assert.Equal(
        [
            typeof(TimerComponent), typeof(LockComponent), typeof(BundleManager), typeof(ConfigTables), typeof(UIManager),
            typeof(AudioManager), typeof(Model.TaskComponent), typeof(GameDataRoot), typeof(CardTipsManager), typeof(StackHolder),
            typeof(UIObjectLoader), typeof(PendingTaskHolder), typeof(ClickRaycaster), typeof(Model.AchievementReporter),
            typeof(RewardedAdClient), typeof(OnlineServices), typeof(StartupFlagHolder),
        ], root.StartupOrder);
        foreach (var type in root.StartupOrder)
        {
            Assert.NotNull(root.GameEntity.GetComponent(type));
        }
        Assert.Same(root.Scene, root.GameEntity.parent);
        Assert.Same(root.Scene, root.Scene.Domain);
        // The root tells the dispatcher which project holds which code module; Core names none of them.
        Assert.Same(typeof(ConfigTables).Assembly, EventSystem.Instance.GetAssembly(ConfigTables.TableModuleName));
        Assert.Same(typeof(GameRoot).Assembly, EventSystem.Instance.GetAssembly("Bootstrap.dll"));
        Assert.Same(config, GameDataRoot.Instance!.sdkConfig);
        Assert.True(RewardedAdClient.Instance!.HasPlacement);
        Assert.True(StartupFlagHolder.Instance!.isStartup);
        Assert.Same(world.Init!.Owner, UIObjectLoader.Instance!.Root);
        Assert.Equal(GameRoot.DefaultFontName, UIManager.DefaultFont);
        Assert.Equal(GameRoot.TitleMusicId, AudioManager.Instance!.MusicChannel?.config?.ID);
        Assert.True(AudioManager.Instance.MusicChannel!.source!.IsPlaying);
        Assert.Equal("bgm_main", AudioManager.Instance.MusicChannel.source.Clip?.Name);
        var menu = Assert.Single(root.GameEntity.GetAllChild<MainMenu>());
        Assert.True(menu.IsShown);
        Assert.Same(menu, MainMenu.Instance);
        Assert.Equal("Dao of Cards", menu.binding.n12.Text);
        Assert.Equal("道途卡牌", menu.binding.n16.Text);
        Assert.Equal("New Run", menu.binding.n1.title.Text);
        Assert.False(menu.binding.n0.Visible);
        Assert.Same(world.Root, menu.Component!.Parent);
        Assert.Equal(UIManager.ScreenSortingOrder, menu.Component.SortingOrder);
        Assert.Contains(world.Lines, l => l.Contains(GameRoot.FirstScreenLine, StringComparison.Ordinal));
        Assert.True(PreferencesStore.Current.GetInt(GameRoot.DayOfLoginKey) > 20260000);

        // RunStartup may return while the services are still starting and the loading screen is
        // still there, so both are awaited before the call log is read.
        world.RunUntil(() => world.Init!.ServicesStarted && world.Host.Scene.Find(FirstScene.LoadingObjectName) == null);
        // These calls must come in exactly this order. The back-end calls are filtered out and
        // compared sorted below, so their place among the others is left open. The channel is the
        // platform name with _d added.
        Assert.Equal(
        [
            "ad.debug(False)", "ad.init(id set, key set)", "ad.channel(TapTapAndroid_d)",
            "crash.init(id set)", "usage.background()",
            "usage.init(id empty, channel TapTapAndroid_d, custom \"\")", "usage.start()",
            "social.init()", "social.activate()",
            "usage2.check()",
        ], world.Services.Log.Calls.Where(c => !c.StartsWith("backend.", StringComparison.Ordinal)));
        // The bootstrap starts the back-end, and the online services start it again to sign the player in with it.
        Assert.Equal(
            ["backend.init(production)", "backend.init(production)", "backend.signin(token set)"],
            world.Services.Log.Calls.Where(c => c.StartsWith("backend.", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
        Assert.True(OnlineServices.Instance!.SignedIn);
        // The services record only whether an id or key is set, and no log line may hold the
        // values either.
        Assert.DoesNotContain(world.Lines, l => l.Contains(SecretKey, StringComparison.Ordinal) || l.Contains(SecretToken, StringComparison.Ordinal));
        Assert.DoesNotContain(world.Services.Log.Calls, l => l.Contains(SecretKey, StringComparison.Ordinal));
        Assert.DoesNotContain(SecretKey, config.ToString(), StringComparison.Ordinal);
        // Compared through Assert.True so that a failure prints the full text of the errors.
        Assert.True(world.Errors.Count == 0, string.Join("\n", world.Errors));
    }

    [Fact]
    public void Texts_follow_the_language_in_the_settings()
    {
        using var world = new GameWorld();
        // Written before start-up, so the menu is built with this language; in the start-up test
        // above the same button reads New Run.
        PreferencesStore.Current.SetInt(SettingsStore.Key(nameof(SettingsStore.language)), (int)DeviceLanguage.ChineseSimplified);

        world.RunStartup();

        var menu = Assert.Single(world.GameRoot!.GameEntity.GetAllChild<MainMenu>());
        Assert.Equal("新的修行", menu.binding.n1.title.Text);
    }

    [Fact]
    public void Losing_the_focus_pauses_the_frames_and_writes_the_run_back_until_the_focus_returns()
    {
        using var world = new GameWorld();
        world.RunStartup();
        var probe = world.GameRoot!.GameEntity.AddChild<ProbeEntity>();
        var fired = false;
        // This wait must not end during the 60 unfocused frames, yet must have ended two frames
        // after the focus is back. It shows that timers are held with the frames and not lost.
        TimerComponent.Instance.WaitAsync(500).OnCompleted(() => fired = true);
        world.Host.RunFrames(3);
        // Three frames ran, but two updates are enough, which leaves room for a probe that is
        // first updated a frame after it was added.
        Assert.True(probe.Updates >= 2);

        world.Host.HeadlessWindow.IsFocused = false;
        // One frame for the game to notice the lost focus; the pause, the write-back and the saved
        // file are all due by its end.
        world.Host.RunFrame();
        Assert.True(Define.Pause);
        Assert.Equal(1, world.RunWriteBacks);
        Assert.True(File.Exists(PreferencesStore.Current.FilePath));
        // Both counters are read after the frame in which the pause began, so that frame is not
        // mistaken for progress during the pause.
        var frame = TimeHelper.clientFrame;
        var updates = probe.Updates;

        world.Host.RunFrames(60);
        Assert.Equal(frame, TimeHelper.clientFrame);
        Assert.Equal(updates, probe.Updates);
        Assert.False(fired);

        world.Host.HeadlessWindow.IsFocused = true;
        world.Host.RunFrames(2);
        Assert.False(Define.Pause);
        // One write-back for losing the focus and one more by its return, not one for each
        // unfocused frame.
        Assert.Equal(2, world.RunWriteBacks);
        Assert.True(TimeHelper.clientFrame > frame);
        Assert.True(probe.Updates > updates);
        Assert.True(fired);
    }

    [Fact]
    public void Ending_the_game_writes_the_run_back_and_saves_what_changed_since_the_last_save()
    {
        using var world = new GameWorld();
        world.RunStartup();
        world.Host.RunFrames(3);
        // A text of the profile reaches the disk only at the next flush.
        ProfileStore.Instance.GetProfile().unlockCard = "[101,702]";
        // Without a pending change here, the check after the shutdown would pass even if nothing
        // had been saved.
        Assert.True(PreferencesStore.Current.HasUnsavedChanges);
        Assert.Equal(0, world.RunWriteBacks);

        world.Host.Shutdown();

        Assert.Equal(1, world.RunWriteBacks);
        Assert.False(PreferencesStore.Current.HasUnsavedChanges);
        // A second store on the same path has to read the file, so this proves the text reached
        // the disk and not just the memory of the first store.
        var reopened = new PreferencesStore(PreferencesStore.Current.FilePath);
        Assert.Equal("[101,702]", reopened.GetString(PlayerBaseData.Key(nameof(PlayerBaseData.unlockCard))));
    }

    [Fact]
    public void Outside_services_that_fail_to_start_are_logged_once_with_the_trace_and_the_game_goes_on()
    {
        using var world = new GameWorld();
        // The factory is called during start-up, so it has to be replaced before RunStartup.
        Init.CreateServices = () => throw new InvalidOperationException("no services today");

        world.RunStartup();
        // Waits only for the loading screen to go: ServicesStarted stays false in this case, and
        // waiting for it would not end.
        world.RunUntil(() => world.Host.Scene.Find(FirstScene.LoadingObjectName) == null);

        Assert.True(world.GameRoot!.StartupFinished);
        Assert.False(world.Init!.ServicesStarted);
        var error = Assert.Single(world.Errors);
        Assert.Contains("the bootstrap could not start the outside services", error, StringComparison.Ordinal);
        Assert.Contains("no services today", error, StringComparison.Ordinal);
        // The word that opens each frame line of a .NET stack trace, so the logged error holds the
        // trace as well as the message.
        Assert.Contains(" at ", error, StringComparison.Ordinal);
    }

    [Fact]
    public void The_battle_bootstrap_starts_no_service_and_ignores_the_focus()
    {
        using var world = new GameWorld(battle: true);
        world.RunStartup();
        Assert.True(world.GameRoot!.StartupFinished);
        Assert.Null(world.Init);
        Assert.Empty(world.Services.Log.Calls);

        // The same loss of focus that pauses the game in the normal bootstrap has no effect here
        // and writes nothing back.
        world.Host.HeadlessWindow.IsFocused = false;
        world.Host.RunFrames(2);
        Assert.False(Define.Pause);
        Assert.Equal(0, world.RunWriteBacks);
    }

    [Fact]
    public void A_platform_outside_the_list_and_a_failed_dependency_check_do_not_stop_start_up()
    {
        // C# lets an enum hold a number that has no name, and its text is then the number itself.
        // The channel therefore becomes 9_d, where a named platform gives its name.
        using var world = new GameWorld(new SDKConfig { platform = (Platform)9 });
        ((LocalDependencyCheckService)world.Services.DependencyCheck).Status = 3;
        // The pattern is also false while Init is null, so the wait can begin before the bootstrap
        // exists.
        world.RunUntil(() => world.Init is { ServicesStarted: true } && world.GameRoot!.StartupFinished);

        Assert.Equal("9_d", ((LocalAdvertisingService)world.Services.Advertising).Channel);
        // Single also shows that the unknown platform is not logged as an error; the failed
        // dependency check is the only one.
        Assert.Contains(string.Format(Init.DependencyErrorFormat, 3), world.Errors.Single());
    }

    [Fact]
    public void A_broken_table_stops_start_up_before_the_UI_with_a_message_naming_it()
    {
        var shipped = DirectoryConfigSource.FindShipped();
        // The row has a word where PetConfig needs a number as its ID, so loading this table
        // fails.
        using var world = new GameWorld(configSource: () => new BrokenTable(shipped, "PetConfig", "{\"configs\":[{\"ID\": \"seven\"}]}"));
        world.RunStartup();

        var fault = Assert.IsType<ConfigLoadException>(world.GameRoot!.StartupFault);
        Assert.Contains("PetConfig", fault.Message, StringComparison.Ordinal);
        Assert.DoesNotContain(typeof(UIManager), world.GameRoot.StartupOrder);
        // A component is listed in StartupOrder even when its own loading fails, so the last entry
        // names the place where start-up stopped.
        Assert.Equal(typeof(ConfigTables), world.GameRoot.StartupOrder[^1]);
        Assert.Empty(world.GameRoot.GameEntity.GetAllChild<MainMenu>());
    }

    /// <summary>
    /// Three of these come from a replaced table text and the last from the platform setting; the
    /// test turns each into its own GameWorld or hook.
    /// </summary>
    public enum StartupFault
    {
        BrokenTable,
        BrokenReference,
        MissingRequiredRow,
        BadPlatform,
    }

    /// <summary>
    /// Each row gives a fault, a text its message must contain, and whether a log file is open.
    /// Only the first row opens one, so both wordings of the log field are covered. In the second,
    /// a drop row points at group 99999, and the message has to name the table, the row and the
    /// field.
    /// </summary>
    [Theory]
    [InlineData(StartupFault.BrokenTable, "PetConfig", true)]
    [InlineData(StartupFault.BrokenReference, "DropConfig.json: configs[0] (ID 1), field \"dropGroupIDs\": no DropGroupConfig row has ID 99999", false)]
    [InlineData(StartupFault.MissingRequiredRow, "AudioConfig.json: has no row with ID 1, which the title music", false)]
    [InlineData(StartupFault.BadPlatform, "DAOOFCARDS_PLATFORM", false)]
    public void A_failure_that_stops_start_up_stays_on_screen_with_its_message_and_the_log_file(StartupFault kind, string named, bool logFile)
    {
        var shipped = DirectoryConfigSource.FindShipped();
        // Table faults are built into the world through its config source. BadPlatform falls to
        // the default branch and gets a normal world, as its fault is set up just below.
        using var world = kind switch
        {
            StartupFault.BrokenTable => new GameWorld(configSource: () => new BrokenTable(shipped, "PetConfig", "{\"configs\":[{\"ID\": \"seven\"}]}")),
            StartupFault.BrokenReference => new GameWorld(configSource: () => new BrokenTable(shipped, "DropConfig", "{\"configs\":[{\"ID\": 1, \"dropGroupIDs\": [99999]}]}")),
            StartupFault.MissingRequiredRow => new GameWorld(configSource: () => new BrokenTable(shipped, "AudioConfig", "{\"configs\":[{\"ID\": 2, \"clipName\": \"bgm\"}]}")),
            _ => new GameWorld(),
        };
        if (kind == StartupFault.BadPlatform)
        {
            // The lookup answers Nowhere for the platform setting and null for every other name,
            // so only the platform can be at fault.
            GameRoot.LoadConfig = () => SDKConfig.Load(AssetStore.Current, name => name == SDKConfig.EnvironmentPrefix + "PLATFORM" ? "Nowhere" : null);
        }
        // Opened before start-up, because the failure panel shows the path of the log file that is
        // open when it is built.
        if (logFile)
        {
            Log.OpenFile(world.Data);
        }
        try
        {
            world.RunStartup();
            var fault = world.GameRoot!.StartupFault!;

            var panel = world.Root.GetChild<Ui.UiComponent>(StartupFailurePanel.PanelName);
            Assert.NotNull(panel);
            Assert.Equal(FirstScene.LoadingSortingOrder, panel.SortingOrder);
            Assert.Equal(StartupFailurePanel.TitleText, panel.GetChild<Ui.UiText>(StartupFailurePanel.TitleField)!.Text);
            var message = panel.GetChild<Ui.UiText>(StartupFailurePanel.MessageField)!.Text;
            Assert.Equal(fault.Message, message);
            Assert.Contains(named, message, StringComparison.Ordinal);
            Assert.DoesNotContain('\n', message);
            // The player sees only the message, while the stack trace goes to the log.
            Assert.Contains(world.Errors, e => e.Contains(fault.StackTrace!, StringComparison.Ordinal));
            if (kind != StartupFault.BadPlatform)
            {
                // A table fails before start-up awaits anything, so it is logged once, where start-up handles it (a
                // failure inside an awaited task is also logged by the task when it fails).
                Assert.Single(world.Errors, e => e.Contains(fault.Message, StringComparison.Ordinal));
            }
            var where = panel.GetChild<Ui.UiText>(StartupFailurePanel.LogField)!.Text;
            Assert.Equal(logFile ? string.Format(StartupFailurePanel.LogFileFormat, Path.Combine(world.Data, Log.FileName)) : StartupFailurePanel.NoLogFileText, where);

            // It covers the loading screen at once and is still there, on top, once the full bar has taken that away.
            Assert.Same(panel, world.Root.GetChildAt(world.Root.ChildCount - 1));
            world.RunUntil(() => world.Host.Scene.Find(FirstScene.LoadingObjectName) == null);
            Assert.Same(panel, world.Root.GetChildAt(world.Root.ChildCount - 1));
            Assert.True(panel.IsShown);
        }
        finally
        {
            if (logFile)
            {
                // The log is shared by the process, so the file is closed even when an assertion
                // fails and later tests do not write into it.
                Log.CloseFile();
            }
        }
    }

    [Fact]
    public void A_message_of_several_lines_is_shown_on_one()
    {
        // The line break and the two spaces after it become a single space, and the break at the
        // end is dropped.
        Assert.Equal("first line second line", StartupFailurePanel.MessageLine(new InvalidDataException("first line\r\n  second line\n")));
    }

    /// <summary>
    /// Passes reads on to the wrapped source but gives its own text for one asset, matched by name
    /// in whichever bundle it is asked for. The other tables stay as shipped, so a failing start-up
    /// points at the replaced one.
    /// </summary>
    private sealed class BrokenTable(IConfigSource inner, string asset, string text) : IConfigSource
    {
        public string ReadText(string bundleName, string assetName) => assetName == asset ? text : inner.ReadText(bundleName, assetName);
    }
}
