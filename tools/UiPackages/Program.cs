namespace UiPackages;

/// <summary>
/// Writes the game's UI packages into assets/ui (or the folder given) from the catalogue of bound components and the
/// components authored in this tool. The same input always writes the same bytes.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var root = RepositoryRoot();
        var folder = args.Length > 0 ? args[0] : Path.Combine(root, "assets", "ui");
        try
        {
            var catalogue = BindingCatalogue.Load(CataloguePath(root));
            foreach (var (name, text) in PackageGenerator.Render(catalogue))
            {
                var path = Path.Combine(folder, name);
                var changed = !File.Exists(path) || File.ReadAllText(path) != text;
                if (changed) File.WriteAllText(path, text);
                Console.WriteLine($"{(changed ? "wrote" : "same ")} {path}");
            }
            return 0;
        }
        catch (Exception e) when (e is InvalidDataException or InvalidOperationException or KeyNotFoundException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    /// <summary>The catalogue beside this tool's sources.</summary>
    public static string CataloguePath(string root) => Path.Combine(root, "tools", "UiPackages", BindingCatalogue.FileName);

    /// <summary>The folder holding DaoOfCards.slnx, found walking up from the working folder, then from the program.</summary>
    public static string RepositoryRoot()
    {
        foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "DaoOfCards.slnx"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("DaoOfCards.slnx not found above the working folder");
    }
}
