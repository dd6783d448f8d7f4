namespace Mono;

/// <summary>Where a bought card goes.</summary>
public enum StoreDestination
{
    /// <summary>Nowhere has room: the purchase is refused before anything is paid.</summary>
    None = 0,

    /// <summary>Straight onto the table, where it is used at once (<see cref="Model.StorePrices.DirectType"/>).</summary>
    Table = 1,

    /// <summary>Into the equipment slot of its type, which has room.</summary>
    Slot = 2,

    /// <summary>Into the first bag (materials, pills, talismans, scriptures, treasures).</summary>
    Bag1 = 3,

    /// <summary>Into the second bag (arms, arts, companions, pets, runes) when their slot is full.</summary>
    Bag2 = 4,
}
