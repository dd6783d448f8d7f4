using Engine;
using Ui;

namespace Mono;

/// <summary>
/// Shows a scene object inside a UI graph: a camera of its own draws the object into a render target each UI frame,
/// and an image in the graph shows it, only while the graph is on stage.
/// </summary>
public sealed class ModelView
{
    /// <summary>The layer models shown in the UI are drawn on; world cameras leave it out.</summary>
    public const int ModelLayer = 31;

    /// <summary>The capture camera's view, in world units per picture pixel.</summary>
    public const float DefaultModelScale = 1f;

    public Transform transform;
    public UiGraph graph;
    public Camera2D captureCamera;
    public UiImage image;
    public RenderTargetHandle renderTexture;
    public int width;
    public int height;
    public float modelScale = DefaultModelScale;

    private readonly IRenderBackend _backend;
    private readonly Ticker _ticker;
    private readonly Action _onAdded, _onRemoved;
    private bool _rendering;
    private UiRoot? _tickerRoot;

    /// <param name="modelTransform">Where the view's model and camera live in the scene.</param>
    public ModelView(Transform modelTransform, UiGraph graph, int width, int height, IRenderBackend backend)
    {
        transform = modelTransform;
        this.graph = graph;
        this.width = width;
        this.height = height;
        _backend = backend;
        _ticker = new Ticker(this);
        var cameraObject = modelTransform.Owner.Scene.CreateObject("ModelViewCamera", modelTransform);
        captureCamera = cameraObject.AddBehaviour<Camera2D>();
        captureCamera.CullingMask = 1 << ModelLayer;
        captureCamera.RenderRoot = modelTransform;
        captureCamera.ViewSize = new System.Numerics.Vector2(width, height);
        captureCamera.OrthographicSize = height / 2f * modelScale;
        image = new UiImage { Name = "modelView" };
        graph.SetNativeObject(image);
        _onAdded = StartRendering;
        _onRemoved = StopRendering;
        graph.AddedToStage += _onAdded;
        graph.RemovedFromStage += _onRemoved;
        if (graph.OnStage) StartRendering();
    }

    public bool IsRendering => _rendering;

    public void CreateTexture()
    {
        if (renderTexture.IsValid) return;
        renderTexture = _backend.CreateRenderTarget(width, height);
        image.Picture = new UiPicture("modelView", _backend.GetRenderTargetTexture(renderTexture));
        captureCamera.TargetTexture = renderTexture;
    }

    public void StartRendering()
    {
        if (_rendering || graph.Root is not { } root) return;
        CreateTexture();
        root.Tweens.AddTicker(_ticker);
        _tickerRoot = root;
        _rendering = true;
    }

    public void StopRendering()
    {
        if (!_rendering) return;
        _rendering = false;
        _tickerRoot?.Tweens.RemoveTicker(_ticker);
        _tickerRoot = null;
    }

    /// <summary>Puts <paramref name="model"/> under the view, on the model layer, with the camera on it.</summary>
    public void SetModel(SceneObject model)
    {
        model.Transform.SetParent(transform);
        model.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        foreach (var t in model.Transform.SelfAndDescendants())
            foreach (var b in t.Owner.Behaviours)
                if (b is Renderer r) r.Layer = ModelLayer;
        captureCamera.Transform.LocalPosition = new System.Numerics.Vector3(0, 0, CameraController.BaseOffsetZ);
        captureCamera.OrthographicSize = height / 2f * modelScale;
    }

    /// <summary>Renders the model once, now; the UI frame does this by itself while the view is rendering.</summary>
    public void RenderNow()
    {
        if (!_rendering || !graph.IsShownInTree) return;
        captureCamera.Render(_backend);
    }

    public void Release()
    {
        StopRendering();
        graph.AddedToStage -= _onAdded;
        graph.RemovedFromStage -= _onRemoved;
        if (graph.NativeObject == image) graph.SetNativeObject(null);
        image.Picture = null;
        if (renderTexture.IsValid) _backend.DestroyRenderTarget(renderTexture);
        renderTexture = default;
        if (!captureCamera.Owner.IsDestroyed) captureCamera.Owner.Destroy();
    }

    private sealed class Ticker(ModelView view) : IFrameTicker
    {
        public bool Tick(float delta)
        {
            view.RenderNow();
            return view._rendering;
        }
    }
}
