namespace Mono;

/// <summary>The 64-bit key of a name that the keyed lock and the pools file things under: FNV-1a over the name's UTF-16 code units.</summary>
public static class NameKey
{
    private const ulong OffsetBasis = 14695981039346656037;
    private const ulong Prime = 1099511628211;

    public static long Of(string name)
    {
        var hash = OffsetBasis;
        foreach (var c in name)
        {
            hash = (hash ^ (byte)c) * Prime;
            hash = (hash ^ (byte)(c >> 8)) * Prime;
        }
        return unchecked((long)hash);
    }
}
