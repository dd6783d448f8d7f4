using System.Numerics;

namespace Engine;

/// <summary>Curves over <see cref="Length"/> seconds that pose an object and its named children at any time.</summary>
public sealed class AnimationClip
{
    private readonly List<(string Path, AnimatedProperty Property, AnimationCurve Curve)> _curves = new();

    public AnimationClip(float length)
    {
        if (!(length >= 0) || !float.IsFinite(length)) throw new ArgumentOutOfRangeException(nameof(length), length, "A clip cannot last less than 0 s");
        Length = length;
    }

    public float Length { get; }

    /// <summary>Drives <paramref name="property"/> of the object at <paramref name="path"/> ("" the target itself, "arm/hand" its children by name).</summary>
    public void SetCurve(string path, AnimatedProperty property, AnimationCurve curve) => _curves.Add((path, property, curve));

    /// <summary>Poses <paramref name="target"/> as the clip stands at <paramref name="time"/>; curves whose object is missing are skipped.</summary>
    public void SampleAnimation(SceneObject target, float time)
    {
        foreach (var (path, property, curve) in _curves)
        {
            var t = Find(target.Transform, path);
            if (t == null) continue;
            var v = curve.Evaluate(time);
            var p = t.LocalPosition;
            var s = t.LocalScale;
            switch (property)
            {
                case AnimatedProperty.PositionX: t.LocalPosition = p with { X = v }; break;
                case AnimatedProperty.PositionY: t.LocalPosition = p with { Y = v }; break;
                case AnimatedProperty.RotationZ: t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, v * MathF.PI / 180f); break;
                case AnimatedProperty.ScaleX: t.LocalScale = s with { X = v }; break;
                case AnimatedProperty.ScaleY: t.LocalScale = s with { Y = v }; break;
            }
        }
    }

    private static Transform? Find(Transform root, string path)
    {
        if (path.Length == 0) return root;
        var t = root;
        foreach (var name in path.Split('/'))
        {
            t = t.FindChild(name);
            if (t == null) return null;
        }
        return t;
    }
}
