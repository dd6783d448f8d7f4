namespace Common;

/// <summary>Marks a table holder and names the bundle and text asset its rows are read from.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ConfigTableAttribute(string bundleName, string assetName) : Attribute
{
    public string BundleName { get; } = bundleName;

    public string AssetName { get; } = assetName;
}
