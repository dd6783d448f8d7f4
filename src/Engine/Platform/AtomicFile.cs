namespace Engine;

/// <summary>
/// Writes a whole file so that a crash or a full disk leaves the old file or the new one, never a broken one: the bytes
/// go to a temporary file beside it, are flushed to disk, and the temporary file is renamed over the old one; then the
/// folder is flushed so the rename survives a power loss.
/// </summary>
public static class AtomicFile
{
    /// <summary>Ending of the temporary file a write makes beside the real one.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="bytes"/>, creating its folder. A failure removes the temporary
    /// file and throws, leaving the previous file whole; a folder that cannot be flushed is a warning naming
    /// <paramref name="what"/>.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string what)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full)!;
        Directory.CreateDirectory(folder);
        var temporary = full + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, full, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            RemoveTemporary(temporary);
            throw;
        }
        if (!FolderFlush.Flush(folder, out var flushError))
        {
            Log.Warning($"{flushError}; {what} is saved but may not survive a power loss");
        }
    }

    /// <summary>Removes a temporary file that a failed write or a crash left behind; a failure is logged.</summary>
    public static void RemoveTemporary(string temporary)
    {
        try
        {
            if (File.Exists(temporary))
            {
                File.Delete(temporary);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception(e, $"the temporary file {temporary} could not be removed");
        }
    }
}
