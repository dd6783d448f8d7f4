namespace Mono;

/// <summary>What became of a card offered to the equipment's slots.</summary>
public enum SlotPlacement
{
    /// <summary>No slot takes cards of its type.</summary>
    NoSlot,

    /// <summary>It went into the slot of its type.</summary>
    Placed,

    /// <summary>The slot of its type is full; nothing changed.</summary>
    Full,
}
