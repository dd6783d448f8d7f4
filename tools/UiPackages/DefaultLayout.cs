/*
 * Gives every catalogue entry that has no authored code a placeholder look, written into the
 * ComponentBuilder that PackageBuilder hands in. Build tries the fixed scroll-bar shapes first,
 * then picks a layout by kind, then adds the controllers and transitions. The layouts walk the
 * entry's children in order and keep their field names; elements with no special treatment go
 * through Place. Nested components and list rows are looked up or built through the builder's
 * package, so laying out one component can build others first. The class keeps no state of its
 * own.
 */
using System.Text;
using Ui;

namespace UiPackages;

/// <summary>
/// The layout a bound component gets until someone authors it: a themed panel, button or bar of a sensible size for
/// its kind, its elements laid out in reading order, texts with words taken from their names.
/// </summary>
public static class DefaultLayout
{
    /// <summary>The list row every default list shows; one per package that needs it.</summary>
    public const string RowName = "DefaultListRow";
    /// <summary>
    /// Item id that PackageBuilder gives the default row, the same in each package that has one.
    /// </summary>
    public const string RowId = "zdrow001";
    public const float RowWidth = 520;
    public const float RowHeight = 64;

    /// <summary>Widths of default plain components and of their body rows.</summary>
    public const float PanelWidth = 600;
    /// <summary>
    /// Room for three rows, the two gaps between them and 12 above and below: 192 + 24 = 216 plus
    /// two gaps. The 3 goes with the three sample items Panel adds to a list.
    /// </summary>
    public const float ListHeight = 3 * RowHeight + 2 * Style.Gap + 2 * 12;
    public const int ListSampleRows = 3;

    /// <summary>Height of the gold rule a graph of a default panel is drawn as.</summary>
    public const float DividerHeight = 4;

    /// <summary>Name of the panel picture a default component adds when none of its images can be one.</summary>
    public const string BackdropName = "backdrop";

    /// <summary>
    /// Fills b from the entry's kind. PackageBuilder calls this only when the entry has no authored
    /// component, and checks the result against the rules afterwards.
    /// </summary>
    public static void Build(ComponentBuilder b, CatalogueEntry entry)
    {
        // A recognised scroll-bar part is complete here and skips the controllers and transitions
        // below.
        if (ScrollBarPart(b, entry)) return;
        switch (entry.Kind)
        {
            case ComponentKinds.Button:
                Button(b, entry);
                break;
            case ComponentKinds.ProgressBar:
                Bar(b, entry);
                break;
            case ComponentKinds.Slider:
                Slider(b, entry);
                break;
            default:
                Panel(b, entry);
                break;
        }
        // Each controller gets two pages, "0" and "1". The looks controller is left out because
        // Button hands the button's states to Style.Looks.
        foreach (var c in entry.Controllers.Where(c => c.Name != UiButton.LooksController))
            b.Controller(c.Name).Page("0").Page("1");
        foreach (var t in entry.Transitions) Style.FadeIn(b, t.Name);
    }

    /// <summary>Scroll-bar arrows and grips look the same in every package: "ScrollBar…_arrow1/2" with three graphs, "ScrollBar…_grip" with one image.</summary>
    private static bool ScrollBarPart(ComponentBuilder b, CatalogueEntry entry)
    {
        // Only buttons can be scroll-bar parts; the match on the name is case-sensitive.
        if (entry.Kind != ComponentKinds.Button || !entry.Resource.StartsWith("ScrollBar", StringComparison.Ordinal)) return false;
        // A signature of the fields in catalogue order, such as "button:controller,n0:image". It
        // is compared whole, so one extra, missing or reordered field makes the entry an ordinary
        // button.
        var shape = string.Join(",", entry.Fields.Select(f => f.Name + ":" + f.Kind));
        // Direction comes from the name alone: "ScrollBarH_arrow1" points left and
        // "ScrollBarV_arrow1" points up, since anything without the H prefix counts as vertical.
        var horizontal = entry.Resource.StartsWith("ScrollBarH", StringComparison.Ordinal);
        if (shape == "button:controller,n0:graph,n1:graph,n2:graph" && entry.Resource.EndsWith("_arrow1", StringComparison.Ordinal))
            Style.ScrollArrow(b, horizontal ? Style.Direction.Left : Style.Direction.Up);
        else if (shape == "button:controller,n0:graph,n1:graph,n2:graph" && entry.Resource.EndsWith("_arrow2", StringComparison.Ordinal))
            Style.ScrollArrow(b, horizontal ? Style.Direction.Right : Style.Direction.Down);
        else if (shape == "button:controller,n0:image" && entry.Resource.EndsWith("_grip", StringComparison.Ordinal))
            Style.ScrollGrip(b, !horizontal);
        else
            return false;
        return true;
    }

