namespace Bootstrap;

/// <summary>
/// What the local stand-ins of the outside services were asked to do, in order. Entries never hold keys or ids, only
/// whether one was given.
/// </summary>
public sealed class LocalServiceLog
{
    private readonly List<string> _calls = new();

    public IReadOnlyList<string> Calls
    {
        get
        {
            lock (_calls)
            {
                return _calls.ToArray();
            }
        }
    }

    public void Add(string call)
    {
        lock (_calls)
        {
            _calls.Add(call);
        }
    }

    public static string Given(string value) => value.Length > 0 ? "set" : "empty";
}
