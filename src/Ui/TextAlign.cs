namespace Ui;

public enum TextAlign { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>How a text field fits its box to its text.</summary>
public enum TextAutoSize
{
    /// <summary>The box stays; text wraps inside it unless single-line.</summary>
    None,
    /// <summary>The box takes the text's width and height; no wrapping.</summary>
    Both,
    /// <summary>Text wraps at the box's width and the height follows.</summary>
    Height,
    /// <summary>The box stays and the font shrinks until the text fits.</summary>
    Shrink,
}
