namespace Ui;

/// <summary>Process-wide services of the UI layer, set once by the host before any package is built.</summary>
public static class UiSettings
{
    /// <summary>
    /// Turns a text written into a package (a label, a button's title) into the text the player reads; the game sets it
    /// to its language table. Unset, a package's texts show as written.
    /// </summary>
    public static Func<string, string>? DesignText { get; set; }

    /// <summary>Runs on every component a package has just built, after its own construction: the game tidies its texts here.</summary>
    public static Action<UiComponent>? Built { get; set; }

    /// <summary>Bumped when the texts <see cref="DesignText"/> gives change (a change of language).</summary>
    public static int DesignTextsVersion { get; private set; }

    /// <summary>Says that <see cref="DesignText"/> now gives other texts: trees built before write theirs again when shown.</summary>
    public static void DesignTextsChanged() => DesignTextsVersion++;

    /// <summary>The text a package element shows for its written <paramref name="text"/>.</summary>
    public static string Shown(string text) => DesignText?.Invoke(text) ?? text;

    private static ITextMetrics _textMetrics = new ApproximateTextMetrics();

    /// <summary>Measures text for layout; the host sets the render backend's metrics here so layout matches drawing.</summary>
    public static ITextMetrics TextMetrics
    {
        get => _textMetrics;
        set
        {
            _textMetrics = value ?? throw new ArgumentNullException(nameof(value));
            MetricsVersion++;
        }
    }

    /// <summary>Bumped when the metrics change so text fields lay themselves out again.</summary>
    public static int MetricsVersion { get; private set; }

    /// <summary>Decodes package pictures (through the engine's asset bundles unless replaced); when null, pictures have no pixels and draw nothing.</summary>
    public static IPictureLoader? PictureLoader { get; set; } = new BundlePictureLoader();

    public const float DefaultFontSize = 24;
    public static readonly Color DefaultTextColor = new(0x2B, 0x2A, 0x28);
}