    /// <summary>
    /// Draws the shared list row. PackageBuilder uses it for RowName when neither the catalogue nor
    /// the authoring code has a component of that name.
    /// </summary>
    public static void BuildRow(ComponentBuilder b)
    {
        b.Size(RowWidth, RowHeight);
        Style.RowFrame(b, "frame", RowWidth, RowHeight);
        // The 48 icon is centred in the 64 row, hence y = 8. The title starts at 76, 16 past the
        // icon's right edge, and ends at 500, which leaves 20 free on the right.
        b.Loader("icon", 12, 8, 48, 48).Shows(Pictures.IconStar).Fit().Color(Palette.Gold);
        b.Text("title", 76, 0, RowWidth - 96, RowHeight, "Entry", Style.FontBody, Palette.Paper).Align("left").Shrink().SingleLine().Rel("width");
    }

    /// <summary>
    /// Matches anywhere in the name and in any case, so "BtnArrowLeft" and "list_grip" both count
    /// as small.
    /// </summary>
    private static bool IsSmall(string name) => name.Contains("arrow", StringComparison.OrdinalIgnoreCase) || name.Contains("grip", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Lays out a button around a face, the first image or graph among the children. Later images,
    /// loaders, graphs and texts are placed on top of it, and a backdrop stands in when there is no
    /// face.
    /// </summary>
    private static void Button(ComponentBuilder b, CatalogueEntry entry)
    {
        var children = entry.Children.ToList();
        var small = IsSmall(entry.Resource);
        var texts = children.Where(IsText).ToList();
        var w = small ? Style.ArrowSize + 8 : Style.ButtonWidth;
        // A button with two or more texts is 20 taller, to hold a second line. Small buttons keep
        // their square size whatever texts they have.
        var h = small ? Style.ArrowSize + 8 : texts.Count > 1 ? Style.ButtonHeight + 20 : Style.ButtonHeight;
        b.Size(w, h);
        string? face = null;
        var iconX = 16f;
        var textY = 0f;
        foreach (var f in children)
        {
            switch (f.ElementKind)
            {
                // This case must stay above the plain Image case: whichever image or graph comes
                // first takes the face, and the ones after it fall through to the decorations.
                case ComponentKinds.Image when face == null:
                    face = f.Name;
                    b.Image(f.Name, 0, 0, w, h, small ? Pictures.ButtonSecondary : Pictures.ButtonPrimary).Rel("size");
                    break;
                case ComponentKinds.Image:
                case ComponentKinds.Loader:
                    // Small buttons show an arrow inset by 4. On a textless button the second
                    // image becomes a centred check mark. Any other image becomes a hidden badge
                    // in the top right corner, and a loader shows a star at the left.
                    if (small) b.Image(f.Name, 4, 4, w - 8, h - 8, Pictures.IconArrowUp).Color(Palette.PaleJade);
                    else if (texts.Count == 0 && f.Name == IconOf(children))
                        b.Image(f.Name, (w - 48) / 2, (h - 48) / 2, 48, 48, Pictures.IconCheck).Color(Palette.Paper);
                    else if (f.ElementKind == ComponentKinds.Image) b.Image(f.Name, w - 36, 6, 28, 28, Pictures.Badge).Hidden();
                    else b.Loader(f.Name, iconX, (h - 44) / 2, 44, 44).Shows(Pictures.IconStar).Fit().Color(Palette.Gold);
                    break;
                case ComponentKinds.Graph when face == null:
                    face = f.Name;
                    b.Graph(f.Name, 0, 0, w, h).RoundRect(8, Palette.Jade).Line(Palette.PaleJade, 2).Rel("size");
                    break;
                // A graph after the face is a 14 by 10 triangle around the button's centre, its
                // tip at the top.
                case ComponentKinds.Graph:
                    b.Graph(f.Name, w / 2 - 7, h / 2 - 5, 14, 10).Polygon(Palette.PaleJade, [0, 10], [7, 0], [14, 10]);
                    break;
                case ComponentKinds.Text or ComponentKinds.RichText:
                    // textY is 0 only until a text has been placed, because each text sets it to
                    // its own bottom edge, which is above 0.
                    var first = textY == 0;
                    // A lone text fills the whole height. With several, the first runs from 12 to
                    // 68 and the later ones from 64 to 100.
                    var lineH = texts.Count > 1 ? (first ? 56 : 36) : h;
                    var top = texts.Count > 1 ? (first ? 12 : 64) : 0;
                    var el = f.ElementKind == ComponentKinds.Text
                        ? b.Text(f.Name, 12, top, w - 24, lineH, Words(f.Name, entry.Resource, first), first ? Style.FontBody : Style.FontSmall, first ? Palette.Paper : Palette.PaleJade)
                        : b.RichText(f.Name, 12, top, w - 24, lineH, Words(f.Name, entry.Resource, first), Style.FontSmall, Palette.PaleJade);
                    el.Center().Shrink().SingleLine().Rel("width");
                    textY = top + lineH;
                    break;
                default:
                    Place(b, f, 0, 0);
                    break;
            }
        }
        // Inserted by hand at index 0 so that it lies beneath the elements already added.
        // UsePicture also registers the picture, so the package file will list it.
        if (face == null)
        {
            face = BackdropName;
            b.Description.Children.Insert(0, new ElementDescription { Name = face, Kind = ComponentKinds.Image, Size = [w, h], Picture = b.UsePicture(Pictures.ButtonPrimary), Relations = ["size"] });
        }
        else
        {
            // The face may come late in the catalogue's order, and being full size it would cover
            // what was added before it, so it moves to the front of the child list.
            var d = b.Child(face).Description;
            b.Description.Children.Remove(d);
            b.Description.Children.Insert(0, d);
        }
        Style.Looks(b, face, null, null, texts.Select(t => t.Name).ToArray());
    }

    /// <summary>The name of a textless button's icon: its second image.</summary>
    private static string IconOf(List<CatalogueField> children) =>
        children.Where(f => f.ElementKind == ComponentKinds.Image).Skip(1).FirstOrDefault()?.Name ?? "";

    /// <summary>
    /// Draws a bar at 60, which the sample text "60%" repeats. The track is the first image that is
    /// not the bar child, or a backdrop if there is none.
    /// </summary>
    private static void Bar(ComponentBuilder b, CatalogueEntry entry)
    {
        const float w = 320, h = Style.BarHeight;
        b.Size(w, h).Value(60);
        var children = entry.Children.ToList();
        var track = children.FirstOrDefault(f => f.ElementKind == ComponentKinds.Image && f.Name != ComponentRules.BarChild);
        Style.BarParts(b, track?.Name ?? BackdropName, 0, 0, w, h);
        // The track and the bar child are left out here because Style.BarParts takes care of them;
        // adding them again would give two elements of one name.
        foreach (var f in children.Where(f => f != track && f.Name != ComponentRules.BarChild))
        {
            if (IsText(f)) b.Text(f.Name, 0, 0, w, h, "60%", Style.FontTiny, Palette.Paper).Center().Outline(Palette.Ink, Style.OutlineSize).Rel("size");
            else if (f.ElementKind == ComponentKinds.Image) b.Image(f.Name, w - 4, 0, 4, h, Pictures.White).Color(Palette.Gold).Alpha(0.6f);
            else Place(b, f, 0, 0);
        }
    }

    /// <summary>
    /// Draws a slider at 50. Unlike Bar it places the track and the fill itself: the 28 high track
    /// is centred in 48 at y = 10, and the fill sits 4 inside it on each side.
    /// </summary>
    private static void Slider(ComponentBuilder b, CatalogueEntry entry)
    {
        const float w = 400, h = 48;
        b.Size(w, h).Value(50);
        var track = entry.Children.FirstOrDefault(f => f.ElementKind == ComponentKinds.Image && f.Name != ComponentRules.BarChild);
        b.Image(track?.Name ?? BackdropName, 0, 10, w, 28, Pictures.BarTrack).Rel("width");
        // The bar child is tested first because it needs the fill picture; an ordinary image is
        // drawn as a badge at the right end. With no track among the children, none is skipped.
        foreach (var f in entry.Children.Where(f => f != track))
        {
            if (f.Name == ComponentRules.BarChild) b.Image(f.Name, 4, 14, w - 8, 20, Pictures.BarFill).FillBar().Rel("width");
            else if (f.IsNested) b.Nested(f.Name, Resource(b, f), 0, 0);
            else if (f.ElementKind == ComponentKinds.Image) b.Image(f.Name, w - 20, 14, 20, 20, Pictures.Badge);
            else Place(b, f, 0, 0);
        }
    }

    /// <summary>
    /// Flows the children into rows from the top left. x and y are the next free spot and rowH is
    /// the tallest element of the open row. Headings, inputs, lists and graphs take a full line,
    /// other texts go two to a row, and the rest flow like tiles. The height is known only at the
    /// end, so the backdrop is sized last.
    /// </summary>
    private static void Panel(ComponentBuilder b, CatalogueEntry entry)
    {
        var children = entry.Children.ToList();
        var backdrop = children.FirstOrDefault(f => f.ElementKind == ComponentKinds.Image);
        // Wide enough for the widest nested component plus padding on both sides, and at least
        // PanelWidth. Asking for a size needs the nested component to be built. DefaultIfEmpty is
        // needed because Max throws on an empty sequence.
        var width = Math.Max(PanelWidth, children.Where(f => f.IsNested).Select(f => b.SizeOf(Resource(b, f)).W + 2 * Style.Pad).DefaultIfEmpty(0).Max());
        var inner = width - 2 * Style.Pad;
        float x = Style.Pad, y = Style.Pad, rowH = 0;
        // True until the first text or input is placed; that one gets the taller, centred line.
        var heading = true;
        void NewRow()
        {
            // Moves down only when the open row holds something, so calling it twice in a row adds
            // no empty space.
            if (x > Style.Pad) y += rowH + Style.Gap;
            x = Style.Pad;
            rowH = 0;
        }
        void Flow(float w, float h)
        {
            // Breaks the row when the next element would pass the right edge. An empty row is
            // never broken, so an element that is too wide is still placed.
            if (x > Style.Pad && x + w > Style.Pad + inner) NewRow();
        }
        // The width is final here; the height stays 0 until the children have been placed.
        b.Size(width, 0);
        foreach (var f in children)
        {
            if (f == backdrop)
            {
                b.Image(f.Name, 0, 0, width, 0, Pictures.Panel).Rel("size");
                continue;
            }
            if (!heading && IsText(f))
            {
                // Two halves and one gap make up exactly the inner width, so the second text ends
                // on the right edge and stays in the row, while a third starts a new one.
                var half = (inner - Style.Gap) / 2;
                Flow(half, Style.LineHeight);
                b.Text(f.Name, x, y, half, Style.LineHeight, Words(f.Name, entry.Resource, false), Style.FontBody, Palette.PaperDim)
                    .Align("left").Shrink().SingleLine();
                // Both text kinds are made with b.Text to share one look, and a rich text gets its
                // real kind back afterwards.
                if (f.ElementKind == ComponentKinds.RichText) b.Child(f.Name).Description.Kind = ComponentKinds.RichText;
                x += half + Style.Gap;
                rowH = Math.Max(rowH, Style.LineHeight);
                continue;
            }
            if (IsText(f) || f.ElementKind == ComponentKinds.TextInput)
            {
                // Closes a half-filled row first, so the full-width line does not overlap it.
                NewRow();
                var lineH = heading ? 52 : Style.LineHeight;
                var words = Words(f.Name, entry.Resource, heading);
                var el = f.ElementKind switch
                {
                    ComponentKinds.TextInput => b.TextInput(f.Name, x, y, inner, lineH, words, Style.FontBody, Palette.Paper),
                    ComponentKinds.RichText => b.RichText(f.Name, x, y, inner, lineH, words, Style.FontBody, Palette.PaperDim),
                    _ => b.Text(f.Name, x, y, inner, lineH, words, heading ? Style.FontHeading : Style.FontBody, heading ? Palette.Gold : Palette.PaperDim),
                };
                el.Align(heading ? "center" : "left").Shrink().SingleLine().Rel("width");
                heading = false;
                y += lineH + Style.Gap / 2;
                continue;
            }
            if (f.ElementKind == ComponentKinds.List)
            {
                NewRow();
                // Row(b) builds the package's default row on first use. The three items fill the
                // height that ListHeight allows for.
                b.List(f.Name, x, y, inner, ListHeight).Items(Row(b), "column", Style.Gap).Scrolls().ListAlign("center")
                    .Item().Item().Item().Rel("width");
                y += ListHeight + Style.Gap;
                continue;
            }
            if (f.ElementKind == ComponentKinds.Graph)
            {
                NewRow();
                b.Graph(f.Name, x, y, inner, DividerHeight).RoundRect(DividerHeight / 2, Palette.Gold).Alpha(0.45f).Rel("width");
                y += DividerHeight + Style.Gap;
                continue;
            }
            // Nested components take their built size, groups take no room and everything else is
            // one tile.
            var (w, h) = f.IsNested ? b.SizeOf(Resource(b, f)) : f.ElementKind == ComponentKinds.Group ? (0, 0) : (Style.TileSize, Style.TileSize);
            if (w > inner) NewRow();
            Flow(w, h);
            Place(b, f, x, y);
            x += w + Style.Gap;
            rowH = Math.Max(rowH, h);
        }
        NewRow();
        // After the last row or list, y is one gap too far, so the gap is swapped for the bottom
        // padding. A panel with only a list ends up ListHeight plus two paddings high. Shorter
        // results are raised to 120.
        var height = Math.Max(y + Style.Pad - Style.Gap, 120);
        b.Size(width, height);
        if (backdrop != null)
        {
            // Gives the backdrop the final size in place of the height of 0 it was made with, then
            // moves it beneath the other elements.
            var d = b.Child(backdrop.Name).Sized(width, height).Description;
            b.Description.Children.Remove(d);
            b.Description.Children.Insert(0, d);
        }
        else b.Description.Children.Insert(0, new ElementDescription { Name = BackdropName, Kind = ComponentKinds.Image, Size = [width, height], Picture = b.UsePicture(Pictures.Panel), Relations = ["size"] });
    }

    /// <summary>One element at its default look for its kind.</summary>
    private static void Place(ComponentBuilder b, CatalogueField f, float x, float y)
    {
        const float t = Style.TileSize;
        // Nested fields come first because they are placed by resource name, at the size of the
        // component they refer to.
        if (f.IsNested)
        {
            b.Nested(f.Name, Resource(b, f), x, y);
            return;
        }
        switch (f.ElementKind)
        {
            case ComponentKinds.Image:
                b.Image(f.Name, x, y, t, t, Pictures.Emblem);
                break;
            case ComponentKinds.Loader:
                // A loader brings a second element, named after it with "Frame" added, that must
                // not clash with a field name. The loader sits 16 inside that frame on each side.
                b.Image(f.Name + "Frame", x, y, t, t, Pictures.Slot);
                b.Loader(f.Name, x + 16, y + 16, t - 32, t - 32).Shows(Pictures.IconStar).Fit().Color(Palette.Gold);
                break;
            case ComponentKinds.Graph:
                b.Graph(f.Name, x, y, t, t).RoundRect(Style.Corner, Palette.Jade).Line(Palette.PaleJade, 2).Alpha(0.8f);
                break;
            case ComponentKinds.Group:
                b.Group(f.Name, x, y, 0, 0);
                break;
            case ComponentKinds.List:
                b.List(f.Name, x, y, t, t).Items(Row(b));
                break;
            // Texts and kinds without a case of their own become a centred text in a tile, worded
            // from the field name.
            default:
                b.Text(f.Name, x, y, t, t, Words(f.Name, b.Name, false), Style.FontSmall, Palette.PaperDim).Center().Shrink();
                break;
        }
    }

    /// <summary>
    /// Gives the row's resource name after making sure the package has built it.
    /// </summary>
    private static string Row(ComponentBuilder b) => b.Package().DefaultRow();

    /// <summary>
    /// For a nested field, Kind holds a class, which the catalogue resolves to a component within
    /// the same package.
    /// </summary>
    private static string Resource(ComponentBuilder b, CatalogueField f) => b.Catalogue().ByClass(b.PackageName, f.Kind).Resource;

    private static bool IsText(CatalogueField f) => f.ElementKind is ComponentKinds.Text or ComponentKinds.RichText;

    /// <summary>
    /// Placeholder words for a text: its own name when it says something ("text_price" reads "Price"), else the
    /// component's name for the first text and a neutral word for the rest.
    /// </summary>
    public static string Words(string field, string component, bool first)
    {
        // The prefix goes before the test for numbered names, so "text_n3" is treated like "n3"
        // and gets the fallback words.
        var name = field.StartsWith("text_", StringComparison.Ordinal) ? field[5..] : field;
        if (IsNumbered(name)) return first ? Humanise(component) : "Details";
        return Humanise(name);
    }

    /// <summary>
    /// True for "title" and for n, t or c followed by digits only, such as "n12". A single letter
    /// is too short, and "n1a" counts as a real name.
    /// </summary>
    private static bool IsNumbered(string name) =>
        name.Length >= 2 && name[0] is 'n' or 't' or 'c' && name[1..].All(char.IsAsciiDigit) || name == "title";

    /// <summary>"BtnCloud1" reads "Btn Cloud 1", "text_nameBase" reads "Name base".</summary>
    public static string Humanise(string name)
    {
        // Names with any non-ASCII character are returned unchanged.
        if (!name.All(char.IsAscii)) return name;
        var sb = new StringBuilder();
        for (var i = 0; i < name.Length; i++)
        {
            var c = name[i];
            if (c is '_' or '-')
            {
                sb.Append(' ');
                continue;
            }
            // A space goes before a capital that follows a non-capital and before the first digit
            // of a number, unless one is already there. Runs stay whole: "HTTPServer" becomes
            // "Httpserver" and "Item12" becomes "Item 12".
            if (i > 0 && (char.IsUpper(c) && !char.IsUpper(name[i - 1]) || char.IsDigit(c) && !char.IsDigit(name[i - 1])) && sb.Length > 0 && sb[^1] != ' ')
                sb.Append(' ');
            // Only the first character written is raised and the rest are lowered, so "BtnCloud1"
            // gives "Btn cloud 1". After a leading underscore the first letter is lowered too, as
            // a space was written before it.
            sb.Append(sb.Length == 0 ? char.ToUpperInvariant(c) : char.ToLowerInvariant(c));
        }
        return sb.ToString().Trim();
    }
}
