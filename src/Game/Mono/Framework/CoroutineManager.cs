using System.Collections;
using Engine;

namespace Mono;

/// <summary>
/// Runs routines frame by frame under names, so any code can ask about one or stop it by its name. A routine is an
/// enumerator stepped once per engine frame: each value it yields waits for the next frame, and a yielded enumerator
/// runs to its end first.
/// </summary>
public sealed class CoroutineManager : Behaviour
{
    /// <summary>The object the routines run on, made on first use and kept for the game's whole life.</summary>
    public const string ObjectName = "[CoroutineManager]";

    private static CoroutineManager? _instance;

    private readonly Dictionary<string, Routine> _coroutines = new(StringComparer.Ordinal);
    private readonly List<Routine> _stepping = [];

    public static CoroutineManager Instance => _instance is { Owner.IsDestroyed: false } ? _instance : Create();

    /// <summary>Starts <paramref name="routine"/> under <paramref name="name"/> and runs it to its first wait; refused while that name runs.</summary>
    public void StartNamed(string name, IEnumerator routine)
    {
        if (_coroutines.ContainsKey(name))
        {
            Log.Warning($"a routine named \"{name}\" is already running; the new one does not start");
            return;
        }
        var running = new Routine(name, routine);
        _coroutines.Add(name, running);
        Step(running);
    }

    public void StopNamed(string name)
    {
        if (!_coroutines.Remove(name, out var running))
        {
            Log.Info($"no routine named \"{name}\" is running");
            return;
        }
        running.Stop();
    }

    public bool IsNamedRunning(string name)
    {
        var running = _coroutines.ContainsKey(name);
        Log.Trace($"routine \"{name}\" running: {running}");
        return running;
    }

    public void StopAllNamed()
    {
        foreach (var running in _coroutines.Values)
        {
            running.Stop();
        }
        Log.Info($"{_coroutines.Count} named routines stopped");
        _coroutines.Clear();
    }

    public override void OnUpdate()
    {
        // A routine may start or stop others while it steps, so the frame works on a copy.
        _stepping.AddRange(_coroutines.Values);
        foreach (var running in _stepping)
        {
            if (!running.Stopped)
            {
                Step(running);
            }
        }
        _stepping.Clear();
    }

    public override void OnCreate() => _instance = this;

    public override void OnDestroy()
    {
        StopAllNamed();
        if (_instance == this)
        {
            _instance = null;
        }
    }

    private void Step(Routine running)
    {
        bool more;
        try
        {
            more = running.MoveNext();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"the routine \"{running.Name}\" failed");
            more = false;
        }
        if (!more)
        {
            running.Stop();
            if (_coroutines.TryGetValue(running.Name, out var registered) && registered == running)
            {
                _coroutines.Remove(running.Name);
            }
        }
    }

    private static CoroutineManager Create() => Scene.Current.CreateObject(ObjectName).AddBehaviour<CoroutineManager>();

    /// <summary>A routine with the enumerators it is inside of, innermost on top.</summary>
    private sealed class Routine(string name, IEnumerator body)
    {
        private readonly Stack<IEnumerator> _frames = new([body]);

        public string Name { get; } = name;

        public bool Stopped { get; private set; }

        /// <summary>Runs to the next wait; false once the outermost enumerator has ended.</summary>
        public bool MoveNext()
        {
            while (_frames.Count > 0)
            {
                var top = _frames.Peek();
                if (!top.MoveNext())
                {
                    Finish(_frames.Pop());
                    continue;
                }
                if (top.Current is IEnumerator inner)
                {
                    _frames.Push(inner);
                    continue;
                }
                return true;
            }
            return false;
        }

        /// <summary>Lets go of every enumerator, running their clean-up.</summary>
        public void Stop()
        {
            if (Stopped)
            {
                return;
            }
            Stopped = true;
            while (_frames.Count > 0)
            {
                Finish(_frames.Pop());
            }
        }

        private static void Finish(IEnumerator frame) => (frame as IDisposable)?.Dispose();
    }
}
