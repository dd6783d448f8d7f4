/*
 * Pins down how the core containers behave: the multimaps, the two-way DoubleMap and the pooled
 * list components. The multimap theory runs small step scripts against both kinds of map and
 * compares their contents as text through Describe. The disposal tests use Disposable, which logs
 * its name in a static list and can be told to throw. The test class clears that list and makes a
 * new CoreWorld before each test, and disposes the world afterwards.
 */
using Core;
using Core.Tests.Support;

namespace Core.Tests.Containers;

/// <summary>
/// A test element that records its disposal. The name is logged before the throw, so a failing
/// element still shows up in the trace.
/// </summary>
internal sealed class Disposable : CObject
{
    /// <summary>
    /// Static, so it is shared by all instances and outlives a test; the ContainerTests constructor
    /// empties it.
    /// </summary>
    public static readonly List<string> Trace = new();

    public string Name = "";
    public bool Fails;

    public override void Dispose()
    {
        Trace.Add(Name);
        if (Fails)
        {
            throw new InvalidOperationException("cannot dispose " + Name);
        }
    }
}

/// <summary>
/// Tests of one xunit collection do not run at the same time, which the static trace and the shared
/// pools rely on.
/// </summary>
[Collection(CoreCollection.Name)]
public sealed class ContainerTests : IDisposable
{
    private readonly CoreWorld _world = new();

