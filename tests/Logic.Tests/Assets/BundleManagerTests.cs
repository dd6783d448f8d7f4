/*
 * Checks how BundleManager counts holders over a small graph of text bundles, and how the two
 * pools hand recycled objects out again. The constructor writes the bundles into the world's
 * temporary folder and then adds the manager to its tree, so every test starts with counts of
 * zero. Tests load and unload through the manager and compare the counts of a, b and c as one
 * tuple. The async test has to drive frames through the world, because its loads finish only while
 * frames run.
 */
using Core;
using Engine;
using Mono;

namespace Logic.Tests.Assets;

[Collection(AssetCollection.Name)]
public sealed class BundleManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the folder, the asset store and the
    /// tree root already exist when the bundles are written.
    /// </summary>
    private readonly AssetWorld _world = new();
    private readonly BundleManager _bundles;

    public BundleManagerTests()
    {
        // a needs b, b needs c; d and e need each other.
        _world.Bundle("a", ["b"], ("alpha.txt", "A"));
        _world.Bundle("b", ["c"], ("beta.txt", "B"));
        _world.Bundle("c", [], ("gamma.txt", "C"));
        _world.Bundle("d", ["e"], ("delta.txt", "D"));
        _world.Bundle("e", ["d"], ("eps.txt", "E"));
        _bundles = _world.Root.AddComponent<BundleManager>();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Read anew on each access, so it shows the counts at the moment of the assertion. A bundle
    /// without a handle counts as 0.
    /// </summary>
    private (int A, int B, int C) Counts => (_bundles.RefCountOf("a"), _bundles.RefCountOf("b"), _bundles.RefCountOf("c"));

    [Fact]
    public void Dependencies_load_first_and_every_load_and_unload_counts_once_per_bundle()
    {
        Assert.Equal(["c", "b", "a"], _bundles.GetSortedDependencies("a"));

        // The upper-case name must reach the same bundle as "a", since the counts are read back by
        // lower-case names.
        _bundles.LoadBundle("A");
        Assert.Equal((1, 1, 1), Counts);
        Assert.Equal("C", ((TextAsset)_bundles.GetAsset("c", "gamma")!).Text);

        _bundles.LoadBundle("a");
        Assert.Equal((2, 2, 2), Counts);
        // The text is compared whole, so the order of the lines and the final line break are part
        // of what is checked.
        Assert.Equal("a refs: 2\nb refs: 2\nc refs: 2\n", _bundles.DebugString());

        _bundles.UnloadBundle("a");
        Assert.Equal((1, 1, 1), Counts);
        Assert.True(AssetStore.Current.IsLoaded("c"));

        _bundles.UnloadBundle("a");
        Assert.Equal((0, 0, 0), Counts);
        Assert.False(_bundles.Contains("b"));
        Assert.False(AssetStore.Current.IsLoaded("c"));
        // After the last unload the two lookups differ: GetAsset answers null, while GetAssets
        // throws.
        Assert.Null(_bundles.GetAsset("c", "gamma"));
        Assert.Throws<KeyNotFoundException>(() => _bundles.GetAssets("c"));

        // One unload more than there were loads must leave the counts at 0 instead of taking them
        // to -1.
        _bundles.UnloadBundle("a");
        Assert.Equal((0, 0, 0), Counts);
    }

    [Fact]
    public void A_bundle_loaded_as_a_dependency_keeps_living_while_another_holder_has_it()
    {
        _bundles.LoadBundle("b");
        _bundles.LoadBundle("a");
        // b has one load of its own and one through a, which makes 2. c follows b both times, so
        // it also has 2.
        Assert.Equal((1, 2, 2), Counts);

        _bundles.UnloadBundle("a");
        Assert.Equal((0, 1, 1), Counts);
        Assert.Equal("B", ((TextAsset)_bundles.GetAsset("b", "beta")!).Text);
    }

    [Fact]
    public void A_dependency_cycle_fails_and_loads_nothing()
    {
        var e = Assert.Throws<InvalidOperationException>(() => _bundles.LoadBundle("d"));
        Assert.Contains("cycle", e.Message, StringComparison.Ordinal);
        Assert.False(_bundles.Contains("d"));
        Assert.False(_bundles.Contains("e"));
    }

    [Fact]
    public void A_missing_bundle_is_logged_and_gives_no_handle()
    {
        _bundles.LoadBundle("nowhere");
        Assert.False(_bundles.Contains("nowhere"));
        Assert.Null(_bundles.GetAsset("nowhere", "x"));
        Assert.Contains(_world.Warnings, w => w.Contains("nowhere", StringComparison.Ordinal));
    }

    [Fact]
    public void Two_overlapping_async_loads_read_the_bundle_once_and_count_two_holders()
    {
        var first = _bundles.LoadBundleAsync("a");
        var second = _bundles.LoadBundleAsync("a");
        _world.RunUntil(() => first.IsCompleted && second.IsCompleted);
        first.GetResult();
        second.GetResult();

        Assert.Equal((2, 2, 2), Counts);
        // Six counted holds, two on each bundle, share three handles, one child per bundle.
        Assert.Equal(3, _bundles.children.Count);
        Assert.Equal("A", ((TextAsset)_bundles.GetAsset("a", "alpha")!).Text);

        var unload = _bundles.UnloadBundleAsync("a");
        _world.RunUntil(() => unload.IsCompleted);
        Assert.Equal((1, 1, 1), Counts);
    }

    [Fact]
    public void Recycled_objects_come_back_before_new_copies()
    {
        var asset = AssetPool.Instance.Get("c", "gamma");
        Assert.NotNull(asset);
        AssetPool.Instance.Recycle(asset);
        Assert.Same(asset, AssetPool.Instance.Get("c", "gamma"));

        var template = _world.Host.Scene.CreateTemplate("spark");
        // Registers the template under a name that has no file in bundle c, so the pool has
        // something to copy from.
        _bundles.AddResource("c", "spark", template);
        var spark = SceneObjectPool.Instance.Get("c", "spark")!;
        Assert.False(spark.IsTemplate);

        // Recycling switches the object off, hangs it under the pool's parent and moves it to the
        // park position. The next Get must return this same object switched on again.
        SceneObjectPool.Instance.Recycle(spark);
        Assert.False(spark.ActiveSelf);
        Assert.Equal(Define.pool, spark.Transform.Parent);
        Assert.Equal(SceneObjectPool.ParkPosition, spark.Transform.LocalPosition);

        var again = SceneObjectPool.Instance.Get("c", "spark");
        Assert.Same(spark, again);
        Assert.True(again!.ActiveSelf);
    }
}
