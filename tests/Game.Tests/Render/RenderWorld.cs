using Core;
using Engine;

namespace Game.Tests.Render;

/// <summary>Runs a callback in every frame's update.</summary>
internal sealed class EachFrame : Behaviour
{
    public Action? Step;

    public override void OnUpdate() => Step?.Invoke();
}

/// <summary>The root of a test's entity tree.</summary>
internal sealed class RenderTestRoot : Entity
{
    public RenderTestRoot()
    {
        domain = this;
        InstanceID = IdGenerater.GenerateId();
        IsRegister = true;
    }
}

/// <summary>A headless host with a world camera, an entity root and a recording backend; 60 frames a second.</summary>
internal sealed class RenderWorld : IDisposable
{
    private static readonly FontSystem Fonts = FontSystem.FromFolder(Path.Combine(Application.DefaultAssetsFolder(), "fonts"));

    public RenderWorld()
    {
        EventManager.Instance.Dispose();
        Host = new HeadlessHost();
        Camera = Host.Scene.CreateObject("WorldCamera").AddBehaviour<Camera2D>();
        Ticker = Host.Scene.CreateObject("Ticker").AddBehaviour<EachFrame>();
        Root = new RenderTestRoot();
    }

    public HeadlessHost Host { get; }

    public Camera2D Camera { get; }

    public EachFrame Ticker { get; }

    public RenderTestRoot Root { get; }

    public RecordingRenderBackend Backend { get; } = new(Fonts);

    /// <summary>Runs frames until the condition holds, failing after <see cref="GameWorld.TapFrameLimit"/> frames.</summary>
    public void RunUntil(Func<bool> condition)
    {
        for (var i = 0; i < GameWorld.TapFrameLimit && !condition(); i++)
        {
            Host.RunFrame();
        }
        Assert.True(condition(), $"not done within {GameWorld.TapFrameLimit} frames");
    }

    public void Dispose()
    {
        Root.Dispose();
        Host.Shutdown();
        EventManager.Instance.Dispose();
    }
}
