/*
 * Assembles one package in memory. Finish asks Build for every catalogue and authored component of
 * the package. Build picks the source of the look, runs it on a new ComponentBuilder and keeps the
 * checked result. That code can come back through SizeOf, DefaultRow and UsePicture, so Build is
 * re-entered for nested items, and pictures gather as a side effect. The picture list is therefore
 * read only after all the components are built.
 */
using Ui;

namespace UiPackages;

/// <summary>Builds the components of one package, each once, nested items before the items that hold them, and collects the pictures they use.</summary>
public sealed class PackageBuilder
{
    private readonly BindingCatalogue _catalogue;
    private readonly IReadOnlyDictionary<(string Package, string Name), AuthoredComponents.Authored> _authored;
    /// <summary>
    /// Finished components by resource name; an entry is added only after its checks have passed.
    /// </summary>
    private readonly Dictionary<string, ComponentDescription> _built = new(StringComparer.Ordinal);
    /// <summary>
    /// Names whose Build call is still running, used to detect a component that contains itself.
    /// </summary>
    private readonly HashSet<string> _building = new(StringComparer.Ordinal);
    /// <summary>
    /// Sorted by name so that the pictures come out in the same order whatever order the components
    /// were built in.
    /// </summary>
    private readonly SortedDictionary<string, PictureLook> _pictures = new(StringComparer.Ordinal);

    public PackageBuilder(string name, string id, BindingCatalogue catalogue, IReadOnlyDictionary<(string, string), AuthoredComponents.Authored> authored)
    {
        Name = name;
        Id = id;
        _catalogue = catalogue;
        _authored = authored;
    }

    public string Name { get; }
    public string Id { get; }

    internal BindingCatalogue Catalogue => _catalogue;

    /// <summary>
    /// Builds the component if needed, so calling this from a layout also guarantees nested-first
    /// order. A component without a two-number size counts as 0 by 0.
    /// </summary>
    public (float W, float H) SizeOf(string resource)
    {
        var size = Build(resource).Size;
        return size is { Length: 2 } ? (size[0], size[1]) : (0, 0);
    }

    public string UsePicture(PictureLook picture)
    {
        // A later look with the same name replaces the earlier one.
        _pictures[picture.Name] = picture;
        return picture.Name;
    }

    /// <summary>Builds every component of the package and gives the package file.</summary>
    public PackageFile Finish()
    {
        var entries = _catalogue.InPackage(Name).ToList();
        // Authored components the catalogue does not know, sorted because dictionary order is not
        // guaranteed.
        var extras = _authored.Where(a => a.Key.Package == Name && _catalogue.Find(Name, a.Key.Name) == null)
            .Select(a => a.Key.Name).Order(StringComparer.Ordinal).ToList();
        foreach (var e in entries) Build(e.Resource);
        foreach (var x in extras) Build(x);
        foreach (var p in PackagePictures.For(Name)) UsePicture(p);
        // Catalogue order first, then the extras, then whatever else was built along the way, such
        // as the default row. Distinct drops the names already listed.
        var order = entries.Select(e => e.Resource).Concat(extras).Concat(_built.Keys.Order(StringComparer.Ordinal)).Distinct().ToList();
        var file = new PackageFile { Name = Name, Id = Id };
        file.Components.AddRange(order.Select(n => _built[n]));
        var usedIds = new HashSet<string>(file.Components.Select(c => c.Id), StringComparer.Ordinal);
        foreach (var p in _pictures.Values)
        {
            var id = PictureId(p.Name);
            // Picture ids are hashes of names, so two can collide; stopping here keeps ids
            // unambiguous within the package.
            if (!usedIds.Add(id)) throw new InvalidDataException($"{Name}: picture {p.Name} gets id {id}, which another item has; rename the picture");
            file.Pictures.Add(new PictureDescription { Id = id, Name = p.Name, NineSlice = p.NineSlice?.Select(v => (float)v).ToArray() });
        }
        return file;
    }

    /// <summary>The package's default list row, made the first time a default layout needs one.</summary>
    internal string DefaultRow()
    {
        Build(DefaultLayout.RowName);
        return DefaultLayout.RowName;
    }

    private ComponentDescription Build(string resource)
    {
        if (_built.TryGetValue(resource, out var done)) return done;
        // If A holds B and B holds A, the second request for A finds it still in progress and
        // stops here instead of recursing without end.
        if (!_building.Add(resource)) throw new InvalidDataException($"{Name}/{resource} contains itself");
        var entry = _catalogue.Find(Name, resource);
        _authored.TryGetValue((Name, resource), out var authored);
        ComponentBuilder b;
        if (entry != null)
        {
            if (authored?.Attribute.Id != null || authored?.Attribute.Kind != null)
                throw new InvalidDataException($"{Name}/{resource} ({authored.Source}): the catalogue gives its id and kind; leave them out");
            b = new ComponentBuilder(this, entry.ItemId, resource, entry.Kind, entry);
        }
        else if (authored != null)
        {
            if (authored.Attribute.Id == null) throw new InvalidDataException($"{Name}/{resource} ({authored.Source}) is no bound component; give it an Id");
            b = new ComponentBuilder(this, authored.Attribute.Id, resource, authored.Attribute.Kind ?? ComponentKinds.Component, null);
        }
        else if (resource == DefaultLayout.RowName)
        {
            b = new ComponentBuilder(this, DefaultLayout.RowId, resource, ComponentKinds.Component, null);
        }
        else
        {
            throw new InvalidDataException($"{Name} has no component {resource}");
        }
        // Authored code wins over the default layout. The last branch can only be the default row,
        // as other unknown names have thrown above.
        if (authored != null) authored.Build(b);
        else if (entry != null) DefaultLayout.Build(b, entry);
        else DefaultLayout.BuildRow(b);
        if (entry != null) b.Description.Binding = new BindingDescription { Class = entry.Binding, Fields = entry.Fields.Select(f => f.Name).ToList() };
        ComponentRules.Check(Name, b.Description, entry, _catalogue);
        Tidy(b.Description);
        _building.Remove(resource);
        _built[resource] = b.Description;
        return b.Description;
    }

    /// <summary>
    /// Turns a position of [0, 0] into null, so an element at the origin carries no position.
    /// </summary>
    private static void Tidy(ComponentDescription d)
    {
        foreach (var c in d.Children)
        {
            if (c.Position is [0, 0]) c.Position = null;
        }
    }

    /// <summary>
    /// Derives a stable id from the name: a 64-bit FNV-1a hash taken per character, written as "p"
    /// and seven base-36 digits, lowest first. string.GetHashCode would not do, as it differs
    /// between runs. Changing anything here changes the picture ids.
    /// </summary>
    private static string PictureId(string name)
    {
        const string digits = "0123456789abcdefghijklmnopqrstuvwxyz";
        ulong hash = 14695981039346656037;
        foreach (var ch in name)
        {
            hash ^= ch;
            hash *= 1099511628211;
        }
        var id = new char[8];
        id[0] = 'p';
        for (var i = 1; i < id.Length; i++)
        {
            id[i] = digits[(int)(hash % 36)];
            hash /= 36;
        }
        return new string(id);
    }
}
