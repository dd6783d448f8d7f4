using Core;

namespace Mono;

public sealed partial class ExploreScreen
{
    /// <summary>Writes the screen's texts again in the language now set: both bars and the names and kind lines of every card on it.</summary>
    public void RedrawTexts()
    {
        if (IsDisposed)
        {
            return;
        }
        topArea?.Refresh();
        bottomArea?.RedrawTexts();
        RedrawCardTexts(this);
    }

    private static void RedrawCardTexts(Entity entity)
    {
        foreach (var child in entity.children.Values)
        {
            if (child is CardView { IsDisposed: false, Card.cardConfig: not null } view)
            {
                view.RedrawTexts();
            }
            RedrawCardTexts(child);
        }
    }
}
