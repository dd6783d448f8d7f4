using Common;
using Core;
using Engine;
using Model;
using Mono;

namespace Bootstrap;

/// <summary>
/// The bootstrap behaviour of the "Init" template: builds the game root, starts the outside services from the start-up
/// record, forwards every engine call to the root, and pauses the game while the window has lost the focus.
/// </summary>
public sealed class Init : Behaviour
{
    /// <summary>The advertising service writes no debug lines.</summary>
    public const bool AdDebugLogging = false;

    /// <summary>Two characters after the platform name in the service channels.</summary>
    public const string ChannelSuffix = "_d";

    /// <summary>The back-end environment the game runs against (ten characters).</summary>
    public const string BackendEnvironment = "production";

    /// <summary>Time scale while the game is shown, and while the social platform covers it.</summary>
    public const float ShownTimeScale = 1f;
    public const float HiddenTimeScale = 0f;

    /// <summary>Set on the template: the focus handler pauses and saves on focus changes only when it is on.</summary>
    public bool pauseOnFocusChange = true;

    /// <summary>The services every new bootstrap starts; the local stand-ins unless a test gives its own.</summary>
    public static Func<OutsideServices> CreateServices { get; set; } = OutsideServices.CreateLocal;

    /// <summary>Writes the current run and its card packs back to the player profile; tests count the calls instead.</summary>
    public static Action WriteRunBack { get; set; } = () =>
    {
        GameDataRoot.Instance?.SaveRun();
        GameDataRoot.Instance?.SaveCardPacks();
    };

    public GameRoot? GameRoot { get; private set; }

    public OutsideServices? Services { get; private set; }

    /// <summary>Whether the outside services' start-up sequence ran to its end.</summary>
    public bool ServicesStarted { get; private set; }

    public static string ChannelOf(Platform platform) => platform + ChannelSuffix;

    public override void OnCreate() => _ = StartUp();

    public override void OnStart() => GameRoot?.Start();

    public override void OnUpdate() => GameRoot?.Update();

    public override void OnFixedUpdate() => GameRoot?.FixedUpdate();

    public override void OnLateUpdate() => GameRoot?.LateUpdate();

    /// <summary>The game is ending (the window closed, the frames ran out, the player quit): progress is saved first.</summary>
    public override void OnDestroy()
    {
        SaveProgress();
        GameRoot?.OnDestroy();
        if (Services != null)
        {
            OutsideServices.Disconnect();
        }
    }

    public override void OnFocusChanged(bool focused)
    {
        if (!pauseOnFocusChange)
        {
            return;
        }
        Define.Pause = !focused;
        SaveProgress();
    }

    // The run goes back to the profile and the profile to disk, so nothing made since the last save point is lost.
    private static void SaveProgress()
    {
        RewardedAdClient.Instance?.StoreCooldown();
        try
        {
            WriteRunBack();
        }
        catch (Exception e)
        {
            Log.Exception(e, "writing the run back failed");
        }
        GameRoot.SavePreferences();
    }

    protected override Behaviour Clone()
    {
        var copy = (Init)base.Clone();
        copy.GameRoot = null;
        copy.Services = null;
        copy.ServicesStarted = false;
        return copy;
    }

    private async CTask StartUp()
    {
        Application.Current.TargetFrameRate = GameRoot.TargetFrameRate;
        // The service objects exist before the root starts, so the clients it adds find them; they start below.
        var services = CreateConnectedServices();
        // The game has one scene for its whole life, so the bootstrap object outlives every screen without being marked.
        GameRoot = new GameRoot(Transform);
        _ = GameRoot.StartAsync();
        if (services == null)
        {
            return;
        }
        Services = services;
        try
        {
            var config = GameDataRoot.Instance?.sdkConfig ?? new SDKConfig();
            await StartServices(services, config);
            ServicesStarted = true;
        }
        catch (Exception e)
        {
            // Logged here, once: the services are optional, so the game goes on without them.
            Log.Exception(e, ServicesFailedMessage);
        }
    }

    private static OutsideServices? CreateConnectedServices()
    {
        try
        {
            var services = CreateServices();
            services.Connect();
            return services;
        }
        catch (Exception e)
        {
            Log.Exception(e, ServicesFailedMessage);
            return null;
        }
    }

    private const string ServicesFailedMessage = "the bootstrap could not start the outside services";

    private static async CTask StartServices(OutsideServices services, SDKConfig config)
    {
        var channel = ChannelOf(config.platform);

        services.Advertising.SetDebugLogging(AdDebugLogging);
        services.Advertising.Initialise(config.adAppId, config.adAppKey);
        services.Advertising.SetChannel(channel);

        services.CrashReporting.Initialise(config.buglyId);
        services.UsageReporting.EnableBackgroundTracking();

        services.UsageReporting.Initialise(config.talkingDataAppId, channel, "");
        services.UsageReporting.Start();

        var social = services.SocialPlatform;
        if (social.IsInitialised)
        {
            social.Activate();
        }
        else
        {
            social.Initialise(
                () =>
                {
                    if (social.IsInitialised)
                    {
                        social.Activate();
                    }
                    else
                    {
                        Log.Warning("the social platform did not start");
                    }
                },
                shown => FrameClock.Current.TimeScale = shown ? ShownTimeScale : HiddenTimeScale);
        }

        var options = new BackendOptions { EnvironmentName = BackendEnvironment };
        // Each answer is read on the main thread as it comes; a failure is logged and start-up goes on.
        try
        {
            await services.Backend.InitialiseAsync(options);
            Log.FileOnly("service back-end started");
        }
        catch (Exception e)
        {
            Log.Info("service back-end did not start: " + e.GetBaseException().Message);
        }

        int status;
        try
        {
            status = await services.DependencyCheck.CheckDependenciesAsync();
        }
        catch (Exception)
        {
            status = -1;
        }
        if (status == 0)
        {
            Log.FileOnly("usage reporting is available");
        }
        else
        {
            Log.Error(string.Format(DependencyErrorFormat, status));
        }
    }

    /// <summary>Error line of a failed dependency check; its one argument is the status.</summary>
    public const string DependencyErrorFormat = "usage reporting is not available (status {0})";
}
