using System.Numerics;
using Engine;
using Raylib_cs;
using Color = Engine.Color;

namespace Desktop;

public sealed unsafe partial class RaylibRenderBackend
{
    private readonly Dictionary<int, RenderTexture2D> _targets = new();
    private readonly Dictionary<int, TextureHandle> _targetTextures = new();
    private readonly Dictionary<int, ShaderEntry> _shaders = new();
    private readonly Dictionary<string, ShaderHandle> _shadersByName = new(StringComparer.Ordinal);
    private readonly Stack<RenderTargetHandle> _targetStack = new();
    private readonly Stack<ShaderHandle> _shaderStack = new();

    public RenderTargetHandle CreateRenderTarget(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Bad render target size {width}x{height}");
        // Loading binds the new framebuffer and then the window's: what is drawn into a target meanwhile must stay there.
        Rlgl.DrawRenderBatchActive();
        var rt = LoadColorTarget(width, height);
        RebindTarget();
        if (rt.Id == 0) throw new InvalidOperationException($"Could not create a {width}x{height} render target");
        Raylib.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(rt.Texture, TextureWrap.Clamp);
        var target = new RenderTargetHandle(++_nextId, width, height);
        var texture = new TextureHandle(++_nextId, width, height);
        _targets[target.Id] = rt;
        _targetTextures[target.Id] = texture;
        _textures[texture.Id] = new TextureEntry(rt.Texture, ownedByTarget: true);
        return target;
    }

