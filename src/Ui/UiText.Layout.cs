/*
 * Breaks the field's text into lines, fits the font or the element to it, and cuts the lines into
 * positioned runs of one colour. Changes only mark the layout dirty, and EnsureLayout redoes it
 * when asked or when the metrics version has moved on. It builds the shown text and colour spans
 * first, then BreakLines fills the lines and text size, and PlaceRuns turns lines and spans into
 * runs. Lines, runs and spans hold indexes into the shown text, so they are valid only together
 * with it.
 */
using System.Numerics;

namespace Ui;

public partial class UiText
{
    /// <summary>
    /// Length keeps trailing spaces but not the newline; Width leaves those spaces out, so they
    /// don't shift centred or right-aligned text.
    /// </summary>
    private readonly record struct Line(int Start, int Length, float Width);

    /// <summary>A piece of one line drawn in one colour (null: the field's colour).</summary>
    private readonly record struct Run(int Start, int Length, Vector2 Position, Color? Color);

    /// <summary>A stretch of the shown text that has its own colour.</summary>
    protected readonly record struct ColorSpan(int Start, int Length, Color Color);

    private readonly List<Line> _lines = new();
    private readonly List<Run> _runs = new();
    private readonly List<ColorSpan> _spans = new();
    private string _display = "";
    private float _textWidth, _textHeight, _drawnSize;
    private bool _dirty = true, _inLayout;
    private int _metricsVersion = -1;

    /// <summary>The text as shown, once markup is taken out.</summary>
    protected string DisplayText
    {
        get
        {
            EnsureLayout();
            return _display;
        }
    }

    protected void Invalidate()
    {
        _dirty = true;
        // These modes take the element's size from its text, so the size must be right at once;
        // the others wait until the layout is asked for.
        if (_autoSize is TextAutoSize.Both or TextAutoSize.Height) EnsureLayout();
    }

    /// <summary>Turns <see cref="Text"/> into what is shown; rich text strips its markup and fills <paramref name="spans"/>.</summary>
    protected virtual string BuildDisplay(string text, List<ColorSpan> spans) => text;

    /// <summary>The text to lay out when it differs from the shown text (an input field's prompt).</summary>
    protected virtual string? LayoutOverride => null;

    protected override void OnSizeChanged(float dw, float dh)
    {
        // The layout's own SetSize must not mark the text dirty again, or it would be laid out
        // anew on the next request.
        if (_inLayout) return;
        _dirty = true;
    }

    internal void EnsureLayout()
    {
        if (!_dirty && _metricsVersion == UiSettings.MetricsVersion) return;
        // Cleared before the work, so a request made while the layout resizes the element returns
        // instead of recursing.
        _dirty = false;
        _metricsVersion = UiSettings.MetricsVersion;
        _inLayout = true;
        try
        {
            _spans.Clear();
            var over = LayoutOverride;
            _display = over ?? BuildDisplay(_text, _spans);
            if (over != null) _spans.Clear();
            Layout();
        }
        finally
        {
            _inLayout = false;
        }
    }

    private void Layout()
    {
        var metrics = UiSettings.TextMetrics;
        var size = _fontSize;
        // A field that grows both ways has no width to wrap at, so only newlines break its lines.
        var wrap = !_singleLine && _autoSize != TextAutoSize.Both;
        BreakLines(metrics, size, wrap ? Width : float.PositiveInfinity);
        if (_autoSize == TextAutoSize.Shrink && size > 1)
        {
            for (var i = 0; i < 12 && (_textWidth > Width + 0.01f || _textHeight > Height + 0.01f) && size > 1; i++)
            {
                // A single line scales by its overflow: 200 wide in 100 halves the size. The 0.95
                // cap still shrinks it when only the height is too large. Wrapped text breaks
                // differently at each size, so it steps down by a tenth and is broken again.
                size = MathF.Max(1, _singleLine ? size * Math.Min(Width / MathF.Max(1, _textWidth), 0.95f) : size * 0.9f);
                BreakLines(metrics, size, wrap ? Width : float.PositiveInfinity);
            }
        }
        _drawnSize = size;
        if (_autoSize == TextAutoSize.Both) SetSize(MathF.Ceiling(_textWidth), MathF.Ceiling(_textHeight));
        else if (_autoSize == TextAutoSize.Height) SetSize(Width, MathF.Ceiling(_textHeight));
        // Comes after SetSize, because alignment uses the final Width and Height.
        PlaceRuns(metrics, size);
    }

