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

    /// <summary>Every call the local stand-ins took, in order.</summary>
    public LocalServiceLog Log { get; init; } = new();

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
        };
    }
}