    /// <summary>
    /// A framebuffer with a colour texture and nothing else: the UI draws no depth or stencil, and the software renderer
    /// would keep a depth buffer as large as the picture in memory for every target.
    /// </summary>
    private static RenderTexture2D LoadColorTarget(int width, int height)
    {
        var id = Rlgl.LoadFramebuffer();
        if (id == 0) return default;
        Rlgl.EnableFramebuffer(id);
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(id, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var complete = texture != 0 && Rlgl.FramebufferComplete(id);
        Rlgl.DisableFramebuffer();
        var rt = new RenderTexture2D
        {
            Id = id,
            Texture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        if (complete) return rt;
        Raylib.UnloadRenderTexture(rt);
        return default;
    }

    public TextureHandle GetRenderTargetTexture(RenderTargetHandle target)
        => _targetTextures.TryGetValue(target.Id, out var t) ? t : throw new InvalidOperationException($"Render target {target.Id} is not live");

    public void BeginRenderTarget(RenderTargetHandle target, Color clear)
    {
        var rt = Target(target);
        LeaveSurface();
        _state.BeginSurface();
        _targetStack.Push(target);
        Raylib.BeginTextureMode(rt);
        Raylib.ClearBackground(ToRl(clear));
        EnterSurface();
    }

    public void EndRenderTarget()
    {
        if (_targetStack.Count == 0) throw new InvalidOperationException("EndRenderTarget without a matching BeginRenderTarget");
        LeaveSurface();
        _state.EndSurface();
        _targetStack.Pop();
        Raylib.EndTextureMode();
        if (_targetStack.Count > 0) Raylib.BeginTextureMode(_targets[_targetStack.Peek().Id]);
        EnterSurface();
    }

    public void DestroyRenderTarget(RenderTargetHandle target)
    {
        if (!_targets.Remove(target.Id, out var rt)) return;
        _textures.Remove(_targetTextures[target.Id].Id);
        _targetTextures.Remove(target.Id);
        Rlgl.DrawRenderBatchActive();
        Raylib.UnloadRenderTexture(rt);
        RebindTarget();
    }

    /// <summary>Binds the framebuffer of the target being drawn into again, after a load or unload bound the window's.</summary>
    private void RebindTarget()
    {
        if (_targetStack.Count > 0) Rlgl.EnableFramebuffer(_targets[_targetStack.Peek().Id].Id);
    }

    /// <summary>Writes what a render target holds to a PNG file, top row first; call it after <see cref="EndRenderTarget"/>.</summary>
    public void SaveRenderTarget(RenderTargetHandle target, string path)
    {
        var image = Raylib.LoadImageFromTexture(Target(target).Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (!Raylib.ExportImage(image, path)) throw new IOException($"Could not write {path}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Compiles a shader the first time its name is asked for; later calls share that program.</summary>
    public ShaderHandle LoadShader(string name)
    {
        if (_shadersByName.TryGetValue(name, out var loaded)) return loaded;
        var path = Path.Combine(_shaderFolder, name + ".fs");
        if (!File.Exists(path)) throw new FileNotFoundException($"Shader \"{name}\" is missing from {_shaderFolder}", path);
        var shader = Raylib.LoadShader(null, path);
        // Raylib hands back its default shader when compiling fails.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidDataException($"Shader \"{name}\" did not compile (see the log above)");
        var handle = new ShaderHandle(++_nextId);
        _shaders[handle.Id] = new ShaderEntry(shader);
        _shadersByName[name] = handle;
        return handle;
    }

    public void SetShaderValue(ShaderHandle shader, string uniform, float value)
        => SetValue(shader, uniform, &value, ShaderUniformDataType.Float);

    public void SetShaderValue(ShaderHandle shader, string uniform, Vector2 value)
        => SetValue(shader, uniform, &value, ShaderUniformDataType.Vec2);

    public void SetShaderValue(ShaderHandle shader, string uniform, Vector4 value)
        => SetValue(shader, uniform, &value, ShaderUniformDataType.Vec4);

    /// <summary>Binds a texture to a sampler; it stays bound for every later use of the shader.</summary>
    public void SetShaderTexture(ShaderHandle shader, string uniform, TextureHandle texture)
    {
        var entry = Shader(shader);
        var location = entry.Location(uniform);
        if (location < 0) return;
        entry.Textures[location] = texture;
        if (_shaderStack.Count > 0 && _shaderStack.Peek() == shader) BindTextures(entry);
    }

    public void BeginShader(ShaderHandle shader)
    {
        var entry = Shader(shader);
        _shaderStack.Push(shader);
        _passes.Use(ShaderState(entry.Shader.Id), canEnd: false);
        Raylib.BeginShaderMode(entry.Shader);
        BindTextures(entry);
    }

    public void EndShader()
    {
        if (_shaderStack.Count == 0) throw new InvalidOperationException("EndShader without a matching BeginShader");
        _shaderStack.Pop();
        if (_shaderStack.Count == 0)
        {
            _passes.Use(ShaderState(Rlgl.GetShaderIdDefault()));
            Raylib.EndShaderMode();
            return;
        }
        var outer = Shader(_shaderStack.Peek());
        _passes.Use(ShaderState(outer.Shader.Id), canEnd: false);
        Raylib.BeginShaderMode(outer.Shader);
        BindTextures(outer);
    }

    private void SetValue(ShaderHandle shader, string uniform, void* value, ShaderUniformDataType type)
    {
        var entry = Shader(shader);
        var location = entry.Location(uniform);
        // A uniform the compiler dropped as unused has no location; setting it is harmless.
        if (location < 0) return;
        // Values set mid-batch must not reach triangles queued before the call.
        Rlgl.DrawRenderBatchActive();
        Raylib.SetShaderValue(entry.Shader, location, value, type);
    }

    private void BindTextures(ShaderEntry entry)
    {
        foreach (var (location, texture) in entry.Textures)
            if (_textures.TryGetValue(texture.Id, out var t)) Raylib.SetShaderValueTexture(entry.Shader, location, t.Texture);
    }

    // Programs and textures are counted in one series of changes; the top bit keeps their names apart.
    private static uint ShaderState(uint program) => program | 0x8000_0000u;

    /// <summary>Hands rlgl's transform back before Raylib switches framebuffers, which resets its matrices.</summary>
    private void LeaveSurface()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
        Rlgl.PopMatrix();
    }

    private void EnterSurface()
    {
        Rlgl.PushMatrix();
        ApplyTransform();
        ApplyScissor();
    }

    private RenderTexture2D Target(RenderTargetHandle target)
        => _targets.TryGetValue(target.Id, out var rt) ? rt : throw new InvalidOperationException($"Render target {target.Id} is not live");

    private ShaderEntry Shader(ShaderHandle shader)
        => _shaders.TryGetValue(shader.Id, out var entry) ? entry : throw new InvalidOperationException($"Shader {shader.Id} is not loaded");

    private sealed class ShaderEntry(Raylib_cs.Shader shader)
    {
        private readonly Dictionary<string, int> _locations = new();

        public Raylib_cs.Shader Shader { get; } = shader;

        public Dictionary<int, TextureHandle> Textures { get; } = new();

        public int Location(string uniform)
        {
            if (!_locations.TryGetValue(uniform, out var location))
                _locations[uniform] = location = Raylib.GetShaderLocation(Shader, uniform);
            return location;
        }
    }
}
