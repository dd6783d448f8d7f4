namespace Desktop;

/// <summary>Makes sure the data folder exists and takes new files before anything is written there.</summary>
public static class DataFolderCheck
{
    /// <summary>Prefix of the probe file written and removed at once; the process id and a random part follow.</summary>
    public const string ProbePrefix = ".write-check-";

    /// <summary>Creates <paramref name="folder"/> when missing; returns why it cannot be used, or null when it can.</summary>
    public static string? Prepare(string folder)
    {
        try
        {
            var full = Path.GetFullPath(folder);
            if (File.Exists(full)) return "it is a file, not a folder";
            Directory.CreateDirectory(full);
            var probe = Path.Combine(full, $"{ProbePrefix}{Environment.ProcessId}-{Guid.NewGuid():N}");
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
    }

    /// <summary>The one line the player is shown when <paramref name="folder"/> cannot be used.</summary>
    public static string Message(string folder, string problem) => $"The data folder \"{folder}\" cannot be used: {problem}";
}
