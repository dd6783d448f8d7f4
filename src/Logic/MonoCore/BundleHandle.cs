using Core;
using Engine;

namespace Mono;

/// <summary>A loaded bundle and how many holders it has; destroying it unloads the bundle.</summary>
public sealed class BundleHandle : Entity
{
    public string Name = "";
    public int RefCount;
    public AssetBundle? AssetBundle;
    public bool AssetsLoaded;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(string name, AssetBundle bundle)
    {
        Name = name;
        AssetBundle = bundle;
        RefCount = 1;
        AssetsLoaded = false;
    }

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy()
    {
        AssetBundle?.Unload();
        AssetBundle = null;
        RefCount = 0;
        AssetsLoaded = false;
    }
}
