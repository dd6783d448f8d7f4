namespace UiArt;

/// <summary>The creature a beast or pet card shows.</summary>
public enum Creature
{
    Canine,
    Hare,
    Deer,
    Boar,
    Horned,
    Ape,
    Lion,
    Bird,
    Turtle,
    Serpent,
}
