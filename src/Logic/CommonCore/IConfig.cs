namespace Common;

/// <summary>A row of a configuration table, identified inside its table by an integer id.</summary>
public interface IConfig
{
    int GetID();
}
