namespace Ui;

/// <summary>A property of a child that a controller's pages can set.</summary>
public enum GearProperty
{
    Visible,
    Position,
    Size,
    Scale,
    Rotation,
    Alpha,
    Text,
    Color,
    Icon,
    Picture,
}
