using Core;
using Engine;

namespace Bootstrap;

/// <summary>
/// The top of the game's entity tree and the bridge from the engine's frame calls to the lifecycle dispatcher: it
/// builds the long-lived components in their fixed order, chooses the first screen, and per frame advances the game
/// clock and runs the dispatcher unless the game is paused.
/// </summary>
public sealed partial class GameRoot
{
    /// <summary>Frames per second of the whole game: the loading screen, both bootstraps and the root all set this one rate.</summary>
    public const int TargetFrameRate = 60;

    /// <summary>The game clock counts milliseconds: frame seconds times this.</summary>
    public const float FrameTimeFactor = 1000f;

    private readonly List<Type> _startupOrder = new();

    public GameRoot(Transform transform)
    {
        Transform = transform;
        Scene = new SceneEntity();
        GameEntity = new Entity();
        GameEntity.parent = Scene;
        Instance = this;
        Application.Current.TargetFrameRate = TargetFrameRate;
    }

    public static GameRoot? Instance { get; private set; }

    /// <summary>The transform of the bootstrap object the root was built on.</summary>
    public Transform Transform { get; }

    public SceneEntity Scene { get; }

    /// <summary>The entity under the scene entity that carries every long-lived component.</summary>
    public Entity GameEntity { get; }

    /// <summary>The component types in the order start-up added them.</summary>
    public IReadOnlyList<Type> StartupOrder => _startupOrder;

    /// <summary>Whether the start-up body ran to its end (the first screen is open).</summary>
    public bool StartupFinished { get; private set; }

    /// <summary>The fault that stopped the start-up body, if one did.</summary>
    public Exception? StartupFault { get; private set; }

    public void Start()
    {
    }

    public void Update()
    {
        try
        {
            if (Define.Pause)
            {
                return;
            }
            var frame = TimeHelper.clientFrame;
            frame += (long)(FrameClock.Current.DeltaTime * FrameTimeFactor);
            TimeHelper.clientFrame = frame;
            EventSystem.Instance.Update();
        }
        catch (Exception e)
        {
            Log.Exception(e, "the game root's frame failed");
        }
    }

    public void FixedUpdate()
    {
        try
        {
            if (!Define.Pause)
            {
                EventSystem.Instance.FixedUpdate();
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, "the game root's fixed step failed");
        }
    }

    public void LateUpdate()
    {
        try
        {
            if (!Define.Pause)
            {
                EventSystem.Instance.LateUpdate();
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, "the game root's late frame failed");
        }
    }

    public void OnDestroy()
    {
        try
        {
            EventSystem.Instance.Dispose();
            CObjectPool.Instance.Dispose();
        }
        catch (Exception e)
        {
            Log.Exception(e, "closing the game root failed");
        }
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private T Add<T>() where T : Entity, new()
    {
        var component = GameEntity.AddComponent<T>();
        _startupOrder.Add(typeof(T));
        return component;
    }

    private T Add<T, P>(P argument) where T : Entity, new()
    {
        var component = GameEntity.AddComponent<T, P>(argument);
        _startupOrder.Add(typeof(T));
        return component;
    }
}
