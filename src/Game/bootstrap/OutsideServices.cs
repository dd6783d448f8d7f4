using Mono;

namespace Bootstrap;

/// <summary>The outside services the bootstrap starts; on the desktop each is a local stand-in that records what it was asked.</summary>
public sealed class OutsideServices
{
    public required IAdvertisingService Advertising { get; init; }
    public required ICrashReportingService CrashReporting { get; init; }
    public required IUsageReportingService UsageReporting { get; init; }
    public required IDependencyCheckService DependencyCheck { get; init; }
    public required ISocialPlatform SocialPlatform { get; init; }
    public required IServiceBackend Backend { get; init; }
    public required ISignInService SignIn { get; init; }
    public required IRewardedAdService RewardedAds { get; init; }
    public required IInterstitialAdService InterstitialAds { get; init; }

    /// <summary>Every call the local stand-ins took, in order.</summary>
    public LocalServiceLog Log { get; init; } = new();

    /// <summary>Hands the services to the game's own clients of them (offers, sign-in); the last bootstrap to start wins.</summary>
    public void Connect()
    {
        RewardedAdClient.ServiceSource = () => RewardedAds;
        RewardedAdClient.InterstitialSource = () => InterstitialAds;
        RewardedAdClient.ReportUsage = UsageReporting.ReportEvent;
        OnlineServices.SignInSource = () => SignIn;
        OnlineServices.BackendSource = () => Backend;
    }

    /// <summary>Takes them back again, as the game ends.</summary>
    public static void Disconnect()
    {
        RewardedAdClient.ServiceSource = () => null;
        RewardedAdClient.InterstitialSource = () => null;
        RewardedAdClient.ReportUsage = _ => { };
        OnlineServices.SignInSource = () => null;
        OnlineServices.BackendSource = () => null;
    }

    public static OutsideServices CreateLocal()
    {
        var log = new LocalServiceLog();
        return new OutsideServices
        {
            Log = log,
            Advertising = new LocalAdvertisingService(log),
            CrashReporting = new LocalCrashReportingService(log),
            UsageReporting = new LocalUsageReportingService(log),
            DependencyCheck = new LocalDependencyCheckService(log),
            SocialPlatform = new LocalSocialPlatform(log),
            Backend = new LocalServiceBackend(log),
            SignIn = new LocalSignInService(),
            RewardedAds = new LocalRewardedAdService(),
            InterstitialAds = new LocalInterstitialAdService(),
        };
    }
}
