using System.Numerics;
using Engine;

namespace Desktop;

/// <summary>
/// Where the design space sits in the window: scaled uniformly to fit, centred on whole pixels, with bars
/// filling the rest. Pointer positions go back through it into design coordinates.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset, int WindowWidth, int WindowHeight)
{
    public const int DesignWidth = DesignResolution.Width;
    public const int DesignHeight = DesignResolution.Height;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var w = Math.Max(1, windowWidth);
        var h = Math.Max(1, windowHeight);
        var scale = MathF.Min((float)w / DesignWidth, (float)h / DesignHeight);
        var offset = new Vector2(MathF.Round((w - DesignWidth * scale) / 2), MathF.Round((h - DesignHeight * scale) / 2));
        return new Letterbox(scale, offset, w, h);
    }

    /// <summary>The design space in window pixels.</summary>
    public (float X, float Y, float Width, float Height) DesignArea => (Offset.X, Offset.Y, DesignWidth * Scale, DesignHeight * Scale);

    public Vector2 ToDesign(Vector2 window) => (window - Offset) / Scale;

    public Vector2 ToWindow(Vector2 design) => design * Scale + Offset;

    /// <summary>Design units to window pixels, for the row-vector maths of <see cref="Matrix3x2"/>.</summary>
    public Matrix3x2 Matrix => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Offset);
}