    private void BreakLines(ITextMetrics metrics, float size, float maxWidth)
    {
        _lines.Clear();
        var s = _display;
        // The last place the line may break: breakEnd is where this line would stop and breakNext
        // where the next would start. They differ by one at a space, which stays out of both
        // lines; -1 means no such place.
        int start = 0, breakEnd = -1, breakNext = -1;
        float lineWidth = 0;
        for (var i = 0; i < s.Length;)
        {
            var ch = s[i];
            if (ch == '\n')
            {
                AddLine(metrics, size, start, i - start);
                i++;
                start = i;
                lineWidth = 0;
                breakEnd = breakNext = -1;
                continue;
            }
            // A surrogate pair is measured and moved as one, so a line never splits it.
            var len = char.IsHighSurrogate(ch) && i + 1 < s.Length ? 2 : 1;
            var w = metrics.MeasureWidth(s.AsSpan(i, len), size);
            var wide = IsWide(ch);
            if (wide && i > start)
            {
                breakEnd = i;
                breakNext = i;
            }
            // Needing i > start puts at least one character on each wrapped line, even at width 0.
            // With characters 10 wide and a limit of 50, "aa bbb" overflows at the last b, breaks
            // at the space, and "bb" is measured again as the new line's 20.
            if (lineWidth + w > maxWidth && i > start)
            {
                if (breakEnd > start)
                {
                    AddLine(metrics, size, start, breakEnd - start);
                    start = breakNext;
                }
                else
                {
                    AddLine(metrics, size, start, i - start);
                    start = i;
                }
                breakEnd = breakNext = -1;
                lineWidth = start < i ? metrics.MeasureWidth(s.AsSpan(start, i - start), size) : 0;
            }
            lineWidth += w;
            if (ch == ' ')
            {
                breakEnd = i;
                breakNext = i + 1;
            }
            else if (wide)
            {
                breakEnd = i + len;
                breakNext = i + len;
            }
            i += len;
        }
        // Empty text still gets one line, and a closing newline gets an empty line after it: "a\n"
        // makes two.
        if (start < s.Length || _lines.Count == 0 || s.EndsWith('\n')) AddLine(metrics, size, start, s.Length - start);
        _textWidth = 0;
        foreach (var l in _lines) _textWidth = MathF.Max(_textWidth, l.Width);
        // Spacing goes only between lines: three lines of 30 with spacing 4 are 98 high.
        _textHeight = s.Length == 0 ? 0 : _lines.Count * metrics.LineHeight(size) + (_lines.Count - 1) * _lineSpacing;
    }

    private void AddLine(ITextMetrics metrics, float size, int start, int length)
    {
        // A line broken at a space doesn't show the space's width at its end.
        var shown = length;
        while (shown > 0 && _display[start + shown - 1] == ' ') shown--;
        _lines.Add(new Line(start, length, shown == 0 ? 0 : metrics.MeasureWidth(_display.AsSpan(start, shown), size)));
    }

    private void PlaceRuns(ITextMetrics metrics, float size)
    {
        _runs.Clear();
        if (_display.Length == 0) return;
        var lineHeight = metrics.LineHeight(size);
        var y = _verticalAlign switch
        {
            VerticalAlign.Middle => (Height - _textHeight) / 2,
            VerticalAlign.Bottom => Height - _textHeight,
            _ => 0f,
        };
        foreach (var line in _lines)
        {
            var x = _align switch
            {
                TextAlign.Center => (Width - line.Width) / 2,
                TextAlign.Right => Width - line.Width,
                _ => 0f,
            };
            var end = line.Start + line.Length;
            var pos = line.Start;
            while (pos < end)
            {
                Color? color = null;
                // The run ends at the nearest of the line's end, the end of a span covering pos
                // and the start of a later span. Ten characters with a span at 3 of length 4 give
                // runs 0-3, 3-7 and 7-10. Where spans overlap, the later one in the list sets the
                // colour.
                var next = end;
                foreach (var span in _spans)
                {
                    if (span.Start <= pos && pos < span.Start + span.Length)
                    {
                        color = span.Color;
                        next = Math.Min(next, span.Start + span.Length);
                    }
                    else if (span.Start > pos && span.Start < next) next = span.Start;
                }
                var runX = pos == line.Start ? 0 : metrics.MeasureWidth(_display.AsSpan(line.Start, pos - line.Start), size);
                _runs.Add(new Run(pos, next - pos, new Vector2(MathF.Round(x + runX), MathF.Round(y)), color));
                pos = next;
            }
            y += lineHeight + _lineSpacing;
        }
    }

    /// <summary>
    /// Characters that allow a break on either side without a space. Surrogates (0xD800 to 0xDFFF)
    /// fall in the first range, so pairs such as emoji do too.
    /// </summary>
    private static bool IsWide(char c) => c >= 0x2E80 && c < 0xFF60 || c >= 0xFFE0 && c < 0xFFF0;
}
