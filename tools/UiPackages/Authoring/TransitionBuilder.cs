/*
 * Appends keyframes to one transition description in call order, without sorting or checking their
 * times. The typed methods only choose the property name and the shape of the value; they all go
 * through Key, which stores the value as a JSON element.
 */
using System.Text.Json;
using Ui;

namespace UiPackages;

/// <summary>Fluent keyframes of one transition.</summary>
public sealed class TransitionBuilder(TransitionDescription d)
{
    public TransitionDescription Description { get; } = d;

    public TransitionBuilder AutoPlay(int times = 0) { Description.AutoPlay = true; Description.Times = times; return this; }

    public TransitionBuilder Key(string target, string property, float time, object value, string? ease = null)
    {
        // The value is declared as object, so the serializer goes by its runtime type: 0.5f
        // becomes a number, true a boolean and new[] { 1f, 2f } the array [1,2].
        Description.Keys.Add(new KeyDescription
        {
            Target = target,
            Property = property,
            Time = time,
            Value = JsonSerializer.SerializeToElement(value),
            Ease = ease,
        });
        return this;
    }

    public TransitionBuilder Alpha(string target, float time, float value, string? ease = null) => Key(target, "alpha", time, value, ease);
    public TransitionBuilder Scale(string target, float time, float x, float y, string? ease = null) => Key(target, "scale", time, new[] { x, y }, ease);
    public TransitionBuilder Position(string target, float time, float x, float y, string? ease = null) => Key(target, "position", time, new[] { x, y }, ease);
    public TransitionBuilder Rotation(string target, float time, float degrees, string? ease = null) => Key(target, "rotation", time, degrees, ease);
    public TransitionBuilder Visible(string target, float time, bool visible) => Key(target, "visible", time, visible);
    public TransitionBuilder Color(string target, float time, string color, string? ease = null) => Key(target, "color", time, color, ease);
    /// <summary>
    /// The target is empty because this key names a controller instead, which is filled in once Key
    /// has added the entry.
    /// </summary>
    public TransitionBuilder PageOf(string controller, float time, string page) =>
        Key("", "page", time, page).WithController(controller);

    private TransitionBuilder WithController(string controller)
    {
        // Changes the last key in the list, so it must run straight after the Key call that added
        // it.
        Description.Keys[^1].Controller = controller;
        return this;
    }
}
