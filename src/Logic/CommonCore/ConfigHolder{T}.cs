namespace Common;

/// <summary>A table of rows of one type, filled from its JSON file; <see cref="Init"/> builds the lookup by id.</summary>
public abstract class ConfigHolder<T> : ConfigHolder where T : class, IConfig
{
    public List<T> configs = [];

    private Dictionary<long, IConfig> _dictionary = [];

    public override Type ConfigType => typeof(T);

    /// <summary>The file the rows come from, as error messages name it.</summary>
    public string FileName => ConfigJsonReader.FileNameOf(GetType());

    /// <summary>Builds the lookup by id; a missing row or an id used twice stops here, naming the rows.</summary>
    public override void Init()
    {
        configs ??= [];
        var dictionary = new Dictionary<long, IConfig>(configs.Count);
        var firstIndex = new Dictionary<long, int>(configs.Count);
        for (var i = 0; i < configs.Count; i++)
        {
            var row = configs[i] ?? throw new ConfigLoadException(FileName, $"configs[{i}] is null, expected a {typeof(T).Name} object");
            long id = row.GetID();
            if (!firstIndex.TryAdd(id, i))
            {
                throw new ConfigLoadException(FileName, $"configs[{firstIndex[id]}] and configs[{i}] both have ID {id}");
            }

            dictionary.Add(id, row);
        }

        _dictionary = dictionary;
    }

    public override IConfig? TryGet(int type) => _dictionary.GetValueOrDefault(type);

    public override List<IConfig> GetAll() => [.. _dictionary.Values];

    /// <summary>The first row in file order; an empty table is a content error, reported by name.</summary>
    public override IConfig GetFirst()
    {
        foreach (var row in _dictionary.Values)
        {
            return row;
        }

        throw new InvalidOperationException($"Configuration table {typeof(T).Name} ({FileName}) has no rows");
    }

    /// <summary>The rows in file order as a new typed array, without going through <see cref="IConfig"/>.</summary>
    public T[] ToArray() => [.. configs];
}
