/*
 * Builds the MainPkg description from the binding catalogue once and checks its numbers directly,
 * without creating any UI objects. The size tests compare a component's box with the card or the
 * design screen, and the animation tests compare key values with the resting state of the element
 * they move. Component and Child use Single, so a missing or repeated name fails the test at the
 * lookup.
 */
using System.Text.Json;
using UiPackages;

namespace Ui.Tests;

/// <summary>The card as the package tool writes it: kind widgets fit under its tag chips, pop-ups fit the screen, and its animations come back to rest.</summary>
public class CardLayoutTests
{
    /// <summary>
    /// Must stay above Main: static fields are initialised in the order they are written, and Main
    /// needs this path.
    /// </summary>
    private static readonly string Root = Path.GetDirectoryName(UiHarness.Assets)!;
    private static readonly PackageFile Main = PackageGenerator.Build(BindingCatalogue.Load(UiPackages.Program.CataloguePath(Root))).Single(f => f.Name == "MainPkg");

    private static ComponentDescription Component(string name) => Main.Components.Single(c => c.Name == name);

    /// <summary>
    /// A size that is absent or does not have exactly two numbers counts as 0 x 0.
    /// </summary>
    private static (float W, float H) SizeOf(string name) => Component(name).Size is [var w, var h] ? (w, h) : (0, 0);

    private static ElementDescription Child(ComponentDescription c, string name) => c.Children.Single(e => e.Name == name);

    [Theory]
    [InlineData("ChuanChengCardSpecial")]
    [InlineData("ChuanChengCardSpecial2")]
    [InlineData("QuanJiaoCardSpecial")]
    [InlineData("EnemyCardSpecial")]
    [InlineData("PetCardSpecial")]
    [InlineData("FaQiCardSpecial")]
    [InlineData("GongFaCardSpecial")]
    [InlineData("LianXieCardSpecial")]
    [InlineData("LianXieCardSpecial2")]
    [InlineData("MateCardSpecial")]
    public void A_kind_widget_placed_under_the_tag_chips_stays_on_the_card_below_both_rows_of_chips(string widget)
    {
        var card = Component("Card");
        var tags = Child(card, "tagList");
        var (w, h) = SizeOf(widget);
        var x = tags.Position![0];
        // The offset runs from the top of the chip list, not from its bottom, so it must be at
        // least the list's height; the first check below guards that.
        var y = tags.Position[1] + MainPkgCards.KindWidgetOffset;
        Assert.True(y >= tags.Position[1] + tags.Size![1], $"{widget} at y {y} covers the chips");
        Assert.True(x >= 0 && x + w <= card.Size![0] && y + h <= card.Size[1], $"{widget} ({w} x {h}) at {x},{y} leaves the {card.Size[0]} x {card.Size[1]} card");
    }

    [Theory]
    [InlineData("CardTipsCommon")]
    [InlineData("CardTipsFaQi")]
    [InlineData("CardTipsGongFa")]
    [InlineData("CardTipsLianXie")]
    [InlineData("CardTipsMate")]
    [InlineData("CardTipsPet")]
    [InlineData("CardTipsQuanJiao")]
    public void A_card_pop_up_fits_the_screen_beside_a_card_with_a_card_s_height_to_spare(string popup)
    {
        var (w, h) = SizeOf(popup);
        var card = SizeOf("Card");
        // Pop-up and card are added together on each axis, since both must fit within the design
        // size at once.
        Assert.True(w + card.W <= Style.DesignWidth, $"{popup} is {w} wide");
        Assert.True(h + card.H <= Style.DesignHeight, $"{popup} is {h} high");
    }

    /// <summary>
    /// The lift and the option lists are played back to their start when a card is put away, so their first keys are
    /// the card at rest; the hit and the flip end where the card rests.
    /// </summary>
    [Theory]
    [InlineData("t1", true)]
    [InlineData("t3", false)]
    [InlineData("t4", false)]
    public void A_card_animation_starts_or_ends_with_the_card_at_rest(string transition, bool atStart)
    {
        var card = Component("Card");
        var keys = card.Transitions.Single(t => t.Name == transition).Keys;
        Assert.NotEmpty(keys);
        // Each pair of element and property is a timeline of its own. Keys with no target have no
        // child to look up, and "page" has no rest value, so Rests would throw on it.
        foreach (var group in keys.Where(k => k.Target != "" && k.Property != "page").GroupBy(k => (k.Target, k.Property)))
        {
            var ordered = group.OrderBy(k => k.Time).ToList();
            // Keys are sorted by time first; an opening animation is then judged by its earliest
            // key and a closing one by its latest.
            var key = atStart ? ordered[0] : ordered[^1];
            var element = Child(card, group.Key.Target);
            Assert.True(Rests(element, group.Key.Property, key.Value), $"{transition}: {group.Key.Target}.{group.Key.Property} is {key.Value} at {key.Time}");
        }
    }

    [Fact]
    public void The_option_lists_slide_out_to_where_the_card_shows_them()
    {
        var card = Component("Card");
        var keys = card.Transitions.Single(t => t.Name == "t2").Keys;
        foreach (var list in new[] { "leftBtnList", "rightBtnList" })
        {
            var last = keys.Where(k => k.Target == list).GroupBy(k => k.Property).Select(g => g.OrderBy(k => k.Time).Last()).ToList();
            // Each list must be animated in exactly two properties; without this count, a list
            // with no keys would pass the check below unnoticed.
            Assert.Equal(2, last.Count);
            Assert.All(last, k => Assert.True(Rests(Child(card, list), k.Property, k.Value), $"{list}.{k.Property} ends at {k.Value}"));
        }
    }

    /// <summary>
    /// Values left out of an element's description fall back to alpha 1, visible, position 0 and
    /// scale 1. An animation of any other property throws, so it cannot pass unchecked.
    /// </summary>
    private static bool Rests(ElementDescription e, string property, JsonElement value) => property switch
    {
        "alpha" => Near(value.GetSingle(), e.Alpha ?? 1),
        "visible" => value.GetBoolean() == (e.Visible ?? true),
        "position" => Near(value[0].GetSingle(), e.Position?[0] ?? 0) && Near(value[1].GetSingle(), e.Position?[1] ?? 0),
        "scale" => Near(value[0].GetSingle(), e.Scale?[0] ?? 1) && Near(value[1].GetSingle(), e.Scale?[1] ?? 1),
        _ => throw new InvalidOperationException($"no rest value for {property}"),
    };

    /// <summary>
    /// Allows for float rounding in values read from JSON.
    /// </summary>
    private static bool Near(float a, float b) => MathF.Abs(a - b) < 0.001f;
}
