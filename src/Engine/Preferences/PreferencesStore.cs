using System.Globalization;

namespace Engine;

/// <summary>
/// The player's key-value store of ints, floats and strings, kept in one JSON file in the data folder. <see cref="Save"/>
/// takes a snapshot of the values and writes it (on a worker thread when <see cref="WritesInBackground"/>) to a temporary file of its own, flushes it to disk, renames it over the old one and flushes the folder, so a
/// crash leaves the old or the new file, never a broken one. A file that cannot be read is kept aside under a dated name
/// and the game starts with defaults.
/// </summary>
public sealed partial class PreferencesStore
{
    /// <summary>Name of the store's file in the data folder.</summary>
    public const string FileName = "preferences.json";

    /// <summary>
    /// Ending of the files a save writes before one replaces the real file. Each save names its own file
    /// (<see cref="FileName"/>, a dot, a unique part, this ending), so a stray file or folder never blocks every save.
    /// </summary>
    public const string TemporarySuffix = ".tmp";

    private static PreferencesStore? _current;

    private readonly object _gate = new();
    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);
    private readonly FrameClock _clock;
    private string? _saveBlockedReason;
    private string? _lastSaveError;
    private bool _dirty;

    /// <summary>Opens the store kept at <paramref name="filePath"/>; <paramref name="clock"/> dates a damaged file set aside.</summary>
    public PreferencesStore(string filePath, FrameClock? clock = null)
    {
        FilePath = Path.GetFullPath(filePath);
        _clock = clock ?? FrameClock.Current;
        Load();
    }

    /// <summary>Whether the start-up code has set <see cref="Current"/>.</summary>
    public static bool HasCurrent => _current != null;

    /// <summary>The store of the running game; the start-up code sets it.</summary>
    public static PreferencesStore Current
    {
        get => _current ?? throw new InvalidOperationException("The preferences store has not been opened yet");
        set => _current = value ?? throw new ArgumentNullException(nameof(value));
    }

    public string FilePath { get; }

    /// <summary>Where a damaged file (or a folder in its place) was moved, if it was.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>Why no save will be made this session (an unreadable file that could not be moved aside), or null.</summary>
    public string? SaveBlockedReason
    {
        get
        {
            lock (_gate) return _saveBlockedReason;
        }
    }

    /// <summary>Why the last save failed, or null when it succeeded (or none was tried).</summary>
    public string? LastSaveError
    {
        get
        {
            lock (_gate) return _lastSaveError;
        }
    }

    /// <summary>Raised with the reason after every save that failed, outside the store's lock.</summary>
    public event Action<string>? SaveFailed;

    /// <summary>Whether a value changed since the last snapshot was taken for saving, or the last snapshot's write failed.</summary>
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
}
