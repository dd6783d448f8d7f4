namespace Mono;

/// <summary>The widget a card's kind shows under its tag chips.</summary>
public enum CardKindWidget
{
    None,

    /// <summary>Health bar and the next strike of a fought card.</summary>
    Enemy,

    /// <summary>Health bar, attack and recovery of the role's pet.</summary>
    Pet,
}
