namespace Ui;

/// <summary>A text field whose text carries colour markup (see <see cref="RichTextMarkup"/>).</summary>
public class UiRichText : UiText
{
    private readonly List<(int Start, int Length, Color Color)> _parsed = new();

    /// <summary>Shows text from outside exactly as written, in <paramref name="color"/> or the field's colour.</summary>
    public void SetPlainText(string? plain, Color? color = null) =>
        Text = color is { } c ? RichTextMarkup.Colored(plain, c) : RichTextMarkup.Escape(plain);

    /// <summary>The text as shown, markup removed.</summary>
    public string ShownText => DisplayText;

    protected override string BuildDisplay(string text, List<ColorSpan> spans)
    {
        var shown = RichTextMarkup.Parse(text, _parsed);
        foreach (var (start, length, color) in _parsed) spans.Add(new ColorSpan(start, length, color));
        return shown;
    }
}
