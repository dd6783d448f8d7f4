namespace UiCheck;

/// <summary>Checks every package file of a folder (assets/ui by default) and lists what is wrong; exits non-zero on any finding.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var folder = args.Length > 0 ? args[0] : Path.Combine("assets", "ui");
        if (!Directory.Exists(folder))
        {
            Console.Error.WriteLine($"No folder {folder}");
            return 2;
        }
        var findings = PackageChecker.CheckFolder(folder);
        foreach (var f in findings) Console.WriteLine(f);
        Console.WriteLine(findings.Count == 0 ? "ui packages: no problems" : $"ui packages: {findings.Count} problem(s)");
        return findings.Count == 0 ? 0 : 1;
    }
}
