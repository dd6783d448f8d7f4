/*
 * Opens detail pop-ups for cards through CardTipsManager and checks their type, texts, position
 * and lifetime. A test opens a card view in a CardWorld, awaits ShowCardTipsAsync on it and then
 * finds the pop-up through OpenPopups or through Slot, which holds one pop-up per CardTipsKind.
 * Numbers are compared with their source where possible, such as the damage of a real strike.
 * Descendants gathers the nested texts for tests that only need to know that a text appears
 * somewhere.
 */
using Bootstrap;
using Common;
using Core;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Cards;

[Collection(GameCollection.Cards)]
public sealed class CardTipsTests
{
    /// <summary>A row of every kind of detail pop-up, and its pop-up.</summary>
    public static TheoryData<int, Type> Kinds() => new()
    {
        { 701, typeof(CardTipsFaQiPopup) },
        { 501, typeof(CardTipsGongFaPopup) },
        { 1201, typeof(CardTipsMatePopup) },
        { 1101, typeof(CardTipsMatePopup) },
        { 1902, typeof(CardTipsPetPopup) },
        { 2201, typeof(CardTipsQuanJiaoPopup) },
        { 4201, typeof(CardTipsLianXiePopup) },
        { 2001, typeof(CardTipsCommonPopup) },
        { 201, typeof(CardTipsCommonPopup) },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_card_opens_the_pop_up_of_its_kind_on_top_with_its_name(int rowId, Type popupType)
    {
        using var world = new CardWorld();
        var row = ConfigTables.Instance.GetConfig<CardConfig>(rowId)!;
        var card = CardWorld.Make(row);
        card.tags = [new Tag(42), new Tag(93), new Tag(95)];
        var view = world.Open(card)!;
        var tips = CardTipsManager.Instance!;

        world.Await(tips.ShowCardTipsAsync(view));

        Assert.Empty(world.World.Errors);
        var popup = Assert.Single(tips.OpenPopups);
        Assert.IsType(popupType, popup);
        Assert.Same(world.World.Root, popup.Component!.Parent);
        Assert.Equal(CardTipsManager.SortingOrder, popup.Component.SortingOrder);
        Assert.True(tips.IsShowing);
        var texts = Descendants(popup.Component).OfType<UiText>().Select(t => t.Text).ToList();
        // A companion's pop-up takes its name from the card and its row through NameOf, while the
        // other kinds show the translated row name.
        Assert.Contains(popupType == typeof(CardTipsMatePopup) ? MateSpecialWidget.NameOf(card, row) : LanguageHelper.GetLanguage(row.name), texts);
    }

    /// <summary>
    /// Sets one lifespan and looks for it in both places, so the pop-up and the card face cannot
    /// drift apart unnoticed. The card must show the exact formatted text; the pop-up only has to
    /// contain the number.
    /// </summary>
    [Fact]
    public void A_companions_pop_up_tells_the_lifespan_its_card_shows()
    {
        using var world = new CardWorld();
        var card = CardWorld.Make(ConfigTables.Instance.GetConfig<CardConfig>(1201)!);
        card.lifespan = 120;
        var view = world.Open(card)!;
        var tips = CardTipsManager.Instance!;

        world.Await(tips.ShowCardTipsAsync(view));

        var popup = Assert.IsType<CardTipsMatePopup>(tips.Slot(CardTipsKind.Mate));
        Assert.Contains("120", popup.Binding.n9.Text);
        Assert.Contains(CardTipsTexts.Format(CardTipsTexts.Lifespan, "120"), Descendants(view.Component!).OfType<UiText>().Select(t => t.Text));
    }

    [Theory]
    [InlineData(701, 1)]
    [InlineData(702, 2)]
    [InlineData(703, 3)]
    [InlineData(710, 4)]
    [InlineData(714, 5)]
    public void The_weapon_pop_up_shows_the_damage_the_weapons_strike_deals(int rowId, int seed)
    {
        using var world = new CardWorld();
        // Seeding before the card is built makes the random draws the same on each run. The seed
        // also gives every weapon a different wastage, from 7 for row 701 to 35 for row 714.
        RandomHelper.SetSeed(seed);
        var card = new Card(ConfigTables.Instance.GetConfig<CardConfig>(rowId)!);
        card.wastage = seed * 7;
        // Past the bouts a late weapon waits for, so every weapon strikes.
        world.Role.boutCount = 10;
        card.tags = [new Tag(42)];
        var view = world.Open(card)!;
        var tips = CardTipsManager.Instance!;
        world.Await(tips.ShowCardTipsAsync(view));
        var popup = Assert.IsType<CardTipsFaQiPopup>(tips.Slot(CardTipsKind.FaQi));
        // Read before the strike below, so that nothing the attack changes can reach the number
        // being compared.
        var shown = popup.Attack;
        var line = (global::UIAutoBinding.MainPkg.UI_LabelAttribute)popup.Binding.n4.GetChildAt(0);

        var enemy = CardWorld.Make(ConfigTables.Instance.GetConfig<CardConfig>(1301)!);
        // The foe has far more hp than a strike takes, so its remaining hp cannot limit the
        // damage. Half of int.MaxValue leaves room for sums on top of it without overflow.
        enemy.hp = enemy.maxHp = int.MaxValue / 2;
        var dealt = view.Skill!.Attack(enemy);

        Assert.True(shown > 0);
        Assert.Equal(dealt, shown);
        Assert.Equal(StringHelper.ToKMString(dealt), line.n1.Text);
    }

    /// <summary>
    /// The bonus is a percentage of the power itself and may be negative: 80 with -25 gives 80 ×
    /// 0.75 = 60.
    /// </summary>
    [Theory]
    // weapon power, its bonus in percent, the power line
    [InlineData(100, 0, "100")]
    [InlineData(100, 50, "150")]
    [InlineData(80, -25, "60")]
    public void The_weapon_pop_ups_power_line_counts_the_weapons_power_with_its_bonus(int power, int bonus, string shown)
    {
        using var world = new CardWorld();
        var card = new Card(ConfigTables.Instance.GetConfig<CardConfig>(701)!);
        var view = world.Open(card)!;
        // Set after the card view is open but before the pop-up is shown, so the line has to be
        // worked out from the card's values at that moment.
        card.matePower = power;
        card.matePowerAdd = bonus;
        var tips = CardTipsManager.Instance!;
        world.Await(tips.ShowCardTipsAsync(view));
        var popup = Assert.IsType<CardTipsFaQiPopup>(tips.Slot(CardTipsKind.FaQi));

        var line = (global::UIAutoBinding.MainPkg.UI_LabelAttribute)popup.Binding.n4.GetChildAt(2);
        Assert.Equal(CardTipsTexts.Text(CardTipsTexts.WeaponPower), line.n0.Text);
        Assert.Equal(shown, line.n1.Text);
    }

    /// <summary>
    /// 40 and 300 leave the pop-up on the right of the card, 560 makes it flip to the left, and
    /// -100 puts the card partly or wholly past the left edge, where only the margins are checked.
    /// </summary>
    [Theory]
    [InlineData(40, false)]
    [InlineData(300, false)]
    [InlineData(560, true)]
    [InlineData(-100, false)]
    public void A_pop_up_stays_inside_both_edges_of_the_screen(float cardX, bool flips)
    {
        using var world = new CardWorld();
        var view = world.Open(new Card(ConfigTables.Instance.GetConfig<CardConfig>(701)!))!;
        var root = world.World.Root;
        // The pop-up is placed by where the card stands on the screen, so the card has to be a
        // child of the root before its position means anything.
        root.AddChild(view.Binding, UIManager.ScreenSortingOrder);
        view.Binding.SetPosition(cardX, 400);
        var tips = CardTipsManager.Instance!;
        world.Await(tips.ShowCardTipsAsync(view));
        var popup = tips.Slot(CardTipsKind.FaQi)!.Component!;

        // The 0.01 allows for float rounding when the pop-up is pushed right up against the
        // margin.
        Assert.InRange(popup.X, CardTipsManager.Margin, root.ViewWidth - popup.Width - CardTipsManager.Margin + 0.01f);
        Assert.InRange(popup.Y + popup.Height, 0, root.ViewHeight);
        var cardRight = view.Binding.LocalToRoot(new System.Numerics.Vector2(view.Binding.Width, 0)).X;
        if (flips)
        {
            // Flipped, the pop-up's right edge ends one Gap before the card's left edge. Binding.X
            // serves as a screen position here because the card is a direct child of the root.
            Assert.Equal(view.Binding.X - CardTipsManager.Gap - popup.Width, popup.X, 2);
        }
        else if (cardRight + CardTipsManager.Gap + popup.Width <= root.ViewWidth && cardX >= 0)
        {
            // The exact place on the right is demanded only when the pop-up fits there and the
            // card is not off the left edge; in other cases the range checks above are all that
            // apply.
            Assert.Equal(cardRight + CardTipsManager.Gap, popup.X, 2);
        }
    }

    /// <summary>
    /// Rows 701 and 702 share the FaQi slot, so the second disposes the first, while 501 has a slot
    /// of its own. Three calls therefore leave two pop-ups open. The root's children are checked as
    /// well, since a pop-up dropped from its slot could still be on the screen.
    /// </summary>
    [Fact]
    public void A_second_detail_of_one_kind_closes_the_first_and_a_tap_closes_them_all()
    {
        using var world = new CardWorld();
        var first = world.Open(new Card(ConfigTables.Instance.GetConfig<CardConfig>(701)!))!;
        var second = world.Open(new Card(ConfigTables.Instance.GetConfig<CardConfig>(702)!))!;
        var technique = world.Open(new Card(ConfigTables.Instance.GetConfig<CardConfig>(501)!))!;
        var tips = CardTipsManager.Instance!;

        world.Await(tips.ShowCardTipsAsync(first));
        var firstPopup = tips.Slot(CardTipsKind.FaQi)!;
        world.Await(tips.ShowCardTipsAsync(second));
        world.Await(tips.ShowCardTipsAsync(technique));

        Assert.True(firstPopup.IsDisposed);
        Assert.Equal(2, tips.OpenPopups.Count());
        Assert.Same(second, ((CardTipsPopup)tips.Slot(CardTipsKind.FaQi)!).CardView);
        Assert.Single(world.World.Root.Children, c => c is global::UIAutoBinding.MainPkg.UI_CardTipsFaQi);

        world.HideTips();

        Assert.Empty(tips.OpenPopups);
        Assert.False(tips.IsShowing);
        Assert.DoesNotContain(world.World.Root.Children, c => c is global::UIAutoBinding.MainPkg.UI_CardTipsFaQi or global::UIAutoBinding.MainPkg.UI_CardTipsGongFa);
    }

    /// <summary>
    /// Covers the divisions whose divisor can be zero: hp of 0 out of 0, a show range of [5, 5]
    /// with no width, and a share of a zero maximum. Each must give 0 or a plain text, with no
    /// error recorded by the world.
    /// </summary>
    [Fact]
    public void Zero_maxima_and_empty_ranges_give_texts_and_empty_bars()
    {
        using var world = new CardWorld();
        var pet = CardWorld.Make(ConfigTables.Instance.GetConfig<CardConfig>(1902)!);
        pet.hp = 0;
        pet.maxHp = 0;
        pet.petConfig!.hpShowArr = [5, 5];
        var view = world.Open(pet)!;
        var tips = CardTipsManager.Instance!;
        world.Await(tips.ShowCardTipsAsync(view));
        var popup = Assert.IsType<CardTipsPetPopup>(tips.Slot(CardTipsKind.Pet));

        Assert.Empty(world.World.Errors);
        Assert.Equal("0", popup.Binding.n27.n5.Text);
        Assert.Equal(0, popup.Binding.n27.Value);
        Assert.Equal(0, popup.Binding.n17.Value);
        Assert.Equal(0, CardTipsPetPopup.Ratio(3, 2, 1));
        Assert.Equal(0, GrowthWidgets.Share(10, 0));

        world.Await(tips.ShowCardTipsAsync(world.Open(new Card(ConfigTables.Instance.GetConfig<CardConfig>(2201)!))!));
        var manual = Assert.IsType<CardTipsQuanJiaoPopup>(tips.Slot(CardTipsKind.QuanJiao));
        // Nothing is set on this card after it is built, and its progress is expected to read 0 of
        // 0 with an empty bar.
        Assert.Equal("0/0", manual.Binding.n27.progress.Text);
        Assert.Equal(0, manual.Binding.n27.Value);
    }

    /// <summary>
    /// Walks the tree depth first and yields each child before that child's own children. The
    /// component passed in is not part of the result.
    /// </summary>
    private static IEnumerable<UiObject> Descendants(UiComponent component)
    {
        foreach (var child in component.Children)
        {
            yield return child;
            if (child is UiComponent nested)
            {
                foreach (var inner in Descendants(nested))
                {
                    yield return inner;
                }
            }
        }
    }
}
