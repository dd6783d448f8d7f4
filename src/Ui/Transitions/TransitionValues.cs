/*
 * Holds the per-property rules that a transition's tracks rely on. A track asks IsSmooth whether
 * to blend two neighbouring keys with Lerp or hold the earlier value, then passes the result to
 * Write, which sets it on the element. Page values take a detour through SelectPage, because they
 * change a controller and not the element itself.
 */
using System.Numerics;

namespace Ui;

/// <summary>Reads, blends and writes the element properties that transition keys animate.</summary>
internal static class TransitionValues
{
    /// <summary>
    /// Visible, Page and Text have no values in between, so they switch when their key's time is
    /// reached.
    /// </summary>
    public static bool IsSmooth(TransitionProperty p) => p is TransitionProperty.Position or TransitionProperty.Size
        or TransitionProperty.Scale or TransitionProperty.Rotation or TransitionProperty.Alpha or TransitionProperty.Color;

    /// <summary>
    /// For example, a rotation from 10 to 30 at t 0.25 gives 15; a property that cannot blend keeps
    /// the earlier value.
    /// </summary>
    public static UiValue Lerp(TransitionProperty p, UiValue a, UiValue b, float t) => p switch
    {
        TransitionProperty.Position or TransitionProperty.Size or TransitionProperty.Scale => UiValue.Of(Vector2.Lerp(a.Vector, b.Vector, t)),
        TransitionProperty.Rotation or TransitionProperty.Alpha => UiValue.Of(a.Number + (b.Number - a.Number) * t),
        TransitionProperty.Color => UiValue.Of(Color.Lerp(a.Color, b.Color, t)),
        _ => a,
    };

    public static void Write(Transition transition, UiObject element, TransitionProperty p, string? controller, UiValue v)
    {
        switch (p)
        {
            case TransitionProperty.Position: element.Position = v.Vector; break;
            case TransitionProperty.Size: element.Size = v.Vector; break;
            case TransitionProperty.Scale: element.Scale = v.Vector; break;
            case TransitionProperty.Rotation: element.Rotation = v.Number; break;
            case TransitionProperty.Alpha: element.Alpha = v.Number; break;
            case TransitionProperty.Visible: element.Visible = v.Flag; break;
            case TransitionProperty.Color: element.GearColor = v.Color; break;
            case TransitionProperty.Text: element.GearText = v.Text; break;
            case TransitionProperty.Page: SelectPage(transition, element, controller, v); break;
        }
    }

    // The key names a controller of its target component, or of the transition's owner when the target has none of that name.
    private static void SelectPage(Transition transition, UiObject element, string? controller, UiValue v)
    {
        if (controller is null) return;
        var c = (element as UiComponent)?.GetController(controller) ?? transition.Owner?.GetController(controller);
        if (c is null) return;
        // A text value is looked up as a page name, otherwise the number is cut to a whole index.
        // An unknown name or an index out of range leaves the selection unchanged.
        if (v.Text is { } page)
        {
            var index = c.GetPageIndex(page);
            if (index >= 0) c.SelectedIndex = index;
        }
        else if ((int)v.Number is var n && n >= 0 && n < c.PageCount) c.SelectedIndex = n;
    }
}
