using System.Reflection;

namespace UiPackages;

/// <summary>Finds the methods marked <see cref="PackagePicturesAttribute"/> and gives the pictures they declare for a package.</summary>
public static class PackagePictures
{
    public static IEnumerable<PictureLook> For(string package) =>
        typeof(PackagePictures).Assembly.GetTypes()
            .SelectMany(t => t.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(m => m.GetCustomAttribute<PackagePicturesAttribute>()?.Package == package)
            .SelectMany(m => (IEnumerable<PictureLook>)m.Invoke(null, null)!);
}
