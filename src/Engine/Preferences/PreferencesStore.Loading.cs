using System.Globalization;

namespace Engine;

public sealed partial class PreferencesStore
{
    /// <summary>Why a folder in the file's place is set aside.</summary>
    private const string FolderInTheWay = "a folder has the file's name";

    private void Load()
    {
        // Temporary files left behind are saves that never completed; the real file still holds the last good save.
        RemoveStaleTemporaryFiles();
        if (Directory.Exists(FilePath))
        {
            SetAside(FolderInTheWay, null);
            return;
        }
        if (!File.Exists(FilePath)) return;
        string reason;
        Exception? cause = null;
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
            cause = e;
        }
        _values.Clear();
        SetAside(reason, cause);
    }

    private void RemoveStaleTemporaryFiles()
    {
        var folder = Path.GetDirectoryName(FilePath)!;
        if (!Directory.Exists(folder)) return;
        try
        {
            foreach (var path in Directory.EnumerateFiles(folder, Path.GetFileName(FilePath) + "*" + TemporarySuffix))
                TryDelete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception(e, $"left-over temporary files of {FilePath} could not be listed");
        }
    }

    /// <summary>Moves the unreadable file (or folder) aside; when even that fails, the store never saves over it.</summary>
    private void SetAside(string reason, Exception? cause)
    {
        if (MoveAside(reason, cause, "the game starts with default settings")) return;
        _saveBlockedReason = $"{FilePath} could not be read ({reason}) nor moved aside, and saving would overwrite it";
    }

    /// <summary>
    /// Moves what is at <see cref="FilePath"/> to <c>preferences.damaged-yyyyMMdd-HHmmss.json</c> (-2, -3 … when taken)
    /// and logs where, and what happens next (<paramref name="outcome"/>); false, logged, when it cannot be moved.
    /// </summary>
    private bool MoveAside(string reason, Exception? cause, string outcome)
    {
        var stamp = _clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var folder = Path.GetDirectoryName(FilePath)!;
        var stem = Path.GetFileNameWithoutExtension(FilePath);
        var aside = Path.Combine(folder, $"{stem}.damaged-{stamp}.json");
        for (var n = 2; Path.Exists(aside); n++) aside = Path.Combine(folder, $"{stem}.damaged-{stamp}-{n}.json");
        var detail = cause == null ? "" : Environment.NewLine + cause;
        try
        {
            if (Directory.Exists(FilePath)) Directory.Move(FilePath, aside);
            else File.Move(FilePath, aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception(e, $"the preferences file {FilePath} could not be read ({reason}) and could not be moved aside{detail}");
            return false;
        }
        SetAsidePath = aside;
        Log.Warning($"the preferences file {FilePath} could not be read ({reason}); it was kept as {aside} and {outcome}{detail}");
        return true;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception(e, $"could not remove {path}");
        }
    }
}
