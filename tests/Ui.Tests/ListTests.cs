/*
 * Checks how a list fills, lays out, selects, recycles and scrolls its items. MakeList puts an
 * empty list at the stage's origin, and the tests add items through the pool or by setting
 * NumItems, then read positions and contents or send touches through the stage. Plain lists hold a
 * child for each item, while virtual ones hold only those in view and hand them on as the scroll
 * position moves. The expected numbers follow from the item sizes: a button is 120 by 40 and a row
 * is 30 high.
 */
using System.Numerics;

namespace Ui.Tests;

public class ListTests
{
    private const string RowUrl = "ui://tst0pkg1row00001";
    private const string ButtonUrl = "ui://tst0pkg1btn00001";

    private readonly StageFixture _stage = new();

    /// <summary>
    /// Runs once, before the first instance is made. The value is thrown away, so the read matters
    /// only for what it sets off; the tests here use StageFixture and would not otherwise touch
    /// UiHarness.
    /// </summary>
    static ListTests() => _ = UiHarness.AssetsUi;

    private UiList MakeList(string item, float width, float height, ListLayout layout = ListLayout.Column)
    {
        var list = new UiList { Name = "list", DefaultItem = item, Layout = layout };
        list.SetSize(width, height);
        _stage.Root.AddChild(list);
        return list;
    }

    [Fact]
    public void Items_go_back_to_the_pool_and_come_out_again_oldest_first()
    {
        var list = MakeList(RowUrl, 300, 400);
        var a = list.AddItemFromPool();
        var b = list.AddItemFromPool();
        var c = list.AddItemFromPool();
        // b goes in before a, so b must come out first. Once both are out the pool is empty and
        // the next call has to make a new item.
        list.RemoveChildToPool(b);
        list.RemoveChildToPool(a);
        Assert.Equal(2, list.ItemPool.Count);
        Assert.Equal([c], list.Children);

        Assert.Same(b, list.AddItemFromPool());
        Assert.Same(a, list.AddItemFromPool());
        Assert.NotSame(a, list.AddItemFromPool());

        // The children are now c, b, a and the new item, and they enter the pool in that order, so
        // c is the next one out.
        list.RemoveChildrenToPool();
        Assert.Equal(0, list.ChildCount);
        Assert.Equal(4, list.ItemPool.Count);
        Assert.Same(c, list.AddItemFromPool());
        Assert.Equal(3, list.ItemPool.CountOf(RowUrl));
    }

    [Fact]
    public void Num_items_on_a_plain_list_reuses_the_pool_and_renders_each_item()
    {
        var list = MakeList(RowUrl, 300, 400);
        var rendered = new List<int>();
        list.ItemRenderer = (i, item) => rendered.Add(i);
        list.NumItems = 5;
        // Shrinking sends three items to the pool and renders the two that stay again, which gives
        // the trailing 0 and 1.
        list.NumItems = 2;
        Assert.Equal(3, list.ItemPool.Count);
        Assert.Equal([0, 1, 2, 3, 4, 0, 1], rendered);
        Assert.Equal(new Vector2(0, 30 + 0), list.GetChildAt(1).Position);
    }

