using Core;

namespace Mono;

public sealed partial class ExploreScreen
{
    /// <summary>Writes the screen's texts again in the language now set: both bars, the inheritance button, every card on it and a fight's round.</summary>
    public void RedrawTexts()
    {
        if (IsDisposed)
        {
            return;
        }
        topArea?.Refresh();
        bottomArea?.RedrawTexts();
        if (equipArea != null)
        {
            _ = equipArea.RefreshInheritAsync();
        }
        RedrawCardTexts(this);
        TableHolder?.RedrawRoundText(Role?.boutCount ?? 0);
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
