/*
 * Opens card views in a headless game and checks what they show, what they own and what they give
 * back when closed. A typical test builds a CardWorld, opens a card through it, drives the view by
 * a direct call or by an event on the shared EventManager, and then reads the view's Binding, its
 * child widgets or the role. Rules behind tags are looked up through the TagRuleKeeper of the
 * world's manager, since views can share them. Asynchronous work is awaited by running frames, so
 * the order of awaits and asserts matters.
 */
using Common;
using Core;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Cards;

[Collection(GameCollection.Cards)]
public sealed class CardViewTests
{
    /// <summary>One row of every card type the shipped tables have, read from them as the rows are listed (no game runs then).</summary>
    public static TheoryData<int> OneRowPerType()
    {
        var data = new TheoryData<int>();
        // Theory data is listed before a test has built its world, so this loads tables of its own
        // instead of relying on ConfigTables.Instance.
        var tables = new ConfigTables { Source = DirectoryConfigSource.FindShipped() };
        tables.Load();
        foreach (var row in tables.GetAllConfigs<CardConfig>().GroupBy(r => r.type).Select(g => g.First()))
        {
            // Only the ID is handed on; the test finds the row again in the tables of the game it
            // starts.
            data.Add(row.ID);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(OneRowPerType))]
    public void A_card_of_every_kind_opens_with_its_face_and_kind_widget_and_leaves_nothing_behind(int rowId)
    {
        using var world = new CardWorld();
        var row = ConfigTables.Instance.GetConfig<CardConfig>(rowId)!;
        var card = CardWorld.Make(row);
        // Counted after startup and before the open, so the comparison at the end sees only
        // listeners the view added.
        var listeners = EventManager.Instance.ListenerCount();

        var view = world.Open(card)!;

        Assert.NotNull(view);
        Assert.Empty(world.World.Errors);
        Assert.Same(card, view.Skill!.card);
        // IsType accepts the exact class only, so a rule of a base class would fail here.
        Assert.IsType(SkillClassResolver.FindSkill(row.scriptName)!, view.Skill);
        var b = view.Binding;
        // The face has three name fields; one of them must be visible, whichever the row calls
        // for.
        var names = new[] { b.text_nameBase, b.text_name1, b.text_name2 }.Where(t => t.Visible).ToList();
        Assert.Single(names);
        Assert.False(string.IsNullOrWhiteSpace(names[0].Text));
        Assert.Equal(ColorPalette.Get(row.colorID)[ColorPalette.Text], names[0].Color);
        Assert.NotNull(b.cardLoader.Url);
        var kind = CardFaces.WidgetOf(row.type);
        // Comparing two booleans also catches a widget that turns up on a kind that should not
        // have it.
        Assert.Equal(kind == CardKindWidget.Enemy, view.EnemyWidget != null);
        Assert.Equal(kind == CardKindWidget.Pet, view.PetWidget != null);
        Assert.Equal(card.tags, view.TagWidgets.Select(w => w.Tag));
        Assert.Equal(card.tags.Count, b.tagList.ChildCount);
        var keeper = TagRuleKeeper.Of(world.Manager);
        // No other card is open, so the live rules must equal this card's tags; a card without
        // tags expects 0.
        Assert.Equal(card.tags.Count, keeper.LiveRules);

        // Held in a local so the rule object can still be examined after the view has gone.
        var skill = view.Skill;
        view.Dispose();

        Assert.True(skill.IsDisposed);
        Assert.Equal(0, keeper.LiveRules);
        Assert.Equal(listeners, EventManager.Instance.ListenerCount());
        Assert.Empty(world.Holder.children);
        Assert.All(card.tags, t => Assert.False(t.isUsed));
    }

    [Fact]
    public void A_card_whose_script_names_no_rule_fails_its_own_open_with_a_logged_error_and_the_next_card_still_opens()
    {
        using var world = new CardWorld();
        var row = ConfigTables.Instance.GetConfig<CardConfig>(701)!;
        var script = row.scriptName;
        var listeners = EventManager.Instance.ListenerCount();
        // The row belongs to the shared tables, so the change is seen by whoever reads row 701.
        // The finally block puts the name back, which the last open of this test depends on.
        row.scriptName = "Skill99999";
        try
        {
            // A failed open gives null instead of throwing; the reason reaches only the log.
            Assert.Null(world.Open(new Card(row)));
        }
        finally
        {
            row.scriptName = script;
        }

        Assert.Contains(world.World.Errors, e => e.Contains("could not open card 701") && e.Contains("Skill99999"));
        // The view was partly built when it failed, so its place under the holder and its
        // listeners must be released as well.
        Assert.Empty(world.Holder.children);
        Assert.Equal(listeners, EventManager.Instance.ListenerCount());
        Assert.NotNull(world.Open(new Card(row)));
    }

