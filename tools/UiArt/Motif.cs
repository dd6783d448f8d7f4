namespace UiArt;

/// <summary>The emblem a card's picture shows, chosen by the card's kind.</summary>
public enum Motif
{
    Figure,
    Elder,
    Maiden,
    Herb,
    Gourd,
    Book,
    Scroll,
    Crystal,
    Sword,
    Cauldron,
    Talisman,
    Lantern,
    Beast,
    Pet,
    Mask,
    Puppet,
    Fist,
    Rune,
    Coins,
    Cave,
    Portal,
    Lightning,
    Array,
    Seal,
    Stele,
    Taiji,
}
