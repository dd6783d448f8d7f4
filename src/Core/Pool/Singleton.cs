namespace Core;

/// <summary>A lazily made single instance of <typeparamref name="T"/>; disposing it lets the next read make a new one.</summary>
public class Singleton<T> : IDisposable where T : new()
{
    private static T? m_instance;

    public static T Instance
    {
        get
        {
            m_instance ??= new T();
            return m_instance;
        }
        set => m_instance = value;
    }

    public virtual void Dispose()
    {
        m_instance = default;
    }
}
