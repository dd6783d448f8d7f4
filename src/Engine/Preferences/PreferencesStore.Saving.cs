namespace Engine;

public sealed partial class PreferencesStore
{
    /// <summary>
    /// Writes the store to disk if anything changed since the last save. A failure is logged, raises
    /// <see cref="SaveFailed"/> and returns false; the values stay in memory and the next save tries again.
    /// </summary>
    public bool Save()
    {
        string failure;
        lock (_gate)
        {
            if (!_dirty) return true;
            if (_saveBlockedReason != null)
            {
                Log.Error($"preferences not saved: {_saveBlockedReason}");
                failure = _saveBlockedReason;
            }
            else if (TryWrite() is { } error)
            {
                failure = error;
            }
            else
            {
                _dirty = false;
                _lastSaveError = null;
                failure = "";
            }
            if (failure.Length > 0) _lastSaveError = failure;
        }
        if (failure.Length == 0)
        {
            Saved?.Invoke();
            return true;
        }
        SaveFailed?.Invoke(failure);
        return false;
    }

    /// <summary>Raised after every save that reached the disk, outside the store's lock (a test copies the file there to stand for a kill).</summary>
    public event Action? Saved;

    /// <summary>Runs after the temporary file is on disk and before it replaces the real one; tests use it to simulate a crash there.</summary>
    internal Action? BeforeReplace { get; set; }

    /// <summary>A temporary name no other save uses: the file's name, a dot, a unique part and <see cref="TemporarySuffix"/>.</summary>
    private string NewTemporaryPath() => $"{FilePath}.{Guid.NewGuid().ToString("N")[..TemporaryIdLength]}{TemporarySuffix}";

    /// <summary>Hex digits of the unique part of a temporary name: plenty, with one copy of the game per folder.</summary>
    private const int TemporaryIdLength = 12;

    /// <summary>Writes the values; null when they are on disk, else why not.</summary>
    private string? TryWrite()
    {
        var folder = Path.GetDirectoryName(FilePath)!;
        var temporary = NewTemporaryPath();
        try
        {
            Directory.CreateDirectory(folder);
            // A folder that took the file's name during the session is kept aside like a damaged file, if it can be.
            if (Directory.Exists(FilePath) && !MoveAside(FolderInTheWay, null, "the save goes on"))
                return $"{FolderInTheWay} ({FilePath}) and it cannot be moved aside";
            var bytes = Serialize(_values);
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
