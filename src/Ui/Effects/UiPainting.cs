using System.Numerics;

namespace Ui;

/// <summary>
/// Painting mode of an element: each frame its whole subtree is drawn into a render target of its size, and that
/// picture is drawn in its place through an optional named shader with its parameters, so one effect applies to all of it.
/// </summary>
public sealed class UiPainting
{
    private readonly List<Parameter> _parameters = new();
    private readonly HashSet<int> _requestors = new();
    private IRenderBackend? _backend;
    private RenderTargetHandle _target;
    private ShaderHandle _shader;
    private string? _shaderName;
    private bool _shaderLoaded;

    internal UiPainting(UiObject owner)
    {
        Owner = owner;
    }

    public UiObject Owner { get; }

    /// <summary>The rendered subtree; valid from the frame after painting started (once the element was drawn).</summary>
    public TextureHandle Texture { get; private set; }

    public bool IsReady => Texture.IsValid;

    /// <summary>Name of a fragment shader in assets/shaders (without ".fs"), or null to draw the picture plainly.</summary>
    public string? ShaderName
    {
        get => _shaderName;
        set
        {
            if (_shaderName == value) return;
            _shaderName = value;
            _shaderLoaded = false;
            _shader = default;
        }
    }

    internal bool IsActive => _requestors.Count > 0;

    internal void Request(int requestor) => _requestors.Add(requestor);

    /// <summary>Drops a requestor; returns true when none is left.</summary>
    internal bool Drop(int requestor)
    {
        _requestors.Remove(requestor);
        return _requestors.Count == 0;
    }

    public void SetFloat(string uniform, float value) => Set(uniform, ParameterKind.Float, new Vector4(value, 0, 0, 0), default);

    public void SetVector(string uniform, Vector2 value) => Set(uniform, ParameterKind.Vector2, new Vector4(value, 0, 0), default);

    public void SetVector(string uniform, Vector4 value) => Set(uniform, ParameterKind.Vector4, value, default);

    /// <summary>A colour as a vector of four channels from 0 to 1.</summary>
    public void SetColour(string uniform, Color value) => SetVector(uniform, new Vector4(value.R, value.G, value.B, value.A) / 255f);

    public void SetTexture(string uniform, TextureHandle texture) => Set(uniform, ParameterKind.Texture, default, texture);

    /// <summary>The UV rectangle of a picture inside its atlas, as (x, y, width, height), so a shader can map its own pattern onto it.</summary>
    public void SetUvRect(string uniform, RectF uv) => SetVector(uniform, new Vector4(uv.X, uv.Y, uv.Width, uv.Height));

    public float GetFloat(string uniform)
    {
        foreach (var p in _parameters)
            if (p.Name == uniform) return p.Value.X;
        return 0f;
    }

    /// <summary>Frees the render target; painting stops for every requestor.</summary>
    public void Release()
    {
        _requestors.Clear();
        if (_backend is not null && _target.IsValid) _backend.DestroyRenderTarget(_target);
        _target = default;
        Texture = default;
        if (ReferenceEquals(Owner.Painting, this)) Owner.Painting = null;
    }

    /// <summary>Draws the owner's looks and children into the target and the target in the owner's place.</summary>
    internal void Draw(IRenderBackend backend, in DrawState state)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(Owner.Width));
        var height = Math.Max(1, (int)MathF.Ceiling(Owner.Height));
        if (_backend != backend || !_target.IsValid || _target.Width != width || _target.Height != height)
        {
            if (_backend is not null && _target.IsValid) _backend.DestroyRenderTarget(_target);
            // A shader belongs to the backend that loaded it; a new size alone keeps it, so a resize tween compiles nothing.
            if (_backend != backend) _shaderLoaded = false;
            _backend = backend;
            _target = backend.CreateRenderTarget(width, height);
            Texture = backend.GetRenderTargetTexture(_target);
        }

        backend.BeginRenderTarget(_target, Color.Transparent);
        var inner = new DrawState(1f, state.Grayed);
        Owner.DrawContent(backend, in inner);
        Owner.DrawChildren(backend, in inner);
        Owner.DrawEffect(backend, in inner);
        backend.EndRenderTarget();

        var shaded = BeginShader(backend);
        backend.DrawTexture(Texture, new RectF(0, 0, width, height), new RectF(0, 0, width, height), Color.White.WithAlpha(state.Alpha));
        if (shaded) backend.EndShader();
    }

    private bool BeginShader(IRenderBackend backend)
    {
        if (_shaderName is null) return false;
        if (!_shaderLoaded)
        {
            _shader = backend.LoadShader(_shaderName);
            _shaderLoaded = true;
        }
        foreach (var p in _parameters)
        {
            switch (p.Kind)
            {
                case ParameterKind.Float: backend.SetShaderValue(_shader, p.Name, p.Value.X); break;
                case ParameterKind.Vector2: backend.SetShaderValue(_shader, p.Name, new Vector2(p.Value.X, p.Value.Y)); break;
                case ParameterKind.Vector4: backend.SetShaderValue(_shader, p.Name, p.Value); break;
                case ParameterKind.Texture: backend.SetShaderTexture(_shader, p.Name, p.Texture); break;
            }
        }
        backend.BeginShader(_shader);
        return true;
    }

    private void Set(string name, ParameterKind kind, Vector4 value, TextureHandle texture)
    {
        for (var i = 0; i < _parameters.Count; i++)
        {
            if (_parameters[i].Name != name) continue;
            _parameters[i] = new Parameter(name, kind, value, texture);
            return;
        }
        _parameters.Add(new Parameter(name, kind, value, texture));
    }

    private enum ParameterKind { Float, Vector2, Vector4, Texture }

    private readonly record struct Parameter(string Name, ParameterKind Kind, Vector4 Value, TextureHandle Texture);
}
