/// <summary>A lazily made single instance of <typeparamref name="T"/>, for the profile store and the file client.</summary>
public class Singleton<T>
{
    private static T? _Instance;

    public static T Instance
    {
        get
        {
            // A private constructor keeps other code from making a second instance, so it is allowed here.
            _Instance ??= (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
            return _Instance;
        }
    }
}
