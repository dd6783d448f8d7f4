/*
 * Writes properties of one child's ElementDescription, which its component already holds, so each
 * call takes effect at once and returns the same El for chaining. The setters do not check the
 * element's kind, and several of them write the same property, in which case the last call wins.
 * Methods that take a PictureLook go through the owning ComponentBuilder, which declares the
 * picture in the package and returns the name that is stored here.
 */
using Ui;

namespace UiPackages;

/// <summary>Fluent setters over one child element as it is authored.</summary>
public sealed class El(ElementDescription d, ComponentBuilder owner)
{
    public ElementDescription Description { get; } = d;

    public El At(float x, float y) { Description.Position = [x, y]; return this; }
    public El Sized(float w, float h) { Description.Size = [w, h]; return this; }
    /// <summary>
    /// Font and the graph fills write this same property, so whichever is called last decides the
    /// colour.
    /// </summary>
    public El Color(string color) { Description.Color = color; return this; }
    public El Alpha(float alpha) { Description.Alpha = alpha; return this; }
    public El Hidden() { Description.Visible = false; return this; }
    public El Untouchable() { Description.Touchable = false; return this; }
    public El Order(int sortingOrder) { Description.SortingOrder = sortingOrder; return this; }
    public El InGroup(string group) { Description.Group = group; return this; }
    /// <summary>
    /// Replaces earlier relations instead of adding to them, so pass them all in one call.
    /// </summary>
    public El Rel(params string[] relations) { Description.Relations = [.. relations]; return this; }
    public El Scale(float x, float y) { Description.Scale = [x, y]; return this; }
    public El Pivot(float x, float y) { Description.Pivot = [x, y]; return this; }
    public El Rotation(float degrees) { Description.Rotation = degrees; return this; }
    public El Grayed() { Description.Grayed = true; return this; }

    /// <summary>Text: content, size and colour.</summary>
    public El Txt(string text) { Description.Text = text; return this; }
    public El Font(float size, string color) { Description.FontSize = size; Description.Color = color; return this; }
    /// <summary>
    /// Sets both axes each time: Align("left") after a top alignment puts Valign back to "middle".
    /// ListAlign writes the same two properties but defaults to "top".
    /// </summary>
    public El Align(string align, string valign = "middle") { Description.Align = align; Description.Valign = valign; return this; }
    public El Center() => Align("center", "middle");
    public El Outline(string color, float size) { Description.OutlineColor = color; Description.OutlineSize = size; return this; }
    public El Shrink() { Description.AutoSize = "shrink"; return this; }
    public El AutoHeight() { Description.AutoSize = "height"; return this; }
    public El SingleLine() { Description.SingleLine = true; return this; }
    public El LineSpacing(float spacing) { Description.LineSpacing = spacing; return this; }
    public El Prompt(string prompt, int maxLength = 0)
    {
        Description.Prompt = prompt;
        // A length of zero leaves MaxLength as it was; it is not stored as a limit.
        if (maxLength > 0) Description.MaxLength = maxLength;
        return this;
    }

    /// <summary>Image: a picture of the style, declared in the package automatically.</summary>
    public El Pic(PictureLook picture) { Description.Picture = owner.UsePicture(picture); return this; }
    public El FillBar(string method = "horizontal", string origin = "left", float amount = 1)
    {
        Description.FillMethod = method;
        Description.FillOrigin = origin;
        Description.FillAmount = amount;
        return this;
    }

    /// <summary>Loader: what it shows and how it fits.</summary>
    public El Url(string url) { Description.Url = url; return this; }
    /// <summary>
    /// Puts the declared picture's name in Url, the property the Url method also writes, so the
    /// later call decides what is shown.
    /// </summary>
    public El Shows(PictureLook picture) { Description.Url = owner.UsePicture(picture); return this; }
    /// <summary>
    /// Centres only where no alignment is set yet. Align("left", "top").Fit() keeps left and top,
    /// while Fit().Align("left") ends with left and middle because Align overwrites.
    /// </summary>
    public El Fit(string fill = "scale") { Description.Fill = fill; Description.Align ??= "center"; Description.Valign ??= "middle"; return this; }

    /// <summary>Graph shapes.</summary>
    public El Rect(string fill) { Description.Shape = "rect"; Description.Color = fill; return this; }
    public El RoundRect(float radius, string fill) { Description.Shape = "roundedRect"; Description.Radius = radius; Description.Color = fill; return this; }
    public El Ellipse(string fill) { Description.Shape = "ellipse"; Description.Color = fill; return this; }
    public El Polygon(string fill, params float[][] points) { Description.Shape = "polygon"; Description.Color = fill; Description.Points = [.. points]; return this; }
    public El Line(string color, float size) { Description.LineColor = color; Description.LineSize = size; return this; }

    /// <summary>Lists.</summary>
    public El Items(string defaultItem, string layout = "column", float lineGap = 0, float columnGap = 0)
    {
        Description.DefaultItem = defaultItem;
        Description.Layout = layout;
        // A gap of zero is not written, so calling Items again with 0 keeps an earlier gap.
        if (lineGap != 0) Description.LineGap = lineGap;
        if (columnGap != 0) Description.ColumnGap = columnGap;
        return this;
    }
    public El Scrolls(string direction = "vertical") { Description.Scroll = direction; return this; }
    public El Columns(int count) { Description.ColumnCount = count; return this; }
    public El Lines(int count) { Description.LineCount = count; return this; }
    public El ListAlign(string align, string valign = "top") { Description.Align = align; Description.Valign = valign; return this; }
    /// <summary>
    /// Appends one entry per call, in call order. The list is created on first use, so an element
    /// that never gets an entry here is not given an empty list.
    /// </summary>
    public El Item(string? item = null, string? title = null, string? icon = null)
    {
        (Description.Items ??= new()).Add(new ListItemDescription { Item = item, Title = title, Icon = icon });
        return this;
    }

    /// <summary>Nested components.</summary>
    public El Title(string title) { Description.Title = title; return this; }
    public El Icon(PictureLook icon) { Description.Icon = owner.UsePicture(icon); return this; }
    public El Value(float value, float max = 100) { Description.Value = value; Description.Max = max; return this; }
    /// <summary>
    /// Holds one page for each controller name; naming the same controller again replaces its page.
    /// </summary>
    public El Page(string controller, string page) { (Description.Pages ??= new())[controller] = page; return this; }
    public El Clip() { Description.Clip = true; return this; }

    /// <summary>
    /// These getters follow the latest At and Sized and give 0 where nothing is set. They help to
    /// place a neighbour: X = 10 and W = 80 put the right edge at 90.
    /// </summary>
    public float X => Description.Position is { } p ? p[0] : 0;
    public float Y => Description.Position is { } p ? p[1] : 0;
    public float W => Description.Size is { } s ? s[0] : 0;
    public float H => Description.Size is { } s ? s[1] : 0;
}
