using System.Numerics;

namespace Engine;

/// <summary>
/// Named shader values one renderer uses over its shared material's, so renderers can differ without copying the
/// material. A renderer keeps its own copy: changing a block after setting it changes nothing until it is set again.
/// </summary>
public sealed class MaterialPropertyBlock
{
    private readonly Dictionary<string, MaterialValue> _values = new(StringComparer.Ordinal);

    public bool IsEmpty => _values.Count == 0;

    public IReadOnlyDictionary<string, MaterialValue> Values => _values;

    public void SetInt(string name, int value) => _values[name] = new MaterialValue(MaterialValueKind.Int, new Vector4(value, 0, 0, 0));

    public void SetFloat(string name, float value) => _values[name] = new MaterialValue(MaterialValueKind.Float, new Vector4(value, 0, 0, 0));

    public void SetColor(string name, Color value) => _values[name] = new MaterialValue(MaterialValueKind.Color, MaterialValue.ToVector(value));

    public void SetVector(string name, Vector4 value) => _values[name] = new MaterialValue(MaterialValueKind.Vector, value);

    public void SetTexture(string name, WritableTexture value) => _values[name] = new MaterialValue(MaterialValueKind.Texture, default, value);

    public bool TryGet(string name, out MaterialValue value) => _values.TryGetValue(name, out value);

    public float GetFloat(string name) => _values.TryGetValue(name, out var v) ? v.Number.X : 0f;

    public int GetInt(string name) => _values.TryGetValue(name, out var v) ? (int)v.Number.X : 0;

    public Color GetColor(string name) => _values.TryGetValue(name, out var v) ? MaterialValue.ToColor(v.Number) : Color.Transparent;

    public Vector4 GetVector(string name) => _values.TryGetValue(name, out var v) ? v.Number : default;

    public WritableTexture? GetTexture(string name) => _values.TryGetValue(name, out var v) ? v.Texture : null;

    public void Clear() => _values.Clear();

    /// <summary>Replaces this block's values with <paramref name="source"/>'s.</summary>
    public void CopyFrom(MaterialPropertyBlock source)
    {
        if (source == this) return;
        _values.Clear();
        foreach (var (name, value) in source._values) _values[name] = value;
    }
}
