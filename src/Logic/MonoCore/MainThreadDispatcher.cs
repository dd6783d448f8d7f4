using Engine;

namespace Mono;

/// <summary>
/// Runs actions queued from any thread on the main thread, inside the next frame. The queue is also its lock; actions
/// run while it is held, so an action may queue more and they run in the same pass.
/// </summary>
public sealed class MainThreadDispatcher : Behaviour
{
    /// <summary>Name of the scene object the dispatcher lives on.</summary>
    public const string ObjectName = "[MainThreadDispatcher]";

    private static readonly Queue<Action> actions = new();
    private static MainThreadDispatcher? instance;

    /// <summary>The dispatcher of the scene, made on first use; call it on the main thread first, the game root does at start-up.</summary>
    public static MainThreadDispatcher Instance
    {
        get
        {
            var current = instance;
            if (current != null && !current.Owner.IsDestroyed)
            {
                return current;
            }
            current = Scene.Current.Find(ObjectName)?.GetBehaviour<MainThreadDispatcher>()
                      ?? Scene.Current.CreateObject(ObjectName).AddBehaviour<MainThreadDispatcher>();
            instance = current;
            return current;
        }
    }

    /// <summary>Actions waiting for the next frame.</summary>
    public static int PendingCount
    {
        get
        {
            lock (actions)
            {
                return actions.Count;
            }
        }
    }

    /// <summary>Queues an action for the main thread; safe from any thread.</summary>
    public void Enqueue(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (actions)
        {
            actions.Enqueue(action);
        }
    }

    public override void OnUpdate()
    {
        lock (actions)
        {
            while (actions.Count > 0)
            {
                var action = actions.Dequeue();
                try
                {
                    action();
                }
                catch (Exception e)
                {
                    Log.Exception(e, "an action queued for the main thread failed");
                }
            }
        }
    }

    public override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
