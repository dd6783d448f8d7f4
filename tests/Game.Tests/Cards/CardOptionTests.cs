/*
 * Checks which option buttons a card offers, in which list and order, and what pressing them does.
 * Most tests go through OpenWithOptions, which sets the role's cards, opens one card and awaits
 * RefreshOptionsAsync; the widgets are then read from view.LinkedItems and summed up by Kinds. A
 * refresh leaves the options masked for a countdown and a press masks them again, so a test that
 * presses a button must first run enough frames for the mask to lift. Other tests compare
 * CardOptionRules.Table, the handlers and VariantOfKind with the enums they serve.
 */
using Core;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Cards;

[Collection(GameCollection.Cards)]
public sealed class CardOptionTests
{
    /// <summary>
    /// First throws when no row has the script name, so a mistyped skill stops the test in its
    /// setup instead of quietly offering fewer options.
    /// </summary>
    private static Card CardWithSkill(string script) =>
        new(CardWorld.Rows.First(r => r.scriptName == script));

    /// <summary>
    /// Clears the role's cards first, so that only the skills and the tag passed in can add
    /// options. A skill named twice puts two cards in play, which the focus count relies on. On
    /// return the options are built but still masked.
    /// </summary>
    private static CardView OpenWithOptions(CardWorld world, CardType type, string skills, int tag)
    {
        world.Role.cards.Clear();
        // Dropping empty entries makes "" mean no skills at all; otherwise the loop would run once
        // and look for a row with an empty script name.
        foreach (var skill in skills.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            world.Role.cards.Add(CardWithSkill(skill));
        }
        // The tag goes on a separate card of the role and not on the card being opened; 0 means
        // that no such carrier is added.
        if (tag != 0)
        {
            var carrier = CardWithSkill("Skill8");
            carrier.tags.Add(new Tag(tag));
            world.Role.cards.Add(carrier);
        }
        var card = CardWorld.Make(CardWorld.Rows.First(r => r.type == type && r.scriptName != ""));
        // With luck at zero, an Appraise in the expected lists comes from a skill or a tag and not
        // from luck, which has a test of its own.
        card.luckValue = 0;
        card.hp = Math.Max(card.hp, 1);
        var view = world.Open(card)!;
        world.Await(view.RefreshOptionsAsync());
        return view;
    }

    /// <summary>
    /// Joins the kinds in LinkedItems order after filtering by parent list, so the expected strings
    /// check order as well as content. A side without buttons gives an empty string.
    /// </summary>
    private static string Kinds(CardView view, bool left) => string.Join(",", view.LinkedItems
        .Where(w => w.Component!.Parent == (left ? view.Binding.leftBtnList : view.Binding.rightBtnList))
        .Select(w => w.Kind));

