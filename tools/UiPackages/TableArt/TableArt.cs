using System.Reflection;
using Common;
using Mono;

namespace UiPackages;

/// <summary>
/// Every picture that a row of the shipped tables names (<see cref="TablePictures.Fields"/>), declared as a picture of
/// its package and drawn by the picture generator from the row. Adding rows needs only a new run of both tools.
/// </summary>
public static class TableArt
{
    /// <summary>Pixel sizes of the pictures per field: card art at the card face's picture shape, square icons, chips at 2x of a tag chip.</summary>
    public static readonly IReadOnlyDictionary<string, (int W, int H)> Sizes = new Dictionary<string, (int, int)>(StringComparer.Ordinal)
    {
        ["CardConfig.assetName"] = (250, 210),
        ["CardConfig.iconName"] = (128, 128),
        ["CardConfig.npcAssetName"] = (200, 280),
        ["TagConfig.assetName"] = (194, 56),
        ["LevelConfig.assetName"] = (128, 128),
        ["AchievementConfig.assetName"] = (128, 128),
        ["MateFortuneConfig.icon"] = (128, 128),
        ["MateFortuneConfig.typeIcon"] = (96, 96),
        ["MateFortuneConfig.typeIcon2"] = (96, 96),
        ["StoryConfig.icon"] = (320, 200),
        ["UnlockNPCConfig.bg"] = (200, 280),
        ["UnlockNPCConfig.icon"] = (200, 280),
        ["GlobalEventConfig.url"] = (260, 150),
    };

    private static IReadOnlyList<TablePicture>? _all;
    private static Dictionary<string, TablePicture>? _byName;

    /// <summary>The pictures of the shipped tables in <c>assets/config</c>, by name.</summary>
    public static IReadOnlyList<TablePicture> All => _all ??= Load(Path.Combine(Program.RepositoryRoot(), "assets", DirectoryConfigSource.ConfigFolderName));

    /// <summary>
    /// What the main package declares for the rows: each picture at its field's size, or as <see cref="Pictures"/>
    /// names it when a component's author drew that one already.
    /// </summary>
    [PackagePictures(TablePictures.Package)]
    private static IEnumerable<PictureLook> Declared() => All.Select(t => Pictures.Exists(t.Name) ? Pictures.Get(t.Name) : t.Spec);

    private static HashSet<TablePictureField>? _shared;

    /// <summary>
    /// The row picture that the row painters draw, at the size <see cref="Pictures"/> gives it when a component's
    /// author declared it there; null when <see cref="Pictures"/> declares every picture of its field, whose own
    /// painters then draw them all. So the pictures of one field always come from one painter.
    /// </summary>
    public static TablePicture? Drawn(string name)
    {
        _shared ??= All.GroupBy(t => t.Field).Where(g => g.All(t => Pictures.Exists(t.Name))).Select(g => g.Key).ToHashSet();
        if (Find(name) is not { } t || _shared.Contains(t.Field)) return null;
        return Pictures.Exists(name) ? t with { Spec = Pictures.Get(name) } : t;
    }

    /// <summary>The picture of that name, or null when no row names it.</summary>
    public static TablePicture? Find(string name)
    {
        _byName ??= All.ToDictionary(t => t.Name, StringComparer.Ordinal);
        return _byName.GetValueOrDefault(name);
    }

    /// <summary>The picture of that name; a component may show it as a sample.</summary>
    public static TablePicture Get(string name) => Find(name) ?? throw new KeyNotFoundException($"no table row names a picture \"{name}\"");

    /// <summary>
    /// Reads the tables of <paramref name="configFolder"/> and gives one picture per name, ordered by name. A name that
    /// could leave its folder (anything but letters, digits and underscores) is refused, naming table, row and field.
    /// </summary>
    public static IReadOnlyList<TablePicture> Load(string configFolder)
    {
        var texts = new TableTexts(Rows(configFolder, typeof(LanguageConfig)).Cast<LanguageConfig>().ToDictionary(r => r.ID));
        var found = new SortedDictionary<string, TablePicture>(StringComparer.Ordinal);
        foreach (var field in TablePictures.Fields.Where(f => f.Package == TablePictures.Package))
        {
            var (w, h) = Sizes.TryGetValue(field.ToString(), out var size) ? size : throw new InvalidDataException($"{field}: no picture size given");
            foreach (var row in Rows(configFolder, field.Row))
            {
                var name = field.NameIn(row);
                if (name.Length == 0 && field.Optional) continue;
                if (!TablePictures.IsName(name))
                    throw new InvalidDataException($"{field.Table}.json: row {row.GetID()}: {field.Field} \"{name}\" is no picture name (letters, digits and underscores)");
                if (!found.ContainsKey(name)) found[name] = new TablePicture(new PictureLook(name, w, h), field, row, texts);
            }
        }
        return [.. found.Values];
    }

    private static readonly Dictionary<Type, Type> Holders = typeof(ConfigTables).Assembly.GetTypes()
        .Where(t => t.GetCustomAttribute<ConfigTableAttribute>() != null && t.BaseType is { IsGenericType: true })
        .ToDictionary(t => t.BaseType!.GetGenericArguments()[0]);

    private static List<IConfig> Rows(string configFolder, Type row)
    {
        var holder = Holders.TryGetValue(row, out var h) ? h : throw new InvalidDataException($"no table holds {row.Name} rows");
        var file = ConfigJsonReader.FileNameOf(holder);
        try
        {
            return ConfigJsonReader.Read(holder, File.ReadAllText(Path.Combine(configFolder, file)), file).GetAll();
        }
        catch (ConfigLoadException e)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }
}
