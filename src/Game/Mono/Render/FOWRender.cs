using System.Numerics;
using Engine;

namespace Mono;

/// <summary>
/// Sits on the fog's sprite and, just before it is drawn, gives its own values (not the shared material's) the fog's
/// texture, blend factor, world-to-texture mapping and the two fog colours.
/// </summary>
public sealed class FOWRender : Behaviour
{
    /// <summary>The shader in assets/shaders the fog's material uses.</summary>
    public const string ShaderName = "fog";

    public const string TextureProperty = Renderer.MainTextureProperty;
    public const string BlendProperty = "blend";
    public const string WorldToFogProperty = "worldToFog";
    public const string UnexploredProperty = "unexploredColor";
    public const string ExploredProperty = "exploredColor";

    /// <summary>Fog over places never seen: deep ink.</summary>
    public Color unexploredColor = new(14, 18, 26, 245);

    /// <summary>Fog over places seen before: a thin jade-grey veil.</summary>
    public Color exploredColor = new(22, 38, 37, 175);

    public Renderer? material;

    public bool rendering;

    private readonly MaterialPropertyBlock _block = new();

    public override void OnStart()
    {
        material = Owner.GetBehaviour<Renderer>();
        if (material == null) return;
        material.WillRender += OnWillRender;
        rendering = true;
    }

    public override void OnDestroy()
    {
        if (material != null) material.WillRender -= OnWillRender;
        rendering = false;
    }

    private void OnWillRender(Renderer renderer)
    {
        if (FogOfWar.Instance is not { texture: { } texture } fog) return;
        renderer.GetPropertyBlock(_block);
        _block.SetTexture(TextureProperty, texture);
        _block.SetFloat(BlendProperty, fog.blendFactor);
        _block.SetVector(WorldToFogProperty, new Vector4(fog.origin.X, fog.origin.Y, 1f / fog.worldSize.X, 1f / fog.worldSize.Y));
        _block.SetColor(UnexploredProperty, unexploredColor);
        _block.SetColor(ExploredProperty, exploredColor);
        renderer.SetPropertyBlock(_block);
    }
}
