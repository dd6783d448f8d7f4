using System.Numerics;
using Engine;

namespace Mono;

/// <summary>One named material value a <see cref="MaterialPropertyBlockSetting"/> gives its renderer.</summary>
public sealed class MaterialPropertyData
{
    public MaterialPropertyKind type;

    /// <summary>Folded in an editor's list; no effect on drawing.</summary>
    public bool isFold;

    public string propertyName = "";
    public int intValue;
    public float floatValue;
    public Color colorValue = Color.White;
    public Vector4 vectorValue;
    public WritableTexture? textureValue;
}