    /// <summary>
    /// Each case lists the full result, so an extra option fails as surely as a missing one. A
    /// Weapon with no skills in play gives "Take" and "Leave"; with Skill1111, Skill1117 and
    /// Skill1030 it gains Recast and Strengthen on the left and Rune on the right. The same
    /// Skill1111 adds nothing to a Pill, because options depend on the card type too.
    /// </summary>
    [Theory]
    // card type, role cards by skill, tag in play, left options, right options
    [InlineData(CardType.Herb, "", 0, "Take,Use", "Leave")]
    [InlineData(CardType.Pill, "Skill1111", 0, "Take,Use", "Leave")]
    [InlineData(CardType.Scripture, "", 0, "Take,Use", "Leave")]
    [InlineData(CardType.Technique, "", 0, "Take,Use", "Leave")]
    [InlineData(CardType.Weapon, "", 0, "Take", "Leave")]
    [InlineData(CardType.Weapon, "Skill1111,Skill1117,Skill1030", 0, "Take,Recast,Strengthen", "Rune,Leave")]
    [InlineData(CardType.Weapon, "Skill2000", 0, "Take", "Appraise,Leave")]
    [InlineData(CardType.Treasure, "", 65, "Take,Use", "Appraise,Leave")]
    [InlineData(CardType.Beast, "", 0, "Fight", "Defend,Flee")]
    [InlineData(CardType.Beast, "Skill1060,Skill1123,Skill3", 90, "Fight,Bounce,Distract,Heal,Devour", "Defend,Flee")]
    [InlineData(CardType.Beast, "Skill5400", 93, "Fight,Bounce,Devour", "Defend,Flee")]
    [InlineData(CardType.HumanEnemy, "Skill1031,Skill1099,Skill1105,Skill1091", 0, "Fight,FocusSword,FocusFist,FocusKick,Summon", "Defend,Flee")]
    [InlineData(CardType.Boss, "Skill6009", 54, "Fight,FocusSword,Heal", "Defend,Flee")]
    [InlineData(CardType.Companion, "", 0, "Charm", "Leave")]
    [InlineData(CardType.Pet, "", 0, "Befriend", "Leave")]
    [InlineData(CardType.Npc, "", 0, "Take", "Leave")]
    [InlineData(CardType.Encounter, "Skill1111", 90, "", "Use")]
    [InlineData(CardType.CaveAbode, "", 0, "", "Use")]
    [InlineData(CardType.Inheritance, "Skill1111", 90, "", "")]
    public void A_card_offers_the_options_of_its_type_and_of_the_skills_and_tags_the_role_has(
        CardType type, string skills, int tag, string left, string right)
    {
        using var world = new CardWorld();
        var view = OpenWithOptions(world, type, skills, tag);

        Assert.Equal(left, Kinds(view, true));
        Assert.Equal(right, Kinds(view, false));
        // Kinds sees only linked widgets, so this count is what catches a button that sits in a
        // list without being linked.
        Assert.Equal(view.LinkedItems.Count, view.Binding.leftBtnList.ChildCount + view.Binding.rightBtnList.ChildCount);
        Assert.All(view.LinkedItems, w => Assert.True(w.VariantOf(w.Kind)!.Visible));
        // The first button is the one that takes the card up: every left option is built before the right ones.
        var sides = view.LinkedItems.Select(w => w.Component!.Parent == view.Binding.leftBtnList).ToList();
        // True sorts above false, so the sequence equals its sorted self only if all left options
        // come first. Fight, Defend, Flee gives true, false, false and passes; true, false, true
        // would not.
        Assert.Equal(sides.OrderByDescending(left => left), sides);
    }

    /// <summary>
    /// isGet1 adds Befriend beside Charm, and isGet2 on top of it swaps Charm for Summon. A fortune
    /// of type 2 leaves the left side alone and puts Use before Leave on the right.
    /// </summary>
    [Theory]
    // isGet1, isGet2, fortune type (0 none), left options, right options
    [InlineData(false, false, 0, "Charm", "Leave")]
    [InlineData(true, false, 0, "Charm,Befriend", "Leave")]
    [InlineData(true, true, 0, "Befriend,Summon", "Leave")]
    [InlineData(false, false, 2, "Charm", "Use,Leave")]
    public void A_companion_offers_its_options_by_how_far_it_was_won_over_and_by_its_fortune(
        bool get1, bool get2, int fortuneType, string left, string right)
    {
        using var world = new CardWorld();
        world.Role.cards.Clear();
        var card = CardWorld.Make(CardWorld.Rows.First(r => r.type == CardType.Companion && r.scriptName != ""));
        card.isGet1 = get1;
        card.isGet2 = get2;
        card.mateFortuneConfig = fortuneType == 0 ? null
            : ConfigTables.Instance.GetAllConfigs<MateFortuneConfig>().First(f => f.type == fortuneType);
        var view = world.Open(card)!;
        world.Await(view.RefreshOptionsAsync());

        Assert.Equal(left, Kinds(view, true));
        Assert.Equal(right, Kinds(view, false));
    }

