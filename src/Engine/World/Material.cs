namespace Engine;

/// <summary>A shader of assets/shaders and the values its renderers share; a renderer's property block goes over them.</summary>
public sealed class Material
{
    public Material(string? shaderName = null) => ShaderName = shaderName;

    /// <summary>The fragment shader drawn with, by name; null draws plainly.</summary>
    public string? ShaderName { get; set; }

    /// <summary>The values every renderer of this material gets unless its own block sets them.</summary>
    public MaterialPropertyBlock Values { get; } = new();
}
