namespace Engine;

public sealed partial class Scene
{
    /// <summary>Runs the start call of every behaviour attached since the last frame whose object is active.</summary>
    public void RunStarts()
    {
        if (_pendingStart.Count == 0) return;
        // Behaviours of inactive objects wait here frame after frame, so the batch swaps lists instead of copying.
        (_startBatch, _pendingStart) = (_pendingStart, _startBatch);
        foreach (var b in _startBatch)
        {
            if (b.Owner.IsDestroyed) continue;
            if (!b.Owner.ActiveInHierarchy)
            {
                _pendingStart.Add(b);
                continue;
            }
            b.Started = true;
            Invoke(b, static x => x.OnStart(), nameof(Behaviour.OnStart));
        }
        _startBatch.Clear();
    }

    public void RunFixedUpdate() => ForEachRunning(static b => b.OnFixedUpdate(), nameof(Behaviour.OnFixedUpdate));

    public void RunUpdate() => ForEachRunning(static b => b.OnUpdate(), nameof(Behaviour.OnUpdate));

    public void RunLateUpdate() => ForEachRunning(static b => b.OnLateUpdate(), nameof(Behaviour.OnLateUpdate));

    /// <summary>Tells every active, started behaviour that the window gained or lost the focus.</summary>
    public void RunFocusChanged(bool focused)
        => ForEachRunning(b => b.OnFocusChanged(focused), nameof(Behaviour.OnFocusChanged));

    /// <summary>Runs the destroy calls of everything destroyed since the last time and takes it out of the scene.</summary>
    public void RunDestroys()
    {
        while (_pendingDestroy.Count > 0)
        {
            var batch = _pendingDestroy.ToArray();
            _pendingDestroy.Clear();
            foreach (var obj in batch)
            {
                var all = obj.Transform.SelfAndDescendants().ToList();
                foreach (var t in all)
                    foreach (var b in t.Owner.Behaviours)
                        if (b.Created)
                        {
                            b.Created = false;
                            Invoke(b, static x => x.OnDestroy(), nameof(Behaviour.OnDestroy));
                        }
                obj.Transform.SetParent(null);
                _roots.Remove(obj);
                foreach (var t in all)
                    foreach (var b in t.Owner.Behaviours)
                    {
                        _behaviours.Remove(b);
                        _pendingStart.Remove(b);
                    }
            }
        }
    }

    private void ForEachRunning(Action<Behaviour> call, string name)
    {
        var count = TakeSnapshot();
        for (var i = 0; i < count; i++)
        {
            var b = _snapshot[i];
            _snapshot[i] = null!;
            if (b.Started && b.Owner.ActiveInHierarchy) Invoke(b, call, name);
        }
    }

    // Behaviours added or destroyed during a pass must not disturb it, so each pass walks a copy.
    private int TakeSnapshot()
    {
        var count = _behaviours.Count;
        if (_snapshot.Length < count) _snapshot = new Behaviour[Math.Max(count, _snapshot.Length * 2)];
        _behaviours.CopyTo(_snapshot);
        return count;
    }

    private static void Invoke(Behaviour b, Action<Behaviour> call, string name)
    {
        try
        {
            call(b);
        }
        catch (Exception e)
        {
            LogFailure(b, name, e);
        }
    }

    private static void LogFailure(Behaviour b, string call, Exception e) =>
        Log.Exception(e, $"{b.GetType().Name}.{call} on \"{b.Owner.Name}\" failed");
}
