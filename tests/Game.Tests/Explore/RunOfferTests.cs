/*
 * Checks when the two advertised offers, stones and an extra card slot, come up and which of the
 * role's fields each answer changes. OpenDueOfferAsync gives the due panel or null, and the test
 * then answers the panel as the advertisement or the player would. Each test sets the role up so
 * that the other offer cannot come due and be mistaken for the wanted one. Values are copied
 * before an answer and compared after it, to show that an answer leaves the other timers and
 * counters alone.
 */
using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class RunOfferTests
{
    /// <summary>
    /// Turns seconds into frames at sixty a second, rounded up, with one more to get past the edge:
    /// 2 seconds are 121 frames.
    /// </summary>
    private static void Seconds(ExploreWorld world, float seconds) => world.Frames((int)MathF.Ceiling(seconds * 60f) + 1);

    [Fact]
    public void The_currency_offer_waits_for_its_age_and_its_time_and_a_grant_moves_only_its_round()
    {
        using var world = new ExploreWorld(role =>
        {
            role.age = 0;
            role.nextCurrencyRound = 5;
            role.level = 1;
            // Far above the role's level of 1, so the slot offer stays away.
            role.nextAddSlotLevel = 10;
        });
        world.Open();
        var role = world.Role;
        Assert.Null(world.Await(world.Screen.OpenDueOfferAsync()));

        role.age = 5;
        // The age is now reached, so the timer alone holds the offer back.
        role.nextCurrencyTime = TimeHelper.ClientNowSeconds() + 2;
        Assert.Null(world.Await(world.Screen.OpenDueOfferAsync()));
        Seconds(world, 2);
        var panel = Assert.IsType<ADGetCurrencyPanel>(world.Await(world.Screen.OpenDueOfferAsync()));
        // The panel is still open, and while it is no second offer comes.
        Assert.Null(world.Await(world.Screen.OpenDueOfferAsync()));

        var (currency, count, befriendTime, time) = (role.currency, role.getCurrencyCount, role.nextMakeFriendsTime, role.nextCurrencyTime);
        panel.OnAdResult(false);
        Assert.Equal(currency, role.currency);
        panel.OnAdResult(true);
        // A repeated result must not pay again. The checks below would show it: the count drops by
        // a single step, and the whole gain equals the last grant.
        panel.OnAdResult(true);
        var (low, high) = ADGetCurrencyPanel.Bounds();
        Assert.InRange(role.currency - currency, low, high);
        Assert.Equal(panel.LastGrant, role.currency - currency);
        // The bottom bar shows the stones as soon as they are granted, not at the next advance.
        Assert.Equal(Core.StringHelper.ToKMString(role.currency), world.Screen.BottomArea!.Binding.text_currency.Text);
        Assert.Equal(count - OfferRules.CurrencyCountStep, role.getCurrencyCount);
        Assert.Equal(5 + OfferRules.CurrencyRoundStep, role.nextCurrencyRound);
        Assert.True(role.isGetCurrency);
        Assert.Equal((befriendTime, time), (role.nextMakeFriendsTime, role.nextCurrencyTime));
    }

    /// <summary>
    /// A timer is due when its time has come, and also when it lies beyond the longest wait a
    /// decline can set. A normal decline falls between the two and has to be waited out.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(OfferRules.CurrencyDeclineSeconds, false)]
    [InlineData(OfferRules.LongestDeclineSeconds + 1, true)] // stamped by a clock that ran ahead
    [InlineData(10 * 365 * 24 * 3600, true)]
    public void An_offer_timer_further_ahead_than_the_longest_wait_counts_as_now(int ahead, bool due)
    {
        using var world = new ExploreWorld(role => role.nextAddSlotLevel = 99);
        world.Open();
        var role = world.Role;
        // Meets the age condition exactly, which leaves the timer to decide.
        role.age = role.nextCurrencyRound;
        role.nextCurrencyTime = TimeHelper.ClientNowSeconds() + ahead;

        Assert.Equal(due, ExploreScreen.CurrencyOfferDue(role));
        Assert.Equal(due, OfferRules.IsDue(role.nextCurrencyTime, TimeHelper.ClientNowSeconds()));
    }

    [Fact]
    public void Declining_the_currency_offer_moves_only_its_own_time()
    {
        using var world = new ExploreWorld(role => role.nextAddSlotLevel = 99);
        world.Open();
        var role = world.Role;
        role.age = role.nextCurrencyRound;
        var panel = Assert.IsType<ADGetCurrencyPanel>(world.Await(world.Screen.OpenDueOfferAsync()));
        var (currency, count, round, befriendTime) = (role.currency, role.getCurrencyCount, role.nextCurrencyRound, role.nextMakeFriendsTime);

        panel.Decline();

        Assert.Equal(TimeHelper.ClientNowSeconds() + OfferRules.CurrencyDeclineSeconds, role.nextCurrencyTime);
        Assert.Equal((currency, count, round, befriendTime), (role.currency, role.getCurrencyCount, role.nextCurrencyRound, role.nextMakeFriendsTime));
        // Lets the panel finish closing, so that the null below comes from the new time and not
        // from a panel still in the way.
        Seconds(world, PopupWindow.AnimationDuration);
        Assert.Null(world.Await(world.Screen.OpenDueOfferAsync()));
    }

    [Fact]
    public void The_extra_slot_offer_comes_at_its_level_and_the_chosen_slot_alone_gains_its_room()
    {
        using var world = new ExploreWorld(role =>
        {
            // With no currency offers left, that offer cannot come up in place of the slot offer.
            role.getCurrencyCount = 0;
            role.level = 1;
        });
        world.Open();
        var role = world.Role;
        Assert.Null(world.Await(world.Screen.OpenDueOfferAsync()));

        role.level = RoleInfo.StartAddSlotLevel;
        var panel = Assert.IsType<ADAddSlotPanel>(world.Await(world.Screen.OpenDueOfferAsync()));
        Assert.Equal(OfferRules.SlotCount, panel.SlotWidgets.Count);
        Assert.All(panel.SlotWidgets, w => Assert.True(w.IsOpen));
        var room = CardSlot.AdvertisementRoom(CardType.Companion, role);

        // The third widget stands for the companion slot: its result raises adAddSlot3 and leaves
        // the other two at 0.
        panel.SlotWidgets[2].OnAdResult(true);

        Assert.Equal((0, 0, OfferRules.AddedSlotValue), (role.adAddSlot1, role.adAddSlot2, role.adAddSlot3));
        Assert.Equal(room + OfferRules.AddedSlotValue, CardSlot.AdvertisementRoom(CardType.Companion, role));
        Assert.Equal(role.level + OfferRules.AddSlotLevelStep, role.nextAddSlotLevel);
        Seconds(world, PopupWindow.AnimationDuration);
        Assert.Null(world.Await(world.Screen.OpenDueOfferAsync()));

        // Reaching the next level exactly is enough. The slot already chosen comes back closed
        // while the other two are still open.
        role.level = role.nextAddSlotLevel;
        var again = Assert.IsType<ADAddSlotPanel>(world.Await(world.Screen.OpenDueOfferAsync()));
        Assert.Equal([true, true, false], again.SlotWidgets.Select(w => w.IsOpen));
    }
}
