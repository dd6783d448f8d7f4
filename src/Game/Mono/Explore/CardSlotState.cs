namespace Mono;

/// <summary>What a drop target shows while a card is dragged: nothing, open to the card, taking it, or refusing it.</summary>
public enum CardSlotState
{
    Idle = 0,
    Open = 1,
    Accepting = 2,
    Refusing = 3,
}
