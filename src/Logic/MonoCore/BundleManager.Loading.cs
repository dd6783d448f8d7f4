/*
 * Loads and unloads a bundle together with everything it depends on, while counting holders. Each
 * public call expands the name through GetSortedDependencies and applies one step per bundle, so a
 * load adds one holder to the bundle and to each dependency, and a matching unload takes them
 * back. The synchronous load stores the assets before it registers the handle; the asynchronous
 * one first registers all handles, then decodes their assets. Asynchronous steps on one bundle
 * take turns through a lock keyed by its name.
 */
using Core;
using Engine;

namespace Mono;

public sealed partial class BundleManager
{
    /// <summary>Time-out in milliseconds of the per-bundle lock; 0, a load holds its bundle's lock until it ends.</summary>
    public const int BundleLockTime = 0;

    public void LoadBundle(string bundleName)
    {
        if (string.IsNullOrEmpty(bundleName))
        {
            return;
        }
        foreach (var name in GetSortedDependencies(BundleNameToLower(bundleName)))
        {
            LoadOneBundle(name);
        }
    }

    public async CTask LoadBundleAsync(string bundleName)
    {
        if (string.IsNullOrEmpty(bundleName))
        {
            return;
        }
        var names = GetSortedDependencies(BundleNameToLower(bundleName));
        using var handles = ListComponent<BundleHandle>.Create();
        using var tasks = ListComponent<CTask>.Create();
        foreach (var name in names)
        {
            tasks.List.Add(LoadOneBundleIntoList(name, handles.List));
        }
        // All handles must be registered before decoding starts, since the second pass runs over
        // the handles this one collected. A bundle that failed to load is missing from that list
        // and does not stop the others.
        await CTaskHelper.WaitAll(tasks.List);
        tasks.List.Clear();
        foreach (var handle in handles.List)
        {
            tasks.List.Add(LoadOneBundleAllAssetsAsync(handle));
        }
        await CTaskHelper.WaitAll(tasks.List);
    }

    public void UnloadBundle(string bundleName, bool unload = true)
    {
        if (string.IsNullOrEmpty(bundleName))
        {
            return;
        }
        foreach (var name in GetSortedDependencies(BundleNameToLower(bundleName)))
        {
            UnloadOneBundle(name, unload);
        }
    }

    public async CTask UnloadBundleAsync(string bundleName, bool unload = true)
    {
        if (string.IsNullOrEmpty(bundleName))
        {
            return;
        }
        foreach (var name in GetSortedDependencies(BundleNameToLower(bundleName)))
        {
            // Waits for an asynchronous load step holding this bundle's lock, so the bundle is not
            // dropped in the middle of it.
            using (await LockComponent.Instance!.Wait(NameKey.Of(name), BundleLockTime))
            {
                UnloadOneBundle(name, unload);
            }
            await TimerComponent.Instance.WaitFrameAsync();
        }
    }

    private void LoadOneBundle(string bundleName)
    {
        var name = BundleNameToLower(bundleName);
        if (bundles.TryGetValue(name, out var existing))
        {
            existing.RefCount++;
            return;
        }
        var bundle = BundleLoader.LoadBundle(PathHelper.GetResPath(name));
        if (bundle == null)
        {
            Log.Warning($"asset bundle \"{name}\" was not loaded");
            return;
        }
        foreach (var asset in BundleLoader.LoadAllAssets(bundle))
        {
            AddResource(name, asset.Name, asset);
        }
        var handle = AddChild<BundleHandle, string, AssetBundle>(name, bundle);
        // Set only after AddChild, because the handle's Awake resets it to false.
        handle.AssetsLoaded = true;
        bundles.Add(name, handle);
    }

    private async CTask LoadOneBundleIntoList(string name, List<BundleHandle> handles)
    {
        using (await LockComponent.Instance!.Wait(NameKey.Of(name), BundleLockTime))
        {
            var handle = await LoadOneBundleAsync(name);
            if (handle != null)
            {
                handles.Add(handle);
            }
        }
    }

    /// <summary>
    /// The caller must hold the bundle's lock: an await lies between the lookup and the Add, and
    /// two overlapping loads of one name would both miss and the second Add would throw.
    /// </summary>
    private async CTask<BundleHandle?> LoadOneBundleAsync(string bundleName)
    {
        var name = BundleNameToLower(bundleName);
        if (bundles.TryGetValue(name, out var existing))
        {
            existing.RefCount++;
            return existing;
        }
        var bundle = await BundleLoader.LoadBundleAsync(PathHelper.GetResPath(name));
        if (bundle == null)
        {
            Log.Warning($"asset bundle \"{name}\" was not loaded");
            return null;
        }
        var handle = AddChild<BundleHandle, string, AssetBundle>(name, bundle);
        bundles.Add(name, handle);
        return handle;
    }

    private async CTask LoadOneBundleAllAssetsAsync(BundleHandle handle)
    {
        var name = handle.Name;
        using (await LockComponent.Instance!.Wait(NameKey.Of(name), BundleLockTime))
        {
            // An overlapping load may have decoded the assets while this one waited for the lock.
            if (handle.IsDisposed || handle.AssetsLoaded)
            {
                return;
            }
            var loaded = await BundleLoader.LoadAllAssetsAsync(handle.AssetBundle!);
            // Checked again because UnloadBundle takes no lock and can dispose the handle during
            // the await; storing then would bring back an asset entry for an unloaded bundle.
            if (handle.IsDisposed)
            {
                return;
            }
            foreach (var asset in loaded)
            {
                AddResource(name, asset.Name, asset);
            }
            handle.AssetsLoaded = true;
        }
    }

    private void UnloadOneBundle(string bundleName, bool unload)
    {
        var name = BundleNameToLower(bundleName);
        if (!bundles.TryGetValue(name, out var handle))
        {
            return;
        }
        handle.RefCount--;
        // With A depending on B, loading A and then B leaves A at 1 and B at 2; unloading A
        // removes A but keeps B at 1.
        if (handle.RefCount > 0)
        {
            return;
        }
        bundles.Remove(name);
        assets.Remove(name);
        // Decoded assets belong to the garbage collector, so either form of unloading only lets go of the folder.
        _ = unload;
        handle.Dispose();
    }
}
