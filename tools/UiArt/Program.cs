/*
 * Loads the binding catalogue, builds the packages from it and turns each of their pictures into
 * PNG bytes, from a table row where TableArt has one, else through Painters. Stale files go after
 * a package's pictures are handled, because the set of names to keep is filled on the way. The
 * exit code is 0, or 1 when one of the caught exceptions ends the run; files written before that
 * stay on disk.
 */
using UiPackages;

namespace UiArt;

/// <summary>
/// Draws every picture the generated UI packages declare into <c>assets/ui/&lt;Package&gt;/</c>, and removes pictures
/// of those folders that no package declares any more. The same sources always give the same bytes.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var root = UiPackages.Program.RepositoryRoot();
        var folder = args.Length > 0 ? args[0] : Path.Combine(root, "assets", "ui");
        try
        {
            var catalogue = BindingCatalogue.Load(UiPackages.Program.CataloguePath(root));
            var written = 0;
            foreach (var package in PackageGenerator.Build(catalogue))
            {
                var dir = Path.Combine(folder, package.Name);
                Directory.CreateDirectory(dir);
                var keep = new HashSet<string>(StringComparer.Ordinal);
                foreach (var p in package.Pictures)
                {
                    keep.Add(p.FileName);
                    var bytes = TableArt.Drawn(p.Name) is { } row ? TablePainters.Paint(row) : Painters.Paint(Pictures.Get(p.Name));
                    var path = Path.Combine(dir, p.FileName);
                    // Equal bytes leave the file untouched, so the count covers just new and
                    // changed pictures.
                    if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) continue;
                    File.WriteAllBytes(path, bytes);
                    written++;
                }
                foreach (var stale in Directory.GetFiles(dir, "*.png").Where(f => !keep.Contains(Path.GetFileName(f))))
                    File.Delete(stale);
            }
            Console.WriteLine($"pictures: {written} written");
            return 0;
        }
        catch (Exception e) when (e is InvalidDataException or InvalidOperationException or KeyNotFoundException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}
