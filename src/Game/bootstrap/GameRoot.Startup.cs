using System.Runtime.ExceptionServices;
using Common;
using Core;
using Engine;
using Model;
using Mono;

namespace Bootstrap;

public sealed partial class GameRoot
{
    /// <summary>The UI package loaded before the first screen: the main menu's.</summary>
    public const string FirstPackageName = "MainPkg";

    /// <summary>The log line written once the first screen is open; the smoke test looks for it.</summary>
    public const string FirstScreenLine = "the main menu is open";

    /// <summary>Text id of the game's name.</summary>
    public const int NameTextId = 1;

    /// <summary>Font name the UI package draws with: the first of the fallback chain in assets/fonts.</summary>
    public const string DefaultFontName = "DejaVuSans";

    /// <summary>The bus event whose handler writes the preferences to disk.</summary>
    public const CustomEventType SaveEvent = CustomEventType.AsyncSave;

    /// <summary>Milliseconds the root waits before the first screen, so the loading bar's last stretch is seen.</summary>
    public const long FirstScreenDelay = 200;

    /// <summary>Music of the first screen, the main menu.</summary>
    public const int TitleMusicId = SoundIds.TitleMusic;

    /// <summary>The engine object warmed through the bundle loader before the first screen: the shader of greyed UI.</summary>
    public const string WarmBundleName = "shaders";
    public const string WarmAssetName = "grayscale";

    /// <summary>Preference key of the day (year-month-day number) the player last started the game.</summary>
    public const string DayOfLoginKey = PlayerBaseData.KeyPrefix + nameof(PlayerBaseData.dayOfLogin);

    /// <summary>The start-up record the data root is given; tests set their own.</summary>
    public static Func<SDKConfig> LoadConfig { get; set; } = () => SDKConfig.Load(AssetStore.Current);

    /// <summary>
    /// Whether a player who has not finished the guide is led by it: the menu points at the first run and the guide
    /// leads that run. Tests and the demonstration scenes that show the screens as a returning player sees them clear it.
    /// </summary>
    public static bool GuideNewPlayers { get; set; } = true;

    /// <summary>The pointer state the click tracker reads; the game's host sets it.</summary>
    public static InputState Input { get; set; } = new();

    /// <summary>
    /// What the first scene hands the root, since the root names nothing of the loading screen's side: the check of the
    /// UI package folder, the panel that shows a failed start-up, and what follows the first screen (the data notices).
    /// </summary>
    public static Action CheckPackages { get; set; } = () => { };

    /// <inheritdoc cref="CheckPackages"/>
    public static Action<Exception> ShowStartupFailure { get; set; } = _ => { };

    /// <inheritdoc cref="CheckPackages"/>
    public static Action FirstScreenOpened { get; set; } = () => { };

    /// <summary>
    /// The start-up body: builds the long-lived components and opens the first screen. A failure stops it, goes to the
    /// log in full and is shown to the player on the start-up failure panel.
    /// </summary>
    public async CTask StartAsync()
    {
        try
        {
            StartCoreServices();
            await StartupBody();
            StartupFinished = true;
        }
        catch (Exception e)
        {
            StartupFault = e;
            Log.Exception(e, "the game could not start");
            ShowStartupFailure(e);
        }
    }

    /// <summary>
    /// Tells the dispatcher which project holds which of the game's code modules: Logic the shared rules and data, Game
    /// the bootstrap and the screens. Core names none of them itself.
    /// </summary>
    public static void RegisterCodeModules()
    {
        EventSystem.RegisterModule(typeof(ConfigTables).Assembly, "CommonCore.dll", ConfigTables.TableModuleName, "Model.dll", "Common.dll");
        EventSystem.RegisterModule(typeof(GameRoot).Assembly, "Mono.dll", "Bootstrap.dll");
    }

    // The part of start-up that waits for nothing runs outside the awaited body, so a broken table is reported once, here.
    private void StartCoreServices()
    {
        RegisterCodeModules();
        _ = MainThreadDispatcher.Instance;
        EventManager.Instance.AddEventListener(SaveEvent, OnSaveEvent);

        Add<TimerComponent>();
        Add<LockComponent>();
        Add<BundleManager>();
        ConfigTables.RequiredRows = RequiredRows;
        var tables = Add<ConfigTables>();
        if (tables.LoadError != null)
        {
            ExceptionDispatchInfo.Throw(tables.LoadError);
        }
        CheckPackages();
    }

    private async CTask StartupBody()
    {
        Add<UIManager>();
        await SetFontAsync();

        ColorTable.Initialise();
        Add<AudioManager>();
        Add<TaskComponent>();
        var data = Add<GameDataRoot>();
        GameDataRoot.Instance ??= data;
        GameDataRoot.Instance.sdkConfig = LoadConfig();
        LanguageHelper.CurrentLanguage = () => ProfileStore.Instance.GetSettings().GetLanguage();
        PackageTexts.Install();
        Add<CardTipsManager>();
        Add<StackHolder>();
        Add<UIObjectLoader, SceneObject>(Transform.Owner);
        Add<PendingTaskHolder>();
        Add<ClickRaycaster, InputState>(Input);
        Add<AchievementReporter>();

        await UIManager.Instance!.LoadPackageAsync(FirstPackageName);

        Add<RewardedAdClient>();
        Add<OnlineServices>().Run();
        Add<StartupFlagHolder>().isStartup = true;
        await RecordLoginDay();
        await TimerComponent.Instance.WaitAsync(FirstScreenDelay);
        AudioManager.Instance!.PlayMusic(TitleMusicId, null);
        await AssetPool.Instance.GetAsync(WarmBundleName, WarmAssetName);
        UnlockFirstNpc();
        RunSettlement.FinishLeftoverAtStart();
        // A menu that cannot open stops start-up, so the player sees the failure panel instead of an empty window.
        if (await UIManager.Instance.OpenPanelAsync<MainMenu>(GameEntity, addToRoot: true) == null)
        {
            throw new InvalidOperationException("the main menu did not open");
        }
        Log.Info(FirstScreenLine);
        AdCountdownWidget.Create();
        FirstScreenOpened();
    }

    private static CTask SetFontAsync()
    {
        UIManager.DefaultFont = DefaultFontName;
        var done = CTask.Create();
        done.SetResult();
        return done;
    }

    private static void OnSaveEvent(CustomEventArgs? args) => SavePreferences();

    internal static void SavePreferences()
    {
        // No store opened (a test without one): nothing to write.
        if (PrefsHelper.IsOpen)
        {
            PreferencesStore.Current.Save();
        }
    }

    // The network time when a time service answers, else the device clock, decides which day the player came back on.
    private static async CTask RecordLoginDay()
    {
        var now = await TimeHelper.ServerNow(false);
        if (now == 0)
        {
            now = TimeHelper.ClientNow();
        }
        var today = TimeHelper.TimeToInt(now);
        if (!PrefsHelper.IsOpen)
        {
            return;
        }
        var prefs = PreferencesStore.Current;
        if (prefs.GetInt(DayOfLoginKey) != today)
        {
            prefs.SetInt(DayOfLoginKey, today);
            prefs.Save();
        }
    }

    // The companion of the first unlock row is there from the first start.
    private static void UnlockFirstNpc()
    {
        var data = GameDataRoot.Instance!;
        var first = ConfigTables.Instance.GetAllConfigs<UnlockNPCConfig>().FirstOrDefault();
        if (first != null && first.day <= 0)
        {
            data.UnlockNPC(first.ID);
        }
    }
}