    [Fact]
    public void Showing_another_card_twice_leaves_one_rule_object_and_releases_the_old_ones()
    {
        using var world = new CardWorld();
        var view = world.Open(new Card(ConfigTables.Instance.GetConfig<CardConfig>(701)!))!;
        var first = view.Skill!;

        world.Await(view.SetCardAsync(new Card(ConfigTables.Instance.GetConfig<CardConfig>(702)!)));
        var second = view.Skill!;
        // The first change was awaited, while this one is only requested and gets a single frame
        // to take effect.
        view.SetCardLater(new Card(ConfigTables.Instance.GetConfig<CardConfig>(501)!));
        world.Frames(1);

        Assert.True(first.IsDisposed);
        Assert.True(second.IsDisposed);
        // Counting the children finds a leftover rule that view.Skill, which gives only the
        // current one, would hide.
        Assert.Single(view.children.Values.OfType<SkillBase>());
        Assert.Equal(501, view.Skill!.card.configID);
    }

    [Fact]
    public void Two_refreshes_that_overlap_leave_one_kind_widget_and_one_set_of_chips()
    {
        using var world = new CardWorld();
        var card = CardWorld.Make(ConfigTables.Instance.GetConfig<CardConfig>(1301)!);
        card.tags = [new Tag(42), new Tag(43)];
        var view = world.Open(card)!;
        // With the package gone the kind widget waits for its file, so the second refresh starts while the first waits.
        UiPackage.RemovePackage("MainPkg");
        var earlier = view.RefreshAsync(false);
        var later = view.RefreshAsync(false);
        Assert.False(earlier.IsCompleted);
        // Both refreshes are awaited before counting, so the one that was overtaken has had its
        // chance to add a second set of widgets.
        world.Await(later);
        world.Await(earlier);

        Assert.Single(view.children.Values.OfType<EnemySpecialWidget>());
        Assert.Equal(2, view.children.Values.OfType<TagWidget>().Count());
        Assert.Equal(2, view.Binding.tagList.ChildCount);
        // One rule for each of the two tags; a refresh that kept its own holds would leave more.
        Assert.Equal(2, TagRuleKeeper.Of(world.Manager).LiveRules);
        Assert.Same(view.EnemyWidget!.Component!.Parent, view.Binding);
    }

    [Fact]
    public void A_redraw_keeps_the_chips_and_what_their_tags_have_done()
    {
        using var world = new CardWorld();
        var card = new Card(ConfigTables.Instance.GetConfig<CardConfig>(701)!) { tags = [new Tag(18)] };
        var view = world.Open(card)!;
        var chip = view.TagWidgets[0];
        var rule = chip.Effect!;
        var maxHp = world.Role.maxHp;
        chip.TriggerEffect();
        Assert.True(rule.isUsed);
        var raised = world.Role.maxHp;

        // Redraws in both ways, the whole face and then the tags alone. A rebuilt chip would bring
        // a new, unused rule, and disposing the old one would take its effect back.
        world.Await(view.RefreshAsync(false));
        view.RefreshTagsAsync();
        world.Frames(1);

        Assert.Same(chip, view.TagWidgets[0]);
        Assert.False(rule.IsDisposed);
        Assert.True(rule.isUsed);
        Assert.Equal(raised, world.Role.maxHp);
        // Closing the view disposes the rule, which returns the maximum health to its starting
        // value.
        view.Dispose();
        Assert.True(rule.IsDisposed);
        Assert.Equal(maxHp, world.Role.maxHp);
    }