    /// <summary>
    /// The threshold is exclusive: luck equal to AppraiseLuckAbove adds nothing, and one more adds
    /// Appraise. The Shop case finds its row by MerchantCardId because its option hangs on the id.
    /// </summary>
    [Theory]
    // card type, luck, left, right: luck above the appraisal threshold, and the merchant card by its id
    [InlineData(CardType.Technique, CardOptionRules.AppraiseLuckAbove, "Take,Use", "Leave")]
    [InlineData(CardType.Technique, CardOptionRules.AppraiseLuckAbove + 1, "Take,Use", "Appraise,Leave")]
    [InlineData(CardType.Shop, 0, "", "Use")]
    public void Luck_and_the_card_id_add_their_options(CardType type, int luck, string left, string right)
    {
        using var world = new CardWorld();
        world.Role.cards.Clear();
        var row = type == CardType.Shop
            ? CardWorld.Rows.First(r => r.ID == CardOptionRules.MerchantCardId)
            : CardWorld.Rows.First(r => r.type == type && r.scriptName != "");
        var card = CardWorld.Make(row);
        card.luckValue = luck;
        var view = world.Open(card)!;
        world.Await(view.RefreshOptionsAsync());

        Assert.Equal(left, Kinds(view, true));
        Assert.Equal(right, Kinds(view, false));
    }

    [Fact]
    public void The_table_holds_29_options_19_left_and_10_right_each_action_once_with_a_handler_of_its_own()
    {
        var table = CardOptionRules.Table;
        Assert.Equal(29, table.Length);
        Assert.Equal(19, table.Count(r => r.Left));
        // Comparing both sequences sorted proves a one-to-one match: an action missing from the
        // table or listed twice makes them differ in length or content.
        Assert.Equal(Enum.GetValues<CardOptionAction>().Order(), table.Select(r => r.Action).Order());
        using var world = new CardWorld();
        var view = world.Open(CardWorld.Make(CardWorld.Rows.First(r => r.type == CardType.Herb)))!;
        // Handlers are told apart by method name, so two actions that shared one method would
        // lower the distinct count.
        var handlers = table.Select(r => view.HandlerOf(r.Action).Method.Name).ToList();
        Assert.Equal(handlers.Count, handlers.Distinct().Count());
        // A variant of 0 means that the kind has no button, so a table row with such a kind could
        // never be shown.
        Assert.All(table, r => Assert.True(CardOptionWidget.VariantOfKind[(int)r.Kind] > 0, $"{r.Action} shows no button"));
    }

    /// <summary>
    /// Calls the handlers directly instead of pressing buttons, so neither masks nor the options of
    /// the opened Herb matter and the whole table can be run on one view. The listener is removed
    /// in the finally block so that it does not stay registered when an assertion fails.
    /// </summary>
    [Fact]
    public void Every_action_sends_the_kind_its_button_was_set_up_with()
    {
        using var world = new CardWorld();
        var view = world.Open(CardWorld.Make(CardWorld.Rows.First(r => r.type == CardType.Herb)))!;
        var sent = new List<int>();
        CustomEventHandler listen = e => sent.Add(((DefaultIntEventArgs)e!).param1);
        EventManager.Instance.AddEventListener(CardView.ActionEvent, listen);
        try
        {
            foreach (var rule in CardOptionRules.Table)
            {
                // Emptying the list for each rule lets the check below prove that this handler
                // sent exactly one event, with its own kind.
                sent.Clear();
                view.HandlerOf(rule.Action)();
                Assert.Equal([(int)rule.Kind], sent);
            }
        }
        finally
        {
            EventManager.Instance.RemoveEventListener(CardView.ActionEvent, listen);
        }
    }

