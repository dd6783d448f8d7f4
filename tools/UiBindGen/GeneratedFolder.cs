namespace UiBindGen;

/// <summary>The folder the binding sources are written to, and how it is brought up to date or compared.</summary>
public static class GeneratedFolder
{
    /// <summary>Where the bindings go, relative to the folder above <c>assets/</c>.</summary>
    public static readonly string RelativePath = Path.Combine("src", "Game", "UIAutoBinding");

    /// <summary>
    /// The bindings folder that belongs to a packages folder (<c>ROOT/assets/ui</c> gives <c>ROOT/src/Game/UIAutoBinding</c>),
    /// or null when there is no game project beside it.
    /// </summary>
    public static string? For(string packagesFolder)
    {
        var root = Directory.GetParent(Path.GetFullPath(packagesFolder).TrimEnd(Path.DirectorySeparatorChar))?.Parent;
        if (root == null || !Directory.Exists(Path.Combine(root.FullName, "src", "Game"))) return null;
        return Path.Combine(root.FullName, RelativePath);
    }

    /// <summary>Writes the files that differ, removes generated files that are no longer wanted and folders left empty.</summary>
    public static (int Written, int Removed) Update(string folder, IReadOnlyDictionary<string, string> files)
    {
        var written = 0;
        foreach (var (relative, text) in files)
        {
            var path = Path.Combine(folder, relative);
            if (File.Exists(path) && File.ReadAllText(path) == text) continue;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
            written++;
        }
        var removed = 0;
        foreach (var relative in Unwanted(folder, files))
        {
            File.Delete(Path.Combine(folder, relative));
            removed++;
        }
        if (Directory.Exists(folder))
            foreach (var dir in Directory.EnumerateDirectories(folder).Order(StringComparer.Ordinal).ToList())
                if (!Directory.EnumerateFileSystemEntries(dir).Any()) Directory.Delete(dir);
        return (written, removed);
    }

    /// <summary>What writing <paramref name="files"/> would change in <paramref name="folder"/>, one line per file; empty when it is up to date.</summary>
    public static IReadOnlyList<string> Differences(string folder, IReadOnlyDictionary<string, string> files)
    {
        var differences = new List<string>();
        foreach (var (relative, text) in files)
        {
            var path = Path.Combine(folder, relative);
            if (!File.Exists(path)) differences.Add($"{relative} is missing");
            else if (File.ReadAllText(path) != text) differences.Add($"{relative} is out of date");
        }
        foreach (var relative in Unwanted(folder, files)) differences.Add($"{relative} belongs to no binding");
        return differences;
    }

    /// <summary>The text of the generated file at <paramref name="relative"/>, or null when there is none.</summary>
    public static string? Read(string folder, string relative)
    {
        var path = Path.Combine(folder, relative);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    /// <summary>Generated files in <paramref name="folder"/> that <paramref name="files"/> does not hold: bindings that no longer exist.</summary>
    public static IReadOnlyList<string> Unwanted(string folder, IReadOnlyDictionary<string, string> files)
    {
        if (!Directory.Exists(folder)) return [];
        return Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Select(p => Path.GetRelativePath(folder, p).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(r => !files.ContainsKey(r) && IsGenerated(Path.Combine(folder, r)))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    private static bool IsGenerated(string path)
    {
        using var reader = new StreamReader(path);
        return reader.ReadLine() == BindingWriter.Marker;
    }
}
