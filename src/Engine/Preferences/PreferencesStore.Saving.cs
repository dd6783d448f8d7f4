namespace Engine;

public sealed partial class PreferencesStore
{
    // Guards the writes themselves: one at a time, whether made by the caller or by the writer in the background.
    private readonly object _writeGate = new();
    // Guards the writer's queue; never held across a write, so a save on the frame does not wait for one.
    private readonly object _queueGate = new();
    // The newest snapshot waiting for the background writer, with its number and the context its failure is told on.
    private (KeyValuePair<string, PreferenceValue>[] Values, long Number, SynchronizationContext? Context)? _queued;
    private long _snapshots;
    private bool _writerRunning;

    /// <summary>
    /// Whether <see cref="Save"/> only takes the snapshot and leaves the writing to a worker thread, so a save never holds
    /// up a frame. The writer makes one write at a time and a newer snapshot replaces one still waiting; a failure raises
    /// <see cref="SaveFailed"/> in the synchronisation context the save was made in (the frame's, so the player is told
    /// in the next frame). <see cref="WaitForWrites"/> waits for the last one. Off, the file is on disk when Save returns.
    /// </summary>
    public bool WritesInBackground { get; set; }

    /// <summary>Whether a snapshot is waiting for the background writer or being written.</summary>
    public bool IsWriting
    {
        get
        {
            lock (_queueGate) return _writerRunning;
        }
    }

    /// <summary>
    /// Saves the store if anything changed since the last save: a snapshot of the values is taken on the calling thread,
    /// then encoded and written (see <see cref="WritesInBackground"/>). A failure is logged, raises <see cref="SaveFailed"/> and
    /// returns false; the values stay in memory and the next save tries again. In the background a save that is taken
    /// returns true and a failed write is told through the event alone.
    /// </summary>
    public bool Save()
    {
        KeyValuePair<string, PreferenceValue>[] snapshot = [];
        long number = 0;
        string? blocked = null;
        lock (_gate)
        {
            if (!_dirty) return true;
            if (_saveBlockedReason != null)
            {
                Log.Error($"preferences not saved: {_saveBlockedReason}");
                blocked = _lastSaveError = _saveBlockedReason;
            }
            else
            {
                // The snapshot: what the values hold at this moment, whatever changes while it is written. The
                // values are immutable, so a copy of the entries is enough and the encoding can wait for the writer.
                snapshot = [.. _values];
                number = ++_snapshots;
                _dirty = false;
            }
        }
        if (blocked != null)
        {
            SaveFailed?.Invoke(blocked);
            return false;
        }
        if (WritesInBackground)
        {
            Queue(snapshot, number, SynchronizationContext.Current);
            return true;
        }
        lock (_writeGate) return Write(snapshot, number, context: null);
    }

    /// <summary>Blocks until the background writer has written (or failed to write) the last snapshot taken; at once when none is waiting.</summary>
    public void WaitForWrites()
    {
        lock (_queueGate)
            while (_writerRunning)
                Monitor.Wait(_queueGate);
    }

    /// <summary>Raised after every save that reached the disk, outside the store's lock (a test copies the file there to stand for a kill).</summary>
    /// <remarks>In the background it is raised on the writer's thread, before the next write begins.</remarks>
    public event Action? Saved;

    /// <summary>Runs after the temporary file is on disk and before it replaces the real one; tests use it to simulate a crash there.</summary>
    internal Action? BeforeReplace { get; set; }

    private void Queue(KeyValuePair<string, PreferenceValue>[] snapshot, long number, SynchronizationContext? context)
    {
        lock (_queueGate)
        {
            _queued = (snapshot, number, context);
            if (_writerRunning) return;
            _writerRunning = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static store => store.WriteQueued(), this, preferLocal: false);
    }

    // The background writer: writes the newest snapshot until none waits.
    private void WriteQueued()
    {
        while (true)
        {
            (KeyValuePair<string, PreferenceValue>[] Values, long Number, SynchronizationContext? Context) next;
            lock (_queueGate)
            {
                if (_queued is not { } queued)
                {
                    _writerRunning = false;
                    Monitor.PulseAll(_queueGate);
                    return;
                }
                next = queued;
                _queued = null;
            }
            try
            {
                lock (_writeGate) Write(next.Values, next.Number, next.Context);
            }
            catch (Exception e)
            {
                // Only the file system's failures are expected here; anything else is logged and the writer goes on.
                Log.Exception(e, $"writing the preferences to {FilePath} failed");
            }
        }
    }

    /// <summary>Writes snapshot <paramref name="number"/>, records the outcome and raises its event (through <paramref name="context"/> for a failure, when given).</summary>
    private bool Write(KeyValuePair<string, PreferenceValue>[] snapshot, long number, SynchronizationContext? context)
    {
        var error = TryWrite(Serialize(snapshot));
        lock (_gate)
        {
            _lastSaveError = error;
            // A failed snapshot leaves the values unsaved unless a newer one has been taken, which will try again.
            if (error != null && number == _snapshots) _dirty = true;
        }
        if (error == null)
        {
            Saved?.Invoke();
            return true;
        }
        if (context != null) context.Post(static s => { var (store, reason) = ((PreferencesStore, string))s!; store.SaveFailed?.Invoke(reason); }, (this, error));
        else SaveFailed?.Invoke(error);
        return false;
    }

    /// <summary>A temporary name no other save uses: the file's name, a dot, a unique part and <see cref="TemporarySuffix"/>.</summary>
    private string NewTemporaryPath() => $"{FilePath}.{Guid.NewGuid().ToString("N")[..TemporaryIdLength]}{TemporarySuffix}";

    /// <summary>Hex digits of the unique part of a temporary name: plenty, with one copy of the game per folder.</summary>
    private const int TemporaryIdLength = 12;

    /// <summary>Writes a snapshot; null when it is on disk, else why not.</summary>
    private string? TryWrite(byte[] bytes)
    {
        var folder = Path.GetDirectoryName(FilePath)!;
        var temporary = NewTemporaryPath();
        try
        {
            Directory.CreateDirectory(folder);
            // A folder that took the file's name during the session is kept aside like a damaged file, if it can be.
            if (Directory.Exists(FilePath) && !MoveAside(FolderInTheWay, null, "the save goes on"))
                return $"{FolderInTheWay} ({FilePath}) and it cannot be moved aside";
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            BeforeReplace?.Invoke();
            File.Move(temporary, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception(e, $"preferences could not be saved to {FilePath}");
            if (File.Exists(temporary)) TryDelete(temporary);
            return e.Message;
        }
        // The rename lives in the folder's entries: without this a power loss can bring the old file back.
        if (!FolderFlush.Flush(folder, out var flushError))
            Log.Warning($"{flushError}; the preferences are saved but may not survive a power loss");
        return null;
    }
}
