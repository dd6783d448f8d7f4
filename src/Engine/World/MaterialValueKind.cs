/*
 * Tells how a MaterialValue is stored, and so which backend call Renderer passes it through.
 */
namespace Engine;

public enum MaterialValueKind
{
    Int,
    Float,
    Color,
    Vector,
    Texture,
}
