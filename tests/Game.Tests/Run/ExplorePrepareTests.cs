/*
 * Checks the screen where a new run is prepared: sex, face, name, attributes, bonuses and the
 * inherited card, and the role made from them. A PrepareWorld starts the game with that screen
 * open, and the action some tests hand it sets player data such as unlocked cards or watched
 * offers. Many tests change the screen and read the role from BuildRole, which needs no run to
 * start. Others press n28, wait until ExploreScreen exists and ExplorePreparePanel.Instance is
 * null, and then inspect the live run. Expected values come mostly from the config tables and the
 * panel's constants.
 */
using System.Globalization;
using Core;
using Model;
using Mono;

namespace Game.Tests.Run;

/// <summary>
/// Shares the collection with the other tests that start a game, so xunit does not run them side by
/// side on the same static instances.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class ExplorePrepareTests
{
    // The slot of the sealed inheritance, which brings a companion of its own.
    private const int SealSlot = 3;

    [Fact]
    public void A_run_started_from_the_screen_has_the_role_its_choices_describe()
    {
        // Unlocks the card of the seal slot and picks companion 1, which the finished role must
        // list in selectNPC.
        using var world = new PrepareWorld(() =>
        {
            GameDataRoot.Instance!.UnlockCard(ExplorePreparePanel.InheritCardIDs[SealSlot]);
            GameDataRoot.Instance.SetSelectNPCs([1]);
        });
        var screen = world.Screen;
        screen.binding.n7.FireClick();
        Assert.Equal(ExplorePreparePanel.SexOfN7, screen.sex);
        screen.binding.n11.Text = "测试名";
        // Called by hand after the text is set from code, so that the screen takes the name over.
        screen.OnNameTyped();
        var slot = screen.inheritWidgets[SealSlot];
        Assert.True(slot.unlocked);
        world.Click(slot.binding.n3);
        Assert.Same(slot.card, screen.inheritCard);
        // Levels, face and cards are copied before the start, because the screen they come from is
        // gone once the run is up. GetLevel includes the bonuses shown on the screen.
        var levels = screen.attributes.Select(a => a.GetLevel()).ToArray();
        var face = screen.pinchPaces.ToArray();
        var starting = screen.startCards.ToList();

        screen.binding.n28.FireClick();
        // Both conditions are needed: the new screen has to exist and the old one has to be gone
        // before the role is read.
        world.World.RunUntil(() => ExploreScreen.Instance != null && ExplorePreparePanel.Instance == null, 600);

        var role = RoleEventListener.Instance!.RoleInfo!;
        Assert.Equal(ExplorePreparePanel.SexOfN7, role.sex);
        Assert.Equal("测试名", role.name);
        Assert.Equal(face, role.pinchPaces);
        Assert.Equal(levels, role.attributes.Select(a => a.GetLevel()));
        // The bonus levels are kept in the base, so they survive a save.
        Assert.Equal(levels, role.attributes.Select(a => a.baseLevel));
        // The inherited card must be the same object as on the slot, placed at a fixed index among
        // the role's cards, not a new card with an equal ID.
        Assert.Same(slot.card, role.cards[ExplorePreparePanel.InheritInsertIndex]);
        Assert.Same(slot.card, role.inheritCard);
        // The sealed inheritance brings a second card, recognised by its card ID together with the
        // mate it stands for.
        Assert.Contains(role.cards, c => c.configID == ExplorePreparePanel.InheritCompanionCardID && c.mateConfigID == ExplorePreparePanel.InheritCompanionMateID);
        // Where a starting card ends up depends on its type: WaitsInBag sends it to the bag,
        // otherwise it goes to the cards in play.
        Assert.All(starting, c => Assert.Contains(c, RunSetup.WaitsInBag(c.cardConfig!.type) ? role.cardBag1 : role.cards));
        Assert.Equal([1], role.selectNPC);
        // The inherited card is kept out of both statistics lists, while the starting cards must
        // appear in one of them.
        Assert.DoesNotContain(slot.card!, role.cardBag1_Statistics.Concat(role.cardBag2_Statistics));
        Assert.All(starting, c => Assert.Contains(c, role.cardBag1_Statistics.Concat(role.cardBag2_Statistics)));
        // The summary's companions page holds companions and pets only: starting arms and arts count with the first list.
        Assert.All(role.cardBag2_Statistics, c => Assert.True(c.cardConfig!.type is CardType.Companion or CardType.Pet));
        // The run's own copy of the technologies: the same levels, records of its own.
        Assert.Equal(JsonHelper.ToJson(GameDataRoot.Instance!.GetTechnologies()), JsonHelper.ToJson(role.technologies));
        Assert.DoesNotContain(role.technologies, t => GameDataRoot.Instance!.GetTechnologies().Contains(t));
        Assert.Null(MainMenu.Instance);
    }

    [Fact]
    public void The_screen_opened_again_shows_its_portrait_with_a_face()
    {
        // Removing the face package first means that the first opening has to load it again before
        // the portrait can be drawn.
        using var world = new PrepareWorld(() => Ui.UiPackage.RemovePackage(PortraitView.FacePackage));
        // The second round checks that a portrait survives closing and reopening, as the way back
        // to the menu takes the first screen down.
        for (var opening = 1; opening <= 2; opening++)
        {
            // Fetched anew in each round, because Instance goes back to null when the screen
            // closes.
            var screen = ExplorePreparePanel.Instance!;
            var portrait = screen.binding.pinchFace;
            Assert.True(screen.Component!.IsAncestorOf(portrait) && portrait.IsShownInTree, $"opening {opening}: the portrait is not on the screen");
            // Drawn as the screen shows, the face pictures' package read first.
            Assert.Equal(screen.pinchPaces.Length, screen.pinchFace!.LayerUrls.Count(url => url != null));
            // Of the layers 0 to 9, those with a picture must hang below the portrait and be
            // shown; layers without a picture are skipped.
            Assert.All(Enumerable.Range(0, 10).Select(screen.pinchFace.Layer0To9).Where(l => l.Url != null), l => Assert.True(portrait.IsAncestorOf(l) && l.IsShown));

            // n1 leads back to the main menu, which has to be there before the screen is opened
            // from it again.
            world.Click(screen.binding.n1);
            world.World.RunUntil(() => ExplorePreparePanel.Instance == null && MainMenu.Instance != null, 600);
            world.Await(ExplorePreparePanel.OpenFromMenuAsync());
        }
        Assert.Empty(world.World.Errors);
    }

    /// <summary>
    /// The cards are unlocked by ID and told apart by their script name, which decides the extra
    /// that the role receives.
    /// </summary>
    [Theory]
    [InlineData(4101, "Skill1031")]
    [InlineData(4001, "Skill1040")]
    [InlineData(2902, "Skill1086")]
    public void Each_inheritance_brings_its_own_extra(int cardID, string script)
    {
        using var world = new PrepareWorld(() => GameDataRoot.Instance!.UnlockCard(cardID));
        var screen = world.Screen;
        var slot = screen.inheritWidgets.Single(s => s.cardConfigID == cardID);
        world.Click(slot.binding.n3);
        Assert.Equal(script, screen.inheritCard!.cardConfig!.scriptName);

        // BuildRole gives the role without leaving the screen, so the extra can be checked before
        // any run begins.
        var role = screen.BuildRole();

        Assert.Same(screen.inheritCard, role.inheritCard);
        switch (script)
        {
            case ExplorePreparePanel.LongLifeScript:
                Assert.Equal(ExplorePreparePanel.InheritLifeSpan, role.lifeSpan);
                break;
            case ExplorePreparePanel.ExtraCardScript:
                // The extra card is appended, so it is the last in the list.
                Assert.Equal(ExplorePreparePanel.ExtraCardID, role.cards[^1].configID);
                break;
            default:
                // The one script left takes its number from the card's own effect values, so the
                // expectation follows the config row.
                Assert.Equal(screen.inheritCard.cardConfig.effectValues[ExplorePreparePanel.ExpReduceIndex], role.expReduce);
                break;
        }
    }

    [Fact]
    public void The_sealed_inheritance_names_its_companion_and_the_companions_set_out_with_arrive_on_the_new_screen()
    {
        using var world = new PrepareWorld();
        var screen = world.Screen;
        var seal = screen.inheritWidgets[SealSlot];
        Assert.True(CardInPreparePanel.IsSeal(seal.card));
        var companion = Common.LanguageHelper.GetLanguage(ConfigTables.Instance.GetConfig<CardConfig>(ExplorePreparePanel.InheritCompanionCardID)!.name);
        // The hint naming the companion is the text of a locked slot, so it is checked only while
        // the slot is still locked.
        if (!seal.unlocked)
        {
            Assert.Equal(PrepareTexts.Format(PrepareTexts.SealBrings, companion), seal.binding.n5.Text);
        }
        // Opens the slot first, as a tap on a locked one is ignored.
        seal.UnlockByAd();
        world.Click(seal.binding.n3);

        screen.binding.n28.FireClick();
        world.World.RunUntil(() => ExploreScreen.Instance != null && ExplorePreparePanel.Instance == null, 600);
        var run = ExploreScreen.Instance!;
        var role = RoleEventListener.Instance!.RoleInfo!;
        var companions = role.cards.Where(c => c.cardConfig!.type == ExplorePreparePanel.ReceivedCardType).ToList();
        // Guards the wait below: with no companions, a count of zero would match at once and the
        // test would prove nothing.
        Assert.NotEmpty(companions);
        world.World.RunUntil(() => run.ReceivedCards.Count == companions.Count, 600);

        // The order has to match as well, so companions arrive in the order in which the role
        // holds them.
        Assert.Equal(companions, run.ReceivedCards);
    }

    [Fact]
    public void The_face_and_name_re_roll_captions_read_whole_at_a_readable_size()
    {
        // Smaller than this, a caption is a smudge in a phone-sized window.
        const float readable = 16;
        using var world = new PrepareWorld();
        // Lets the layout settle for two frames before sizes are read.
        world.Frames(2);
        foreach (var button in new[] { world.Screen.binding.n8, world.Screen.binding.n9 })
        {
            var caption = button.title;
            Assert.False(string.IsNullOrEmpty(caption.Text), $"{button.Name} has no caption");
            // Checks the size as drawn, which can differ from the size set when a caption is
            // shrunk to fit.
            Assert.True(caption.DrawnFontSize >= readable, $"{button.Name}'s \"{caption.Text}\" is drawn at {caption.DrawnFontSize}");
            // Allows one unit for rounding: text 81 wide passes in a caption 80 wide, and 82 does
            // not.
            Assert.True(caption.TextSize.X <= caption.Width + 1, $"{button.Name}'s \"{caption.Text}\" runs out of its button");
        }
    }

    [Fact]
    public void The_power_label_shows_the_power_the_new_role_fights_with()
    {
        using var world = new PrepareWorld();
        var screen = world.Screen;
        screen.RefreshStatLabels();

        var role = screen.BuildRole();
        // The label is the second child of n27. If the child had another type, the cast would give
        // null and the next assertion would throw.
        var label = screen.binding.n27.GetChildAt(1) as global::UIAutoBinding.MainPkg.UI_LabelAttribute;

        Assert.Equal(PrepareTexts.Get(PrepareTexts.Power), label!.n0.Text);
        Assert.Equal(StringHelper.ToKMString(Common.RolePowerFormula.Of(role)), label.n1.Text);
        // Spells the formula out: power raised by powerAdd3 percent, with the fraction cut off. A
        // power of 255 with 10 percent is 280.5 and counts as 280.
        Assert.Equal((int)(role.power * (1 + role.powerAdd3 / 100f)), Common.RolePowerFormula.Of(role));
    }

    [Fact]
    public void Starting_without_an_inheritance_builds_a_run_without_one()
    {
        using var world = new PrepareWorld();
        var role = world.Screen.BuildRole();
        Assert.Null(role.inheritCard);
        // Compared as a sequence: the cards in play followed by those in the bag must give the
        // starting cards in their order, with none added.
        Assert.Equal(world.Screen.startCards, role.cards.Concat(role.cardBag1));
    }

    [Fact]
    public void A_starting_pill_sets_out_in_the_bag_where_it_is_seen_and_offers_nothing_at_a_fight()
    {
        using var world = new PrepareWorld();
        // Assert.Single also proves that there is exactly one pill, which the bag checks below
        // count on.
        var pill = Assert.Single(world.Screen.startCards, c => c.cardConfig!.type == CardType.Pill);

        world.Click(world.Screen.binding.n28);
        // Waits out the popup's opening animation, with two frames to spare, because the
        // confirmation may or may not appear.
        world.Frames((int)(PopupWindow.AnimationDuration * 60) + 2);
        if (world.Manager.GetComponent<ConfirmDialog>() is { IsShown: true } setOutBare)
        {
            // An inheritance could be picked: setting out without one is confirmed.
            world.Click(setOutBare.binding.n2);
        }
        world.World.RunUntil(() => ExploreScreen.Instance != null && ExplorePreparePanel.Instance == null, 600);
        var run = ExploreScreen.Instance!;
        var role = run.Role!;
        world.World.RunUntil(() => run.BottomArea is { IsShown: true }, 600);

        Assert.Equal([pill], role.cardBag1);
        Assert.DoesNotContain(pill, role.cards);
        // The button's title starts with the number of cards in the bag, here the pill alone.
        Assert.StartsWith("1/", run.BottomArea!.Binding.n11.title.Text);
        world.Click(run.BottomArea.Binding.n11);
        // Waits for the opened bag to hold one slot, since its contents need not be there in the
        // frame of the click.
        world.World.RunUntil(() => run.CardBag is { Slots.Count: 1 }, 600);
        Assert.Same(pill, run.CardBag!.Slots[0].Card);
        // The options of a foe answer the cards the player can see: the pill in the bag brings no Heal.
        var foe = CardPackArea.MakeEnemy(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == CardType.Beast), role);
        Assert.DoesNotContain(CardOptionRules.For(foe), o => o.Action == CardOptionAction.Heal);
    }

    /// <summary>
    /// One run shows the right result; 5 and 40 would expose a bonus that is added again at every
    /// refresh.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(40)]
    public void Running_the_build_steps_again_leaves_the_attributes_where_one_application_puts_them(int runs)
    {
        using var world = new PrepareWorld();
        var screen = world.Screen;
        var rows = ConfigTables.Instance.GetAllConfigs<OpenBonusConfig>().Where(r => r.effectID == ExplorePreparePanel.BonusAttribute).ToList();
        // Gives the screen all attribute bonuses of the table at once, so that several may fall on
        // the same attribute and have to be summed.
        screen.openBonuses = rows;
        var rolled = screen.attributes.Select(a => a.baseLevel).ToArray();
        // effectValue holds the attribute type at 0 and the amount at 1. A base of 3 with rows of
        // +2 and +1 for its type gives 6, however often the screen is refreshed.
        var expected = screen.attributes.Select(a =>
            a.baseLevel + rows.Where(r => r.effectValue[0] == (int)a.attributeType).Sum(r => r.effectValue[1])).ToArray();

        for (var i = 0; i < runs; i++)
        {
            screen.RefreshAttributePreview();
            screen.RefreshStatLabels();
        }

        Assert.Equal(expected, screen.attributes.Select(a => a.GetLevel()));
        // The preview must leave baseLevel as it was rolled. If the bonus were written there, the
        // next refresh would start from a higher base.
        Assert.Equal(rolled, screen.attributes.Select(a => a.baseLevel));
        // Building the role after all the refreshes must still apply the bonuses once.
        Assert.Equal(expected, screen.BuildRole().attributes.Select(a => a.GetLevel()));
    }

    [Fact]
    public void Pressing_the_bonus_re_roll_many_times_shows_the_rolled_attributes_plus_the_new_bonuses_once()
    {
        using var world = new PrepareWorld();
        var screen = world.Screen;
        // Taken once before the loop: n22 rolls new bonuses but keeps the rolled attributes, so
        // all rounds are measured against the same base.
        var rolled = screen.attributes.Select(a => a.baseLevel).ToArray();
        for (var i = 0; i < 12; i++)
        {
            screen.binding.n22.FireClick();
            world.Frames(1);
            // openBonuses may be null, which counts as no bonus.
            var bonus = (screen.openBonuses ?? []).Where(r => r.effectID == ExplorePreparePanel.BonusAttribute).ToList();
            // The index k pairs an attribute with its rolled level, so the two must stay in the
            // same order.
            var expected = screen.attributes.Select((a, k) => rolled[k] + bonus.Where(r => r.effectValue[0] == (int)a.attributeType).Sum(r => r.effectValue[1]));
            Assert.Equal(expected, screen.attributes.Select(a => a.GetLevel()));
        }
    }

    /// <summary>
    /// The first three rows are cut to 16 characters as a reader counts them, though an emoji takes
    /// two UTF-16 units and an accented e here is a letter plus a combining mark. The fourth loses
    /// its brackets and the invisible direction mark, and the last keeps its inner space.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七八九十甲乙丙丁戊己庚辛", "一二三四五六七八九十甲乙丙丁戊己")]
    [InlineData("😀😁😂🤣😃😄😅😆😉😊😋😎😍😘🥰😗😙", "😀😁😂🤣😃😄😅😆😉😊😋😎😍😘🥰😗")]
    [InlineData("e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301", "e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301")]
    [InlineData("林[b]清<玄>\u202E", "林b清玄")]
    [InlineData("Li Qing", "Li Qing")]
    public void A_typed_name_is_cut_at_the_maximum_by_whole_characters_and_cleaned(string typed, string expected)
    {
        using var world = new PrepareWorld();
        var screen = world.Screen;
        screen.binding.n11.Text = typed;
        screen.OnNameTyped();

        // Counts text elements, not chars: 16 emoji are 32 chars and still within the limit.
        Assert.True(new StringInfo(screen.binding.n11.Text).LengthInTextElements <= PlayerName.MaxLength);
        // A text ending in a high surrogate would mean that the cut went through the middle of a
        // pair.
        Assert.False(char.IsHighSurrogate(screen.binding.n11.Text[^1]));
        Assert.Equal(expected, screen.BuildRole().name);
    }

    /// <summary>
    /// Nothing, blanks alone, or characters that cleaning removes: after cleaning, none of these
    /// leaves a usable name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("[]<>{}")]
    public void An_empty_name_falls_back_to_a_rolled_one(string typed)
    {
        using var world = new PrepareWorld();
        var screen = world.Screen;
        screen.binding.n11.Text = typed;
        screen.OnNameTyped();

        var name = screen.BuildRole().name;
        Assert.NotEqual("", name.Trim());
        // A rolled name is recognised by a surname from either table, so the check does not depend
        // on the language of the roll.
        Assert.Contains(StaticTables.Surnames.Concat(StaticTables.EnglishSurnames), s => name.Contains(s));
    }

    /// <summary>
    /// Columns: whether the card is unlocked, offers watched, slot index, and whether the slot
    /// should be open. Index 3 is the seal slot.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3, false)]
    [InlineData(true, 0, 3, true)]
    [InlineData(false, 4, 3, false)]
    [InlineData(false, 5, 3, true)]
    [InlineData(false, 1, 0, false)]
    public void A_slot_opens_by_the_unlocked_card_list_or_by_the_watched_offers(bool cardUnlocked, int watched, int slotIndex, bool unlocked)
    {
        var cardID = ExplorePreparePanel.InheritCardIDs[slotIndex];
        using var world = new PrepareWorld(() =>
        {
            if (cardUnlocked)
            {
                GameDataRoot.Instance!.UnlockCard(cardID);
            }
            ProfileStore.Instance.GetProfile().adCount = watched;
        });
        var slot = world.Screen.inheritWidgets[slotIndex];
        var needed = ConfigTables.Instance.GetConfig<ADAwardConfig>(ExplorePreparePanel.InheritAwardIDs[slotIndex])!.count;
        // For the seal slot without its card, the expectation is worked out from the config count
        // and replaces the value in the data row. With a count of 5, four offers leave it locked
        // and the fifth opens it.
        if (slotIndex == SealSlot && !cardUnlocked)
        {
            unlocked = watched >= needed;
        }

        Assert.Equal(unlocked, slot.unlocked);
        // n4 and n6 belong to the locked look and must vanish together when the slot opens.
        Assert.Equal(!unlocked, slot.binding.n4.Visible);
        Assert.Equal(!unlocked, slot.binding.n6.Visible);
        if (!unlocked)
        {
            Assert.Equal(PrepareTexts.Format(PrepareTexts.Counter, watched, needed), slot.binding.n6.Text);
            // A locked slot ignores taps.
            world.Click(slot.binding.n3);
            Assert.False(slot.selected);
            Assert.Null(world.Screen.inheritCard);
        }
    }

    [Fact]
    public void Trying_a_slot_through_an_offer_opens_only_the_slots_that_can_be_tried()
    {
        using var world = new PrepareWorld();
        var slots = world.Screen.inheritWidgets;
        // The slots that can be tried come first, so AdUnlockableSlots splits the list in two:
        // before it adUnlockable is true, from it on false.
        Assert.All(slots.Take(ExplorePreparePanel.AdUnlockableSlots), s => Assert.True(s.adUnlockable));
        Assert.All(slots.Skip(ExplorePreparePanel.AdUnlockableSlots), s => Assert.False(s.adUnlockable));

        slots[0].UnlockByAd();
        // The unlock may take some frames to come through, so the test waits for it up to the
        // limit.
        world.World.RunUntil(() => slots[0].unlocked, GameWorld.TapFrameLimit);

        Assert.True(slots[0].unlocked);
        Assert.Equal(ExplorePreparePanel.InheritCardIDs[0], slots[0].card!.configID);
        Assert.False(slots[0].binding.n4.Visible);
        // An opened slot is not yet selected; the inheritance is taken by a tap of its own.
        world.Click(slots[0].binding.n3);
        Assert.Same(slots[0].card, world.Screen.inheritCard);
    }

    [Fact]
    public void Selecting_a_second_slot_unselects_the_first_and_the_same_slot_twice_leaves_none()
    {
        // Ten watched offers have to be enough for slots 0 and 1, because a locked slot would
        // ignore the taps below.
        using var world = new PrepareWorld(() => ProfileStore.Instance.GetProfile().adCount = 10);
        var screen = world.Screen;
        var first = screen.inheritWidgets[0];
        var second = screen.inheritWidgets[1];

        world.Click(first.binding.n3);
        world.Click(second.binding.n3);
        // Choosing the second slot must clear the first one's flag and its mark n1, so at most one
        // of the two looks chosen.
        Assert.False(first.selected);
        Assert.False(first.binding.n1.Visible);
        Assert.Same(second, screen.selectedInherit);
        Assert.Same(second.card, screen.inheritCard);

        // A tap on the slot already chosen takes the choice back, and the inherited card goes with
        // it.
        world.Click(second.binding.n3);
        Assert.Null(screen.selectedInherit);
        Assert.Null(screen.inheritCard);
    }
}
