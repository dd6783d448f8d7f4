namespace UiBindGen;

/// <summary>
/// Writes the binding classes of the UI packages (assets/ui by default) into the game's bindings folder
/// (src/Game/UIAutoBinding beside it, or the folder given second). Exits 1 without writing when a binding has a problem.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var packages = args.Length > 0 ? args[0] : Path.Combine("assets", "ui");
        if (!Directory.Exists(packages))
        {
            Console.Error.WriteLine($"No folder {packages}");
            return 2;
        }
        var output = args.Length > 1 ? args[1] : GeneratedFolder.For(packages);
        if (output == null)
        {
            Console.Error.WriteLine($"No game project beside {packages}: give the output folder as the second argument");
            return 2;
        }
        var (bound, problems) = BindingModel.Read(packages);
        foreach (var p in problems) Console.Error.WriteLine(p.Component == null ? $"{p.File}: {p.Message}" : $"{p.File}: {p.Component}: {p.Message}");
        if (problems.Count > 0)
        {
            Console.Error.WriteLine($"bindings: {problems.Count} problem(s), nothing written");
            return 1;
        }
        var files = BindingWriter.Render(bound);
        var (written, removed) = GeneratedFolder.Update(output, files);
        Console.WriteLine($"bindings: {bound.Sum(p => p.Classes.Count)} classes in {bound.Count} packages; {written} file(s) written, {removed} removed, {files.Count - written} unchanged");
        return 0;
    }
}
