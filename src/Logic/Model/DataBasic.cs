using Core;

namespace Model;

/// <summary>Base of every saved record: an identity from the id generator and the hook that re-binds configuration rows after loading.</summary>
public class DataBasic
{
    public long guid;

    public DataBasic()
    {
        guid = IdGenerater.GenerateId();
    }

    public virtual void Init()
    {
    }

    /// <summary>Looks the configuration rows up again from the saved ids; the JSON reader leaves them empty.</summary>
    public virtual void Rebind()
    {
    }
}
