using System.Globalization;

namespace Engine;

/// <summary>
/// The player's key-value store of ints, floats and strings, kept in one JSON file in the data folder. <see cref="Save"/>
/// writes a temporary file, flushes it to disk and renames it over the old one, so a crash leaves the old or the new
/// file, never a broken one. A file that cannot be read is kept aside under a dated name and the game starts with defaults.
/// </summary>
public sealed partial class PreferencesStore
{
    /// <summary>Name of the store's file in the data folder.</summary>
    public const string FileName = "preferences.json";

    /// <summary>Suffix of the file a save writes before it replaces the real one.</summary>
    public const string TemporarySuffix = ".tmp";

    private static PreferencesStore? _current;

    private readonly object _gate = new();
    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);
    private readonly FrameClock _clock;
    private string? _saveBlockedReason;
    private bool _dirty;

    /// <summary>Opens the store kept at <paramref name="filePath"/>; <paramref name="clock"/> dates a damaged file set aside.</summary>
    public PreferencesStore(string filePath, FrameClock? clock = null)
    {
        FilePath = Path.GetFullPath(filePath);
        _clock = clock ?? FrameClock.Current;
        Load();
    }

    /// <summary>The store of the running game; the start-up code sets it.</summary>
    public static PreferencesStore Current
    {
        get => _current ?? throw new InvalidOperationException("The preferences store has not been opened yet");
        set => _current = value ?? throw new ArgumentNullException(nameof(value));
    }

    public string FilePath { get; }

    /// <summary>Where a damaged file was moved at start-up, if it was.</summary>
    public string? SetAsidePath { get; private set; }

    public bool HasUnsavedChanges
    {
        get
        {
            lock (_gate) return _dirty;
        }
    }

    /// <summary>Opens <see cref="FileName"/> in the application's data folder.</summary>
    public static PreferencesStore Open(Application application, FrameClock? clock = null) =>
        new(Path.Combine(application.DataFolder, FileName), clock);

    public bool HasKey(string key)
    {
        lock (_gate) return _values.ContainsKey(key);
    }

    /// <summary>The int under <paramref name="key"/>; <paramref name="defaultValue"/> when absent or stored as another kind.</summary>
    public int GetInt(string key, int defaultValue = 0)
    {
        lock (_gate) return _values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        lock (_gate) return _values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        lock (_gate) return _values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.String ? v.String! : defaultValue;
    }

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string value) => Set(key, PreferenceValue.Of(value ?? throw new ArgumentNullException(nameof(value))));

    public void DeleteKey(string key)
    {
        lock (_gate)
            if (_values.Remove(key)) _dirty = true;
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            if (_values.Count == 0) return;
            _values.Clear();
            _dirty = true;
        }
    }

    /// <summary>
    /// Writes the store to disk if anything changed since the last save. A failure is logged and returns false; the
    /// values stay in memory and the next save tries again.
    /// </summary>
    public bool Save()
    {
        lock (_gate)
        {
            if (!_dirty) return true;
            if (_saveBlockedReason != null)
            {
                Log.Error($"preferences not saved: {_saveBlockedReason}");
                return false;
            }
            var temporary = FilePath + TemporarySuffix;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
                var bytes = Serialize(_values);
                using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    stream.Write(bytes);
                    stream.Flush(flushToDisk: true);
                }
                BeforeReplace?.Invoke();
                File.Move(temporary, FilePath, overwrite: true);
                _dirty = false;
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"preferences could not be saved to {FilePath}: {e.Message}");
                TryDelete(temporary);
                return false;
            }
        }
    }

    /// <summary>Runs after the temporary file is on disk and before it replaces the real one; tests use it to simulate a crash there.</summary>
    internal Action? BeforeReplace { get; set; }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
            _values[key] = value;
            _dirty = true;
        }
    }

    private void Load()
    {
        // A temporary file left behind is a save that never completed; the real file still holds the last good save.
        TryDelete(FilePath + TemporarySuffix);
        if (!File.Exists(FilePath)) return;
        string reason;
        try
        {
            var bytes = File.ReadAllBytes(FilePath);
            foreach (var (key, value) in Deserialize(bytes)) _values[key] = value;
            return;
        }
        catch (PreferencesFormatException e)
        {
            reason = e.Message;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = e.Message;
        }
        _values.Clear();
        SetAside(reason);
    }

    private void SetAside(string reason)
    {
        var stamp = _clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var folder = Path.GetDirectoryName(FilePath)!;
        var stem = Path.GetFileNameWithoutExtension(FilePath);
        var aside = Path.Combine(folder, $"{stem}.damaged-{stamp}.json");
        for (var n = 2; File.Exists(aside); n++) aside = Path.Combine(folder, $"{stem}.damaged-{stamp}-{n}.json");
        try
        {
            File.Move(FilePath, aside);
            SetAsidePath = aside;
            Log.Warning($"the preferences file {FilePath} could not be read ({reason}); it was kept as {aside} and the game starts with default settings");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _saveBlockedReason = $"{FilePath} could not be read ({reason}) nor moved aside ({e.Message}), and saving would overwrite it";
            Log.Error($"the preferences file {FilePath} could not be read ({reason}) and could not be moved aside ({e.Message}); the game starts with default settings and will not save over it");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"could not remove {path}: {e.Message}");
        }
    }
}
