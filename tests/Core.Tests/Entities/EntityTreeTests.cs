/*
 * Checks the entity tree: ids, parents, components, domains, disposal order and reuse of pooled
 * entities and child tables. Most tests build a small tree of Node and Part entities below
 * _world.Root through Top, change it, and look at it again from both the parent's and the child's
 * side. Node constructors count into Recorder.Made and Destroy methods write into Recorder.Trace,
 * both static. The constructor clears the trace but not the count, so a test compares the count
 * with a value it took earlier.
 */
using Core;
using Core.Tests.Support;

namespace Core.Tests.Entities;

[Collection(CoreCollection.Name)]
public sealed class EntityTreeTests : IDisposable
{
    private readonly CoreWorld _world = new();

    public EntityTreeTests()
    {
        Recorder.Trace.Clear();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Each call creates another node, so two calls in one test give two separate parents that
    /// merely share a name.
    /// </summary>
    private Node Top() => _world.Root.AddChild<Node, string>("top");

    [Fact]
    public void Children_get_fresh_ids_and_components_their_parents_id()
    {
        var top = Top();
        var a = top.AddChild<Node, string>("a");
        var b = top.AddChild<Node, string>("b");
        var part = top.AddComponent<Part, string>("part");

        Assert.NotEqual(a.ID, b.ID);
        // A component takes over the id of its parent, so ID does not tell the two apart; a child
        // gets an id of its own.
        Assert.Equal(top.ID, part.ID);
        Assert.Same(a, top.GetChild<Node>(a.ID));
        // The id exists but belongs to a Node, and asking for it as a Part gives null instead of a
        // cast failure.
        Assert.Null(top.GetChild<Part>(a.ID));
        Assert.Same(part, top.GetComponent<Part>());
        Assert.Same(part, top.GetComponent(typeof(Part)));
        // Sorted by name first, so this check does not depend on the order in which children are
        // listed.
        Assert.Equal([a, b], top.GetAllChild<Node>().OrderBy(n => n.Name));
        Assert.Same(_world.Root, a.Domain);
        Assert.NotEqual(0, a.InstanceID);
        Assert.True(EventSystem.Instance.IsRegister(a.InstanceID));
    }

    [Fact]
    public void A_second_component_of_a_type_fails_and_makes_nothing()
    {
        var top = Top();
        top.AddComponent<Part, string>("first");
        // The Node constructor, which Part inherits, raises this count. An unchanged value after
        // both refused calls proves the check comes before anything is constructed.
        var made = Recorder.Made;
        var error = Assert.Throws<Exception>(() => top.AddComponent<Part, string>("second"));
        Assert.Equal("entity already has component: " + typeof(Part).FullName, error.Message);
        Assert.Throws<Exception>(() => top.AddComponent(typeof(Part)));
        Assert.Equal(made, Recorder.Made);
        Assert.Equal("first", top.GetComponent<Part>()!.Name);
    }

    [Fact]
    public void A_component_is_found_only_under_its_exact_type()
    {
        var top = Top();
        top.AddComponent<Part, string>("part");
        // Part derives from Node, yet the lookup by the base type finds nothing: components are
        // keyed by their exact type.
        Assert.Null(top.GetComponent<Node>());
    }

    [Fact]
    public void Parent_rule_refuses_null_self_and_the_current_parent()
    {
        var top = Top();
        var child = top.AddChild<Part, string>("c");
        Assert.Equal("cant set parent null: Part", Assert.Throws<Exception>(() => child.parent = null).Message);
        Assert.Equal("cant set parent self: Part", Assert.Throws<Exception>(() => child.parent = child).Message);
        // Setting the current parent again is an error and not a silent no-op, so callers that may
        // repeat a parent have to compare first.
        Assert.Equal("重复设置了Parent: Part parent: Node", Assert.Throws<Exception>(() => child.parent = top).Message);
        Assert.Same(top, child.parent);
    }

    [Fact]
    public void Moving_keeps_the_ids_and_leaves_the_old_parent()
    {
        var from = Top();
        var to = Top();
        var child = from.AddChild<Node, string>("c");
        var (id, instanceId) = (child.ID, child.InstanceID);

        child.parent = to;

        // Moving does not register the entity anew: both ids stay as they were, and only the
        // parents' tables change.
        Assert.Equal((id, instanceId), (child.ID, child.InstanceID));
        Assert.Null(from.GetChild<Node>(id));
        Assert.Same(child, to.GetChild<Node>(id));
    }

    [Fact]
    public void Moving_into_another_tree_changes_the_domain_of_the_whole_subtree_and_keeps_instance_ids()
    {
        // A second root gives a separate tree, whose entities have that root as their Domain.
        var other = new TestRoot();
        var top = Top();
        var leaf = top.AddChild<Node, string>("leaf");
        var part = leaf.AddComponent<Part, string>("part");
        var ids = (leaf.InstanceID, part.InstanceID);

        top.parent = other;

        // Only top was moved, but the new domain has to reach its child and that child's component
        // as well.
        Assert.Same(other, leaf.Domain);
        Assert.Same(other, part.Domain);
        Assert.Equal(ids, (leaf.InstanceID, part.InstanceID));
    }

    [Fact]
    public void A_child_of_an_entity_without_domain_is_refused_before_anything_changes()
    {
        // Built with new and never attached, so it has no domain to hand on to a child.
        var loose = new Node();
        var error = Assert.Throws<Exception>(() => loose.AddChild<Part, string>("c"));
        Assert.Equal("domain cant set null: Part", error.Message);

        var orphan = new Part();
        Assert.Throws<Exception>(() => orphan.parent = loose);
        // The refusal must come before any state is written: no parent is set, the table of loose
        // holds no entry, and InstanceID is still 0, as on an entity that was never registered.
        Assert.Null(orphan.parent);
        Assert.Null(loose.GetChild<Part>(orphan.ID));
        Assert.Equal(0, orphan.InstanceID);
    }

    [Fact]
    public void A_duplicate_child_id_is_refused_and_leaves_the_entity_where_it_was()
    {
        var top = Top();
        var other = Top();
        top.AddChildWithId<Node, string>(77, "first");
        Assert.Throws<ArgumentException>(() => top.AddChildWithId<Node, string>(77, "second"));
        Assert.Equal("first", top.GetChild<Node>(77)!.Name);

        // Ids need to be unique within one parent only, so a second 77 under other is accepted.
        // The clash appears when the entity moves to top.
        var mover = other.AddChildWithId<Node, string>(77, "mover");
        Assert.Throws<ArgumentException>(() => mover.parent = top);
        // The failed move must not detach the entity first: it keeps its old parent and its place
        // there, and the 77 already in top is untouched.
        Assert.Same(other, mover.parent);
        Assert.Same(mover, other.GetChild<Node>(77));
        Assert.Equal("first", top.GetChild<Node>(77)!.Name);
    }

    [Fact]
    public void Disposal_runs_components_then_children_then_the_entity_itself()
    {
        var top = Top();
        var child = top.AddChild<Node, string>("child");
        child.AddChild<Node, string>("grandchild");
        top.AddComponent<Part, string>("part");
        // Taken before disposal, so the registry can be asked about the ids the entities had while
        // they were live.
        var instanceIds = new[] { top.InstanceID, child.InstanceID };

        top.Dispose();
        // Disposing twice is allowed and does nothing more; the trace below holds "destroy top"
        // once.
        top.Dispose();

        // Children go depth first, so the grandchild is destroyed before the child. The component
        // comes first although it was added last.
        Assert.Equal(["destroy part", "destroy grandchild", "destroy child", "destroy top"], Recorder.Trace);
        Assert.True(top.IsDisposed);
        Assert.True(child.IsDisposed);
        Assert.Null(top.parent);
        Assert.Null(top.Domain);
        Assert.All(instanceIds, id => Assert.False(EventSystem.Instance.IsRegister(id)));
    }

    [Fact]
    public void Disposing_a_component_removes_it_from_its_parent_once()
    {
        var top = Top();
        var part = top.AddComponent<Part, string>("part");
        part.Dispose();
        Assert.Null(top.GetComponent<Part>());
        Assert.Equal(["destroy part"], Recorder.Trace);

        // Disposing the first part freed its slot, so a component of the same type is accepted
        // again.
        var again = top.AddComponent<Part, string>("again");
        top.RemoveComponent<Part>();
        Assert.Null(top.GetComponent<Part>());
        Assert.True(again.IsDisposed);

        var third = top.AddComponent<OtherPart, string>("third");
        // The argument is a fresh object that was never attached. The attached component goes all
        // the same, so removal looks at the type and not at the instance.
        top.RemoveComponent(new OtherPart());
        Assert.True(third.IsDisposed);
        Assert.Equal(["destroy part", "destroy again", "destroy third"], Recorder.Trace);
    }

    [Fact]
    public void An_existing_entity_can_be_attached_as_a_component_once()
    {
        var top = Top();
        // The preset id survives attachment, unlike that of a component made by AddComponent,
        // which takes its parent's id.
        var part = new Part { ID = 5 };
        Assert.Same(part, top.AddComponent(part));
        Assert.Equal(5, part.ID);
        // The name stays empty because attaching an existing object passes no name to Awake.
        Assert.Equal("", part.Name);
        Assert.Same(part, top.GetComponent<Part>());
        var error = Assert.Throws<Exception>(() => Top().AddComponent(part));
        Assert.Equal("Component parent is not null: Part", error.Message);
    }

    [Fact]
    public void A_pooled_entity_comes_back_live_under_a_new_instance_id()
    {
        var top = Top();
        var first = top.AddChild<Part, string>("one", true);
        // Kept now because the pool hands out the same object again, and its InstanceID will then
        // be a new one.
        var oldInstance = first.InstanceID;
        first.Dispose();

        var second = top.AddChild<Part, string>("two", true);

        Assert.Same(first, second);
        // The object is identical but the instance id differs, so holders of the old id cannot
        // mistake the reused entity for the earlier one.
        Assert.NotEqual(oldInstance, second.InstanceID);
        Assert.False(EventSystem.Instance.IsRegister(oldInstance));
        Assert.True(EventSystem.Instance.IsRegister(second.InstanceID));
        Assert.Same(second, top.GetChild<Part>(second.ID));
    }

    [Fact]
    public void A_disposed_child_of_a_root_leaves_the_roots_table()
    {
        var top = Top();
        top.Dispose();
        Assert.Null(_world.Root.GetChild<Node>(top.ID));
        // A root is not given an instance id, and it is its own domain, even after Dispose.
        Assert.Equal(0, _world.Root.InstanceID);
        _world.Root.Dispose();
        Assert.Same(_world.Root, _world.Root.Domain);
    }

    /// <summary>Entities the search below may make before it gives up on finding the table it handed back.</summary>
    private const int PoolSearchLimit = 100_000;

    /// <summary>
    /// A plain .NET Dictionary refills slots freed by Remove, last freed first. With x, y and z
    /// removed in turn, a, b, c and d would land in slots 2, 1, 0 and 3 and be listed as c, b, a,
    /// d. The test requires that a reused table lists its children in the order they were added.
    /// </summary>
    [Fact]
    public void Children_list_in_the_order_they_were_added_on_a_table_an_emptied_parent_handed_back()
    {
        var emptied = Top();
        // Held on to so that the same table can be recognised by reference once another entity has
        // it.
        var table = emptied.children;
        foreach (var name in new[] { "x", "y", "z" })
        {
            emptied.AddChild<Node, string>(name);
        }
        // Disposing a child removes it from this table, so the loop runs over a copy.
        foreach (var child in emptied.children.Values.ToList())
        {
            child.Dispose();
        }

        // The tables are shared by every entity of the process: the next one to take this table is found by its identity.
        var holders = new List<Node>();
        Node? taker = null;
        while (taker == null && holders.Count < PoolSearchLimit)
        {
            var holder = Top();
            // The count of holders also bounds the search. They stay alive, so the tables they
            // took do not return to the pool and each round draws another.
            holders.Add(holder);
            if (ReferenceEquals(holder.children, table))
            {
                taker = holder;
            }
        }
        // Fails here if the limit was reached without meeting the table, before any order is
        // judged.
        Assert.NotNull(taker);
        foreach (var name in new[] { "a", "b", "c", "d" })
        {
            taker!.AddChild<Node, string>(name);
        }

        Assert.Equal(["a", "b", "c", "d"], taker!.children.Values.Cast<Node>().Select(n => n.Name));
    }
}
