namespace Ui;

/// <summary>How an element follows its parent when the parent is resized.</summary>
[Flags]
public enum RelationKind
{
    None = 0,
    /// <summary>Keeps both horizontal margins: the width grows with the parent.</summary>
    Width = 1,
    /// <summary>Keeps both vertical margins: the height grows with the parent.</summary>
    Height = 2,
    Size = Width | Height,
    /// <summary>Keeps the distance of the right edge to the parent's right edge.</summary>
    Right = 4,
    /// <summary>Keeps the distance of the bottom edge to the parent's bottom edge.</summary>
    Bottom = 8,
    /// <summary>Keeps the horizontal offset from the parent's centre.</summary>
    CenterX = 16,
    /// <summary>Keeps the vertical offset from the parent's centre.</summary>
    CenterY = 32,
    Center = CenterX | CenterY,
    /// <summary>Sits at the parent's origin with the parent's size.</summary>
    Cover = 64,
}
