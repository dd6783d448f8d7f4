namespace Common;

/// <summary>One configuration table: its rows in file order and a lookup by row id.</summary>
public abstract class ConfigHolder
{
    protected ConfigHolder()
    {
    }

    public abstract Type ConfigType { get; }

    public abstract IConfig GetFirst();

    public abstract List<IConfig> GetAll();

    public abstract IConfig? TryGet(int type);

    public virtual void Init()
    {
    }
}
