using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Ends a pass of the software renderer every <see cref="SwitchesPerPass"/> changes of texture or shader. That renderer
/// keeps a copy of its whole drawing state (some tens of kilobytes) for every change until the frame is drawn, and draws
/// one frame while the next is recorded, so a screen of a few hundred pictures, glyph pages and shapes held 20 to 25 MB
/// for it. Waiting for what was recorded to be drawn frees those copies; the pixels are the same. A graphics card's
/// driver would only stall on such waits, so they are made only when the window is drawn by the CPU.
/// </summary>
public sealed class DrawPasses
{
    /// <summary>State changes recorded before the renderer is made to draw them and free their copies.</summary>
    public const int SwitchesPerPass = 16;

    /// <summary>Names of the renderers that draw on the CPU, as they begin their renderer string.</summary>
    public static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast"];

    private readonly Action? _endPass;
    private uint _state;
    private int _switches;

    /// <param name="endPass">Draws what was recorded and waits for it; null makes no passes.</param>
    public DrawPasses(Action? endPass) => _endPass = endPass;

    /// <summary>Passes the renderer has been made to end.</summary>
    public int Ended { get; private set; }

    /// <summary>
    /// Tells what the next draw samples (a texture, or a shader's program); a change may end the pass first, unless
    /// <paramref name="canEnd"/> is false (a shader's extra textures are bound for one batch only, so a pass never ends
    /// inside a shader); the pass then ends at the first change after.
    /// </summary>
    public void Use(uint state, bool canEnd = true)
    {
        if (state == _state) return;
        _state = state;
        if (_endPass == null || ++_switches < SwitchesPerPass || !canEnd) return;
        _switches = 0;
        Ended++;
        _endPass();
    }

    /// <summary>A new frame starts with no changes counted: the frame's end drew everything before it.</summary>
    public void BeginFrame()
    {
        _switches = 0;
        _state = 0;
    }

    /// <summary>Whether a renderer string names a renderer that draws on the CPU.</summary>
    public static bool IsSoftware(string? renderer)
        => renderer != null && SoftwareRenderers.Any(name => renderer.StartsWith(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The passes for the window's current GL context: ended with <c>glFinish</c> under a software renderer, none under
    /// any other or where the GL library cannot be asked.
    /// </summary>
    public static unsafe DrawPasses ForCurrentContext(Action flushBatch)
    {
        var gl = GlLibrary();
        if (gl == 0
            || !NativeLibrary.TryGetExport(gl, "glGetString", out var getString)
            || !NativeLibrary.TryGetExport(gl, "glFinish", out var finishAddress))
            return new DrawPasses(null);
        const int glRenderer = 0x1F01;
        var renderer = Marshal.PtrToStringUTF8((nint)((delegate* unmanaged[Cdecl]<int, byte*>)getString)(glRenderer));
        if (!IsSoftware(renderer)) return new DrawPasses(null);
        var finish = (delegate* unmanaged[Cdecl]<void>)finishAddress;
        return new DrawPasses(() =>
        {
            flushBatch();
            finish();
        });
    }

    internal static nint GlLibrary()
    {
        var name = OperatingSystem.IsLinux() ? "libGL.so.1" : OperatingSystem.IsWindows() ? "opengl32.dll" : null;
        return name != null && NativeLibrary.TryLoad(name, out var handle) ? handle : 0;
    }
}