    [Fact]
    public void Two_views_of_one_card_share_one_live_rule_per_tag_so_a_use_applies_once()
    {
        using var world = new CardWorld();
        var card = new Card(ConfigTables.Instance.GetConfig<CardConfig>(701)!) { tags = [new Tag(18)] };
        var maxHp = world.Role.maxHp;
        var first = world.Open(card)!;
        var second = world.Open(card)!;
        var keeper = TagRuleKeeper.Of(world.Manager);
        // Both chips point at one rule object, and the keeper counts a holder for each view.
        Assert.Same(first.TagWidgets[0].Effect, second.TagWidgets[0].Effect);
        Assert.Equal(2, keeper.HoldersOf(card.tags[0]));

        EventManager.Instance.Dispatch(CustomEventType.UseTag, new CustomEventArgs { args = [card.tags[0]] });
        var once = world.Role.maxHp;
        // The rule must outlive its first holder: the raised health stays now and drops back only
        // when the second view closes.
        first.Dispose();
        Assert.Equal(once, world.Role.maxHp);
        Assert.Equal(1, keeper.HoldersOf(card.tags[0]));
        second.Dispose();

        Assert.NotEqual(maxHp, once);
        Assert.Equal(maxHp, world.Role.maxHp);
        Assert.Equal(0, keeper.LiveRules);
    }

    [Fact]
    public void A_refresh_that_fails_is_logged_with_the_row_id_and_the_face_stays_as_far_as_it_got()
    {
        using var world = new CardWorld();
        var card = new Card(ConfigTables.Instance.GetConfig<CardConfig>(701)!);
        var view = world.Open(card)!;
        // A null list makes the refresh fail at the tags, after the name has been written.
        card.tags = null!;

        // Await rethrows a task's failure, so reaching the next line shows that the refresh dealt
        // with its own error.
        world.Await(view.RefreshAsync(false));

        Assert.Contains(world.World.Errors, e => e.Contains("card 701"));
        Assert.Equal(LanguageHelper.GetLanguage(card.cardConfig!.name), view.Binding.text_name1.Text);
    }

    [Fact]
    public void An_enemy_shows_its_health_and_next_strike_and_follows_damage()
    {
        using var world = new CardWorld();
        var card = CardWorld.Make(ConfigTables.Instance.GetConfig<CardConfig>(1301)!);
        var view = world.Open(card)!;
        var widget = view.EnemyWidget!.Binding;
        // CardWorld.Make starts an enemy with 120 health, so the bar reads 120 and stands at 100
        // percent.
        Assert.Equal("120", widget.n0.n5.Text);
        Assert.Equal(100, widget.n0.Value, 3);
        Assert.Equal(StringHelper.ToKMString(Skill13.NextStrikePower(card)), widget.n2.Text);

        card.TakeDamage(60);
        // The bar slides to the new health.
        world.World.RunUntil(() => Math.Abs(widget.n0.Value - card.hp * 100.0 / card.maxHp) < 5e-4, GameWorld.TapFrameLimit);
        // The number is compared with card.hp, not with a literal 60, so the check holds whatever
        // the damage comes to.
        Assert.Equal(StringHelper.ToKMString(card.hp), widget.n0.n5.Text);
        Assert.Equal(card.hp * 100.0 / card.maxHp, widget.n0.Value, 3);

        card.enemyPowerAdd = 50;
        // The field was set directly, so the event is what tells the widget to redraw. The
        // expected 45 equals 30 raised by 50 percent, with 30 being the figure CardWorld.Make
        // passes for an enemy.
        EventManager.Instance.Dispatch(CustomEventType.UpdateCard, null);
        Assert.Equal(StringHelper.ToKMString(45), widget.n2.Text);
        Assert.Equal(ColorPalette.Raised, widget.n2.Color);

        // A killing blow past the last point reads as no health left.
        card.hp = -1;
        EventManager.Instance.Dispatch(CustomEventType.UpdateCard, null);
        world.World.RunUntil(() => Math.Abs(widget.n0.Value) < 5e-4, GameWorld.TapFrameLimit);
        Assert.Equal("0", widget.n0.n5.Text);
        Assert.Equal(0, widget.n0.Value, 3);
    }

    [Fact]
    public void A_pet_in_recovery_shows_it_until_it_is_back_at_full_health()
    {
        using var world = new CardWorld();
        // The PetID condition matches the one in CardWorld.Make, which sets up a pet's own figures
        // only when the ID is not 0.
        var card = CardWorld.Make(CardWorld.Rows.First(r => r.type == CardType.Pet && r.PetID != 0));
        var view = world.Open(card)!;
        var widget = view.PetWidget!.Binding;
        Assert.False(widget.n0.Grayed);
        var attack = widget.n2.Text;

        // Twice the maximum is enough to bring the pet down from full health. No frame runs before
        // the asserts, so the widget has to follow at once.
        card.TakeDamage(card.maxHp * 2);

        Assert.True(card.isInRecover);
        Assert.True(widget.n0.Grayed);
        Assert.Equal(PetSpecialWidget.DimmedAlpha, widget.n2.Alpha);
        // Recovery dims the attack number but does not change it.
        Assert.Equal(attack, widget.n2.Text);

        card.Heal(card.maxHp * 3);
        Assert.False(widget.n0.Grayed);
        Assert.Equal(PetSpecialWidget.HighlightAlpha, widget.n2.Alpha);
        Assert.Equal(attack, widget.n2.Text);
    }

