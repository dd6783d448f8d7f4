namespace Engine;

/// <summary>Measures text exactly as the renderer will draw it, so layout is identical headless and in the window.</summary>
public interface ITextMetrics
{
    /// <summary>Advance width of a single line of text at the given pixel size.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float size);

    /// <summary>Distance between two baselines at the given pixel size.</summary>
    float LineHeight(float size);

    /// <summary>Distance from the top of a line box to its baseline at the given pixel size.</summary>
    float Ascent(float size);
}
