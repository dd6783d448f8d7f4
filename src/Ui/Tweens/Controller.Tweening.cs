namespace Ui;

public sealed partial class Controller
{
    /// <summary>
    /// Selects <paramref name="index"/> like <see cref="SelectedIndex"/>, but the position, size, scale, rotation, alpha and
    /// colour that the page changes move there over <paramref name="duration"/> seconds instead of jumping; the other
    /// properties change at once. Returns the tweens started, so a caller can wait for the last one.
    /// </summary>
    public IReadOnlyList<Tween> TweenToPage(int index, float duration, Ease ease = Ease.QuadOut)
    {
        var before = new List<(ControllerGear Gear, UiValue Value)>();
        foreach (var g in Gears)
            if (IsSmooth(g.Property)) before.Add((g, ControllerGear.Read(g.Target, g.Property)));
        SelectedIndex = index;
        var started = new List<Tween>();
        if (duration <= 0f) return started;
        foreach (var (gear, from) in before)
        {
            var to = ControllerGear.Read(gear.Target, gear.Property);
            if (from == to) continue;
            ControllerGear.Write(gear.Target, gear.Property, from);
            started.Add(StartTween(gear.Target, gear.Property, to, duration).WithEase(ease));
        }
        return started;
    }

    public IReadOnlyList<Tween> TweenToPage(string page, float duration, Ease ease = Ease.QuadOut)
    {
        var i = GetPageIndex(page);
        return i < 0 ? Array.Empty<Tween>() : TweenToPage(i, duration, ease);
    }

    private static bool IsSmooth(GearProperty p) => p is GearProperty.Position or GearProperty.Size or GearProperty.Scale
        or GearProperty.Rotation or GearProperty.Alpha or GearProperty.Color;

    private static Tween StartTween(UiObject e, GearProperty p, UiValue to, float duration) => p switch
    {
        GearProperty.Position => e.TweenMove(to.Vector, duration),
        GearProperty.Size => e.TweenResize(to.Vector, duration),
        GearProperty.Scale => e.TweenScale(to.Vector, duration),
        GearProperty.Rotation => e.TweenRotate(to.Number, duration),
        GearProperty.Alpha => e.TweenFade(to.Number, duration),
        _ => e.TweenColour(to.Color, duration),
    };
}
