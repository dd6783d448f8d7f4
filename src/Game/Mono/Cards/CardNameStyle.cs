namespace Mono;

/// <summary>Which of the face's name texts shows the card's name; <c>text_name2</c> is kept hidden.</summary>
public enum CardNameStyle
{
    /// <summary><c>text_nameBase</c>: one line on the plain ribbon.</summary>
    Base,

    /// <summary><c>text_name1</c>: one outlined line that shrinks to fit.</summary>
    Outlined,
}