    /// <summary>
    /// Cells step by 130 across (120 + 10) and 46 down (40 + 6). In a 300 by 100 list two buttons
    /// fit across (250, while three need 380) and two down (86, while three need 132), so in the
    /// flow and page layouts item 3 is in the second column and second row. Five items in a column
    /// are 5 * 40 + 4 * 6 = 224 high. Nine items fill two pages of four and put one on a third page
    /// at 600, so the content ends at 720.
    /// </summary>
    [Theory]
    [InlineData(ListLayout.Column, 5, 0f, 0f, 0f, 138f, 120f, 224f)]
    [InlineData(ListLayout.Row, 5, 0f, 0f, 390f, 0f, 640f, 40f)]
    [InlineData(ListLayout.FlowHorizontal, 5, 0f, 0f, 130f, 46f, 250f, 132f)]
    [InlineData(ListLayout.FlowVertical, 5, 0f, 0f, 130f, 46f, 380f, 86f)]
    [InlineData(ListLayout.Pagination, 9, 0f, 0f, 130f, 46f, 720f, 86f)]
    public void Layouts_place_items_with_their_gaps(ListLayout layout, int count, float x0, float y0, float x3, float y3, float contentW, float contentH)
    {
        var list = MakeList(ButtonUrl, 300, 100, layout);
        list.LineGap = 6;
        list.ColumnGap = 10;
        for (var i = 0; i < count; i++) list.AddItemFromPool();
        Assert.Equal(new Vector2(x0, y0), list.GetChildAt(0).Position);
        Assert.Equal(new Vector2(x3, y3), list.GetChildAt(3).Position);
        Assert.Equal(new Vector2(contentW, contentH), list.ContentSize);
    }

    [Fact]
    public void Alignment_centres_short_content_and_resize_to_fit_matches_it()
    {
        var list = MakeList(ButtonUrl, 300, 400);
        list.Align = TextAlign.Center;
        list.VerticalAlign = VerticalAlign.Bottom;
        list.LineGap = 10;
        list.AddItemFromPool();
        list.AddItemFromPool();
        // Two buttons and the gap are 90 high, so bottom alignment starts them at 310. The other
        // 90 is the side margin, (300 - 120) / 2.
        Assert.Equal(new Vector2(90, 400 - 90), list.GetChildAt(0).Position);
        list.ResizeToFit();
        Assert.Equal(90, list.Height);
        // The argument limits the fit to that many items: one button, 40 high.
        list.ResizeToFit(1);
        Assert.Equal(40, list.Height);
    }

    [Fact]
    public void Single_selection_follows_clicks_and_shows_on_buttons_with_the_item_click_event()
    {
        var list = MakeList(ButtonUrl, 300, 400);
        list.SelectionMode = ListSelectionMode.Single;
        list.NumItems = 3;
        var clicked = new List<UiObject>();
        list.OnClickItem.Add(e => clicked.Add((UiObject)e.Data!));
        // Buttons are stacked 40 apart, so y = 50 is in item 1 and y = 90 in item 2.
        _stage.Click(10, 10 + 40);
        Assert.Equal(1, list.SelectedIndex);
        Assert.True(((UiButton)list.GetChildAt(1)).Selected);
        _stage.Click(10, 10 + 80);
        Assert.Equal([2], list.Selection);
        Assert.False(((UiButton)list.GetChildAt(1)).Selected);
        Assert.Equal([list.GetChildAt(1), list.GetChildAt(2)], clicked);

        list.SelectionMode = ListSelectionMode.Multiple;
        // In this mode a click toggles its item. Item 2 is still selected from before, so the
        // first click makes the selection 0 and 2, and the second takes 2 out again.
        _stage.Click(10, 10);
        _stage.Click(10, 10 + 80);
        Assert.Equal([0], list.Selection);
    }

