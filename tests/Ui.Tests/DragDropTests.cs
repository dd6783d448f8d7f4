/*
 * Exercises two ways of dragging with simulated pointer input: DragControl moves the element
 * itself, and DragAgent carries a picture and some data to a drop target. The two meet when a
 * control's start event launches the agent. Input follows the order press, move, release, and a
 * drag ends with the release.
 */
using System.Numerics;
using Engine;

namespace Ui.Tests;

public class DragDropTests
{
    private readonly StageFixture _stage = new();

    [Fact]
    public void A_drag_starts_past_the_threshold_follows_the_pointer_inside_its_bounds_and_reports_each_step()
    {
        var card = _stage.Root.AddChild(StageFixture.Box("card", 100, 100, 100, 150));
        card.Draggable = true;
        var drag = DragControl.Attach(card);
        // The threshold counts per axis and one axis is enough: 15 across stays under 20, then 10
        // down exceeds 5 and starts the drag.
        drag.Threshold = new Vector2(20, 5);
        drag.Bounds = new RectF(0, 0, 400, 400);
        var log = new List<string>();
        drag.OnDragStart.Add(() => log.Add("start"));
        drag.OnDragMove.Add(() => log.Add("move"));
        drag.OnDragEnd.Add(() => log.Add("end"));

        _stage.Press(150, 150);
        _stage.MoveTo(165, 150);
        Assert.Empty(log);
        Assert.Equal(new Vector2(100, 100), card.Position);
        _stage.MoveTo(165, 160);
        Assert.Equal(["start", "move"], log);
        // Movement counts from the press point, so the distance spent reaching the threshold is
        // not lost: (100 + 15, 100 + 10).
        Assert.Equal(new Vector2(115, 110), card.Position);
        _stage.MoveTo(600, 600);
        // Unbounded, the card would reach (550, 550); its far edges stop at 400, which leaves 400
        // - 100 and 400 - 150.
        Assert.Equal(new Vector2(300, 250), card.Position);
        _stage.Release();
        Assert.Equal(["start", "move", "move", "end"], log);
        Assert.False(drag.IsDragging);
    }

    [Fact]
    public void A_refused_start_leaves_the_element_in_place()
    {
        var card = _stage.Root.AddChild(StageFixture.Box("card", 100, 100, 100, 150));
        card.Draggable = true;
        // Stopping the start event is how a handler refuses the drag.
        DragControl.Attach(card).OnDragStart.Add(e => e.StopPropagation());
        _stage.Press(150, 150);
        _stage.MoveTo(250, 250, 3);
        _stage.Release();
        Assert.Equal(new Vector2(100, 100), card.Position);
    }

    [Fact]
    public void The_agent_carries_the_data_and_raises_the_drop_on_the_element_it_is_released_over()
    {
        var source = _stage.Root.AddChild(StageFixture.Box("rune", 50, 50, 80, 80));
        var slot = _stage.Root.AddChild(StageFixture.Box("slot", 400, 400, 200, 200));
        var inner = StageFixture.Box("inner", 20, 20, 50, 50);
        // The release at (430, 430) falls on this child, which has no drop handler, so the drop
        // has to reach the slot around it.
        slot.AddChild(inner);
        var other = _stage.Root.AddChild(StageFixture.Box("other", 0, 700, 200, 200));
        var drops = new List<(string Where, object? Data)>();
        slot.OnDrop.Add(e => drops.Add((e.Sender!.Name, e.Data)));
        other.OnDrop.Add(e => drops.Add((e.Sender!.Name, e.Data)));

        var drag = DragControl.Attach(source);
        // With this off the control still raises its events but leaves the source where it is.
        drag.MovesElement = false;
        var agent = DragAgent.Of(_stage.Root);
        drag.OnDragStart.Add(() => agent.StartDrag(source, null, "rune 7", new Vector2(60, 60)));

        _stage.Press(90, 90);
        _stage.MoveTo(300, 300, 4);
        Assert.True(agent.IsDragging);
        Assert.Same(_stage.Root.GetTopLayer(), agent.Picture.Parent);
        // The 60 by 60 picture is centred on the pointer: 300 - 30 = 270.
        Assert.Equal(new Vector2(270, 270), agent.Picture.Position);
        Assert.Equal(new Vector2(50, 50), source.Position);

        _stage.MoveTo(430, 430, 2);
        _stage.Release();
        Assert.False(agent.IsDragging);
        Assert.Null(agent.Picture.Parent);
        Assert.Equal([("slot", (object?)"rune 7")], drops);
    }

    [Fact]
    public void Released_over_nothing_that_listens_the_drop_goes_nowhere()
    {
        var agent = DragAgent.Of(_stage.Root);
        var target = _stage.Root.AddChild(StageFixture.Box("slot", 400, 400, 200, 200));
        var drops = 0;
        target.OnDrop.Add(() => drops++);
        _stage.Press(10, 10);
        // The agent also starts without a source or a DragControl, while the pointer is down.
        agent.StartDrag(null, null, 1);
        // This point lies outside the slot, which begins at (400, 400).
        _stage.MoveTo(100, 100);
        _stage.Release();
        Assert.Equal(0, drops);
        Assert.False(agent.IsDragging);
    }
}
