namespace UiArt;

/// <summary>
/// Marks a static method <c>void M(SKCanvas canvas, PictureSpec picture)</c> that draws the picture of that name.
/// Families of pictures (cards, tags, portraits) live in source files of their own.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class PainterAttribute(string picture) : Attribute
{
    public string Picture { get; } = picture;
}
