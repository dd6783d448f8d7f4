using System.ComponentModel;

namespace Core;

/// <summary>Root of the pooled objects: entities, the object pool and the pooled list holders.</summary>
public class CObject : ISupportInitialize, IDisposable
{
    protected CObject()
    {
    }

    public override string ToString() => "";

    public virtual void BeginInit()
    {
    }

    public virtual void EndInit()
    {
    }

    public virtual void Dispose()
    {
    }
}
