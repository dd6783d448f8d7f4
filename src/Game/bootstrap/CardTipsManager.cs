using Core;

namespace Bootstrap;

/// <summary>Holds the place of the card detail pop-ups in the game root; the pop-ups arrive with the card screens.</summary>
public sealed class CardTipsManager : Entity
{
    public static CardTipsManager? Instance;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => Instance = this;
}
