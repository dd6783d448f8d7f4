using Mono;

namespace Model;

/// <summary>The room of the equipment area's slots: how many cards of a type the role may hold in play.</summary>
public static class SlotRules
{
    /// <summary>The types of the equipment area's slots, in the order they stand.</summary>
    public static readonly CardType[] SlotTypes = [CardType.Weapon, CardType.Technique, CardType.Companion, CardType.Pet];

    /// <summary>The technology whose level row's first value adds room to every slot.</summary>
    public const TechnologyGroup RoomTechnology = TechnologyGroup.EquipSlots;

    /// <summary>How many cards a slot of the type holds before its technology and advertisement room.</summary>
    public static int BaseCapacity(CardType cardType) => cardType switch
    {
        CardType.Weapon => 3,
        CardType.Technique => 3,
        CardType.Companion => 2,
        CardType.Pet => 2,
        _ => 0,
    };

    /// <summary>The room a slot of the type gains from advertisements watched in this run.</summary>
    public static int AdvertisementRoom(CardType cardType, RoleInfo? role) => role == null ? 0 : cardType switch
    {
        CardType.Weapon => role.adAddSlot1,
        CardType.Technique => role.adAddSlot2,
        CardType.Companion => role.adAddSlot3,
        _ => 0,
    };

    /// <summary>The room the technology adds to every slot: the first value of the row of the role's run (the player's without a role).</summary>
    public static int TechnologyRoom(RoleInfo? role)
    {
        var row = role != null ? role.GetTechnologyRow(RoomTechnology) : GameDataRoot.Instance?.GetTechnologyRow(RoomTechnology);
        return row?.values is { Length: > 0 } values ? values[0] : 0;
    }

    /// <summary>How many cards a slot of the type may hold for the role: base + technology + advertisement room.</summary>
    public static int CapacityOf(CardType cardType, RoleInfo? role) =>
        BaseCapacity(cardType) + TechnologyRoom(role) + AdvertisementRoom(cardType, role);
}
