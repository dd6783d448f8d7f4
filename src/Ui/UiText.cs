/*
 * Holds a text with its style and draws it through the render backend, outline first and fill over
 * it. Setters of values that change how the text is arranged call Invalidate, and the size getters
 * and DrawContent call EnsureLayout before they read the layout's results, so several changes in a
 * row need no layout in between. Colours and outline thickness are read only while drawing.
 * Subclasses hook in through Text, BaseColor and DrawExtras.
 */
using System.Numerics;

namespace Ui;

/// <summary>A text field: one or more lines in one font size and colour, aligned in its box, optionally outlined.</summary>
public partial class UiText : UiObject
{
    private string _text = "";
    private Color _color = UiSettings.DefaultTextColor;
    private Color _outlineColor = Color.Black;
    private float _outlineSize;
    private float _fontSize = UiSettings.DefaultFontSize;
    private TextAlign _align;
    private VerticalAlign _verticalAlign;
    private TextAutoSize _autoSize = TextAutoSize.None;
    private bool _singleLine;
    private float _lineSpacing;


    public virtual string Text
    {
        get => _text;
        // Null is stored as an empty string, so readers of the field need no null check. Setting
        // an equal text returns before Invalidate and costs no new layout.
        set
        {
            value ??= "";
            if (_text == value) return;
            _text = value;
            Invalidate();
        }
    }

    /// <summary>
    /// The colours and the outline thickness skip Invalidate because DrawContent reads them afresh
    /// on each draw and they do not move a glyph.
    /// </summary>
    public Color Color { get => _color; set => _color = value; }
    public Color OutlineColor { get => _outlineColor; set => _outlineColor = value; }

    /// <summary>Thickness of the outline in design units; 0 draws none.</summary>
    public float OutlineSize { get => _outlineSize; set => _outlineSize = MathF.Max(0, value); }

    /// <summary>
    /// Sizes below 1 are raised to 1, so 0.5 is stored as 1. The comparison is made with the value
    /// as given, before it is raised.
    /// </summary>
    public float FontSize { get => _fontSize; set { if (_fontSize != value) { _fontSize = MathF.Max(1, value); Invalidate(); } } }
    public TextAlign Align { get => _align; set { if (_align != value) { _align = value; Invalidate(); } } }
    public VerticalAlign VerticalAlign { get => _verticalAlign; set { if (_verticalAlign != value) { _verticalAlign = value; Invalidate(); } } }
    public TextAutoSize AutoSize { get => _autoSize; set { if (_autoSize != value) { _autoSize = value; Invalidate(); } } }
    public bool SingleLine { get => _singleLine; set { if (_singleLine != value) { _singleLine = value; Invalidate(); } } }

    /// <summary>Extra space between lines in design units.</summary>
    public float LineSpacing { get => _lineSpacing; set { if (_lineSpacing != value) { _lineSpacing = value; Invalidate(); } } }

    /// <summary>Width and height the text takes up, after wrapping.</summary>
    public Vector2 TextSize
    {
        get
        {
            // The width and height fields are results of the layout, so it has to be brought up to
            // date before they are read.
            EnsureLayout();
            return new Vector2(_textWidth, _textHeight);
        }
    }

    /// <summary>The font size actually drawn (smaller than <see cref="FontSize"/> when shrinking to fit).</summary>
    public float DrawnFontSize
    {
        get
        {
            EnsureLayout();
            return _drawnSize;
        }
    }

    public int LineCount
    {
        get
        {
            EnsureLayout();
            return _lines.Count;
        }
    }

    /// <summary>
    /// Copies only what the description sets; a null entry leaves the property as it was. The text
    /// comes last, when the size, alignment and line settings it is shown with are already in
    /// place.
    /// </summary>
    internal override void ApplyDescription(ElementDescription d)
    {
        if (d.FontSize is { } fs) FontSize = fs;
        if (d.Color != null) Color = DescriptionValues.Col(d.Color, "color");
        if (d.OutlineColor != null) OutlineColor = DescriptionValues.Col(d.OutlineColor, "outlineColor");
        if (d.OutlineSize is { } os) OutlineSize = os;
        if (d.Align != null) Align = DescriptionValues.Enum<TextAlign>(d.Align, "align");
        if (d.Valign != null) VerticalAlign = DescriptionValues.Enum<VerticalAlign>(d.Valign, "valign");
        if (d.SingleLine is { } sl) SingleLine = sl;
        if (d.LineSpacing is { } ls) LineSpacing = ls;
        if (d.AutoSize != null) AutoSize = DescriptionValues.Enum<TextAutoSize>(d.AutoSize, "autoSize");
        if (d.Text != null) ShowDesignText(d.Text);
    }

    internal override string? GearText { get => Text; set => Text = value ?? ""; }
    internal override Color GearColor { get => Color; set => Color = value; }

    /// <summary>The colour of text that carries no colour of its own.</summary>
    protected virtual Color BaseColor => _color;

    internal override void DrawContent(IRenderBackend backend, in DrawState state)
    {
        EnsureLayout();
        // With no runs there is nothing to draw, and the method ends before DrawExtras too.
        if (_runs.Count == 0) return;
        var size = _drawnSize;
        var outline = _outlineSize;
        // A fully transparent outline is skipped, which saves eight draws per run.
        if (outline > 0 && _outlineColor.A > 0)
        {
            var oc = state.Apply(_outlineColor);
            for (var d = 0; d < 8; d++)
            {
                var offset = OutlineOffsets[d] * outline;
                // Outlines of the whole text are finished before the first fill, so the outline of
                // one run cannot cover the letters of its neighbour.
                foreach (var r in _runs)
                    backend.DrawText(_display.AsSpan(r.Start, r.Length), r.Position + offset, size, oc);
            }
        }
        var baseColor = state.Apply(BaseColor);
        foreach (var r in _runs)
        {
            // A run with its own colour keeps it; the others take BaseColor. Both go through the
            // draw state first.
            var c = r.Color is { } own ? state.Apply(own) : baseColor;
            backend.DrawText(_display.AsSpan(r.Start, r.Length), r.Position, size, c);
        }
        DrawExtras(backend, in state);
    }

    /// <summary>Drawn over the text by kinds that add something (the caret of an input field).</summary>
    internal virtual void DrawExtras(IRenderBackend backend, in DrawState state) { }

    /// <summary>
    /// The eight neighbours of a point, scaled by the outline thickness: with thickness 2 the first
    /// copy is shifted by (-2, -2). The diagonals are not shortened, so corners reach further than
    /// sides.
    /// </summary>
    private static readonly Vector2[] OutlineOffsets =
    [
        new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1),
    ];
}
