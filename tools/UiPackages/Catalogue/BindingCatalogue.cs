/*
 * Loads the list of bound components and indexes it twice, by binding class and by resource name,
 * each together with the package. The constructor rejects repeated keys and nested fields whose
 * class is absent, so code that holds a catalogue can rely on both lookups being unambiguous. The
 * two static mappings translate the catalogue's wording of kinds into the ComponentKinds values
 * and throw on a word they do not know.
 */
using System.Text.Json;
using Ui;

namespace UiPackages;

/// <summary>
/// The bill of materials of every bound component (<c>tools/UiPackages/catalogue.json</c>): package, binding class,
/// item id, resource name, base kind and the bound elements in declaration order.
/// </summary>
public sealed class BindingCatalogue
{
    public const string FileName = "catalogue.json";
    public const string ControllerKind = "controller";
    public const string TransitionKind = "transition";
    public const string ClassPrefix = "UI_";

    /// <summary>
    /// Names are matched in camel case, so itemId fills ItemId. A property the classes do not have
    /// throws instead of being ignored, so a misspelt key cannot pass for a missing one.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    private readonly Dictionary<(string Package, string Binding), CatalogueEntry> _byClass = new();
    private readonly Dictionary<(string Package, string Resource), CatalogueEntry> _byResource = new();

    public BindingCatalogue(IReadOnlyList<CatalogueEntry> entries)
    {
        Entries = entries;
        foreach (var e in entries)
        {
            if (!_byClass.TryAdd((e.Package, e.Binding), e)) throw new InvalidDataException($"{e}: binding {e.Binding} is listed twice");
            if (!_byResource.TryAdd((e.Package, e.Resource), e)) throw new InvalidDataException($"{e}: resource is listed twice");
        }
        // Needs a second pass, because a field may name a class whose entry comes later in the
        // list. After it, ByClass finds the class of every nested field within the entry's own
        // package.
        foreach (var e in entries)
        foreach (var f in e.Fields.Where(f => f.IsNested))
            if (!_byClass.ContainsKey((e.Package, f.Kind))) throw new InvalidDataException($"{e}: field {f.Name} names {f.Kind}, which {e.Package} does not have");
    }

    public IReadOnlyList<CatalogueEntry> Entries { get; }

    /// <summary>
    /// The serializer returns null for the JSON text null, which is turned into an exception here.
    /// </summary>
    public static BindingCatalogue Load(string path) =>
        new(JsonSerializer.Deserialize<List<CatalogueEntry>>(File.ReadAllText(path), Options) ?? throw new InvalidDataException($"{path} is empty"));

    /// <summary>
    /// Gives null when no binding covers the resource, whereas ByClass treats an unknown class as
    /// an error and throws.
    /// </summary>
    public CatalogueEntry? Find(string package, string resource) => _byResource.GetValueOrDefault((package, resource));

    /// <summary>The entry of a binding class in a package; class names repeat across packages, so the package is part of the key.</summary>
    public CatalogueEntry ByClass(string package, string binding) =>
        _byClass.TryGetValue((package, binding), out var e) ? e : throw new KeyNotFoundException($"{package} has no binding {binding}");

    public IEnumerable<CatalogueEntry> InPackage(string package) => Entries.Where(e => e.Package == package);

    public static string ComponentKindOf(string baseKind) => baseKind switch
    {
        "component" => ComponentKinds.Component,
        "button" => ComponentKinds.Button,
        "progress bar" => ComponentKinds.ProgressBar,
        "slider" => ComponentKinds.Slider,
        _ => throw new InvalidDataException($"unknown base kind \"{baseKind}\""),
    };

    /// <summary>
    /// Takes plain child kinds only. Controller, transition and nested kinds would reach the
    /// throwing arm, so CatalogueField.ElementKind filters them out first.
    /// </summary>
    public static string ElementKindOf(string kind) => kind switch
    {
        "image" => ComponentKinds.Image,
        "text" => ComponentKinds.Text,
        "rich text" => ComponentKinds.RichText,
        "text input" => ComponentKinds.TextInput,
        "loader" => ComponentKinds.Loader,
        "graph" => ComponentKinds.Graph,
        "group" => ComponentKinds.Group,
        "list" => ComponentKinds.List,
        _ => throw new InvalidDataException($"unknown element kind \"{kind}\""),
    };
}
