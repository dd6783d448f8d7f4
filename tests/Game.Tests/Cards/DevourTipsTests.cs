/*
 * Covers the tips that a devouring card shows for its three progress counters. A card event or a
 * direct RefreshDevourTips call makes the view build a TunShiTipsWidget, which then fills itself
 * with one chip for each kind through an asynchronous rebuild. The tests therefore wait on
 * Rebuilding before they read the chips.
 */
using Common;
using Core;
using Model;
using Mono;

namespace Game.Tests.Cards;

[Collection(GameCollection.Cards)]
public sealed class DevourTipsTests
{
    private static Card Devourer() => CardWorld.Make(CardWorld.Rows.First(r => r.scriptName == CardView.DevourScript));

    /// <summary>
    /// In the first row 5 and 5 tie for the largest, so the mixed kind is shown; three zeros tie in
    /// the same way.
    /// </summary>
    [Theory]
    // sword, cauldron, orb progress, kind shown
    [InlineData(5, 5, 2, CardView.DevourMixed)]
    [InlineData(5, 2, 2, CardView.DevourSword)]
    [InlineData(2, 5, 2, CardView.DevourCauldron)]
    [InlineData(2, 2, 5, CardView.DevourOrb)]
    [InlineData(0, 0, 0, CardView.DevourMixed)]
    public void A_card_event_gives_a_devouring_card_one_tip_of_its_largest_progress_and_ties_show_the_mixed_kind(
        int jian, int ding, int qiu, int kind)
    {
        using var world = new CardWorld();
        var card = Devourer();
        var view = world.Open(card)!;
        card.progressJian = jian;
        card.progressDing = ding;
        card.progressQiu = qiu;

        EventManager.Instance.Dispatch(CardView.CardEvent, null);
        // DevourTips is null until the widget has been created, hence the null-safe test on every
        // frame.
        world.World.RunUntil(() => view.DevourTips?.Rebuilding is { IsCompleted: true }, 120);

        var chip = Assert.Single(view.DevourTips!.Items);
        Assert.Equal(kind, chip.Kind);
        // The mixed kind has a text of its own; the others index KindTextIds counted from
        // FirstKind.
        var expected = kind == CardView.DevourMixed ? TunShiGenWidget.MixedText
            : LanguageHelper.GetLanguage(TunShiGenWidget.KindTextIds[kind - TunShiGenWidget.FirstKind]);
        Assert.Equal(expected, chip.Binding.n1.Text);
        Assert.Same(view.Binding, view.DevourTips.Component!.Parent);
        // The bottom edge of the tips must meet the top edge of the tag list.
        Assert.Equal(view.Binding.tagList.Y, view.DevourTips.Component.Y + view.DevourTips.Component.Height, 3);
        Assert.False(view.Binding.dbuff.Visible);
    }

    [Fact]
    public void A_reaction_that_gives_no_tips_still_takes_the_old_ones_away_and_a_second_event_keeps_one_widget()
    {
        using var world = new CardWorld();
        var card = Devourer();
        var view = world.Open(card)!;
        view.RefreshDevourTips();
        // Called again with no frame between, so the second request overlaps the first and only
        // one widget may remain.
        view.RefreshDevourTips();
        world.World.RunUntil(() => view.DevourTips?.Rebuilding is { IsCompleted: true }, 120);
        var first = view.DevourTips!;
        Assert.Single(view.Binding.Children, c => c is global::UIAutoBinding.MainPkg.UI_TunShiTips);

        // A herb's row gives no devour tips, so this refresh has only the old widget to remove.
        card.cardConfig = CardWorld.Rows.First(r => r.type == CardType.Herb);
        view.RefreshDevourTips();
        world.Frames(2);

        Assert.Null(view.DevourTips);
        Assert.True(first.IsDisposed);
    }

    [Fact]
    public void The_tips_rebuild_to_exactly_the_kinds_given_and_an_unknown_kind_keeps_the_chips_own_text()
    {
        using var world = new CardWorld();
        var tips = world.Await(world.Manager.CreateWidgetAsync<TunShiTipsWidget>(world.Holder, false, false))!;
        // The text of an untouched chip serves as the reference for kinds that have no text.
        var plain = world.Await(world.Manager.CreateWidgetAsync<TunShiGenWidget>(world.Holder, false, false))!.Binding.n1.Text;

        // Kinds are neither merged nor sorted: a repeated kind gives two chips, and the unknown 9
        // still gets one.
        tips.SetKinds([CardView.DevourSword, CardView.DevourSword, 9]);
        world.Await(tips.Rebuilding!);
        Assert.Equal([1, 1, 9], tips.Items.Select(i => i.Kind));
        Assert.Equal(plain, tips.Items[2].Binding.n1.Text);
        Assert.Equal(3, tips.Binding.n2.ChildCount);

        tips.SetKinds([]);
        world.Await(tips.Rebuilding!);
        Assert.Empty(tips.Items);
        Assert.Equal(0, tips.Binding.n2.ChildCount);

        // The chips come back from the pool: a chip of an unknown kind reads its own text, not its last kind's.
        tips.SetKinds([CardView.DevourSword, CardView.DevourCauldron]);
        world.Await(tips.Rebuilding!);
        tips.SetKinds([9, 9]);
        world.Await(tips.Rebuilding!);
        Assert.All(tips.Items, i => Assert.Equal(plain, i.Binding.n1.Text));
    }
}
