/*
 * Keeps a list of named material values and writes them to the renderer of its own object through
 * a property block. SetValue changes the list only, so a value set after OnStart reaches the
 * renderer at the next Apply call. Apply reads the renderer's present block, lays the entries over
 * it in list order and hands it back.
 */
using System.Numerics;
using Engine;

namespace Mono;

/// <summary>Gives the renderer on its object values of its own over the shared material, without copying the material.</summary>
public sealed class MaterialPropertyBlockSetting : Behaviour
{
    public List<MaterialPropertyData> materialPropertyDatas = new();

    public Renderer? renderer;

    public MaterialPropertyBlock? propertyBlock;

    /// <summary>The engine has no switch per behaviour, so starting is the one moment the values are applied by themselves.</summary>
    public override void OnStart() => Apply();

    public void SetValue(string propertyName, int value) => Entry(propertyName, MaterialPropertyKind.Int).intValue = value;

    public void SetValue(string propertyName, float value) => Entry(propertyName, MaterialPropertyKind.Float).floatValue = value;

    public void SetValue(string propertyName, Color value) => Entry(propertyName, MaterialPropertyKind.Color).colorValue = value;

    public void SetValue(string propertyName, Vector4 value) => Entry(propertyName, MaterialPropertyKind.Vector).vectorValue = value;

    public void SetValue(string propertyName, WritableTexture value) => Entry(propertyName, MaterialPropertyKind.Texture).textureValue = value;

    /// <summary>Writes every entry over the renderer's current values, keeping the ones no entry names.</summary>
    public void Apply()
    {
        renderer ??= Owner.GetBehaviour<Renderer>();
        if (renderer == null) return;
        propertyBlock ??= new MaterialPropertyBlock();
        // Reading first keeps the values no entry names. It also means that dropping an entry from
        // the list does not take back a value applied earlier.
        renderer.GetPropertyBlock(propertyBlock);
        foreach (var d in materialPropertyDatas)
        {
            switch (d.type)
            {
                case MaterialPropertyKind.Int: propertyBlock.SetInt(d.propertyName, d.intValue); break;
                case MaterialPropertyKind.Float: propertyBlock.SetFloat(d.propertyName, d.floatValue); break;
                case MaterialPropertyKind.Color: propertyBlock.SetColor(d.propertyName, d.colorValue); break;
                case MaterialPropertyKind.Vector: propertyBlock.SetVector(d.propertyName, d.vectorValue); break;
                // A texture entry without a texture matches no case, so the renderer keeps what it
                // already has under that name.
                case MaterialPropertyKind.Texture when d.textureValue != null: propertyBlock.SetTexture(d.propertyName, d.textureValue); break;
            }
        }
        renderer.SetPropertyBlock(propertyBlock);
    }

    /// <summary>
    /// Finds the entry by exact, case-sensitive name, or adds one. The kind plays no part in the
    /// match: SetValue("x", 1) and then SetValue("x", 2f) leave one entry, now Float, whose
    /// intValue of 1 Apply ignores.
    /// </summary>
    private MaterialPropertyData Entry(string propertyName, MaterialPropertyKind kind)
    {
        foreach (var d in materialPropertyDatas)
        {
            if (string.Equals(d.propertyName, propertyName, StringComparison.Ordinal))
            {
                d.type = kind;
                return d;
            }
        }
        var entry = new MaterialPropertyData { type = kind, propertyName = propertyName };
        materialPropertyDatas.Add(entry);
        return entry;
    }
}
