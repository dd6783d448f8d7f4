namespace UiCheck;

/// <summary>
/// Checks every package file of a folder (assets/ui by default) and the pictures the tables of a config folder
/// (assets/config by default, or the second argument) name; lists what is wrong and exits non-zero on any finding.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var folder = args.Length > 0 ? args[0] : Path.Combine("assets", "ui");
        var configFolder = args.Length > 1 ? args[1] : args.Length == 0 ? Path.Combine("assets", "config") : null;
        foreach (var f in new[] { folder, configFolder }.OfType<string>().Where(f => !Directory.Exists(f)))
        {
            Console.Error.WriteLine($"No folder {f}");
            return 2;
        }
        var findings = PackageChecker.CheckFolder(folder, configFolder);
        foreach (var f in findings) Console.WriteLine(f);
        Console.WriteLine(findings.Count == 0 ? "ui packages: no problems" : $"ui packages: {findings.Count} problem(s)");
        return findings.Count == 0 ? 0 : 1;
    }
}
