namespace Mono;

/// <summary>The widget a card's kind shows under its tag chips.</summary>
public enum CardKindWidget
{
    None,

    /// <summary>Health bar and the next strike of a fought card.</summary>
    Enemy,

    /// <summary>Health bar, attack and recovery of the role's pet.</summary>
    Pet,

    /// <summary>A weapon's attack and realm.</summary>
    FaQi,

    /// <summary>A technique's bonuses and realm.</summary>
    GongFa,

    /// <summary>A combo's kind and multiplier, with its chain under it.</summary>
    LianXie,

    /// <summary>A companion's stay and name.</summary>
    Mate,

    /// <summary>An inheritance's experience toward its next stage.</summary>
    ChuanCheng,

    /// <summary>A sword or body inheritance's insight toward its next stage.</summary>
    ChuanCheng2,

    /// <summary>A fist-and-kick manual's progress and strike.</summary>
    QuanJiao,
}
