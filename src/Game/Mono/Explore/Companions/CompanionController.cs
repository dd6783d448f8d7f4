using System.Numerics;
using Core;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The companions' side of the exploration screen: a companion's fortune becomes a card of its story, is announced
/// over the areas and played over the companion's slot. The screen makes it and hands it itself as the surface.
/// </summary>
public sealed class CompanionController
{
    private readonly IExploreSurface _screen;

    public CompanionController(IExploreSurface screen) => _screen = screen;

    private UI_Explore Binding => _screen.Binding;

    /// <summary>The fortune effect that raises the companion: its history card is marked as a level-up.</summary>
    public const int LevelUpFortuneEffect = 4;

    /// <summary>The announcement is centred across the screen: (screen − widget) / this.</summary>
    public const float AnnouncementCentreDivisor = 2;

    /// <summary>Room between the announcement and the areas above and below the band it is drawn in.</summary>
    public const float AnnouncementMargin = 12;

    /// <summary>The announcements shown and not yet gone, oldest first.</summary>
    public List<MateEventWidget3Panel> Announcements { get; } = [];

    /// <summary>
    /// A companion's fortune becomes a card: a new record of the companion's row carrying its name, face and the fortune,
    /// linked back by <c>originGUID</c>. It is announced on the screen and kept in the role's history with the role's age.
    /// </summary>
    public async CTask<Card> RollMateFortuneAsync(Card companion, int fortuneId)
    {
        var row = ConfigTables.Instance.GetConfig<MateFortuneConfig>(fortuneId);
        var fortune = new Card(companion.cardConfig!)
        {
            fortuneConfigID = fortuneId,
            name = companion.name,
            sex = companion.sex,
            configID = companion.configID,
            pinchPaces = [.. companion.pinchPaces],
            mateConfigID = companion.mateConfigID,
            originGUID = companion.guid,
        };
        if (row?.effectType == LevelUpFortuneEffect)
        {
            fortune.isLevelUp = true;
        }
        var role = _screen.Role;
        // The record comes first: an announcement that cannot show must not lose the companion's story.
        role?.historyCards.Add(fortune);
        role?.historyFortuneTimes.Add(role.age);
        if (UIManager.Instance is { } manager && !_screen.IsDisposed)
        {
            var widget = await manager.CreateWidgetAsync<MateEventWidget3Panel>(_screen.Owner, false, false, fortune);
            if (widget?.Component is { } component && !_screen.IsDisposed)
            {
                PlaceAnnouncement(component);
                Announcements.RemoveAll(a => a.IsDisposed);
                Announcements.Add(widget);
            }
        }
        return fortune;
    }

    // Over the screen's areas (the band between the equipment area and the strip is narrower than the announcement, so
    // beneath them it would be covered), centred across, at a random height from the equipment area's foot to where it
    // still ends inside the card-pack strip.
    private void PlaceAnnouncement(UiComponent component)
    {
        Binding.AddChild(component);
        var x = (Binding.Width - component.Width) / AnnouncementCentreDivisor;
        var equip = _screen.EquipArea?.Component;
        var strip = _screen.CardPackArea?.Component;
        var low = (equip == null ? 0 : equip.Y + equip.Height) + AnnouncementMargin;
        var high = (strip == null ? Binding.Height : strip.Y + strip.Height) - component.Height - AnnouncementMargin;
        var y = high > low ? RandomHelper.LooksFloat(low, high) : low;
        component.SetPosition(x, y);
    }

    /// <summary>
    /// A companion's fortune as the player sees it: the luck effect over the companion's slot, the fortune rolled when
    /// the effect starts, and the flow going on when it ends. Completes with the fortune card.
    /// </summary>
    public async CTask<Card> PlayMateFortuneAsync(Card companion, int fortuneId)
    {
        var manager = UIManager.Instance;
        var effect = manager == null || _screen.IsDisposed ? null : await manager.CreateWidgetAsync<LuckEffectPanel>(_screen.Owner, false, false, companion);
        if (effect?.Component is not { } component || _screen.IsDisposed)
        {
            effect?.Dispose();
            return await RollMateFortuneAsync(companion, fortuneId);
        }
        PlaceOverSlot(component, companion);
        var ended = CTask.Create();
        CTask<Card>? rolled = null;
        LuckEffect = effect;
        effect.Play(_ => rolled = RollMateFortuneAsync(companion, fortuneId), _ => ended.SetResult());
        await ended;
        if (LuckEffect == effect)
        {
            LuckEffect = null;
        }
        return await rolled!;
    }

    /// <summary>The luck effect of the fortune being played, while it plays.</summary>
    public LuckEffectPanel? LuckEffect { get; private set; }

    private void PlaceOverSlot(UiComponent component, Card companion)
    {
        Binding.AddChild(component);
        var slot = _screen.EquipArea?.FindController(companion)?.Component ?? _screen.EquipArea?.FindSlot(CardType.Companion)?.Component;
        if (slot == null)
        {
            component.SetPosition((Binding.Width - component.Width) / AnnouncementCentreDivisor, (Binding.Height - component.Height) / AnnouncementCentreDivisor);
            return;
        }
        var centre = Binding.RootToLocal(slot.LocalToRoot(new Vector2(slot.Width / 2, slot.Height / 2)));
        component.SetPosition(centre.X - component.Width / 2, centre.Y - component.Height / 2);
    }
}
