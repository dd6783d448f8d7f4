namespace Ui;

/// <summary>How a loader fits what it shows into its box.</summary>
public enum LoaderFill
{
    /// <summary>Natural size, placed by the alignment.</summary>
    None,
    /// <summary>As large as fits, keeping the aspect ratio.</summary>
    Scale,
    ScaleMatchHeight,
    ScaleMatchWidth,
    /// <summary>Stretched to the box.</summary>
    ScaleFree,
    /// <summary>Covers the box, keeping the aspect ratio (overflow is cut by clipping, if any).</summary>
    ScaleNoBorder,
}
