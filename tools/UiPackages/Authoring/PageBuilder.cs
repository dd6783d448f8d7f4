/*
 * Gathers the changes of one controller page, keyed by child name. Each setter fetches the child's
 * single record through Of and sets one property on it, so calls for the same child add up;
 * ControllerBuilder.Page then takes over the dictionary.
 */
using Ui;

namespace UiPackages;

/// <summary>What one controller page changes, child by child.</summary>
public sealed class PageBuilder
{
    public Dictionary<string, PageChangeDescription> Changes { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Creates the record on first use: Color("a", …) followed by Alpha("a", 0.5f) leaves one entry
    /// for a with both set.
    /// </summary>
    private PageChangeDescription Of(string child) => Changes.TryGetValue(child, out var c) ? c : Changes[child] = new PageChangeDescription();

    public PageBuilder Color(string child, string color) { Of(child).Color = color; return this; }
    public PageBuilder Visible(string child, bool visible) { Of(child).Visible = visible; return this; }
    public PageBuilder Position(string child, float x, float y) { Of(child).Position = [x, y]; return this; }
    public PageBuilder Size(string child, float w, float h) { Of(child).Size = [w, h]; return this; }
    public PageBuilder Scale(string child, float x, float y) { Of(child).Scale = [x, y]; return this; }
    public PageBuilder Alpha(string child, float alpha) { Of(child).Alpha = alpha; return this; }
    public PageBuilder Text(string child, string text) { Of(child).Text = text; return this; }
    public PageBuilder Picture(string child, string picture) { Of(child).Picture = picture; return this; }
}
