namespace Mono;

/// <summary>The pictures of the marks a pack shows for notable cards inside it.</summary>
public static class PackMarks
{
    public const string Package = "MainPkg";
    public const string PetMark = "glyphPet";
    public const string StoryMark = "iconBook";

    public static readonly string? PetUrl = TablePictures.Url(Package, PetMark);
    public static readonly string? StoryUrl = TablePictures.Url(Package, StoryMark);
}
