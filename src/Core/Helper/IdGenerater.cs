namespace Core;

/// <summary>Makes the ids of entities from the device clock and a running counter.</summary>
public static class IdGenerater
{
    private static int _increase;
    private static long _lastId;

    /// <summary>A new id, greater than every id given before in this process, also when the device clock goes back.</summary>
    public static long GenerateId()
    {
        _increase++;
        var id = TimeHelper.ClientNow() + _increase;
        if (id <= _lastId)
        {
            id = _lastId + 1;
        }
        _lastId = id;
        return id;
    }
}
