/*
 * Names the scroll bar components of the package and hands each to a shared look in Style, so a
 * change of appearance belongs there; here the arrows differ only in direction, and the grip is
 * asked for in its vertical form.
 */
namespace UiPackages;

/// <summary>The arrows and grips of the vertical and horizontal scroll bars.</summary>
public static class MainPkgScrollBars
{
    private const string Pkg = "MainPkg";

    [Component(Pkg, "ScrollBar1_arrow1")]
    private static void Up(ComponentBuilder b) => Style.ScrollArrow(b, Style.Direction.Up);

    [Component(Pkg, "ScrollBar1_arrow2")]
    private static void Down(ComponentBuilder b) => Style.ScrollArrow(b, Style.Direction.Down);

    [Component(Pkg, "ScrollBarH_arrow1")]
    private static void Left(ComponentBuilder b) => Style.ScrollArrow(b, Style.Direction.Left);

    [Component(Pkg, "ScrollBarH_arrow2")]
    private static void Right(ComponentBuilder b) => Style.ScrollArrow(b, Style.Direction.Right);

    [Component(Pkg, "ScrollBar1_grip")]
    private static void Grip(ComponentBuilder b) => Style.ScrollGrip(b, vertical: true);
}
