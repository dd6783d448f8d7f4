using System.Reflection;
using System.Runtime.ExceptionServices;
using Common;
using Core;
using Engine;

namespace Mono;

/// <summary>Holds every configuration table for the life of the process and looks rows up by type and id; a component of the game root.</summary>
public sealed class ConfigTables : Entity
{
    /// <summary>The id of the one <see cref="ConstantConfig"/> row the rules read.</summary>
    public const int ConstantsRowId = 1;

    /// <summary>The code module, as the dispatcher registers it, whose table holders are loaded.</summary>
    public const string TableModuleName = "MonoCore.dll";

    public static ConfigTables Instance { get; private set; } = null!;

    public ConstantConfig Constants = null!;

    private readonly Dictionary<Type, ConfigHolder> _holders = [];
    private IConfigSource? _source;

    /// <summary>Where the table files are read; the shipped assets folder unless start-up or a test says otherwise.</summary>
    public IConfigSource Source
    {
        get => _source ??= DefaultSource();
        set => _source = value;
    }

    /// <summary>The code module whose <see cref="ConfigTableAttribute"/> types are the tables; the dispatcher's module of <see cref="TableModuleName"/> unless a test says otherwise.</summary>
    public Assembly? TableModule { get; set; }

    /// <summary>Why the last start-up or load failed, or null. <see cref="Awake"/> keeps a failure here instead of throwing it, so start-up reads this to stop.</summary>
    public Exception? LoadError { get; private set; }

    /// <summary>The source a new component starts with: the running game's asset store, else the shipped folder found from the program.</summary>
    public static Func<IConfigSource> DefaultSource { get; set; } = () =>
        AssetStore.TryGetCurrent(out var store) ? new AssetStoreConfigSource(store) : DirectoryConfigSource.FindShipped();

    /// <summary>Rows the code names by id, checked with the tables' own rules at every load; the game root fills it before it adds the component.</summary>
    public static IReadOnlyList<RequiredConfigRows> RequiredRows { get; set; } = [];

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake()
    {
        Instance = this;
        // A broken table is kept in LoadError rather than thrown: start-up reads it and reports it once.
        if (!TryLoad())
        {
            return;
        }
        var constants = GetConfig<ConstantConfig>(ConstantsRowId);
        if (constants is null)
        {
            _holders.Clear();
            var error = new ConfigLoadException(ConfigJsonReader.FileNameOf(typeof(ConstantConfigHolder)), $"has no row with ID {ConstantsRowId}");
            LoadError = error;
            return;
        }

        Constants = constants;
    }

    /// <summary>
    /// Reads every table anew and checks the rules between them (<see cref="ConfigChecks"/>). Either all tables load, or
    /// none stays usable and the exception names the file, row and field.
    /// </summary>
    public void Load()
    {
        if (!TryLoad())
        {
            ExceptionDispatchInfo.Throw(LoadError!);
        }
    }

    private bool TryLoad()
    {
        _holders.Clear();
        LoadError = null;
        var loaded = new Dictionary<Type, ConfigHolder>();
        try
        {
            var module = TableModule ?? EventSystem.Instance.GetAssembly(TableModuleName) ?? typeof(ConfigTables).Assembly;
            foreach (var type in module.GetTypes())
            {
                var attribute = type.GetCustomAttribute<ConfigTableAttribute>(false);
                if (attribute is null)
                {
                    continue;
                }

                if (type.IsAbstract || !typeof(ConfigHolder).IsAssignableFrom(type))
                {
                    LogHelper.Log($"ConfigTables: {type.FullName} is marked as a table but is not a table holder; skipped");
                    continue;
                }

                var fileName = ConfigJsonReader.FileNameOf(type);
                string text;
                try
                {
                    text = Source.ReadText(attribute.BundleName, attribute.AssetName);
                }
                catch (Exception e) when (e is not ConfigLoadException)
                {
                    throw new ConfigLoadException(fileName, $"cannot be read ({e.Message})", e);
                }

                var holder = ConfigJsonReader.Read(type, text, fileName);
                loaded[holder.ConfigType] = holder;
            }

            ConfigChecks.Check(loaded, RequiredRows);
        }
        catch (Exception e)
        {
            LoadError = e;
            return false;
        }

        foreach (var (rowType, holder) in loaded)
        {
            _holders[rowType] = holder;
        }

        LogHelper.Log($"ConfigTables: {_holders.Count} tables loaded");
        return true;
    }

    /// <summary>The row of that id, or null when the table has none.</summary>
    public T? GetConfig<T>(int id) where T : class, IConfig => (T?)HolderOf<T>().TryGet(id);

    public T GetFirstConfig<T>() where T : class, IConfig => (T)HolderOf<T>().GetFirst();

    /// <summary>A new array of every row of the table, in file order.</summary>
    public T[] GetAllConfigs<T>() where T : class, IConfig
    {
        var holder = HolderOf<T>();
        if (holder is ConfigHolder<T> typed)
        {
            return typed.ToArray();
        }

        var all = holder.GetAll();
        var rows = new T[all.Count];
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i] = (T)all[i];
        }

        return rows;
    }

    /// <summary>The holder of a row type, for callers that walk tables without knowing their types.</summary>
    public IReadOnlyDictionary<Type, ConfigHolder> Holders => _holders;

    private ConfigHolder HolderOf<T>() =>
        _holders.TryGetValue(typeof(T), out var holder)
            ? holder
            : throw new InvalidOperationException("No configuration table is loaded for row type " + typeof(T).Name);
}
