namespace UiPackages;

/// <summary>
/// Marks a static method <c>IEnumerable&lt;PictureLook&gt; M()</c> whose pictures a package declares without any of
/// its components using them: a package of pictures only, such as the portrait layers.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PackagePicturesAttribute(string package) : Attribute
{
    public string Package { get; } = package;
}