    /// <summary>
    /// These presses overwrite the button's title, and a refresh may reuse the same button, so the
    /// refresh has to write the name back.
    /// </summary>
    [Theory]
    [InlineData(CardType.Weapon, "Skill1111", CardOptionKind.Recast)]
    [InlineData(CardType.Weapon, "Skill1117", CardOptionKind.Strengthen)]
    [InlineData(CardType.Beast, "Skill1123", CardOptionKind.Distract)]
    public void A_reused_option_button_reads_its_name_again_after_a_press_wrote_its_interval(CardType type, string skill, CardOptionKind kind)
    {
        using var world = new CardWorld();
        var view = OpenWithOptions(world, type, skill, 0);
        // Looks the widget up again at each call, because the refresh in the middle of the test
        // may relink the options.
        UiText Title(CardView v) => (UiText)v.LinkedItems.Single(w => w.Kind == kind).VariantOf(kind)!.GetChild("title")!;
        var name = Title(view).Text;
        // A masked button ignores presses, so the countdown started by the refresh must run out
        // first. Ticks times step length gives milliseconds, and times 60 / 1000 gives frames at
        // 60 per second: 1000 ms would be 60 frames. The two extra frames cover the fraction that
        // integer division drops.
        world.Frames(CardView.RefreshCountdownTicks * (int)CardOptionWidget.CountdownStepMs * 60 / 1000 + 2);
        var button = view.LinkedItems.Single(w => w.Kind == kind);

        button.Press();
        Assert.NotEqual(name, Title(view).Text);
        var component = button.Component;
        world.Await(view.RefreshOptionsAsync());

        // Proves that the button really was reused; with a fresh button the name check below would
        // pass without testing anything.
        Assert.Same(component, view.LinkedItems.Single(w => w.Kind == kind).Component);
        Assert.Equal(name, Title(view).Text);
    }

    [Theory]
    [InlineData(Engine.DeviceLanguage.English, "{0} ×{1}")]
    [InlineData(Engine.DeviceLanguage.ChineseSimplified, "{0}×{1}")]
    public void A_focus_press_holds_its_button_and_writes_its_count_and_a_deflect_press_its_deflections_in_the_languages_format(
        Engine.DeviceLanguage language, string format)
    {
        using var world = new CardWorld();
        // The language has to be set before the options are built, since the deflect title read
        // below is kept as the expected name.
        ProfileStore.Instance.GetSettings().SetLanguage(language);
        // Two cards with Skill1031 are in play, matching the count of 2 expected in the focus
        // title; Skill1060 brings the deflect button.
        var view = OpenWithOptions(world, CardType.Beast, "Skill1031,Skill1031,Skill1060", 0);
        world.Frames(CardView.RefreshCountdownTicks * (int)CardOptionWidget.CountdownStepMs * 60 / 1000 + 2);
        var focus = view.LinkedItems.Single(w => w.Kind == CardOptionKind.FocusSword);
        var deflect = view.LinkedItems.Single(w => w.Kind == CardOptionKind.Bounce);
        UiText Title(CardOptionWidget w) => (UiText)w.VariantOf(w.Kind)!.GetChild("title")!;
        var deflectName = Title(deflect).Text;

        focus.Press();
        Assert.True(focus.masked && focus.Binding.mask.Visible);
        Assert.Equal(string.Format(format, Common.LanguageHelper.GetLanguage(CardOptionWidget.FocusTitleId), 2), Title(focus).Text);

        // The focus press masked the options, so its longer wait, counted in ActionCountdownTicks,
        // has to pass before the deflect press can take effect.
        world.Frames(CardView.ActionCountdownTicks * (int)CardOptionWidget.CountdownStepMs * 60 / 1000 + 2);
        var bounces = view.Card!.bounceCount;
        deflect.Press();
        Assert.Equal(bounces + 1, view.Card.bounceCount);
        Assert.Equal(string.Format(format, deflectName, bounces + 1), Title(deflect).Text);
        ProfileStore.Instance.GetSettings().SetLanguage(Engine.DeviceLanguage.English);
    }

