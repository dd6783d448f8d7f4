using Core;

namespace Mono;

public sealed partial class CardView
{
    /// <summary>Where a puppet's badge sits on the card's face: over the foot of its picture, above the name.</summary>
    public const float PuppetBadgeX = 15f, PuppetBadgeY = 104f;

    // A puppet's badge goes with the kind widgets, so every redraw of the face releases the one before; false when this
    // refresh was superseded meanwhile.
    private async CTask<bool> AddPuppetBadgeAsync(int version)
    {
        if (!PuppetWidgetPanel.Carries(card))
        {
            return true;
        }
        var badge = await UIManager.Instance!.CreateWidgetAsync<PuppetWidgetPanel>(this, false, false, card);
        if (badge?.Component is not { } component)
        {
            return true;
        }
        if (version != _refreshVersion)
        {
            badge.Dispose();
            return false;
        }
        binding.AddChild(component);
        component.SetPosition(PuppetBadgeX, PuppetBadgeY);
        _kindWidgets.Add(badge);
        return true;
    }

    /// <summary>The puppet badge on the face, or null.</summary>
    public PuppetWidgetPanel? PuppetBadge => _kindWidgets.OfType<PuppetWidgetPanel>().FirstOrDefault();
}
