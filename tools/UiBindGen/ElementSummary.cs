using System.Text;
using Ui;

namespace UiBindGen;

/// <summary>
/// The one line a binding field's comment gives: what the element is (its kind, or the component it holds) and what the
/// package shows in it (the text, the picture, the button's title, the controller's pages, the group's size), as the
/// package builder wrote it. Long texts are cut, line breaks become spaces, and the line is safe inside an XML comment.
/// </summary>
public static class ElementSummary
{
    /// <summary>Longest stretch of an element's text the line quotes; a longer text ends in "…".</summary>
    public const int QuotedLength = 48;

    public static string OfController(ControllerDescription c) =>
        c.Pages.Count == 0 ? "Controller with no pages." : $"Controller with pages {string.Join(", ", c.Pages.Select(p => Quote(p.Name)))}.";

    public static string OfTransition(TransitionDescription t)
    {
        var targets = t.Keys.Select(k => k.Target).Where(n => n.Length > 0).Distinct(StringComparer.Ordinal).ToList();
        var moves = targets.Count == 0 ? "the component itself" : string.Join(", ", targets);
        return t.AutoPlay ? $"Transition moving {moves}; plays by itself." : $"Transition moving {moves}.";
    }

    /// <summary>The line of a child: <paramref name="item"/> is the component it holds, when it holds one of its package.</summary>
    public static string OfChild(ComponentDescription owner, ElementDescription e, ComponentDescription? item)
    {
        var sb = new StringBuilder();
        var kind = string.IsNullOrEmpty(e.Kind) ? (e.Item != null ? ComponentKinds.Component : "") : e.Kind;
        switch (kind)
        {
            case ComponentKinds.Text or ComponentKinds.RichText:
                sb.Append(kind == ComponentKinds.Text ? "Text" : "Rich text");
                if (!string.IsNullOrEmpty(e.Text)) sb.Append(" reading ").Append(Quote(e.Text));
                break;
            case ComponentKinds.TextInput:
                sb.Append("Text input");
                if (!string.IsNullOrEmpty(e.Prompt)) sb.Append(" prompting ").Append(Quote(e.Prompt));
                break;
            case ComponentKinds.Image:
                sb.Append("Image");
                if (!string.IsNullOrEmpty(e.Picture)) sb.Append(" of picture ").Append(Quote(e.Picture));
                break;
            case ComponentKinds.Loader:
                sb.Append("Loader");
                if (!string.IsNullOrEmpty(e.Url)) sb.Append(" showing ").Append(Quote(e.Url));
                break;
            case ComponentKinds.Graph:
                sb.Append("Shape");
                if (!string.IsNullOrEmpty(e.Shape)) sb.Append(", ").Append(e.Shape);
                break;
            case ComponentKinds.Group:
                var members = owner.Children.Count(c => c.Group == e.Name);
                sb.Append("Group of ").Append(members).Append(members == 1 ? " element" : " elements");
                break;
            case ComponentKinds.List:
                sb.Append("List");
                if (!string.IsNullOrEmpty(e.DefaultItem)) sb.Append(" of ").Append(Quote(ItemName(e.DefaultItem)));
                break;
            default:
                var itemKind = item?.KindOrDefault ?? ComponentKinds.Component;
                sb.Append(itemKind == ComponentKinds.Component ? "Component" : Capitalised(itemKind));
                if (item != null) sb.Append(' ').Append(Quote(item.Name));
                if (!string.IsNullOrEmpty(e.Title)) sb.Append(" titled ").Append(Quote(e.Title));
                else if (!string.IsNullOrEmpty(e.Text)) sb.Append(" reading ").Append(Quote(e.Text));
                break;
        }
        if (e.Visible == false) sb.Append(", hidden at first");
        return sb.Append('.').ToString();
    }

    private static string ItemName(string reference)
    {
        var slash = reference.LastIndexOf('/');
        return slash >= 0 ? reference[(slash + 1)..] : reference;
    }

    private static string Capitalised(string kind) => kind switch
    {
        ComponentKinds.ProgressBar => "Progress bar",
        _ => kind.Length == 0 ? kind : char.ToUpperInvariant(kind[0]) + kind[1..],
    };

    private static string Quote(string text)
    {
        var flat = string.Join(' ', text.Split(['\r', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        if (flat.Length > QuotedLength) flat = flat[..QuotedLength].TrimEnd() + "…";
        var sb = new StringBuilder(flat.Length + 2).Append('"');
        foreach (var c in flat)
        {
            switch (c)
            {
                case '<': sb.Append("&lt;"); break;
                case '>': sb.Append("&gt;"); break;
                case '&': sb.Append("&amp;"); break;
                default:
                    if (!char.IsControl(c)) sb.Append(c);
                    break;
            }
        }
        return sb.Append('"').ToString();
    }
}
