namespace UiArt;

/// <summary>
/// Marks a static method <c>void M(SKCanvas canvas, PictureLook picture)</c> that draws the picture of that name, or,
/// with a name ending in "*", every picture whose name starts with the rest. Families of pictures (cards, tags,
/// portraits) live in source files of their own.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class PainterAttribute(string picture) : Attribute
{
    public string Picture { get; } = picture;
}
