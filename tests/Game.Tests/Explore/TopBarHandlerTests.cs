/*
 * Checks what the top bar does in answer to events and taps: floating amounts, the glow, granted
 * cards, explaining tips, the health cap, attribute rows and breakthroughs. State that must be
 * there when the screen opens is set in the ExploreWorld callback; the rest is changed on the role
 * after Open. Plain handlers have done their work when Dispatch returns and are checked at once.
 * Asynchronous actions are awaited, or started and stepped with RunUntil when the test looks at a
 * state halfway or the action waits for the player. Expected numbers and names come mostly from
 * the config tables.
 */
using Bootstrap;
using Common;
using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class TopBarHandlerTests
{
    // The sword intent of dusk: loses e0 % of health on each exploration, holds health at e1 % of the maximum.
    private const int SwordIntentRow = 4004;

    /// <summary>
    /// ToList copies the texts as they are at the moment of the call, so texts that rise or vanish
    /// later do not change the result.
    /// </summary>
    private static List<string> Floating(ExploreWorld world) => FloatingTextLayer.Instance!.Texts.Select(t => t.Text).ToList();

    [Fact]
    public void A_heal_and_the_demon_threshold_rise_over_the_bar_and_the_threshold_lights_the_glow_once()
    {
        using var world = new ExploreWorld();
        var screen = world.Open();
        var top = screen.TopArea!;

        // The handler takes its number from param1 and shows it with a plus sign; the threshold
        // event below is shown the same way.
        EventManager.Instance.Dispatch(TopAreaInExplorePanel.ShowAmountEvent, new DefaultIntEventArgs { param1 = 12 });
        Assert.Contains("+12", Floating(world));

        EventManager.Instance.Dispatch(TopAreaInExplorePanel.CapEvent, new DefaultIntEventArgs { param1 = 30 });
        Assert.Contains("+30", Floating(world));
        // The glow fills up to the threshold over its own time.
        world.World.RunUntil(() => top.Binding.n21.FillAmount == 1f, GameWorld.TapFrameLimit);
        Assert.Equal(1f, top.Binding.n21.FillAmount);
        Assert.True(top.CapEffect!.Emitting);

        // The quiet answer changes nothing and fails nothing.
        var json = JsonHelper.ToJson(world.Role);
        // Both events are sent without arguments, so their handlers must cope with null. The role
        // is compared as JSON around them.
        EventManager.Instance.Dispatch(TopAreaInExplorePanel.QuietEvent, null);
        EventManager.Instance.Dispatch(TopAreaInExplorePanel.EquipSlotEvent, null);
        Assert.Equal(json, JsonHelper.ToJson(world.Role));
        Assert.Empty(world.World.Errors);
    }

    [Fact]
    public void A_granted_card_is_shown_then_laid_in_its_slot_and_the_experience_starts_again()
    {
        using var world = new ExploreWorld();
        var screen = world.Open();
        var row = ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == CardType.Weapon);
        var slot = screen.EquipArea!.FindSlot(CardType.Weapon)!;
        var before = slot.Cards.Count;
        world.Role.exp = 40;

        // Not awaited yet: the experience is reset while the card is still being shown, and the
        // frames below catch that state before the card is laid in its slot.
        var grant = screen.TopArea!.GrantCardAsync(row.ID);
        world.Frames(2);
        Assert.Equal(TopAreaInExplorePanel.GrantedExp, world.Role.exp);
        world.Await(grant);

        Assert.Equal(before + 1, slot.Cards.Count);
        // The granted card goes to the end of the slot, behind the cards already there.
        Assert.Equal(row.ID, slot.Cards[^1].configID);
        Assert.Empty(world.World.Errors);
    }

    [Theory]
    [InlineData(nameof(TopAreaInExplorePanel.ShowGrowExpTip), TopAreaInExplorePanel.GrowTipAttributeID)]
    [InlineData(nameof(TopAreaInExplorePanel.ShowPowerTip), TopAreaInExplorePanel.PowerTipAttributeID)]
    [InlineData(nameof(TopAreaInExplorePanel.ShowEvildoingTip), TopAreaInExplorePanel.EvildoingTipAttributeID)]
    public void A_tap_on_a_number_explains_it(string tip, int attributeId)
    {
        using var world = new ExploreWorld(role => role.evildoing = 5);
        var screen = CardSlotTests.OpenForTouch(world);
        var top = screen.TopArea!.Binding;
        // The last arm stands for the evildoing number, the only case left. The cast in the first
        // arm gives the switch its common type, since the other arms have widget types of their
        // own.
        var number = tip switch
        {
            nameof(TopAreaInExplorePanel.ShowGrowExpTip) => (Ui.UiObject)top.text_growExp,
            nameof(TopAreaInExplorePanel.ShowPowerTip) => top.text_zhandouli,
            _ => top.text_evildoing,
        };

        // A hit test before the click: if something covers the number, the failure names that
        // widget instead of ending in a wait for a tip that never comes.
        var hit = world.World.Root.HitTestAt(number.LocalToRoot(number.Size / 2));
        Assert.True(hit == number, $"the tap lands on {hit?.Name} in {hit?.Parent?.Name}");
        world.World.Host.ScriptedInput.Click(number.LocalToRoot(number.Size / 2));
        world.World.RunUntil(() => CardTipsManager.Instance!.TextTips != null, 120);

        var row = ConfigTables.Instance.GetConfig<AttributeConfig>(attributeId)!;
        var shown = CardTipsManager.Instance!.TextTips!.binding;
        // The two text fields are joined, so the name may stand in either of them.
        Assert.Contains(LanguageHelper.GetLanguage(row.name), shown.n1.Text + shown.n2.Text);
    }

    [Fact]
    public void The_sword_intent_holds_health_at_its_share_takes_the_excess_once_and_lights_its_effect_the_first_time()
    {
        // The card is given before the screen opens, so opening alone has to apply the cap; no
        // event is sent before the first check.
        using var world = new ExploreWorld(role => role.cards.Add(new Card(ConfigTables.Instance.GetConfig<CardConfig>(SwordIntentRow)!)));
        var screen = world.Open();
        var role = world.Role;
        var share = ConfigTables.Instance.GetConfig<CardConfig>(SwordIntentRow)!.effectValues[HpCapRule.ValueIndex];
        Assert.True(share > 0, "the shipped row gives the cap its share");
        // Multiplied before it is divided: in whole numbers, a share smaller than the divisor
        // would otherwise become zero.
        var cap = role.maxHp * share / HpCapRule.Divisor;
        Assert.Equal(cap, role.hp);
        Assert.True(screen.TopArea!.CapEffectShown);
        var effect = screen.TopArea.CapEffect;

        // Lifts health above the cap again; the event must then pull it back and show the
        // difference, maximum minus cap, as a floating loss.
        role.hp = role.maxHp;
        EventManager.Instance.Dispatch(RoleEvents.RoleChanged, null);

        Assert.Equal(cap, role.hp);
        Assert.Contains("-" + StringHelper.ToKMString(role.maxHp - cap), Floating(world));
        // The same object as before: a second cap must not build another effect.
        Assert.Same(effect, screen.TopArea.CapEffect);
        // The text starts with the capped value, so the bar is drawn after the excess is taken,
        // not before.
        Assert.StartsWith(StringHelper.ToKMString(cap) + "/", screen.TopArea.Binding.progress_hp.n4.Text);
    }

    /// <summary>
    /// A maximum below zero is shown as 0, so -400 reads "0/0". A shield of 0 leaves out its part
    /// and the plus sign; a shield of 5 is kept even at 0 health.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 120, "30/120")]
    [InlineData(30, 5, 120, "30+5/120")]
    [InlineData(0, 0, -400, "0/0")] // fallen under a maximum held below nothing
    [InlineData(0, 5, -400, "0+5/0")]
    public void The_health_text_never_shows_a_maximum_below_nothing(int hp, int shield, int maxHp, string shown)
    {
        var role = new RoleInfo { hp = hp, shield = shield, maxHp = maxHp };

        Assert.Equal(shown, TopAreaInExplorePanel.HpText(role));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_attribute_rows_follow_the_role_each_with_its_bonus_marked_and_none_without_attributes(bool none)
    {
        using var world = new ExploreWorld(role =>
        {
            if (none)
            {
                role.attributes = [];
            }
        });
        var screen = world.Open();
        var top = screen.TopArea!;

        EventManager.Instance.Dispatch(RoleEvents.RoleChanged, null);

        Assert.Equal(world.Role.attributes.Length, top.AttributeWidgets.Count);
        // The list of row objects and the children on display are counted separately, so a stale
        // row left over by a redraw is found. Without attributes both must be 0.
        Assert.Equal(world.Role.attributes.Length, top.Binding.list_attributes.ChildCount);
        Assert.All(top.AttributeWidgets, row => Assert.Equal(TopAreaInExplorePanel.AttributeExtraMark, row.ExtraMark));
        // With no attributes there is no first element to read, and the check on all rows above
        // passes for an empty list.
        if (!none)
        {
            Assert.Equal(LanguageHelper.GetLanguage(world.Role.attributes[0].attributeConfig!.name), top.AttributeWidgets[0].binding.name.Text);
        }
    }

    [Fact]
    public void At_the_last_level_the_chance_is_left_as_it_is()
    {
        using var world = new ExploreWorld();
        var screen = world.Open();
        // The highest ID in the table stands for the last level, after which there is no row to
        // take a chance from.
        var last = ConfigTables.Instance.GetAllConfigs<LevelConfig>().Max(r => r.ID);
        world.Role.level = last;
        world.Role.maxLevel = 0;
        world.Role.levelConfig = ConfigTables.Instance.GetConfig<LevelConfig>(last);
        var prob = screen.TopArea!.Binding.com_levelup.text_prob;
        // A marker that no refresh would write: if it survives, the text was not touched.
        prob.Text = "kept";

        screen.TopArea.Refresh();

        Assert.Equal("kept", prob.Text);
    }

    [Fact]
    public void A_breakthrough_into_a_new_realm_counts_its_achievement_and_tells_the_row_story_and_the_portrait_shows_the_role()
    {
        const int rowBefore = 4;
        using var world = new ExploreWorld(role =>
        {
            role.SetLevel(rowBefore);
            // The addition is there to make the attempt succeed, because the checks below accept
            // only a success.
            role.upgradeProbAdd = 10_000;
        });
        var screen = world.Open();
        Assert.NotNull(screen.TopArea!.FaceWidget);
        world.Role.exp = world.Role.GetNeedExp();
        var realm = world.Role.levelConfig!.levelID;
        // The achievement is that of the realm after the present one, so the test relies on row 4
        // being the last row of its realm.
        var achievement = BreakthroughRules.RealmAchievement(realm + 1);
        // Looks the achievement up anew on each call, so the same function gives the count before
        // and after. Single throws unless exactly one entry matches.
        int Progress() => GameDataRoot.Instance!.GetAchievements().Single(a => a.achievementID == achievement).progress;
        var progress = Progress();

        // Left running on purpose: the action does not finish while the story is open, as the last
        // check shows, so awaiting it here would not return.
        var levelUp = screen.TopArea.LevelUpAsync();
        world.World.RunUntil(() => screen.StoryDialogue != null, 300);

        Assert.Equal(rowBefore + 1, world.Role.level);
        Assert.Equal(progress + 1, Progress());
        Assert.Equal(BreakthroughRules.Story(rowBefore + 1), screen.StoryDialogue!.Story!.ID);
        Assert.False(levelUp.IsCompleted);
    }

    [Fact]
    public void A_breakthrough_that_opens_the_extra_slot_offer_tells_its_success_once_the_offer_is_answered()
    {
        using var world = new ExploreWorld(role =>
        {
            // One level below the offer, so that a single success reaches StartAddSlotLevel and
            // opens it.
            role.SetLevel(RoleInfo.StartAddSlotLevel - 1);
            role.upgradeProbAdd = 10_000;
        });
        var screen = world.Open();
        world.Role.exp = world.Role.GetNeedExp();
        var done = ExploreTexts.Get(ExploreTexts.LevelUpDone);

        var levelUp = screen.TopArea!.LevelUpAsync();
        world.World.RunUntil(() => world.Manager.GetComponent<ADAddSlotPanel>() is { IsShown: true }, 300);
        // Extra frames with the offer open give a tip that comes too early the time to show
        // itself.
        world.Frames(60);

        // The tip would lie over the offer's title: it waits.
        Assert.DoesNotContain(done, world.TipTexts());
        // Closing the panel is the answer the action waits for; only then may it finish and show
        // its tip.
        world.Manager.GetComponent<ADAddSlotPanel>()!.Close();
        world.World.RunUntil(() => levelUp.IsCompleted && world.TipTexts().Contains(done), 300);
    }
}
