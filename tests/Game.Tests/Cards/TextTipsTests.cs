/*
 * Checks the small tips that open over the card screen: where they are placed, how one replaces
 * another, and what the player is told when one cannot open. Each test builds its own CardWorld
 * and drives frames until the tip appears, while the text tips are read back from the shared
 * CardTipsManager. Text tips are children of the UI root, so the tests look there to see how many
 * remain.
 */
using Bootstrap;
using Core;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Cards;

[Collection(GameCollection.Cards)]
public sealed class TextTipsTests
{
    [Fact]
    public void The_defence_help_shows_a_text_tip_beside_its_mark_with_the_reduction_and_a_tap_closes_it()
    {
        using var world = new CardWorld();
        // Emptied first, so the bounce skill added next is the role's only card when the options
        // are refreshed.
        world.Role.cards.Clear();
        world.Role.cards.Add(new Card(CardWorld.Rows.First(r => r.scriptName == CardOptionWidget.BounceSkill)));
        var card = CardWorld.Make(CardWorld.Rows.First(r => r.type == CardType.Beast && r.scriptName != ""));
        card.hp = Math.Max(card.hp, 1);
        var view = world.Open(card)!;
        world.Await(view.RefreshOptionsAsync());
        var bounce = view.LinkedItems.Single(w => w.Kind == CardOptionKind.Bounce);
        var tips = CardTipsManager.Instance!;

        bounce.ShowDefenceTips();
        world.World.RunUntil(() => tips.TextTips != null, GameWorld.TapFrameLimit);

        var shown = tips.TextTips!;
        // The task is kept while the first tip is still open, because the second showing disposes
        // that tip and must also complete this task.
        var answered = shown.Answered;
        Assert.False(answered.IsCompleted);
        Assert.Same(world.World.Root, shown.Component!.Parent);
        Assert.Equal(Common.LanguageHelper.GetLanguage(CardOptionWidget.DefenceTitleId), shown.binding.n1.Text);
        // The text has to state the total over all the deflections, not the reduction of a single
        // one.
        var reduce = ConfigTables.Instance.Constants.DefenseReduce * CardOptionWidget.DefenceDeflections;
        Assert.Contains(reduce.ToString(System.Globalization.CultureInfo.InvariantCulture), shown.binding.n3.Text);
        Assert.Empty(world.TipTexts());
        Assert.True(tips.IsShowing);

        bounce.ShowDefenceTips();
        // The first tip may still be in place right after the tap, so waiting for any tip would
        // end too early; only a different instance counts.
        world.World.RunUntil(() => tips.TextTips is { } next && next != shown, GameWorld.TapFrameLimit);
        Assert.True(shown.IsDisposed);
        // The first tip was answered by the second, which took its place.
        Assert.True(answered.IsCompleted);
        Assert.Single(world.World.Root.Children, c => c is global::UIAutoBinding.MainPkg.UI_CommonTips);

        world.HideTips();
        Assert.Null(tips.TextTips);
        Assert.DoesNotContain(world.World.Root.Children, c => c is global::UIAutoBinding.MainPkg.UI_CommonTips);
    }

    [Theory]
    [InlineData(40f)]
    [InlineData(700f)]
    public void A_text_tip_stays_inside_the_screen_beside_any_target(float targetX)
    {
        using var world = new CardWorld();
        var target = new UiGraph();
        target.SetSize(40, 40);
        // The target spans x 40 to 80 in one case and 700 to 740 in the other, so the same limits
        // are tested from two sides.
        target.SetPosition(targetX, 1200);
        world.World.Root.AddChild(target);
        var tips = CardTipsManager.Instance!;

        world.Await(tips.ShowTextTipsAsync(target, "Title", "Text"));

        var tip = tips.TextTips!.Component!;
        // The 0.01 on both limits absorbs float rounding in the position.
        Assert.InRange(tip.X, CardTipsManager.Margin - 0.01f, UiRoot.Instance!.ViewWidth - tip.Width - CardTipsManager.Margin + 0.01f);
        Assert.InRange(tip.Y, CardTipsManager.Margin - 0.01f, UiRoot.Instance.ViewHeight - tip.Height - CardTipsManager.Margin + 0.01f);
    }

    [Fact]
    public void A_gain_tip_that_cannot_open_tells_the_player_and_shows_nothing()
    {
        using var world = new CardWorld();
        var url = global::UIAutoBinding.MainPkg.UI_GainTips.URL;
        var binding = ObjectFactory.GetRegisteredType(url)!;
        // With the plain component type registered for this URL, the created object is not the
        // binding the panel needs, so opening fails. The registration is shared by the whole
        // process, hence the finally that puts the old type back.
        ObjectFactory.Register(url, typeof(UiComponent));
        GainTipsPanel? tip;
        try
        {
            tip = world.Await(GainTipsPanel.ShowAsync(world.Holder, "+30", new System.Numerics.Vector2(300, 600), ColorPalette.Plain));
        }
        finally
        {
            ObjectFactory.Register(url, binding);
        }
        world.Frames(2);

        Assert.Null(tip);
        Assert.Contains(Common.LanguageHelper.GetLanguage(UIManager.OpenFailedTextId), world.TipTexts());
    }
}