    [Fact]
    public void A_fight_action_counts_the_bout_announces_it_sends_its_kind_and_masks_the_options_for_their_countdown()
    {
        using var world = new CardWorld();
        var view = world.Open(CardWorld.Make(ConfigTables.Instance.GetConfig<CardConfig>(1301)!))!;
        // The option is created under the view and linked by hand, so that OnFight has one to
        // mask.
        var option = world.Await(world.Manager.CreateWidgetAsync<CardOptionWidget>(view))!;
        view.LinkedItems.Add(option);
        var sent = new List<string>();
        CustomEventHandler round = _ => sent.Add("round");
        CustomEventHandler action = a => sent.Add("action " + ((DefaultIntEventArgs)a!).param1);
        EventManager.Instance.AddEventListener(CardView.RoundEvent, round);
        EventManager.Instance.AddEventListener(CardView.ActionEvent, action);
        var bouts = world.Role.boutCount;

        view.OnFight();

        // One list records both events, so this checks their order too: the round comes before the
        // action.
        Assert.Equal(["round", "action " + (int)CardOptionKind.Fight], sent);
        Assert.Equal(bouts + CardView.RoundBoutStep, world.Role.boutCount);
        Assert.True(option.masked);
        Assert.True(option.Binding.mask.Visible);
        // Turns the countdown from milliseconds into frames at 60 a second, with two to spare.
        world.Frames((int)(CardView.ActionCountdownTicks * CardOptionWidget.CountdownStepMs * 60 / 1000) + 2);
        Assert.False(option.masked);
        Assert.False(option.Binding.mask.Visible);
        // The handlers sit on the shared EventManager and would go on listening if they were left
        // there.
        EventManager.Instance.RemoveEventListener(CardView.RoundEvent, round);
        EventManager.Instance.RemoveEventListener(CardView.ActionEvent, action);
    }

    [Fact]
    public void A_click_asks_for_the_card_detail_unless_the_tips_are_locked_and_the_teardown_unlocks_them()
    {
        using var world = new CardWorld();
        var view = world.Open(new Card(ConfigTables.Instance.GetConfig<CardConfig>(701)!))!;
        var tips = Bootstrap.CardTipsManager.Instance!;
        // The card alone on the screen: the title screen the game shows meanwhile is put out of the way.
        foreach (var shown in world.World.Root.Children.ToList())
        {
            shown.Visible = false;
        }
        // A scripted click is given in root coordinates, so the card has to be placed on the root
        // at a known position.
        world.World.Root.AddChild(view.Binding, UIManager.ScreenSortingOrder);
        view.Binding.SetPosition(200, 300);
        var picture = view.Binding.cardLoader;

        // The same click is made twice, first locked and then unlocked, so the lock is the only
        // difference between no tips and tips.
        view.TipsLocked = true;
        world.World.Host.ScriptedInput.Click(picture.LocalToRoot(picture.Size / 2));
        world.Frames(GameWorld.ClickFrames);
        Assert.Null(tips.ShownFor);
        view.TipsLocked = false;
        world.World.Host.ScriptedInput.Click(picture.LocalToRoot(picture.Size / 2));
        world.Frames(GameWorld.ClickFrames);
        Assert.Same(view, tips.ShownFor);
        // ShownFor is set before the popup itself has been created, so the slot needs more frames
        // to fill.
        world.World.RunUntil(() => tips.Slot(CardTipsKind.FaQi) != null);
        var popup = Assert.IsType<CardTipsFaQiPopup>(tips.Slot(CardTipsKind.FaQi));
        Assert.Equal(LanguageHelper.GetLanguage(view.Card!.cardConfig!.name), popup.Binding.n1.Text);

        // Locked while the tips are showing, so Clear has both the lock and the tips to undo.
        view.TipsLocked = true;
        view.Clear();
        Assert.False(view.TipsLocked);
        Assert.Null(tips.ShownFor);
    }
}
