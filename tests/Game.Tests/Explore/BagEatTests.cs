using Model;
using Mono;
using Ui;

namespace Game.Tests.Explore;

/// <summary>A pill carried in the bag, eaten as the player eats it: the bag button, the pill, its detail's Eat button.</summary>
[Collection(GameCollection.Name)]
public sealed class BagEatTests
{
    // A press and release at the middle of target once a tap there reaches it, and the frames that answer it.
    private static void Click(ExploreWorld world, UiObject target)
    {
        world.World.UntilTapReaches(target);
        world.World.Host.ScriptedInput.Click(target.LocalToRoot(target.Size / 2));
        world.Frames(GameWorld.ClickFrames);
    }

    // Opens the first bag from the bottom bar and presses its only card; returns the detail that opens for it.
    private static CardTipsCommonPopup PressTheCardInTheBag(ExploreWorld world, Card card)
    {
        var run = world.Screen;
        world.UntilCameIn();
        Click(world, run.BottomArea!.Binding.n11);
        world.World.RunUntil(() => run.CardBag is { Arranged: true, Slots.Count: 1 }, GameWorld.TapFrameLimit);
        var widget = run.CardBag!.Slots[0];
        Assert.Same(card, widget.Card);
        Click(world, widget.CardView!.Binding.cardLoader);
        CardTipsCommonPopup? popup = null;
        world.World.RunUntil(() => (popup = Bootstrap.CardTipsManager.Instance?.Slot(CardTipsKind.Common) as CardTipsCommonPopup) is { IsDisposed: false },
            GameWorld.TapFrameLimit);
        return popup!;
    }

    [Fact]
    public void A_pill_pressed_in_the_bag_offers_Eat_and_eating_it_raises_the_breakthrough_chance_and_empties_its_place()
    {
        using var world = new ExploreWorld(role => role.cardBag1.Add(ExploreWorld.CardOfType(CardType.Pill)));
        var pill = Assert.Single(world.Role.cardBag1);
        world.Open();
        var chance = world.Role.upgradeProbAdd;
        var shownBefore = world.Role.GetBreakthroughChance();

        var popup = PressTheCardInTheBag(world, pill);
        var eat = Assert.IsType<global::UIAutoBinding.MainPkg.UI_Button50>(popup.UseButton);
        Assert.Equal(ExploreTexts.Get(ExploreTexts.EatButton), eat.Title);
        Click(world, eat);
        world.World.RunUntil(() => world.Screen.CardBag is { Slots.Count: 0 }, GameWorld.TapFrameLimit);

        Assert.Equal(chance + pill.cardConfig!.effectValues[0], world.Role.upgradeProbAdd);
        Assert.True(world.Role.GetBreakthroughChance() > shownBefore);
        Assert.Empty(world.Role.cardBag1);
        Assert.StartsWith("0/", world.Screen.BottomArea!.Binding.n11.title.Text);
        var name = Common.LanguageHelper.GetLanguage(pill.cardConfig.name);
        // The tip reads the chance as the badge does, before and after.
        var tip = ExploreTexts.Format(ExploreTexts.PillEaten, name, RoleInfo.ShownChance(shownBefore),
            RoleInfo.ShownChance(world.Role.GetBreakthroughChance()));
        Assert.Contains(world.TipTexts(), t => t.StartsWith(tip, StringComparison.Ordinal));
        Assert.Equal(ExploreTexts.Format(ExploreTexts.Chance, RoleInfo.ShownChance(world.Role.GetBreakthroughChance())),
            world.Screen.TopArea!.Binding.com_levelup.text_prob.Text);
    }

    [Fact]
    public void A_herb_pressed_in_the_bag_shows_what_it_is_and_offers_nothing_to_eat()
    {
        using var world = new ExploreWorld(role => role.cardBag1.Add(ExploreWorld.CardOfType(CardType.Herb)));
        var herb = Assert.Single(world.Role.cardBag1);
        world.Open();

        var popup = PressTheCardInTheBag(world, herb);
        world.Frames(GameWorld.ClickFrames);

        Assert.Null(popup.UseButton);
        Assert.Equal([herb], world.Role.cardBag1);
    }
}
