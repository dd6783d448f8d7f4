namespace Mono;

/// <summary>What a drop does to the dragged card; everything but <see cref="Returned"/> keeps the card where it went.</summary>
public enum DropOutcome
{
    /// <summary>Nothing happens and the card goes back to its place in the slot.</summary>
    Returned = 0,

    /// <summary>The card is given up: it leaves its slot and the role, and the role takes what giving it up brings.</summary>
    Destroyed = 1,

    /// <summary>A companion draws a new fortune and goes back to its place.</summary>
    Fortune = 2,

    /// <summary>The role's rune stone is spent on the card, which goes back to its place.</summary>
    Runed = 3,
}