    /// <summary>
    /// The option kind is Leave in every case and only its title differs, so the widget is found by
    /// kind and then compared by text.
    /// </summary>
    [Theory]
    [InlineData(CardType.Companion, true)]
    [InlineData(CardType.Npc, true)]
    [InlineData(CardType.Herb, false)]
    public void Parting_from_someone_met_reads_leave_and_only_a_found_thing_reads_discard(CardType type, bool leaves)
    {
        using var world = new CardWorld();
        var view = OpenWithOptions(world, type, "", 0);
        var leave = view.LinkedItems.Single(w => w.Kind == CardOptionKind.Leave);
        var title = (UiText)leave.VariantOf(CardOptionKind.Leave)!.GetChild("title")!;

        Assert.Equal(leaves, title.Text == Common.LanguageHelper.GetLanguage(CardOptionWidget.LeaveTitleId));
    }

    /// <summary>
    /// The skill card is added after the first build, so the refreshes must add Recast to what is
    /// already shown. Both are started before either is awaited, and the later one is awaited
    /// first. If overlapping runs each left their buttons behind, the child count would exceed the
    /// 3 of Take, Recast and Leave.
    /// </summary>
    [Fact]
    public void A_refresh_shows_exactly_the_current_options_even_when_two_overlap()
    {
        using var world = new CardWorld();
        var view = OpenWithOptions(world, CardType.Weapon, "", 0);
        world.Role.cards.Add(CardWithSkill("Skill1111"));

        var first = view.RefreshOptionsAsync();
        var second = view.RefreshOptionsAsync();
        world.Await(second);
        world.Await(first);
        world.Await(view.RefreshOptionsAsync());

        Assert.Equal("Take,Recast", Kinds(view, true));
        Assert.Equal("Leave", Kinds(view, false));
        Assert.Equal(3, view.Binding.leftBtnList.ChildCount + view.Binding.rightBtnList.ChildCount);
    }

    /// <summary>
    /// Follows one button through a whole cycle: masked by the refresh, free after
    /// RefreshCountdownTicks, masked again by its press, free after ActionCountdownTicks. Pressing
    /// Use alone must mask the other options too.
    /// </summary>
    [Fact]
    public void A_press_while_masked_does_nothing_and_a_press_after_the_countdown_sends_its_kind_and_masks_every_option()
    {
        using var world = new CardWorld();
        var view = OpenWithOptions(world, CardType.Herb, "", 0);
        var sent = new List<int>();
        CustomEventHandler listen = e => sent.Add(((DefaultIntEventArgs)e!).param1);
        EventManager.Instance.AddEventListener(CardView.ActionEvent, listen);
        var use = view.LinkedItems.Single(w => w.Kind == CardOptionKind.Use);

        Assert.All(view.LinkedItems, w => Assert.True(w.masked));
        use.Press();
        Assert.Empty(sent);

        world.Frames(CardView.RefreshCountdownTicks * (int)CardOptionWidget.CountdownStepMs * 60 / 1000 + 2);
        Assert.All(view.LinkedItems, w => Assert.False(w.masked));
        use.Press();
        Assert.Equal([(int)CardOptionKind.Use], sent);
        Assert.All(view.LinkedItems, w => Assert.True(w.masked && w.Binding.mask.Visible));

        world.Frames(CardView.ActionCountdownTicks * (int)CardOptionWidget.CountdownStepMs * 60 / 1000 + 2);
        Assert.All(view.LinkedItems, w => Assert.False(w.masked || w.Binding.mask.Visible));
        EventManager.Instance.RemoveEventListener(CardView.ActionEvent, listen);
    }

