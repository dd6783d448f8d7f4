/*
 * Turns a text field into an input field: a press gives it the focus, and TakeInput applies a
 * frame's typed characters and keys to the end of the text. Lengths are counted in text elements,
 * not in chars, in the setters as well as while typing. While the field is empty and unfocused,
 * LayoutOverride and BaseColor swap in the prompt and its colour. Only TakeInput raises OnChanged
 * and OnSubmit; text set by code raises neither.
 */
using System.Globalization;
using System.Text;

namespace Ui;

/// <summary>An editable single- or multi-line text field that takes typed characters while it has the focus.</summary>
public class UiTextInput : UiText
{
    private UiEvent? _onChanged, _onSubmit, _onFocusIn, _onFocusOut;
    private UiEventContext? _context;
    private string _prompt = "";
    private int _maxLength;

    public UiTextInput()
    {
        Touchable = true;
        SingleLine = true;
    }

    /// <summary>Shown in <see cref="PromptColor"/> while the field is empty and not focused.</summary>
    public string Prompt { get => _prompt; set { _prompt = value ?? ""; Invalidate(); } }

    public Color PromptColor { get; set; } = new(0x8C, 0x86, 0x7A);

    /// <summary>Most characters the field takes (whole characters, so an emoji or accented letter counts once); 0 means no limit.</summary>
    public int MaxLength
    {
        get => _maxLength;
        set
        {
            // A negative limit becomes 0, which means none. Lowering the limit cuts a text that is
            // already too long at once, without raising OnChanged.
            _maxLength = Math.Max(0, value);
            if (_maxLength > 0 && CharacterCount(Text) > _maxLength) base.Text = Truncate(Text, _maxLength);
        }
    }

    public bool Editable { get; set; } = true;

    /// <summary>
    /// A field outside a root has no Root, so the comparison is with null and gives false.
    /// </summary>
    public bool IsFocused => Root?.Focus == this;

    /// <summary>Raised after typing changed the text (not when code sets it).</summary>
    public UiEvent OnChanged => _onChanged ??= new UiEvent();

    /// <summary>Raised when Enter is pressed in a single-line field.</summary>
    public UiEvent OnSubmit => _onSubmit ??= new UiEvent();

    public UiEvent OnFocusIn => _onFocusIn ??= new UiEvent();
    public UiEvent OnFocusOut => _onFocusOut ??= new UiEvent();

    public override string Text
    {
        get => base.Text;
        set
        {
            value ??= "";
            // Text that is too long is cut to the limit rather than refused.
            base.Text = _maxLength > 0 && CharacterCount(value) > _maxLength ? Truncate(value, _maxLength) : value;
        }
    }

    internal override void ApplyDescription(ElementDescription d)
    {
        // The limit is set before the base applies the description's text, so text that arrives
        // through the Text setter is measured against the new limit.
        if (d.Prompt != null) Prompt = d.Prompt;
        if (d.MaxLength is { } max) MaxLength = max;
        base.ApplyDescription(d);
    }

    public static int CharacterCount(string s) => new StringInfo(s).LengthInTextElements;

    public void RequestFocus() => Root?.SetFocus(this);

    /// <summary>
    /// Uses the same condition as BaseColor. Change both together, or the prompt and its colour
    /// will no longer appear at the same time.
    /// </summary>
    protected override string? LayoutOverride => base.Text.Length == 0 && !IsFocused && _prompt.Length > 0 ? _prompt : null;

    protected override Color BaseColor => base.Text.Length == 0 && !IsFocused && _prompt.Length > 0 ? PromptColor : Color;

    internal override void HandlePress(UiEventContext e) => Root?.SetFocus(this);

    internal void FocusChanged(bool focused)
    {
        // The focus decides whether the prompt or the text is laid out, so the layout is
        // invalidated before handlers run.
        Invalidate();
        // Reads the fields, not the properties, so no event object is made when nobody has
        // subscribed.
        var ev = focused ? _onFocusIn : _onFocusOut;
        ev?.Invoke(Context());
    }

