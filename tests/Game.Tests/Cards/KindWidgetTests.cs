/*
 * Checks the widgets that particular card kinds add to a card's face, and how some of those cards
 * grow. The first tests open a card and compare its widget with the card's numbers, including a
 * weapon that wears and a weapon drawn with no run in progress. The growth tests send progress
 * through Gain, run StageFrames so the delayed step falls due, and watch ReplaceCardEvent for the
 * card that takes over. Their handlers sit on the shared EventManager, so each of these tests
 * removes its own in a finally block.
 */
using Common;
using Core;
using Model;
using Mono;

namespace Game.Tests.Cards;

[Collection(GameCollection.Cards)]
public sealed class KindWidgetTests
{
    // The tag rows whose strike reads the running role: a share of its health, and its own power.
    private const int HealthShareTagID = 42, RolePowerTagID = 186;

    /// <summary>Frames past two of a growth stage's delays: the step that is due has run, and a second one would have.</summary>
    private const int StageFrames = (int)(GrowthWidgets.StageDelayMs * 2 * 60 / 1000) + 2;

    /// <summary>A row of every kind with a widget of its own, and the widget it shows.</summary>
    public static TheoryData<int, Type> Kinds() => new()
    {
        { 701, typeof(FaQiSpecialWidget) },
        { 703, typeof(FaQiSpecialWidget) },
        { 501, typeof(GongFaSpecialWidget) },
        { 1201, typeof(MateSpecialWidget) },
        { 1101, typeof(MateSpecialWidget) },
        { 2001, typeof(ChuanChengSpecialWidget) },
        { 2101, typeof(ChuanChengSpecialWidget) },
        { 4001, typeof(ChuanChengSpecial2Widget) },
        { 2201, typeof(QuanJiaoSpecialWidget) },
        { 4201, typeof(LianXieSpecialWidget) },
        { 4301, typeof(LianXieSpecialWidget) },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_shows_its_widget_with_the_numbers_of_its_card(int rowId, Type widgetType)
    {
        using var world = new CardWorld();
        var row = ConfigTables.Instance.GetConfig<CardConfig>(rowId)!;
        var card = CardWorld.Make(row);
        // Each field gets a different value, so a number drawn in the wrong place is noticed.
        // Fields that a kind does not show are simply ignored.
        card.growExp = 1234;
        card.maxHpAdd = 56;
        card.powerAdd = 7;
        card.lifespan = 30;
        card.progress = 40;
        // Past the bouts a late weapon waits for, so every weapon strikes.
        world.Role.boutCount = BoutsPlayed;
        // The combo is built before the card opens, so its widgets are drawn from the finished
        // card.
        if (row.type is CardType.ComboFist or CardType.ComboKick)
        {
            card.BuildSkillCombo();
        }
        var view = world.Open(card)!;

        Assert.Empty(world.World.Errors);
        // Compares the exact type, because a combo card also carries a second widget,
        // LianXieSpecial2Widget, which is checked in its own case below.
        var widget = Assert.Single(view.KindWidgets, w => w.GetType() == widgetType);
        switch (widget)
        {
            case FaQiSpecialWidget faQi:
                Assert.Equal(StringHelper.ToKMString(WeaponAttack.Of(view)!.Value), faQi.Binding.n2.Text);
                // Both sides of the previous check could agree on 0, so this makes sure the weapon
                // really strikes.
                Assert.NotEqual("0", faQi.Binding.n2.Text);
                Assert.Equal(CardTipsGongFaPopup.LevelName(((WeaponSkill)view.Skill!).weaponConfig!.ID), faQi.Binding.n3.Text);
                break;
            case GongFaSpecialWidget gongFa:
                // These are growExp, maxHpAdd and powerAdd as set above; 1234 is shortened to
                // 1.23K.
                Assert.Equal(["1.23K", "56", "7"], new[] { gongFa.Binding.n4.Text, gongFa.Binding.n5.Text, gongFa.Binding.n6.Text });
                Assert.Equal(CardTipsGongFaPopup.LevelName(card.configID2), gongFa.Binding.n7.Text);
                break;
            case MateSpecialWidget mate:
                Assert.False(string.IsNullOrEmpty(mate.Binding.n2.Text));
                // With no special NPC the text holds the card's own lifespan of 30; otherwise it
                // holds the leave time from the NPC's row.
                Assert.Contains(row.SpecialNPCID == 0 ? "30" : StringHelper.ToKMString(mate.SpecialNpcRow!.leaveTime), mate.Binding.n1.Text);
                break;
            case ChuanChengSpecialWidget chuanCheng:
                Assert.Equal("40/100", chuanCheng.Binding.n9.progress.Text);
                // The bar counts in percent: 40 of 100 stands at 40, while the same 40 of 200 in
                // the next case stands at 20.
                Assert.Equal(40, chuanCheng.Binding.n9.Value, 3);
                break;
            case ChuanChengSpecial2Widget chuanCheng2:
                Assert.Equal("40/200", chuanCheng2.Binding.n9.progress.Text);
                Assert.Equal(20, chuanCheng2.Binding.n9.Value, 3);
                break;
            case QuanJiaoSpecialWidget quanJiao:
                // The seed manual carries no target: it shows its progress against 0 and an empty bar.
                Assert.Equal("40/0", quanJiao.Binding.n9.progress.Text);
                Assert.Equal(0, quanJiao.Binding.n9.Value, 3);
                break;
            case LianXieSpecialWidget lianXie:
                Assert.Contains(card.atkMulti.ToString(), lianXie.Binding.n1.Text);
                // The second combo widget must be there exactly once, with the trigger count and a
                // picture.
                var chain = Assert.Single(view.KindWidgets.OfType<LianXieSpecial2Widget>());
                Assert.Equal(card.triggerCount.ToString(), chain.Binding.n3.Text);
                Assert.NotNull(chain.Binding.n0.Url);
                break;
        }
    }

    /// <summary>Most wear rolls a test makes before it calls the wear missing.</summary>
    private const int WearRollLimit = 100;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_weapon_worn_shows_its_lowered_number_at_once_as_a_face_drawn_anew_would(bool onTheRoad)
    {
        using var world = new CardWorld();
        var card = CardWorld.Make(ConfigTables.Instance.GetConfig<CardConfig>(701)!);
        // The card joins the role's cards so that time passing for the role can wear it.
        world.Role.cards.Add(card);
        world.Role.boutCount = BoutsPlayed;
        var view = world.Open(card)!;
        // Power enough that one wear of a few percent changes the whole number.
        card.matePower = 1000;
        var face = Assert.Single(view.KindWidgets.OfType<FaQiSpecialWidget>());
        // matePower was set directly after the face was drawn, so the face is redrawn by hand.
        // Otherwise the comparison below could pass because of the new power instead of the wear.
        face.RedrawAttack();
        var before = face.Binding.n2.Text;

        var wear = card.wastage;
        // Wear comes by chance, so the roll is repeated until wastage changes, and the test fails
        // after 100 rolls without a change.
        for (var rolls = 0; card.wastage == wear; rolls++)
        {
            Assert.True(rolls < WearRollLimit, "the weapon never wore");
            if (onTheRoad)
            {
                // On the road the wear comes from time passing for the role; the other branch asks
                // the view for the roll directly.
                world.Role.PassTime(1, true, false);
            }
            else
            {
                view.CheckWastage();
            }
        }

        // No frame has passed: the face followed the wear itself.
        Assert.NotEqual(before, face.Binding.n2.Text);
        Assert.Equal(StringHelper.ToKMString(WeaponAttack.Of(view)!.Value), face.Binding.n2.Text);
        // A second view of the same card is drawn from scratch, which gives the number that the
        // older face must already show.
        var anew = world.Open(card)!;
        Assert.Equal(Assert.Single(anew.KindWidgets.OfType<FaQiSpecialWidget>()).Binding.n2.Text, face.Binding.n2.Text);
        Assert.Empty(world.World.Errors);
    }

    [Fact]
    public void A_weapon_face_drawn_when_no_run_is_in_progress_finishes_without_a_strike_number()
    {
        using var world = new CardWorld();
        var card = CardWorld.Make(ConfigTables.Instance.GetConfig<CardConfig>(701)!);
        // Both tags make the strike depend on the role, so a missing role is met while the number
        // is worked out.
        card.tags.Add(new Tag(HealthShareTagID));
        card.tags.Add(new Tag(RolePowerTagID));
        // Cleared after the world has started but before the card opens, so the face is drawn with
        // no role to read.
        RoleEventListener.Instance = null;

        var view = world.Open(card)!;

        Assert.Empty(world.World.Errors);
        // Without a role there is no strike value at all, which differs from a strike of 0.
        Assert.Null(WeaponAttack.Of(view));
        Assert.Single(view.KindWidgets, w => w is FaQiSpecialWidget);
    }

    [Fact]
    public void An_inheritance_grows_through_every_stage_to_its_last_and_keeps_the_excess()
    {
        using var world = new CardWorld();
        var view = world.Open(new Card(ConfigTables.Instance.GetConfig<CardConfig>(2001)!))!;
        var replaced = new List<(Card Old, Card New)>();
        CustomEventHandler onReplace = args =>
        {
            var pair = args!.args!;
            replaced.Add(((Card)pair[0]!, (Card)pair[1]!));
            // Puts the grown card into the same view, so the next progress event acts on the next
            // stage.
            view.SetCardLater((Card)pair[1]!);
        };
        EventManager.Instance.AddEventListener(GrowthWidgets.ReplaceCardEvent, onReplace);
        try
        {
            // Each tuple holds the amount gained, the row reached and the progress left. The first
            // stage takes 100, so 120 leaves 20. Then 20 + 300 = 320 leaves 70, which means that
            // the second stage takes 250.
            foreach (var (amount, next, left) in new[] { (120, 2002, 20), (300, 2003, 70) })
            {
                Gain(ChuanChengSpecialWidget.ProgressEvent, amount);
                world.World.RunUntil(() => view.Card!.configID == next, 600);
                Assert.Equal(left, view.Card!.progress);
            }
            Assert.Equal([2001, 2002], replaced.Select(r => r.Old.configID));

            // Far more progress than the earlier stages took, yet row 2003 is the last: no step is
            // armed and no third replacement follows.
            Gain(ChuanChengSpecialWidget.ProgressEvent, 5000);
            world.Frames(StageFrames);
            var last = Assert.Single(view.KindWidgets.OfType<ChuanChengSpecialWidget>());
            Assert.False(last.IsArmed);
            Assert.Equal(2003, view.Card!.configID);
            Assert.Equal(2, replaced.Count);
            Assert.Empty(world.World.Errors);
        }
        finally
        {
            EventManager.Instance.RemoveEventListener(GrowthWidgets.ReplaceCardEvent, onReplace);
        }
    }

    [Fact]
    public void A_stage_whose_next_row_is_missing_keeps_the_card_and_its_progress_and_logs()
    {
        using var world = new CardWorld();
        // The first stage of a chain whose second row is not in the tables.
        var card = new Card(ConfigTables.Instance.GetConfig<CardConfig>(2001)!) { configID = 2201 };
        var view = world.Open(card)!;
        var replaced = 0;
        CustomEventHandler onReplace = _ => replaced++;
        EventManager.Instance.AddEventListener(GrowthWidgets.ReplaceCardEvent, onReplace);
        try
        {
            // The step looks for row 2201 + 1 = 2202 and finds none. The progress must then stay
            // at 150, because it is spent only when a stage is really completed.
            Gain(ChuanChengSpecialWidget.ProgressEvent, 150);
            world.Frames(StageFrames);

            Assert.Equal(0, replaced);
            Assert.Same(card, view.Card);
            Assert.Equal(150, card.progress);
            Assert.Contains(world.World.Errors, e => e.Contains("2202 has no row"));
        }
        finally
        {
            EventManager.Instance.RemoveEventListener(GrowthWidgets.ReplaceCardEvent, onReplace);
        }
    }

    [Fact]
    public void Two_completing_events_before_the_timer_advance_one_stage_once_and_closing_drops_a_pending_step()
    {
        using var world = new CardWorld();
        var view = world.Open(new Card(ConfigTables.Instance.GetConfig<CardConfig>(4101)!))!;
        var widget = Assert.Single(view.KindWidgets.OfType<ChuanChengSpecial2Widget>());
        // The target is read from the widget, so the first gain below fills the stage exactly.
        var target = widget.Target(view.Card!);
        var replaced = new List<Card>();
        CustomEventHandler onReplace = args => replaced.Add((Card)args!.args![1]!);
        EventManager.Instance.AddEventListener(GrowthWidgets.ReplaceCardEvent, onReplace);
        try
        {
            Gain(ChuanChengSpecial2Widget.ProgressEvent, target);
            // Arrives while the step is already pending. It must not start a second step, and its
            // 3 points must carry over to the grown card.
            Gain(ChuanChengSpecial2Widget.ProgressEvent, 3);
            world.Frames(StageFrames);
            var grown = Assert.Single(replaced);
            Assert.Equal(4102, grown.configID);
            Assert.Equal(3, grown.progress);
            // This handler only records and does not hand the new card to the view, so the old
            // card's progress is checked here as well.
            Assert.Equal(3, view.Card!.progress);

            // Closed first, or this view would hear the next progress event too.
            view.Dispose();
            var other = world.Open(new Card(ConfigTables.Instance.GetConfig<CardConfig>(4101)!))!;
            Gain(ChuanChengSpecial2Widget.ProgressEvent, target);
            // Confirms that a step is pending before the close; without that, the unchanged count
            // below would prove nothing.
            Assert.True(other.KindWidgets.OfType<ChuanChengSpecial2Widget>().Single().IsArmed);
            other.Dispose();
            world.Frames(StageFrames);
            Assert.Single(replaced);
        }
        finally
        {
            EventManager.Instance.RemoveEventListener(GrowthWidgets.ReplaceCardEvent, onReplace);
        }
    }

    /// <summary>
    /// A colour number is the attribute held between 1 and 7: 0 becomes 1, 3 stays 3, and both 12
    /// and 100 become 7.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 1, 7)]
    [InlineData(3, 3, 3, 3)]
    [InlineData(12, 100, 7, 7)]
    public void The_body_seizing_widget_shows_both_attributes_in_colours_held_within_the_palette(int qiGan, int tiZhi, int qiColour, int tiColour)
    {
        using var world = new CardWorld();
        var card = new Card(ConfigTables.Instance.GetConfig<CardConfig>(1201)!) { AttributeQiGan = qiGan, AttributeTiZhi = tiZhi };
        var widget = world.Await(world.Manager.CreateWidgetAsync<DuoSheAttributeWidget>(world.Holder, false, false, card))!;

        Assert.Equal(qiGan.ToString(), widget.Binding.n3.Text);
        Assert.Equal(tiZhi.ToString(), widget.Binding.n4.Text);
        Assert.Equal(ColorPalette.Get(qiColour)[ColorPalette.Text], widget.Binding.n3.Color);
        Assert.Equal(ColorPalette.Get(tiColour)[ColorPalette.Text], widget.Binding.n4.Color);
    }

    /// <summary>
    /// The ordinary next row is 2001 + 1 = 2002, and a tie or a lead in sword insight keeps to it.
    /// Orb insight ahead, 5 against 2, leads to 2003 instead, unless the legacy has the top colour.
    /// </summary>
    [Theory]
    // sword insight, orb insight, a legacy of the top colour, the row the first legacy grows into
    [InlineData(0, 0, false, 2002)]
    [InlineData(5, 2, false, 2002)]
    [InlineData(2, 5, false, 2003)]
    [InlineData(2, 5, true, 2002)]
    public void A_legacy_grows_along_the_path_its_insight_chose(int jian, int qiu, bool topColour, int next)
    {
        using var world = new CardWorld();
        var card = new Card(ConfigTables.Instance.GetConfig<CardConfig>(2001)!) { progressJian = jian, progressQiu = qiu, isFullColor7 = topColour };
        var view = world.Open(card)!;
        var replaced = new List<Card>();
        CustomEventHandler onReplace = args => replaced.Add((Card)args!.args![1]!);
        EventManager.Instance.AddEventListener(GrowthWidgets.ReplaceCardEvent, onReplace);
        try
        {
            Gain(ChuanChengSpecialWidget.ProgressEvent, 150);
            world.Frames(StageFrames);
            Assert.Equal(next, Assert.Single(replaced).configID);
            // Growing reads the insight but does not spend it, so the old card keeps both values.
            Assert.Equal((jian, qiu), (card.progressJian, card.progressQiu));
        }
        finally
        {
            EventManager.Instance.RemoveEventListener(GrowthWidgets.ReplaceCardEvent, onReplace);
        }
    }

    [Fact]
    public void A_full_sword_legacy_at_its_last_stage_arms_its_step_and_tells_the_table_it_is_complete()
    {
        using var world = new CardWorld();
        var view = world.Open(new Card(ConfigTables.Instance.GetConfig<CardConfig>(4004)!))!;
        var widget = Assert.Single(view.KindWidgets.OfType<ChuanChengSpecial2Widget>());
        var completed = 0;
        var replaced = 0;
        // Counts only events sent without arguments, so a completion that carried some would leave
        // the count at 0.
        CustomEventHandler onCompleted = args => { if (args == null) completed++; };
        CustomEventHandler onReplace = _ => replaced++;
        EventManager.Instance.AddEventListener(ChuanChengSpecial2Widget.CompletedEvent, onCompleted);
        EventManager.Instance.AddEventListener(GrowthWidgets.ReplaceCardEvent, onReplace);
        try
        {
            Gain(ChuanChengSpecial2Widget.ProgressEvent, widget.Target(view.Card!));
            // Unlike the last stage of ChuanChengSpecialWidget, this one does arm its step. When
            // the step falls due it announces completion, and no card is replaced.
            Assert.True(widget.IsArmed);
            world.Frames(StageFrames);
            Assert.Equal(1, completed);
            Assert.Equal(0, replaced);
        }
        finally
        {
            EventManager.Instance.RemoveEventListener(ChuanChengSpecial2Widget.CompletedEvent, onCompleted);
            EventManager.Instance.RemoveEventListener(GrowthWidgets.ReplaceCardEvent, onReplace);
        }
    }

    [Fact]
    public void A_legacys_power_line_adds_its_rows_effect_value_to_the_roles_fighting_power()
    {
        using var world = new CardWorld();
        var view = world.Open(new Card(ConfigTables.Instance.GetConfig<CardConfig>(2002)!))!;
        var widget = Assert.Single(view.KindWidgets.OfType<ChuanChengSpecialWidget>());
        // The expected text is worked out from the role's power and the row's first effect value,
        // read as a percentage: a power of 200 with a value of 10 would read 220.
        var power = Common.RolePowerFormula.Of(world.Role);
        var e0 = view.Card!.cardConfig!.effectValues[0];

        widget.RedrawFace();

        // If either number were 0, the line would look the same with and without the bonus, so
        // both must be above 0.
        Assert.True(e0 > 0 && power > 0);
        Assert.Equal(Core.StringHelper.ToKMString(power + power * e0 / 100), widget.Binding.n2.Text);
    }

    private const int BoutsPlayed = 10;

    [Theory]
    [InlineData(2001, ChuanChengSpecialWidget.ProgressEvent, ChuanChengSpecialWidget.InheritanceStagesAchievementID)]
    [InlineData(4101, ChuanChengSpecial2Widget.ProgressEvent, ChuanChengSpecial2Widget.TemperingStagesAchievementID)]
    public void A_completed_stage_counts_once_towards_its_kinds_achievement_and_a_missing_next_row_counts_nothing(
        int rowId, CustomEventType progressEvent, int achievementId)
    {
        using var world = new CardWorld();
        var achievement = GameDataRoot.Instance!.GetAchievements().Single(a => a.achievementID == achievementId);
        var before = achievement.progress;
        // The step is a member of the generic base class, so some type argument has to be written
        // to reach it; UiComponent serves for both kinds.
        var step = GrowthSpecialWidget<Ui.UiComponent>.StageAchievementStep;

        var view = world.Open(new Card(ConfigTables.Instance.GetConfig<CardConfig>(rowId)!))!;
        // One large gain may complete only one stage here, so the achievement rises by a single
        // step.
        Gain(progressEvent, 5000);
        world.Frames(StageFrames);
        // Closed before the next card opens, so the second gain reaches only the stranded card.
        view.Dispose();
        Assert.Equal(before + step, achievement.progress);

        // A stage whose next row is missing is no stage completed.
        var stranded = world.Open(new Card(ConfigTables.Instance.GetConfig<CardConfig>(rowId)!) { configID = 2201 })!;
        Gain(progressEvent, 5000);
        world.Frames(StageFrames);
        stranded.Dispose();
        Assert.Equal(before + step, achievement.progress);
    }

    /// <summary>
    /// The amount travels in args, while the combo strike and action events carry theirs in param1.
    /// The event names no card, so an open widget that listens for this type takes the gain.
    /// </summary>
    private static void Gain(CustomEventType type, int amount) =>
        EventManager.Instance.Dispatch(type, new DefaultIntEventArgs { args = [amount] });
}
