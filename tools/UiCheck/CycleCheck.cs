/*
 * Searches depth first through the components that components build inside themselves, looking for
 * a way back to one still being visited. Visit resolves what References lists, using
 * FileCheck.Resolve, and follows it into other packages. Two sets shared by the whole run steer
 * it: onPath holds the current chain, done the components already finished.
 */
using Ui;

namespace UiCheck;

/// <summary>
/// Finds components that come back to themselves through nested items, loader URLs or list items, across all package files
/// checked together; each loop is reported at the child that closes it.
/// </summary>
internal static class CycleCheck
{
    public static void Run(IReadOnlyList<(string Path, PackageFile File)> files, IReadOnlyDictionary<string, PackageFile> packagesById, List<Finding> findings)
    {
        // Keyed by object identity, so a loop that closes in another package is reported under
        // that package's file.
        var fileNames = new Dictionary<PackageFile, string>(ReferenceEqualityComparer.Instance);
        foreach (var (path, file) in files) fileNames[file] = System.IO.Path.GetFileName(path);
        var onPath = new HashSet<ComponentDescription>(ReferenceEqualityComparer.Instance);
        var done = new HashSet<ComponentDescription>(ReferenceEqualityComparer.Instance);

        void Visit(PackageFile file, ComponentDescription c)
        {
            // Skipping finished components keeps shared ones from being walked, and their loops
            // reported, once per user.
            if (done.Contains(c) || !onPath.Add(c)) return;
            foreach (var (child, reference) in References(c))
            {
                // Pictures and references that resolve to nothing drop out here, since they cannot
                // nest.
                if (FileCheck.Resolve(reference, file, packagesById) is not (PackageFile pkg, ComponentDescription inner)) continue;
                // If A holds B and B holds A, visiting A reaches B, whose child finds A on the
                // path; the finding names B's child.
                if (onPath.Contains(inner))
                {
                    var name = pkg == file ? inner.Name : $"{pkg.Name}/{inner.Name}";
                    findings.Add(new Finding(fileNames[file], c.Name, $"child \"{child}\" makes \"{name}\" contain itself"));
                    // Ends the scan of this component, so it gives at most one finding per run.
                    break;
                }
                Visit(pkg, inner);
            }
            onPath.Remove(c);
            done.Add(c);
        }

        foreach (var (_, file) in files)
            foreach (var c in file.Components)
                Visit(file, c);
    }

    /// <summary>The components a component builds inside itself, with the child that builds each.</summary>
    private static IEnumerable<(string Child, string Reference)> References(ComponentDescription c)
    {
        foreach (var e in c.Children)
        {
            var kind = string.IsNullOrEmpty(e.Kind) ? (e.Item != null ? ComponentKinds.Component : null) : e.Kind;
            if (kind == ComponentKinds.Component && !string.IsNullOrEmpty(e.Item)) yield return (e.Name, e.Item);
            else if (kind == ComponentKinds.Loader && (e.Url ?? e.Icon) is { Length: > 0 } url) yield return (e.Name, url);
            else if (kind == ComponentKinds.List)
                foreach (var it in e.Items ?? [])
                    if ((it.Item ?? e.DefaultItem) is { Length: > 0 } item) yield return (e.Name, item);
        }
    }
}
