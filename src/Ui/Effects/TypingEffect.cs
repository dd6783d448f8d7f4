using System.Globalization;

namespace Ui;

/// <summary>
/// Prints a text one character at a time at a fixed interval through a setter, stepped by a <see cref="TweenEngine"/>.
/// A character is a whole text element (a surrogate pair or a letter with its accents is one step); markup tags are
/// written at once and take no step, so the shown text is always well formed.
/// </summary>
public sealed class TypingEffect : IFrameTicker
{
    /// <summary>Seconds between two printed characters unless the caller sets <see cref="Interval"/>.</summary>
    public const float DefaultInterval = 0.05f;

    private readonly TweenEngine _engine;
    private readonly Action<string> _show;
    private readonly List<int> _stops = new();
    private Action? _completed;
    private float _clock;
    private int _printed;

    public TypingEffect(TweenEngine engine, Action<string> show)
    {
        _engine = engine;
        _show = show;
    }

    public float Interval { get; set; } = DefaultInterval;

    /// <summary>Typing into a text field; for rich text the colour tags print at once and a doubled bracket counts as one character.</summary>
    public static TypingEffect For(UiText field)
    {
        var engine = ElementTweens.EngineOf(field);
        var effect = new TypingEffect(engine, t => field.Text = t);
        if (field is UiRichText) effect.MarkupLength = RichTagLength;
        return effect;
    }

    private static int RichTagLength(string text, int i)
    {
        const string open = RichTextMarkup.OpenTag, close = RichTextMarkup.CloseTag;
        if (text[i] != '[') return 0;
        if (string.CompareOrdinal(text, i, close, 0, close.Length) == 0) return close.Length;
        if (string.CompareOrdinal(text, i, open, 0, open.Length) != 0) return 0;
        var end = text.IndexOf(']', i);
        return end < 0 ? 0 : end - i + 1;
    }

    /// <summary>Given the text and an index, the length of the markup tag starting there, or 0; null for plain text.</summary>
    public Func<string, int, int>? MarkupLength { get; set; }

    public string FullText { get; private set; } = "";

    public bool IsTyping { get; private set; }

    /// <summary>How many characters are shown so far.</summary>
    public int PrintedCount => _printed;

    /// <summary>How many characters the whole text has.</summary>
    public int CharacterCount => _stops.Count;

    /// <summary>Clears the field and starts printing <paramref name="text"/>; a typing still running is dropped without completing.</summary>
    public void Start(string text, Action? completed = null)
    {
        FullText = text;
        _completed = completed;
        _clock = 0f;
        _printed = 0;
        BuildStops(text);
        IsTyping = true;
        _show(Visible());
        if (_stops.Count == 0)
        {
            Complete();
            return;
        }
        _engine.AddTicker(this);
    }

    /// <summary>Shows the whole text at once and runs the completion (once) if typing was still running.</summary>
    public void Finish()
    {
        if (!IsTyping) return;
        _printed = _stops.Count;
        _show(FullText);
        Complete();
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Cancel()
    {
        IsTyping = false;
        _completed = null;
        _engine.RemoveTicker(this);
    }

    bool IFrameTicker.Tick(float delta)
    {
        if (!IsTyping) return false;
        _clock += delta;
        var step = MathF.Max(Interval, 1e-4f);
        var before = _printed;
        while (_clock >= step && _printed < _stops.Count)
        {
            _clock -= step;
            _printed++;
        }
        if (_printed == before) return true;
        _show(Visible());
        if (_printed < _stops.Count) return true;
        Complete();
        return false;
    }

    private void Complete()
    {
        IsTyping = false;
        _engine.RemoveTicker(this);
        var done = _completed;
        _completed = null;
        done?.Invoke();
    }

    private string Visible()
    {
        if (_printed >= _stops.Count) return FullText;
        var end = _printed == 0 ? LeadingMarkup() : _stops[_printed - 1];
        // Closing tags are kept off the shown part; a renderer closes open tags at the end of the text.
        return FullText[..end];
    }

    private int LeadingMarkup()
    {
        var i = 0;
        while (MarkupLength is not null && i < FullText.Length && MarkupLength(FullText, i) is > 0 and var n) i += n;
        return i;
    }

    // _stops[k] is the text index just past the k-th character and any tags that follow it directly.
    private void BuildStops(string text)
    {
        _stops.Clear();
        var i = 0;
        while (i < text.Length)
        {
            if (MarkupLength is not null && text[i] == '[' && i + 1 < text.Length && text[i + 1] == '[')
            {
                i += 2;
                _stops.Add(i);
                continue;
            }
            if (MarkupLength is not null && MarkupLength(text, i) is > 0 and var tag)
            {
                i += tag;
                if (_stops.Count > 0) _stops[^1] = i;
                continue;
            }
            i += Math.Max(1, StringInfo.GetNextTextElementLength(text, i));
            _stops.Add(i);
        }
    }
}