    /// <summary>
    /// Runs at 60 and at 15 frames per second, so that the length of the countdown is shown to
    /// follow elapsed time and not the number of frames.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 15f)]
    public void The_mask_stays_for_its_whole_countdown_and_empties_one_step_at_a_time_on_the_frame_clock(float frame)
    {
        using var world = new CardWorld();
        var view = OpenWithOptions(world, CardType.Herb, "", 0);
        var option = view.LinkedItems[0];
        const int ticks = CardView.ActionCountdownTicks;
        var seconds = ticks * CardOptionWidget.CountdownStepMs / 1000f;

        option.StartCountdown(ticks);
        var fills = new List<float>();
        var elapsed = 0f;
        // Stops one frame short of the end, where the option must still be masked. For a countdown
        // of 1 s at 1/15 s a frame this makes 14 frames. The 1e-4 margin keeps rounding in the
        // summed floats from adding a frame that lands on the end itself.
        while (elapsed + frame < seconds - 1e-4f)
        {
            world.World.Host.RunFrame(frame);
            elapsed += frame;
            Assert.True(option.masked && option.Binding.mask.Visible, $"unmasked after {elapsed:0.000} s of {seconds} s");
            fills.Add(option.Binding.mask.FillAmount);
        }
        // The fills equal their own descending sort only if the mask never grows back; equal
        // neighbours are allowed, as the fill changes by steps.
        Assert.Equal(fills.OrderByDescending(f => f), fills);
        Assert.True(fills[^1] > 0);

        // Runs on for two more steps and at least one frame, which leaves room for rounding at the
        // end of the countdown.
        for (var i = 0; i < 2 * CardOptionWidget.CountdownStepMs / 1000f / frame + 1; i++)
        {
            world.World.Host.RunFrame(frame);
        }
        Assert.False(option.masked || option.Binding.mask.Visible);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_countdown_of_no_steps_unmasks_at_once(int ticks)
    {
        using var world = new CardWorld();
        var view = OpenWithOptions(world, CardType.Herb, "", 0);
        var option = view.LinkedItems[0];
        // Masks the option explicitly, so that the unmasked state below can only come from
        // StartCountdown with zero or negative ticks.
        option.Mask();

        option.StartCountdown(ticks);

        Assert.False(option.masked);
        Assert.False(option.Binding.mask.Visible);
    }

    /// <summary>
    /// The mark is switched on by hand in both cases. The refresh turns it off for the Beast, which
    /// has no debuff here, and leaves it untouched for the Herb.
    /// </summary>
    [Theory]
    [InlineData(CardType.Beast, true, false)]
    [InlineData(CardType.Herb, true, true)]
    public void A_fought_card_mirrors_the_debuff_flag_and_other_cards_keep_their_mark(CardType type, bool before, bool after)
    {
        using var world = new CardWorld();
        var card = CardWorld.Make(CardWorld.Rows.First(r => r.type == type && r.scriptName != ""));
        var view = world.Open(card)!;
        view.Binding.dbuff.Visible = before;

        world.Await(view.RefreshOptionsAsync());

        Assert.Equal(after, view.Binding.dbuff.Visible);
    }

    /// <summary>
    /// The two counts fit together: 20 kinds have a button, the three focuses share one variant,
    /// and 20 - 2 = 18. So no two other kinds can share a variant.
    /// </summary>
    [Fact]
    public void Every_option_kind_with_a_button_has_one_of_the_eighteen_variants_and_the_focuses_share_one()
    {
        var shown = Enum.GetValues<CardOptionKind>().Where(k => CardOptionWidget.VariantOfKind[(int)k] > 0).ToList();
        Assert.Equal(20, shown.Count);
        Assert.Equal(18, shown.Select(k => CardOptionWidget.VariantOfKind[(int)k]).Distinct().Count());
        Assert.Equal(0, CardOptionWidget.VariantOfKind[(int)CardOptionKind.None]);
        Assert.Equal(0, CardOptionWidget.VariantOfKind[(int)CardOptionKind.Passive]);
        Assert.Single(new[] { CardOptionKind.FocusSword, CardOptionKind.FocusFist, CardOptionKind.FocusKick }
            .Select(k => CardOptionWidget.VariantOfKind[(int)k]).Distinct());
    }
}
