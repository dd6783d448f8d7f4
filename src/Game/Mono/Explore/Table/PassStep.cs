namespace Mono;

/// <summary>The passes of the reactions to a beaten card, as the holder records them.</summary>
public enum PassStep
{
    Focus = 1,
    Weapons = 2,
    Insight = 3,
    Sum = 4,
}
