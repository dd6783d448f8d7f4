using Engine;

namespace Mono;

/// <summary>Reads table files as text assets of the engine's asset store; every table lives in the one bundle "config".</summary>
public sealed class AssetStoreConfigSource(AssetStore store) : IConfigSource
{
    public AssetStore Store { get; } = store;

    public string ReadText(string bundleName, string assetName) =>
        Store.LoadBundle(DirectoryConfigSource.ConfigFolderName).LoadText(assetName + ".json");
}
