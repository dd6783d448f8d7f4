namespace Mono;

/// <summary>The detail pop-ups, one per family of card kinds; each has one slot in the tips manager.</summary>
public enum CardTipsKind
{
    Common,
    Mate,
    FaQi,
    GongFa,
    Pet,
    QuanJiao,
    LianXie,
}