    [Fact]
    public void A_virtual_list_of_ten_thousand_items_creates_only_the_visible_ones_while_scrolling()
    {
        var list = MakeList(RowUrl, 300, 400);
        list.LineGap = 10;
        var renders = 0;
        list.ItemRenderer = (i, item) =>
        {
            renders++;
            ((UiComponent)item).GetChild<UiText>("label")!.Text = $"row {i}";
        };
        list.SetVirtual();
        list.NumItems = 10_000;
        Assert.Equal(new Vector2(300, 10_000 * 40 - 10), list.ScrollPane!.ContentSize);
        // Ten rows of 40 fill the view of 400, and one more covers a partly scrolled row.
        Assert.Equal(11, list.ChildCount);
        var made = list.ChildCount;

        // 173 is no multiple of the row step of 40, so the steps stop at many different offsets
        // within a row.
        for (var step = 0; step < 200; step++) list.ScrollPane.PosY += 173;
        Assert.InRange(list.ChildCount, 10, 11);
        Assert.True(list.ChildCount + list.ItemPool.Count <= made + 1, "items are reused, not made anew");

        list.ScrollPane.PosY = 5000 * 40;
        var first = list.GetItemShowing(5000)!;
        // Y is 0 although the list is scrolled by 200,000, so the items of a virtual list are
        // placed relative to the view and not to the whole content.
        Assert.Equal(0, first.Y);
        Assert.Equal("row 5000", ((UiComponent)first).GetChild<UiText>("label")!.Text);
        Assert.Equal(5000, list.ChildIndexToItemIndex(list.GetChildIndex(first)));
        Assert.Null(list.GetItemShowing(4990));

        var before = renders;
        // Five units bring no new row into view, as the spare one already covers the gap, so the
        // renderer must stay idle.
        list.ScrollPane.PosY += 5;
        Assert.Equal(before, renders);

        list.ScrollToView(9999);
        Assert.True(list.ScrollPane.IsBottomMost);
        Assert.NotNull(list.GetItemShowing(9999));
    }

    [Fact]
    public void A_virtual_list_follows_touch_scrolling_and_shrinking_the_count()
    {
        var list = MakeList(RowUrl, 300, 400);
        list.SetVirtual();
        list.NumItems = 100;
        _stage.Press(100, 300);
        _stage.MoveTo(100, 100, 5);
        _stage.Release();
        // The finger moved 200 units. Time has to pass for the list to glide on, which is why the
        // position ends beyond 200.
        _stage.Seconds(3f);
        Assert.True(list.ScrollPane!.PosY > 200);
        var top = (int)(list.ScrollPane.PosY / 30);
        Assert.NotNull(list.GetItemShowing(top));

        // Five rows are 150 high and fit in the view, so the old scroll position is no longer
        // valid and must return to 0.
        list.NumItems = 5;
        Assert.Equal(0, list.ScrollPane.PosY);
        Assert.Equal(5, list.ChildCount);
    }

    [Fact]
    public void A_paged_virtual_grid_snaps_to_pages()
    {
        var list = MakeList(ButtonUrl, 300, 100, ListLayout.Pagination);
        list.ColumnCount = 2;
        list.LineCount = 2;
        list.SetVirtual();
        list.NumItems = 10;
        // Ten items at four to a page need three pages, and a virtual list counts whole pages: 3 *
        // 300.
        Assert.Equal(new Vector2(900, 100), list.ScrollPane!.ContentSize);
        Assert.True(list.ScrollPane.PageMode);
        Assert.Equal(new Vector2(120, 40), list.GetItemShowing(3)!.Position);

        _stage.Press(250, 50);
        // A drag of 190 is more than half of the 300 wide page, so the list settles on the next
        // one, whose first item is 4.
        _stage.MoveTo(60, 50, 20);
        _stage.Release();
        _stage.Seconds(0.5f);
        Assert.Equal(1, list.ScrollPane.CurrentPageX);
        Assert.Equal(new Vector2(0, 0), list.GetItemShowing(4)!.Position);
    }

    [Fact]
    public void A_press_that_scrolls_the_list_does_not_click_its_item()
    {
        var list = MakeList(ButtonUrl, 300, 200);
        // The constructor attaches the pane to the list, so the object need not be kept.
        _ = new ScrollPane(list);
        list.NumItems = 20;
        var clicks = 0;
        list.OnClickItem.Add(() => clicks++);
        _stage.Press(50, 150);
        _stage.MoveTo(50, 100, 3);
        _stage.Release();
        Assert.Equal(0, clicks);
        // Lets the scrolling come to rest, so that the next press is a plain click on a still
        // list.
        _stage.Seconds(3f);
        _stage.Click(50, 150);
        Assert.Equal(1, clicks);
    }
}