    public ContainerTests()
    {
        Disposable.Trace.Clear();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Steps on both multimaps: "+k:v" adds, "-k:v" removes and expects the given result after "=";
    /// the state is written as "k:[v,v] k:[v]" in the map's own walking order (sorted for the hash map).
    /// </summary>
    [Theory]
    [InlineData("+5:1 +5:1 +3:2", "3:[2] 5:[1,1]")]
    [InlineData("+5:1 +5:1 +3:2 -5:1=true", "3:[2] 5:[1]")]
    [InlineData("+5:1 +5:1 +3:2 -5:1=true -5:1=true", "3:[2]")]
    [InlineData("+5:1 +5:1 -5:1=true -5:1=true -5:1=false", "")]
    [InlineData("-4:1=false +4:2 -4:1=false", "4:[2]")]
    [InlineData("+9:3 +1:1 +9:2 +9:3", "1:[1] 9:[3,2,3]")]
    public void MultiMaps_keep_values_in_order_under_their_keys(string steps, string expected)
    {
        // Both maps get the same steps, so a difference between them shows up as a failure of one
        // of the paired assertions.
        var ordered = new MultiMap<long, long>();
        var hashed = new UnOrderMultiMap<long, long>();
        foreach (var step in steps.Split(' '))
        {
            // For "-5:1=true" the key is the text between the sign and the colon, 5, and the value
            // is what stands between the colon and "=", 1. An add step has no "=", and its value
            // runs to the end.
            var key = long.Parse(step[1..step.IndexOf(':')]);
            var value = long.Parse(step.Split(':')[1].Split('=')[0]);
            if (step[0] == '+')
            {
                ordered.Add(key, value);
                hashed.Add(key, value);
            }
            else
            {
                // Removal takes one occurrence at a time: after two adds of 5:1 the first two
                // removals give true and the third false. The key goes with its last value.
                var result = bool.Parse(step.Split('=')[1]);
                Assert.Equal(result, ordered.Remove(key, value));
                Assert.Equal(result, hashed.Remove(key, value));
            }
        }
        // The ordered map is described as it walks, which checks its key order; the hash map is
        // sorted first because its own order is not part of the test. Values keep the order they
        // were added in, so 9 gives [3,2,3].
        Assert.Equal(expected, Describe(ordered));
        Assert.Equal(expected, Describe(hashed.OrderBy(p => p.Key)));
        // The single-key lookups must agree with the walk in both maps: GetOne gives the first
        // value added.
        foreach (var (key, list) in ordered)
        {
            Assert.Equal(list, ordered.GetAll(key));
            Assert.Equal(list[0], ordered.GetOne(key));
            Assert.True(ordered.Contains(key, list[^1]));
            Assert.Equal(list, hashed.GetAll(key));
            Assert.Equal(list[0], hashed.GetOne(key));
        }
    }

    [Fact]
    public void Missing_keys_give_the_shared_empty_list_null_or_defaults()
    {
        var ordered = new MultiMap<long, long>();
        var hashed = new UnOrderMultiMap<long, string>();
        // For a missing key the ordered map returns one shared empty list, the same object for any
        // key, while the hash map returns null.
        Assert.Same(ordered.Empty, ordered[1]);
        Assert.Same(ordered[1], ordered[2]);
        Assert.Null(hashed[1]);
        Assert.Equal(0, ordered.GetOne(1));
        Assert.Null(hashed.GetOne(1));
        Assert.Empty(ordered.GetAll(1));
        Assert.False(ordered.Contains(1, 0));
        Assert.False(hashed.Contains(1, null!));

        ordered.Add(1, 7);
        // For a key that exists the indexer returns the stored list itself, so the 8 added through
        // it is seen by GetAll.
        ordered[1].Add(8);
        Assert.Equal([7L, 8L], ordered.GetAll(1));
        Assert.Throws<ArgumentNullException>(() => new MultiMap<string, int>().Add(null!, 1));
        Assert.Throws<ArgumentNullException>(() => new UnOrderMultiMap<string, int>().Add(null!, 1));
    }

    [Fact]
    public void MultiMapSet_holds_each_value_once_and_counts_all_values()
    {
        var map = new UnOrderMultiMapSet<string, int>();
        map.Add("a", 1);
        map.Add("a", 1);
        Assert.Equal(1, map.Count);
        map.Add("b", 2);
        map.Add("b", 3);
        Assert.Equal(3, map.Count);

        // The set returned for a missing key is not stored in the map, so adding to it leaves the
        // map unchanged.
        map["missing"].Add(9);
        Assert.False(map.Contains("missing", 9));
        Assert.False(map.GetDictionary().ContainsKey("missing"));

        Assert.True(map.Remove("a", 1));
        Assert.False(map.Remove("a", 1));
        // Removing the last value drops the key as well; no empty set stays behind.
        Assert.False(map.GetDictionary().ContainsKey("a"));
        Assert.True(map.Contains("b", 3));
        Assert.Same(map.GetDictionary()["b"], map["b"]);
    }

    [Fact]
    public void DoubleMap_refuses_repeated_keys_and_values()
    {
        var a = new object();
        var b = new object();
        var map = new DoubleMap<int, object>();
        map.Add(1, a);
        // Add ignores a pair without throwing when its key or value is already taken or null. Here
        // the value a, then the key 1, then the null value are refused, and only 1 with a remains.
        map.Add(2, a);
        map.Add(1, b);
        map.Add(3, null);
        Assert.Equal([1], map.Keys);
        Assert.Same(a, map.GetValueByKey(1));

        // Works because the refused pairs left nothing behind: key 2 and value b are both still
        // free.
        map.Add(2, b);
        Assert.True(map.Contains(1, b));
        Assert.False(map.Contains(1, null));
        Assert.Equal(2, map.GetKeyByValue(b));
        Assert.Null(map.GetValueByKey(9));

        map.RemoveByValue(new object());
        // An unknown value gives the default of the key type, 0 for int, so the result alone
        // cannot tell a missing value from a real key 0.
        Assert.Equal(0, map.GetKeyByValue(new object()));
        Assert.Equal(2, map.Values.Count);

        // Removing by either side has to clear both directions, so each removal is checked from
        // the opposite side.
        map.RemoveByKey(1);
        Assert.False(map.ContainsValue(a));
        map.RemoveByValue(b);
        Assert.False(map.ContainsKey(2));
    }

    [Fact]
    public void DoubleMap_walks_its_pairs_and_ignores_nulls()
    {
        var map = new DoubleMap<string, string>(4);
        map.Add("k1", "v1");
        map.Add("k2", "v2");
        map.Add(null, "v3");
        var pairs = new List<string>();
        map.ForEach((k, v) => pairs.Add(k + "=" + v));
        // A null action is ignored, so the pairs collected before stay as they are.
        map.ForEach(null);
        Assert.Equal(["k1=v1", "k2=v2"], pairs);
        Assert.Null(map.GetKeyByValue(null));
        Assert.False(map.ContainsKey(null));
        // The default of an enum key is its zero member, which for DayOfWeek is Sunday.
        Assert.Equal(DayOfWeek.Sunday, new DoubleMap<DayOfWeek, string>().GetKeyByValue("none"));

        map.Clear();
        Assert.Empty(map.Keys);
        Assert.Empty(map.Values);
    }

    [Fact]
    public void ListComponent_comes_back_empty_from_the_pool_and_is_pooled_once()
    {
        var first = ListComponent<int>.Create();
        first.List.AddRange([1, 2, 3]);
        var storage = first.List;
        first.Dispose();
        // The second call must do nothing. If it pooled the object again, the two Create calls
        // below would hand the same list to two owners.
        first.Dispose();

        var second = ListComponent<int>.Create();
        var third = ListComponent<int>.Create();

        Assert.Same(first, second);
        // The inner list is kept and only emptied, so its storage is reused along with the
        // component.
        Assert.Same(storage, second.List);
        Assert.Empty(second.List);
        Assert.NotSame(second, third);
    }

    [Fact]
    public void ListComponentDisposeChildren_disposes_its_elements_in_order()
    {
        var holder = ListComponentDisposeChildren<Disposable>.Create();
        holder.List.Add(new Disposable { Name = "x" });
        holder.List.Add(new Disposable { Name = "y" });
        holder.Dispose();
        // A second Dispose must not reach the elements again; the trace below would otherwise hold
        // more than x and y.
        holder.Dispose();

        Assert.Equal(["x", "y"], Disposable.Trace);
        Assert.Empty(holder.List);
        Assert.Same(holder, ListComponentDisposeChildren<Disposable>.Create());
    }

    [Fact]
    public void ListComponentDisposeChildren_stops_at_a_failing_element_and_stays_out_of_the_pool()
    {
        var holder = ListComponentDisposeChildren<Disposable>.Create();
        holder.List.AddRange([new Disposable { Name = "x", Fails = true }, new Disposable { Name = "y" }]);

        // The exception from x reaches the caller and ends the disposal there: y is not disposed,
        // both elements stay in the list, and the holder is not offered for reuse.
        Assert.Throws<InvalidOperationException>(holder.Dispose);

        Assert.Equal(["x"], Disposable.Trace);
        Assert.Equal(2, holder.List.Count);
        Assert.NotSame(holder, ListComponentDisposeChildren<Disposable>.Create());
    }

    /// <summary>
    /// Writes keys and values in the order the sequence gives them, without sorting, so a caller
    /// that needs key order must sort first. An empty map gives an empty string.
    /// </summary>
    private static string Describe(IEnumerable<KeyValuePair<long, List<long>>> map) =>
        string.Join(" ", map.Select(p => p.Key + ":[" + string.Join(",", p.Value) + "]"));
}
