namespace Ui;

/// <summary>Stand-in metrics until the host sets real ones: half an em per Latin character, a full em per wide one.</summary>
internal sealed class ApproximateTextMetrics : ITextMetrics
{
    public float MeasureWidth(ReadOnlySpan<char> text, float size)
    {
        float w = 0;
        foreach (var c in text)
        {
            if (char.IsLowSurrogate(c)) continue;
            w += c >= 0x2E80 ? size : size * 0.5f;
        }
        return w;
    }

    public float LineHeight(float size) => size * 1.25f;
    public float Ascent(float size) => size;
}
