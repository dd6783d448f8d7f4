/*
 * Appends pages to one controller description in call order, running each callback on a fresh
 * PageBuilder so that pages do not share changes.
 */
using Ui;

namespace UiPackages;

/// <summary>Fluent pages of one controller: each page sets properties of children by name.</summary>
public sealed class ControllerBuilder(ControllerDescription d)
{
    public ControllerDescription Description { get; } = d;

    public ControllerBuilder Page(string name, Action<PageBuilder>? set = null)
    {
        var page = new PageDescription { Name = name };
        if (set != null)
        {
            var b = new PageBuilder();
            set(b);
            // A callback that changes nothing leaves Set unassigned, just as passing no callback
            // does.
            if (b.Changes.Count > 0) page.Set = b.Changes;
        }
        Description.Pages.Add(page);
        return this;
    }

    public ControllerBuilder Selected(string page) { Description.Selected = page; return this; }
}
