using Model;
using Mono;

namespace Game.Tests.Explore.Store;

/// <summary>
/// A seeded run on the headless exploration screen (the loading screen out of the way of touches), ready to open its store. The shop pool is built afresh from this
/// world's tables (after <paramref name="tables"/> changed them) and forgotten again at the end.
/// </summary>
internal sealed class StoreWorld : IDisposable
{
    public StoreWorld(Action<RoleInfo>? prepare = null, Action<ConfigTables>? tables = null)
    {
        Explore = new ExploreWorld(prepare);
        tables?.Invoke(ConfigTables.Instance);
        PoolTables.Reset();
        Screen = CardSlotTests.OpenForTouch(Explore);
    }

    public ExploreWorld Explore { get; }

    public ExploreScreen Screen { get; }

    public RoleInfo Role => Explore.Role;

    public ExploreStore Open()
    {
        Explore.Await(Screen.OpenStoreAsync());
        return Screen.Store ?? throw new InvalidOperationException("the store did not open");
    }

    /// <summary>An offer of <paramref name="row"/> made on its own, as the store makes them.</summary>
    public StoreCard Offer(CardConfig row) => Explore.Await(Explore.Manager.CreateWidgetAsync<StoreCard>(Screen, false, false, row))!;

    public void Frames(int count) => Explore.Frames(count);

    /// <summary>Frames until the store's placing cover is down again (a bought card has reached its place).</summary>
    public void UntilPlaced(ExploreStore store) => Explore.World.RunUntil(() => !store.Binding.mask.Visible, 600);

    public static CardConfig ShopRow(Func<CardConfig, bool> match) => WeightedPool.ShopRows.First(match);

    public void Dispose()
    {
        PoolTables.Reset();
        Explore.Dispose();
    }
}
