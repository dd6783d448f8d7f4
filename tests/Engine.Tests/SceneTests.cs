/*
 * Covers the scene's object tree: copying templates, finding objects by name, parenting and
 * destroying. Templates live beside the running objects but apart from them, so a frame does not
 * update them, Find does not return them and live objects can't be parented to them. Instantiate
 * turns a template into a live tree with behaviours of its own. The first test runs frames through
 * a headless host; the others need only a bare scene.
 */
using System.Numerics;

namespace Engine.Tests;

public class SceneTests
{
    /// <summary>
    /// Counts its callbacks, and carries a public field whose value shows whether a copy took over
    /// the template's data.
    /// </summary>
    private sealed class Counter : Behaviour
    {
        public int Value;
        public int Updates;
        public int Creates;
        public override void OnCreate() => Creates++;
        public override void OnUpdate() => Updates++;
    }

    [Fact]
    public void Instantiate_copies_the_tree_with_transforms_switches_and_behaviours()
    {
        var host = new HeadlessHost();
        var scene = host.Scene;
        var template = scene.CreateTemplate("Init");
        template.Transform.LocalPosition = new Vector3(1, 2, 3);
        template.AddBehaviour(new Counter { Value = 7 });
        var child = scene.CreateTemplate("child", template.Transform);
        child.SetActive(false);
        child.Transform.LocalScale = new Vector3(2, 2, 2);
        scene.RegisterTemplate(template);
        host.RunFrame();
        Assert.Equal(0, template.GetBehaviour<Counter>()!.Creates);
        Assert.Equal(0, template.GetBehaviour<Counter>()!.Updates);
        Assert.Null(scene.Find("Init"));

        var copy = scene.Instantiate(scene.FindTemplate("Init")!);
        Assert.False(copy.IsTemplate);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.LocalPosition);
        var counter = copy.GetBehaviour<Counter>()!;
        Assert.NotSame(template.GetBehaviour<Counter>(), counter);
        Assert.Equal(7, counter.Value);
        // Exactly one OnCreate, run during Instantiate itself, since no frame has passed since the
        // copy was made.
        Assert.Equal(1, counter.Creates);
        Assert.Same(copy, counter.Owner);
        var copiedChild = copy.Transform.FindChild("child")!.Owner;
        Assert.False(copiedChild.ActiveSelf);
        Assert.Equal(new Vector3(2, 2, 2), copiedChild.Transform.LocalScale);
        Assert.Same(copy, scene.Find("Init"));

        host.RunFrames(2);
        Assert.Equal(2, counter.Updates);
    }

    [Fact]
    public void Find_searches_children_and_skips_destroyed_objects()
    {
        var scene = new Scene();
        var root = scene.CreateObject("[Root]");
        var deep = scene.CreateObject("deep", scene.CreateObject("mid", root.Transform).Transform);
        deep.SetActive(false);
        // An inactive object two levels down is still found; only destruction hides it.
        Assert.Same(deep, scene.Find("deep"));
        var twin = scene.CreateObject("deep");
        // Destroying the middle object takes its child with it at once, without waiting for a
        // frame, so the search goes on to the twin.
        scene.Destroy(deep.Transform.Parent!.Owner);
        Assert.True(deep.IsDestroyed);
        Assert.Same(twin, scene.Find("deep"));
    }

    [Fact]
    public void Parenting_keeps_the_roots_list_and_world_position_right()
    {
        var scene = new Scene();
        var a = scene.CreateObject("a");
        a.Transform.LocalPosition = new Vector3(10, 0, 0);
        a.Transform.LocalScale = new Vector3(2, 2, 2);
        var b = scene.CreateObject("b");
        b.Transform.SetParent(a.Transform);
        b.Transform.LocalPosition = new Vector3(1, 1, 0);
        Assert.Equal([a], scene.Roots);
        // The parent's scale applies before its position: 10 + 2 × 1 = 12 and 0 + 2 × 1 = 2.
        Assert.Equal(new Vector3(12, 2, 0), b.Transform.Position);
        b.Transform.Position = new Vector3(10, 4, 0);
        // Setting the world position solves for the local one: (10 - 10) / 2 = 0 and 4 / 2 = 2.
        Assert.Equal(new Vector3(0, 2, 0), b.Transform.LocalPosition);
        // Parenting an object to its own child would close a loop in the tree, so it is refused.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
        b.Transform.SetParent(null);
        Assert.Equal([a, b], scene.Roots);
    }

    [Fact]
    public void Templates_and_live_objects_do_not_mix()
    {
        var scene = new Scene();
        var template = scene.CreateTemplate("t");
        var live = scene.CreateObject("l");
        Assert.Throws<InvalidOperationException>(() => live.Transform.SetParent(template.Transform));
        Assert.Throws<ArgumentException>(() => scene.RegisterTemplate(live));
    }
}
