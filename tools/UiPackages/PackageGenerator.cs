/*
 * Runs the whole generation: Build checks that catalogue and authored components belong to listed
 * packages and lets a PackageBuilder finish each one, and Render turns the results into file names
 * and texts. Write goes through a JSON tree so that empty lists can be removed before JsonLayout
 * lays it out.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Ui;

namespace UiPackages;

/// <summary>Builds the package files from the catalogue and the authored components, and lays them out as text.</summary>
public static class PackageGenerator
{
    /// <summary>
    /// JsonLayout puts this above the JSON as a // line, so whatever reads the files has to accept
    /// comments.
    /// </summary>
    public const string Header = "Written by tools/UiPackages (dotnet run --project tools/UiPackages); change the authoring code there, not this file.";

    /// <summary>Keys left out of the written file when their list is empty.</summary>
    private static readonly HashSet<string> DroppedWhenEmpty = ["pictures", "children", "controllers", "transitions"];

    private static readonly JsonSerializerOptions Options = new(UiPackage.JsonOptions) { WriteIndented = false };

    public static IReadOnlyList<PackageFile> Build(BindingCatalogue catalogue)
    {
        var authored = AuthoredComponents.Find();
        // Without these two checks a component under a misspelt package name would be left out
        // silently. The first one found stops the run.
        foreach (var a in authored.Keys.Where(k => PackageList.All.All(p => p.Name != k.Package)))
            throw new InvalidDataException($"{a.Package}/{a.Name} is authored for a package this tool does not write");
        foreach (var e in catalogue.Entries.Where(e => PackageList.All.All(p => p.Name != e.Package)))
            throw new InvalidDataException($"{e}: the catalogue names a package this tool does not write");
        return PackageList.All.Select(p => new PackageBuilder(p.Name, p.Id, catalogue, authored).Finish()).ToList();
    }

    /// <summary>Every package file's name and text.</summary>
    public static IReadOnlyList<(string FileName, string Text)> Render(BindingCatalogue catalogue) =>
        Build(catalogue).Select(f => (f.Name + ".json", Write(f))).ToList();

    public static string Write(PackageFile file)
    {
        var node = JsonSerializer.SerializeToNode(file, Options)!;
        Drop(node);
        return JsonLayout.Write(node, Header);
    }

    private static void Drop(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject o:
                // The keys are copied to a list first, because removing from the object while
                // enumerating it would throw. A listed key whose value is not an empty array
                // stays.
                foreach (var key in o.Where(p => DroppedWhenEmpty.Contains(p.Key) && p.Value is JsonArray { Count: 0 }).Select(p => p.Key).ToList())
                    o.Remove(key);
                foreach (var (_, v) in o) Drop(v);
                break;
            case JsonArray a:
                foreach (var v in a) Drop(v);
                break;
        }
    }
}
