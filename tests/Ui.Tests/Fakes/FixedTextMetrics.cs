using Engine;

namespace Ui.Tests.Fakes;

/// <summary>Every character is half an em wide (a full em for CJK), lines are 1.25 em: layout sums are easy to check by hand.</summary>
public sealed class FixedTextMetrics : ITextMetrics
{
    public float MeasureWidth(ReadOnlySpan<char> text, float size)
    {
        float w = 0;
        foreach (var c in text)
            if (!char.IsLowSurrogate(c)) w += c >= 0x2E80 ? size : size / 2;
        return w;
    }

    public float LineHeight(float size) => size * 1.25f;
    public float Ascent(float size) => size;
}
