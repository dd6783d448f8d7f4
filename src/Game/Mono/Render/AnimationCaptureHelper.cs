using Engine;

namespace Mono;

/// <summary>
/// Records <see cref="sourceClip"/> on <see cref="target"/> into one sprite sheet: one frame is posed and drawn by
/// <see cref="_captureCamera"/> per game frame, and when all are drawn they are laid into the sheet, left to right
/// and top to bottom, in cells of <see cref="_cellSize"/> pixels.
/// </summary>
public sealed class AnimationCaptureHelper : Behaviour
{
    /// <summary>Behind every captured frame: clear, so the sheet's sprites keep their own outline.</summary>
    public static readonly Color BackgroundColor = Color.Transparent;

    public const int DefaultFramesPerSecond = 12;

    public SceneObject? target;
    public AnimationClip? sourceClip;
    public int _framesPerSecond = DefaultFramesPerSecond;
    public (int Width, int Height) _cellSize = (128, 128);
    public int _currentFrame;
    public Camera2D? _captureCamera;

    /// <summary>Where the frames are drawn; the scene that runs the capture sets it.</summary>
    public IRenderBackend? renderBackend;

    private readonly List<RenderTargetHandle> _cells = new();
    private Action<RenderTargetHandle, int>? onDone;

    public bool IsCapturing => onDone != null;

    /// <summary>Frames of the clip at <see cref="_framesPerSecond"/>: its length rounded, at least one.</summary>
    public int FrameCount => sourceClip == null ? 0 : Math.Max(1, (int)MathF.Round(sourceClip.Length * _framesPerSecond));

    /// <summary>Cells per row: a square-ish sheet.</summary>
    public int Columns => Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(FrameCount)));

    public int Rows => (FrameCount + Columns - 1) / Columns;

    /// <summary>Starts the capture; <paramref name="callback"/> gets the sheet (now the caller's to destroy) and its frame count.</summary>
    public void Capture(Action<RenderTargetHandle, int> callback)
    {
        if (target == null || sourceClip == null || _captureCamera == null || renderBackend == null)
            throw new InvalidOperationException("A capture needs a target, a clip, a camera and a backend");
        if (IsCapturing) throw new InvalidOperationException("A capture is already running");
        ArgumentOutOfRangeException.ThrowIfLessThan(_framesPerSecond, 1);
        _currentFrame = 0;
        onDone = callback;
    }

    public override void OnLateUpdate()
    {
        if (onDone == null) return;
        var backend = renderBackend!;
        sourceClip!.SampleAnimation(target!, _currentFrame / (float)_framesPerSecond);
        var cell = backend.CreateRenderTarget(_cellSize.Width, _cellSize.Height);
        _cells.Add(cell);
        var camera = _captureCamera!;
        var previousTarget = camera.TargetTexture;
        var previousClear = camera.ClearColor;
        camera.ViewSize = new System.Numerics.Vector2(_cellSize.Width, _cellSize.Height);
        camera.TargetTexture = cell;
        camera.ClearColor = BackgroundColor;
        camera.Render(backend);
        camera.TargetTexture = previousTarget;
        camera.ClearColor = previousClear;
        _currentFrame++;
        if (_currentFrame >= FrameCount) Finish(backend);
    }

    public override void OnDestroy()
    {
        if (renderBackend != null)
            foreach (var cell in _cells) renderBackend.DestroyRenderTarget(cell);
        _cells.Clear();
        onDone = null;
    }

    private void Finish(IRenderBackend backend)
    {
        var columns = Columns;
        var sheet = backend.CreateRenderTarget(columns * _cellSize.Width, Rows * _cellSize.Height);
        backend.BeginRenderTarget(sheet, BackgroundColor);
        for (var i = 0; i < _cells.Count; i++)
        {
            var dest = new RectF(i % columns * _cellSize.Width, i / columns * _cellSize.Height, _cellSize.Width, _cellSize.Height);
            backend.DrawTexture(backend.GetRenderTargetTexture(_cells[i]), new RectF(0, 0, _cellSize.Width, _cellSize.Height), dest, Color.White);
        }
        backend.EndRenderTarget();
        foreach (var cell in _cells) backend.DestroyRenderTarget(cell);
        _cells.Clear();
        var done = onDone!;
        onDone = null;
        done(sheet, _currentFrame);
    }
}
