namespace Mono;

/// <summary>What a card dragged out of its slot was let go over.</summary>
public enum DropTarget
{
    /// <summary>No target: empty table, another slot, the edge of the screen.</summary>
    None = 0,

    /// <summary>The discard target of the equipment area.</summary>
    Destroy = 1,

    /// <summary>The role's portrait in the top bar.</summary>
    Role = 2,

    /// <summary>The rune socket of the equipment area.</summary>
    RuneSocket = 3,

    /// <summary>The card lying on the table.</summary>
    Table = 4,
}
