using System.Numerics;

namespace Engine;

/// <summary>
/// One call the recording backend saw, with the state in force at the time. Fields a kind does not use keep their
/// defaults: <see cref="Rect"/> is the destination (or bounds, or the text's line box) in local units.
/// </summary>
public readonly record struct RenderCommand
{
    public RenderCommandKind Kind { get; init; }
    public RectF Rect { get; init; }
    public RectF Source { get; init; }
    public Insets Border { get; init; }
    public Color Color { get; init; }
    public float Thickness { get; init; }
    public float Radius { get; init; }

    /// <summary>Text size in design units.</summary>
    public float Size { get; init; }

    public string? Text { get; init; }

    /// <summary>Polygon corners, or a line's two ends, in local units.</summary>
    public Vector2[]? Points { get; init; }

    public TextureHandle Texture { get; init; }

    /// <summary>Uniform name of a shader value or texture.</summary>
    public string? Uniform { get; init; }

    public Vector4 Value { get; init; }

    /// <summary>Local units to the units of the surface drawn into.</summary>
    public Matrix3x2 Transform { get; init; }

    /// <summary>The clip in force, in surface units, or null.</summary>
    public RectF? Clip { get; init; }

    /// <summary>The render target drawn into; invalid for the screen.</summary>
    public RenderTargetHandle Target { get; init; }

    /// <summary>The shader in force; invalid for none.</summary>
    public ShaderHandle Shader { get; init; }

    /// <summary><see cref="Rect"/> in surface units (its transformed bounding box).</summary>
    public RectF Bounds => RenderState.TransformBounds(Transform, Rect);

    /// <summary>The part of <see cref="Bounds"/> left visible by the clip.</summary>
    public RectF VisibleBounds => Clip is { } clip ? Bounds.Intersect(clip) : Bounds;
}
