/*
 * Names the backend call a RenderCommand recorded, which decides which of its other fields carry
 * data.
 */
namespace Engine;

public enum RenderCommandKind
{
    Texture,
    NineSlice,
    FillRect,
    DrawRect,
    FillRoundedRect,
    DrawRoundedRect,
    FillEllipse,
    DrawEllipse,
    FillPolygon,
    Line,
    Text,
    PushClip,
    PopClip,
    BeginRenderTarget,
    EndRenderTarget,
    ShaderValue,
    BeginShader,
    EndShader,
}