    /// <summary>Applies what was typed this frame: characters are appended, Backspace takes the last character away, Enter submits.</summary>
    internal void TakeInput(InputState input)
    {
        if (!Editable) return;
        var text = base.Text;
        var changed = false;
        StringBuilder? sb = null;
        foreach (var cp in input.TypedCharacters)
        {
            if (cp == '\n' || cp == '\r')
            {
                if (SingleLine) continue;
            }
            else if (cp < 0x20 || cp == 0x7F || !Rune.IsValid(cp)) continue;
            // The builder is made at the first usable character; a frame without typing allocates
            // none.
            sb ??= new StringBuilder(text);
            var candidate = sb.ToString() + char.ConvertFromUtf32(cp);
            // The whole candidate is counted because a new code point may join the character
            // before it. With a limit of 1, "e" followed by the combining accent U+0301 still
            // counts as 1 and is accepted.
            if (_maxLength > 0 && CharacterCount(candidate) > _maxLength) continue;
            sb.Append(char.ConvertFromUtf32(cp));
            changed = true;
        }
        if (sb != null) text = sb.ToString();
        var submit = false;
        // Keys are applied after all typed characters, so a letter and a Backspace from the same
        // frame cancel out.
        foreach (var key in input.KeysPressed)
        {
            if (key == Key.Backspace && text.Length > 0)
            {
                // Finds where the last text element starts and cuts there, so an emoji stored as
                // two chars disappears in one step.
                var elements = StringInfo.ParseCombiningCharacters(text);
                text = text[..elements[^1]];
                changed = true;
            }
            else if (key == Key.Enter)
            {
                if (SingleLine) submit = true;
                else
                {
                    var candidate = text + "\n";
                    if (_maxLength == 0 || CharacterCount(candidate) <= _maxLength)
                    {
                        text = candidate;
                        changed = true;
                    }
                }
            }
        }
        if (changed)
        {
            // The text is stored before the event, so a handler reads the new value. The base
            // setter is enough here because the limit was checked above.
            base.Text = text;
            _onChanged?.Invoke(Context());
        }
        // Submit comes after the change event and at most once per call, however many Enter
        // presses the frame holds.
        if (submit) _onSubmit?.Invoke(Context());
    }

    internal override void DrawExtras(IRenderBackend backend, in DrawState state)
    {
        if (!IsFocused) return;
        // The caret sits after the last character; the field has no caret movement.
        var size = DrawnFontSize;
        var metrics = UiSettings.TextMetrics;
        var text = DisplayText;
        // LastIndexOf gives -1 when there is no line break, so a single line starts at 0.
        var lastLine = text.LastIndexOf('\n') + 1;
        var w = metrics.MeasureWidth(text.AsSpan(lastLine), size);
        var lineHeight = metrics.LineHeight(size);
        var lines = Math.Max(1, LineCount);
        var textHeight = TextSize.Y > 0 ? TextSize.Y : lineHeight;
        var top = VerticalAlign switch
        {
            VerticalAlign.Middle => (Height - textHeight) / 2,
            VerticalAlign.Bottom => Height - textHeight,
            _ => 0f,
        } + (lines - 1) * (lineHeight + LineSpacing);
        // The caret goes to the right end of the last line. Centred text 40 wide in a field 100
        // wide spans 30 to 70, and (100 + 40) / 2 = 70.
        var x = Align switch
        {
            TextAlign.Center => (Width + w) / 2,
            TextAlign.Right => Width,
            _ => w,
        };
        backend.FillRect(new RectF(MathF.Round(x) + 1, top, 2, lineHeight), state.Apply(Color));
    }

    /// <summary>
    /// One context object is reused for all events of this field, so a handler should not keep it
    /// after it returns.
    /// </summary>
    private UiEventContext Context() => (_context ??= new UiEventContext()).Reset(this, default);

    private static string Truncate(string s, int elements)
    {
        // Holds the start index of each text element. For "e" + U+0301 + "ab" it is [0, 2, 3], so
        // cutting to 2 elements keeps the first 3 chars.
        var starts = StringInfo.ParseCombiningCharacters(s);
        return elements >= starts.Length ? s : s[..starts[elements]];
    }
}
