namespace Mono;

/// <summary>One named reference of a <see cref="ReferenceCollector"/>.</summary>
public sealed class ReferenceCollectorData
{
    public string key = "";
    public object? gameObject;
    public bool isAssetBundle;

    /// <summary>Orders entries by key with the standard string comparison.</summary>
    public static readonly IComparer<ReferenceCollectorData> ByKey =
        Comparer<ReferenceCollectorData>.Create((a, b) => string.Compare(a.key, b.key, StringComparison.CurrentCulture));
}
