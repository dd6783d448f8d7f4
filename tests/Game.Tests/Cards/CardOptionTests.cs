using Core;
using Model;
using Mono;

namespace Game.Tests.Cards;

[Collection(GameCollection.Name)]
public sealed class CardOptionTests
{
    private static Card CardWithSkill(string script) =>
        new(CardWorld.Rows.First(r => r.scriptName == script));

    private static CardView OpenWithOptions(CardWorld world, CardType type, string skills, int tag)
    {
        world.Role.cards.Clear();
        foreach (var skill in skills.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            world.Role.cards.Add(CardWithSkill(skill));
        }
        if (tag != 0)
        {
            var carrier = CardWithSkill("Skill3");
            carrier.tags.Add(new Tag(tag));
            world.Role.cards.Add(carrier);
        }
        var card = CardWorld.Make(CardWorld.Rows.First(r => r.type == type && r.scriptName != ""));
        card.luckValue = 0;
        card.hp = Math.Max(card.hp, 1);
        var view = world.Open(card)!;
        world.Await(view.RefreshOptionsAsync());
        return view;
    }

    private static string Kinds(CardView view, bool left) => string.Join(",", view.LinkedItems
        .Where(w => w.Component!.Parent == (left ? view.Binding.leftBtnList : view.Binding.rightBtnList))
        .Select(w => w.Kind));

    [Theory]
    // card type, role cards by skill, tag in play, left options, right options
    [InlineData(CardType.Herb, "", 0, "Take,Use", "Leave")]
    [InlineData(CardType.Pill, "Skill1111", 0, "Take,Use", "Leave")]
    [InlineData(CardType.Scripture, "", 0, "Use,Take", "Leave")]
    [InlineData(CardType.Weapon, "", 0, "Take", "Leave")]
    [InlineData(CardType.Weapon, "Skill1111,Skill1117,Skill1030", 0, "Take,Recast,Strengthen,Rune", "Leave")]
    [InlineData(CardType.Beast, "", 0, "Fight", "Defend,Flee")]
    [InlineData(CardType.Beast, "Skill1060,Skill1123", 90, "Fight,Bounce,Distract,Devour", "Defend,Heal,Flee")]
    [InlineData(CardType.HumanEnemy, "Skill1031,Skill1099,Skill1105,Skill1091", 0, "Fight,FocusSword,FocusFist,FocusKick,Summon", "Defend,Flee")]
    [InlineData(CardType.Companion, "", 0, "Charm", "Leave")]
    [InlineData(CardType.Pet, "", 0, "Befriend", "Leave")]
    [InlineData(CardType.Npc, "", 0, "Take", "Leave")]
    [InlineData(CardType.Encounter, "Skill1111", 90, "", "")]
    public void A_card_offers_the_options_of_its_type_and_of_the_skills_and_tags_the_role_has(
        CardType type, string skills, int tag, string left, string right)
    {
        using var world = new CardWorld();
        var view = OpenWithOptions(world, type, skills, tag);

        Assert.Equal(left, Kinds(view, true));
        Assert.Equal(right, Kinds(view, false));
        Assert.Equal(view.LinkedItems.Count, view.Binding.leftBtnList.ChildCount + view.Binding.rightBtnList.ChildCount);
        Assert.All(view.LinkedItems, w => Assert.True(w.VariantOf(w.Kind)!.Visible));
    }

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
        while (elapsed + frame < seconds - 1e-4f)
        {
            world.World.Host.RunFrame(frame);
            elapsed += frame;
            Assert.True(option.masked && option.Binding.mask.Visible, $"unmasked after {elapsed:0.000} s of {seconds} s");
            fills.Add(option.Binding.mask.FillAmount);
        }
        Assert.Equal(fills.OrderByDescending(f => f), fills);
        Assert.True(fills[^1] > 0);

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
        option.Mask();

        option.StartCountdown(ticks);

        Assert.False(option.masked);
        Assert.False(option.Binding.mask.Visible);
    }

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
