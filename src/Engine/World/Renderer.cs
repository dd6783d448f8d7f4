using System.Numerics;

namespace Engine;

/// <summary>
/// Something a <see cref="Camera2D"/> draws at its object's place in the world, with a shared material and values
/// of its own (<see cref="SetPropertyBlock"/>) over it.
/// </summary>
public abstract class Renderer : Behaviour
{
    /// <summary>The texture property a sprite draws when it has no texture of its own; shaders sample it as their first texture.</summary>
    public const string MainTextureProperty = "texture0";

    private MaterialPropertyBlock? _block;

    public Material? SharedMaterial { get; set; }

    /// <summary>Off: cameras skip it.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Higher orders are drawn above; equal orders keep scene order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>0..31; a camera draws the layers of its <see cref="Camera2D.CullingMask"/>.</summary>
    public int Layer { get; set; }

    public bool HasPropertyBlock => _block is { IsEmpty: false };

    /// <summary>Raised on the main thread just before the renderer is drawn, so its values can be brought up to date.</summary>
    public event Action<Renderer>? WillRender;

    /// <summary>Copies this renderer's own values into <paramref name="destination"/> (emptied first).</summary>
    public void GetPropertyBlock(MaterialPropertyBlock destination)
    {
        if (_block == null) destination.Clear();
        else destination.CopyFrom(_block);
    }

    /// <summary>Takes a copy of <paramref name="block"/>'s values as this renderer's own; null drops them.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? block)
    {
        if (block == null || block.IsEmpty)
        {
            _block = null;
            return;
        }
        (_block ??= new MaterialPropertyBlock()).CopyFrom(block);
    }

    /// <summary>The value this renderer draws with: its own block's, else its material's.</summary>
    public bool TryGetValue(string name, out MaterialValue value)
    {
        if (_block != null && _block.TryGet(name, out value)) return true;
        if (SharedMaterial != null && SharedMaterial.Values.TryGet(name, out value)) return true;
        value = default;
        return false;
    }

    /// <summary>Draws the renderer in its own units; the camera has pushed the object's world transform.</summary>
    internal void Render(IRenderBackend backend)
    {
        WillRender?.Invoke(this);
        var shaderName = SharedMaterial?.ShaderName;
        if (shaderName == null)
        {
            DrawContent(backend);
            return;
        }
        var shader = backend.LoadShader(shaderName);
        SetUniforms(backend, shader, SharedMaterial!.Values, skip: _block);
        if (_block != null) SetUniforms(backend, shader, _block, skip: null);
        backend.BeginShader(shader);
        DrawContent(backend);
        backend.EndShader();
    }

    /// <summary>Draws the looks centred on the object's origin.</summary>
    protected abstract void DrawContent(IRenderBackend backend);

    private static void SetUniforms(IRenderBackend backend, ShaderHandle shader, MaterialPropertyBlock values, MaterialPropertyBlock? skip)
    {
        foreach (var (name, value) in values.Values)
        {
            if (skip != null && skip.TryGet(name, out _)) continue;
            switch (value.Kind)
            {
                case MaterialValueKind.Int:
                case MaterialValueKind.Float:
                    backend.SetShaderValue(shader, name, value.Number.X);
                    break;
                case MaterialValueKind.Color:
                case MaterialValueKind.Vector:
                    backend.SetShaderValue(shader, name, value.Number);
                    break;
                case MaterialValueKind.Texture when name != MainTextureProperty && value.Texture is { IsDestroyed: false } texture:
                    backend.SetShaderTexture(shader, name, texture.GetHandle(backend));
                    break;
            }
        }
    }

    /// <summary>The object's world transform flattened to the drawing plane.</summary>
    internal Matrix3x2 WorldMatrix2D()
    {
        var m = Transform.WorldMatrix;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }
}
