namespace Mono;

/// <summary>Which of the face's three name texts shows the card's name.</summary>
public enum CardNameStyle
{
    /// <summary><c>text_nameBase</c>: one line on the plain ribbon.</summary>
    Base,

    /// <summary><c>text_name1</c>: one outlined line that shrinks to fit.</summary>
    Outlined,

    /// <summary><c>text_name2</c>: two small outlined lines for long names.</summary>
    TwoLines,
}
