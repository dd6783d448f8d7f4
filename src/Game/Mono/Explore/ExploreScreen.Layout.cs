using Core;
using Ui;

namespace Mono;

public sealed partial class ExploreScreen
{
    /// <summary>Where the top bar sits: the screen's top left corner.</summary>
    public const float TopX = 0, TopY = 0;

    /// <summary>The equipment area starts this far below the top bar's bottom edge.</summary>
    public const float EquipGap = 0;

    /// <summary>The x of the equipment, bottom and card-pack areas.</summary>
    public const float AreaX = 0;

    /// <summary>The free band between the equipment area and the bottom bar is split this way: the strip sits in its middle.</summary>
    public const float FreeBandDivisor = 2;

    /// <summary>The red effect holder lies just above the bottom bar; the card background just below the lowest area, so it takes only the touches that miss every area.</summary>
    public const int HolderRedOffset = 1, CardBgOffset = 0;

    /// <summary>
    /// Makes the four areas one after another and stacks them on the screen: the top bar at the top, the equipment area
    /// under it, the bottom bar on the bottom edge and the card-pack strip in the middle of the band between those two.
    /// </summary>
    private async CTask BuildAreasAsync()
    {
        var manager = UIManager.Instance ?? throw new InvalidOperationException("no UI manager");
        var role = Role;
        if (UiRoot.Instance is { } root)
        {
            binding.SetSize(root.ViewWidth, root.ViewHeight);
        }
        topArea = await manager.CreateWidgetAsync<TopAreaInExplorePanel>(this, false, false, role);
        equipArea = await manager.CreateWidgetAsync<EquipArea>(this, false, false, role);
        bottomArea = await manager.CreateWidgetAsync<BottomArea>(this, false, false, role);
        cardPackArea = await manager.CreateWidgetAsync<CardPackArea>(this, false, false, role);
        if (IsDisposed)
        {
            return;
        }
        TableController.SetDropRules();
        LayOut();
    }

    /// <summary>Stacks the areas for the screen's current size; a resized window lays them out again.</summary>
    public void LayOut()
    {
        var screen = binding;
        UiComponent? top = Place(topArea);
        if (top != null)
        {
            top.SetPosition(TopX, TopY);
            top.SetSize(screen.Width, top.Height);
        }
        var topBottom = top == null ? 0 : top.Y + top.Height;
        var equip = Place(equipArea);
        equip?.SetPosition(AreaX, topBottom + EquipGap);
        var equipBottom = equip == null ? topBottom : equip.Y + equip.Height;
        var bottom = Place(bottomArea);
        bottom?.SetPosition(AreaX, screen.Height - bottom.Height);
        var bottomHeight = bottom?.Height ?? 0;
        var packs = Place(cardPackArea);
        if (packs != null)
        {
            var free = screen.Height - equipBottom - bottomHeight - packs.Height;
            packs.SetPosition(AreaX, equipBottom + free / FreeBandDivisor);
        }
        if (bottom != null)
        {
            screen.holder_red.Touchable = false;
            screen.SetChildIndex(screen.holder_red, Math.Min(screen.GetChildIndex(bottom) + HolderRedOffset, screen.ChildCount - 1));
            var lowest = screen.ChildCount - 1;
            foreach (var area in new UiComponent?[] { top, equip, bottom, packs })
            {
                if (area != null)
                {
                    lowest = Math.Min(lowest, screen.GetChildIndex(area));
                }
            }
            screen.SetChildIndex(screen.cardBg, Math.Max(0, lowest + CardBgOffset - (screen.GetChildIndex(screen.cardBg) < lowest ? 1 : 0)));
        }
        // The veil and its words stay above every area.
        screen.SetChildIndex(SeclusionShade, screen.ChildCount - 1);
        screen.SetChildIndex(SeclusionText, screen.ChildCount - 1);
    }

    private UiComponent? Place(UIElement? area)
    {
        if (area?.Component is not { } component)
        {
            return null;
        }
        if (component.Parent != binding)
        {
            binding.AddChild(component);
        }
        return component;
    }
}
