/*
 * Issues handles for off-screen targets and shaders from the counter textures also use, and checks
 * them against its tables before they are drawn into or used. A begun target goes on the target
 * stack and opens a surface in the render state, so later commands carry that target until the
 * matching end. A shader is only a name here: nothing is compiled, and setting a uniform just adds
 * a command.
 */
using System.Numerics;

namespace Engine;

public sealed partial class RecordingRenderBackend
{
    public RenderTargetHandle CreateRenderTarget(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Bad render target size {width}x{height}");
        // Counting up before use keeps 0 for "no handle"; on a new backend the target gets 1 and
        // its texture 2.
        var target = new RenderTargetHandle(++_nextId, width, height);
        var texture = new TextureHandle(++_nextId, width, height);
        _targets[target.Id] = (target, texture);
        // Listing the texture as live lets DrawTexture accept the target's picture like an
        // ordinary one.
        _textures[texture.Id] = texture;
        return target;
    }

    public TextureHandle GetRenderTargetTexture(RenderTargetHandle target) => LiveTarget(target).Texture;

    public void BeginRenderTarget(RenderTargetHandle target, Color clear)
    {
        LiveTarget(target);
        // Recorded before the push, so the command itself carries the outer target, transform and
        // clip; EndRenderTarget restores first and records last to match.
        Record(new RenderCommand { Kind = RenderCommandKind.BeginRenderTarget, Rect = new RectF(0, 0, target.Width, target.Height), Color = clear });
        _targetStack.Push(target);
        _state.BeginSurface();
    }

    public void EndRenderTarget()
    {
        _state.EndSurface();
        _targetStack.Pop();
        Record(new RenderCommand { Kind = RenderCommandKind.EndRenderTarget });
    }

    public void DestroyRenderTarget(RenderTargetHandle target)
    {
        // The texture goes with its target, so drawing it later throws; an unknown id does
        // nothing.
        if (_targets.Remove(target.Id, out var entry)) _textures.Remove(entry.Texture.Id);
    }

    public ShaderHandle LoadShader(string name)
    {
        if (_shaderFolder != null)
        {
            var path = Path.Combine(_shaderFolder, name + ".fs");
            if (!File.Exists(path)) throw new FileNotFoundException($"Shader \"{name}\" is missing from {_shaderFolder}", path);
        }
        // The table is keyed by id, so finding a name means a scan; the match is case-sensitive.
        foreach (var (id, loaded) in _shaders)
        {
            if (loaded == name) return new ShaderHandle(id);
        }
        var handle = new ShaderHandle(++_nextId);
        _shaders[handle.Id] = name;
        return handle;
    }

    /// <summary>The name a shader was loaded under.</summary>
    public string ShaderName(ShaderHandle shader) => _shaders[shader.Id];

    /// <summary>
    /// Narrower values are padded with zeros: 0.5 is recorded as (0.5, 0, 0, 0).
    /// </summary>
    public void SetShaderValue(ShaderHandle shader, string uniform, float value) => RecordValue(shader, uniform, new Vector4(value, 0, 0, 0));
    public void SetShaderValue(ShaderHandle shader, string uniform, Vector2 value) => RecordValue(shader, uniform, new Vector4(value, 0, 0));
    public void SetShaderValue(ShaderHandle shader, string uniform, Vector4 value) => RecordValue(shader, uniform, value);

    public void SetShaderTexture(ShaderHandle shader, string uniform, TextureHandle texture)
    {
        LiveShader(shader);
        Record(new RenderCommand { Kind = RenderCommandKind.ShaderValue, Uniform = uniform, Texture = Live(texture), Shader = shader });
    }

    public void BeginShader(ShaderHandle shader)
    {
        LiveShader(shader);
        // Pushed before recording, and popped after it in EndShader, so both commands name this
        // shader.
        _shaderStack.Push(shader);
        Record(new RenderCommand { Kind = RenderCommandKind.BeginShader });
    }

    public void EndShader()
    {
        if (_shaderStack.Count == 0) throw new InvalidOperationException("EndShader without a matching BeginShader");
        Record(new RenderCommand { Kind = RenderCommandKind.EndShader });
        _shaderStack.Pop();
    }

    private void RecordValue(ShaderHandle shader, string uniform, Vector4 value)
    {
        LiveShader(shader);
        Record(new RenderCommand { Kind = RenderCommandKind.ShaderValue, Uniform = uniform, Value = value, Shader = shader });
    }

    private void LiveShader(ShaderHandle shader)
    {
        if (!_shaders.ContainsKey(shader.Id)) throw new InvalidOperationException($"Shader {shader.Id} is not loaded");
    }

    private (RenderTargetHandle Target, TextureHandle Texture) LiveTarget(RenderTargetHandle target)
        => _targets.TryGetValue(target.Id, out var entry) ? entry : throw new InvalidOperationException($"Render target {target.Id} is not live");
}
