using System.Globalization;

namespace Engine;

/// <summary>A host with no window: a fixed-step clock, scripted input and a window whose focus the caller sets. Tests step it frame by frame.</summary>
public sealed class HeadlessHost : GameHost
{
    /// <summary>Seconds of one headless frame unless another is chosen.</summary>
    public const float DefaultFrameTime = 1f / 60f;

    public HeadlessHost(Application? application = null, float frameTime = DefaultFrameTime, DateTime? startUtc = null)
        : this(application ?? CreateApplication(), FrameClock.CreateFixedStep(frameTime, startUtc), new ScriptedInput(), new HeadlessWindow())
    {
    }

    private HeadlessHost(Application application, FrameClock clock, ScriptedInput input, HeadlessWindow window)
        : base(application, clock, input, window)
    {
        ScriptedInput = input;
        HeadlessWindow = window;
    }

    public ScriptedInput ScriptedInput { get; }

    public HeadlessWindow HeadlessWindow { get; }

    /// <summary>An application whose data folder is a fresh temporary folder and whose assets are the repository's.</summary>
    public static Application CreateApplication(string? dataFolder = null) =>
        new(dataFolder ?? Path.Combine(Path.GetTempPath(), "DaoOfCards-headless-" + Guid.NewGuid().ToString("N")),
            Application.DefaultAssetsFolder(),
            DeviceLanguages.FromCulture(CultureInfo.CurrentUICulture));

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> of simulated time.</summary>
    public void RunFrame(float seconds) => RunFrameWithSteps(Clock.BeginFrame(seconds));

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) RunFrame();
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails after <paramref name="maxFrames"/> frames.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            RunFrame();
        }
        if (condition()) return maxFrames;
        throw new TimeoutException($"The condition did not hold within {maxFrames} frames");
    }
}
