/*
 * Checks how the exploration screen keeps a table card: befriending a pet by a roll, the offer
 * that can follow a failed roll, and keeping a companion that may change its form. A test usually
 * puts a card on the table, runs the flow with fixed random draws, steps frames until the table is
 * empty, and then reads the role, the chest, the tips and the screen's advance count. That count
 * shows whether the table moved on exactly once, however often an offer was answered. The random
 * source is shared, so the fixed draws are put in and taken out around each flow.
 */
using Common;
using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class KeepingTests
{
    /// <summary>
    /// A roll succeeds when it is below the chance, so 0 succeeds for any positive chance, and the
    /// highest draw under the bound fails for any chance up to that draw.
    /// </summary>
    private const int LowRoll = 0, HighRoll = KeepRules.RollBound - 1;

    private static Card Pet(int colour) =>
        new(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == CardType.Pet && r.colorID == colour));

    /// <summary>
    /// Returns when the flow ends, which can be before the table is empty; callers that check the
    /// table step further frames themselves.
    /// </summary>
    private static void Befriend(ExploreWorld world, CardView view, params int[] rolls) =>
        WithRolls(world, () => world.Screen.TryBefriendAsync(view), rolls);

    // Runs the flow with the random draws given, then goes back to the seeded source.
    private static void WithRolls(ExploreWorld world, Func<CTask> flow, int[] rolls)
    {
        RandomHelper.UseSource(new FixedRoll(rolls));
        try
        {
            // Awaited inside the try, so the whole flow draws from the fixed source and not just
            // its first synchronous part.
            world.Await(flow());
        }
        finally
        {
            // Runs even when the flow throws, so the fixed draws cannot leak into later code. The
            // seeded sequence starts again from its beginning rather than from where it stood.
            RandomHelper.SetSeed(ExploreWorld.Seed);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_roll_below_the_chance_befriends_the_creature_into_the_pet_slot_or_the_chest_and_moves_on_once(bool toChest)
    {
        using var world = new ExploreWorld();
        world.Open();
        var pet = Pet(2);
        var holder = KeepWorld.OnTable(world, pet);
        // Decides where a befriended card goes, so it has to be set before the flow starts.
        world.Screen.KeepToBag = toChest;

        Befriend(world, holder.CardView!, LowRoll);
        world.World.RunUntil(() => world.Screen.CardSlotController == null, KeepWorld.FrameLimit);

        Assert.True(pet.isGet1);
        Assert.Equal(1, world.Screen.Advances);
        Assert.Null(world.Screen.CardSlotController);
        Assert.Equal(!toChest, world.Role.cards.Contains(pet));
        Assert.Equal(!toChest, world.Screen.EquipArea!.FindSlot(CardType.Pet)!.Cards.Contains(pet));
        Assert.Equal(toChest, world.Role.cardBag2.Contains(pet));
        // The statistics list takes the card only on the way to the slot; the chest case is the
        // exact opposite of the line above.
        Assert.Equal(!toChest, world.Role.cardBag2_Statistics.Contains(pet));
        // Looks for the card's guid in the stored profile text, which shows that the run was saved
        // after the card was kept. The invariant culture keeps the number's format independent of
        // the machine.
        Assert.Contains(pet.guid.ToString(System.Globalization.CultureInfo.InvariantCulture), ProfileStore.Instance.GetProfile().roleInfo);
        // One tip for the befriending, one more only for the chest: nothing says the kept creature went its way.
        var name = LanguageHelper.GetLanguage(pet.cardConfig!.name);
        Assert.Equal(toChest ? 2 : 1, world.TipTexts().Count(t => t.Contains(name)));
        Assert.DoesNotContain(ResolveTexts.Format(ResolveTexts.CardLeaves, name), world.TipTexts());
    }

    [Fact]
    public void The_chest_keeps_the_befriended_card_even_when_the_table_holds_another()
    {
        using var world = new ExploreWorld();
        world.Open();
        var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        KeepWorld.OnTable(world, enemy);
        var pet = Pet(2);
        // This view is made apart from the table, so the flow has to take the card from the view
        // it is given and not from the table.
        var view = world.Await(world.Manager.CreateWidgetAsync<CardView>(world.Screen, false, false, pet))!;
        world.Screen.KeepToBag = true;

        Befriend(world, view, LowRoll);

        Assert.Contains(pet, world.Role.cardBag2);
        Assert.DoesNotContain(enemy, world.Role.cardBag2);
        // The table still moves on, although the card that was kept never lay on it.
        Assert.Equal(1, world.Screen.Advances);
    }

    [Fact]
    public void The_befriending_chance_is_the_colour_odds_plus_the_run_technology()
    {
        using var world = new ExploreWorld();
        var odds = ConfigTables.Instance.Constants.PetProb;
        var befriend = world.Role.technologies.Single(t => t.groupID == KeepRules.BefriendTechnology);
        // Odds are indexed from the colour base, so colour 2 reads entry 2 minus that base. The
        // role's present bonus is subtracted, so the check holds whatever level the run starts
        // with.
        Assert.Equal(odds[2 - KeepRules.ColourBase], ExploreScreen.BefriendChance(Pet(2), world.Role) - ExploreScreen.BefriendBonus(world.Role));
        befriend.level = TechnologyTables.GetGroupRows(KeepRules.BefriendTechnology).Max(r => r.level);
        // Setting the level alone does not bring in that level's row; the refresh must come before
        // the bonus is read from the configuration.
        befriend.RefreshConfig();
        var bonus = befriend.technologyConfig!.values[KeepRules.BefriendBonusIndex];
        Assert.True(bonus > 0);
        Assert.Equal(odds[3 - KeepRules.ColourBase] + bonus, ExploreScreen.BefriendChance(Pet(3), world.Role));
    }

    [Fact]
    public void A_failed_roll_opens_the_offer_and_a_watched_offer_befriends_and_moves_on_once()
    {
        using var world = new ExploreWorld();
        world.Open();
        var pet = Pet(4);
        var holder = KeepWorld.OnTable(world, pet);
        // Read before the flow, as the panel must show the count before this offer is used up.
        var offers = world.Role.makeFriendsCount;

        Befriend(world, holder.CardView!, HighRoll);
        var panel = KeepWorld.Popup<ADMakeFriendsPanel>(world);
        Assert.NotNull(panel);
        Assert.False(pet.isGet1);
        // The table waits for the answer: nothing advances while the offer is open.
        Assert.Equal(0, world.Screen.Advances);
        Assert.Equal(OfferTexts.Format(OfferTexts.BefriendLeft, offers), panel!.binding.n26.Text);

        // An advert that was not watched to its end leaves the offer open, so it can still be
        // accepted.
        panel.OnAdResult(false);
        Assert.False(panel.Answered);
        panel.OnAdResult(true);
        // Comes after the accepted answer and must change nothing: the pet stays kept, and neither
        // a second advance nor a decline delay follows.
        panel.Decline();
        world.World.RunUntil(() => world.Screen.CardSlotController == null, KeepWorld.FrameLimit);

        Assert.True(pet.isGet1);
        Assert.Contains(pet, world.Role.cards);
        Assert.Equal(offers - OfferRules.BefriendStep, world.Role.makeFriendsCount);
        Assert.Equal(1, world.Screen.Advances);
        Assert.Equal(0, world.Role.nextMakeFriendsTime);
    }

    [Fact]
    public void A_declined_offer_moves_on_once_and_moves_only_its_own_timer()
    {
        using var world = new ExploreWorld();
        world.Open();
        var pet = Pet(4);
        var holder = KeepWorld.OnTable(world, pet);
        // Kept to show that declining this offer leaves the currency offer's timer alone.
        var currencyTime = world.Role.nextCurrencyTime;

        Befriend(world, holder.CardView!, HighRoll);
        var panel = KeepWorld.Popup<ADMakeFriendsPanel>(world)!;
        panel.Decline();
        panel.Decline();
        world.World.RunUntil(() => world.Screen.CardSlotController == null, KeepWorld.FrameLimit);

        Assert.False(pet.isGet1);
        Assert.DoesNotContain(pet, world.Role.cards);
        Assert.Equal(1, world.Screen.Advances);
        Assert.Equal(currencyTime, world.Role.nextCurrencyTime);
        // The clock may pass a second between the decline and this check, so one second less than
        // the full delay is accepted too.
        Assert.InRange(world.Role.nextMakeFriendsTime - TimeHelper.ClientNowSeconds(), OfferRules.BefriendDeclineSeconds - 1, OfferRules.BefriendDeclineSeconds);

        // Until its delay is over a failed roll only tells the player.
        var next = KeepWorld.OnTable(world, Pet(4));
        Befriend(world, next.CardView!, HighRoll);
        world.World.RunUntil(() => world.Screen.CardSlotController == null, KeepWorld.FrameLimit);
        Assert.Null(KeepWorld.Popup<ADMakeFriendsPanel>(world));
        // One advance for the declined offer and one for the failed roll that opened none.
        Assert.Equal(2, world.Screen.Advances);
    }

    [Fact]
    public void With_no_offers_left_a_failed_roll_only_tells_the_player_and_moves_on()
    {
        // Puts the role at the floor where no further offer may be made.
        using var world = new ExploreWorld(role => role.makeFriendsCount = KeepRules.OfferFloor);
        world.Open();
        var holder = KeepWorld.OnTable(world, Pet(4));

        Befriend(world, holder.CardView!, HighRoll);

        Assert.Null(KeepWorld.Popup<ADMakeFriendsPanel>(world));
        Assert.Contains(ResolveTexts.Format(ResolveTexts.BefriendFailed, Common.LanguageHelper.GetLanguage(holder.Card!.cardConfig!.name)), world.TipTexts());
        Assert.Equal(1, world.Screen.Advances);
    }

    [Fact]
    public void A_card_befriended_before_is_kept_without_a_roll()
    {
        using var world = new ExploreWorld();
        world.Open();
        var pet = Pet(4);
        // Marks the pet as befriended earlier. The highest roll passed below would fail if the
        // flow rolled at all, so the kept card proves that it did not.
        pet.isGet1 = true;
        var holder = KeepWorld.OnTable(world, pet);

        Befriend(world, holder.CardView!, HighRoll);

        Assert.Contains(pet, world.Role.cards);
        Assert.Equal(1, world.Screen.Advances);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_offer_answers_once_whether_it_is_answered_before_or_after_its_callback_comes(bool answerFirst)
    {
        using var world = new ExploreWorld();
        world.Open();
        // Opened directly rather than through a failed roll, so the test decides when the callback
        // is attached.
        var panel = world.Await(world.Manager.OpenPopupAsync<ADMakeFriendsPanel>(false, ADMakeFriendsPanel.Style, ADMakeFriendsPanel.Background, ADMakeFriendsPanel.Animation))!;
        var heard = new List<bool>();
        if (answerFirst)
        {
            // A tap while the opener still waits for the window: closing can hand the opener its panel inside the close.
            panel.Decline();
            panel.SetCallback(heard.Add);
        }
        else
        {
            panel.SetCallback(heard.Add);
            panel.Decline();
        }
        // The first answer stands; this decline and the advert result after it must not reach the
        // callback.
        panel.Decline();
        panel.OnAdResult(true);

        Assert.Equal([false], heard);
    }
    private static Card Companion(params int[] tagIDs)
    {
        var card = KeepWorld.CardOf(1204);
        // Replaces the whole tag list, so only the tags given here can influence the outcome.
        card.tags = [.. tagIDs.Select(id => new Tag(id))];
        return card;
    }

    /// <summary>
    /// Unlike Befriend, this also waits until the table is empty, so callers can check the advance
    /// and the kept card at once.
    /// </summary>
    private static void Keep(ExploreWorld world, CardView view, params int[] rolls)
    {
        WithRolls(world, () => world.Screen.KeepPartnerAsync(view), rolls);
        world.World.RunUntil(() => world.Screen.CardSlotController == null, KeepWorld.FrameLimit);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_kept_companion_changes_form_by_its_tags_keeping_its_person_and_its_place_in_the_chest(bool kinship, bool rollBelow)
    {
        using var world = new ExploreWorld();
        world.Open();
        // Tag 155 is the one that allows a change, as tag 150 alone gives a chance of 0. Added to
        // 155, tag 150 leads to one fixed row instead.
        var old = kinship ? Companion(155, 150) : Companion(155);
        var chance = KeepPartnerRules.ChangeChance(world.Role, old);
        // Half the companion's A value plus 10: a value of 30 gives 30 * 50 / 100 + 10 = 25.
        Assert.Equal(world.Role.CardValueA(old) * 50 / 100 + 10, chance);
        // A filler at index 0 puts the companion at index 1, so the check can tell a replacement
        // in place from a removal and an append.
        world.Role.cardBag2.Add(KeepWorld.CardOf(1203));
        world.Role.cardBag2.Add(old);
        var holder = KeepWorld.OnTable(world, old);
        var (tags, name, sex, face) = (old.tags, old.name, old.sex, old.pinchPaces);

        // The comparison is strict: with a chance of 25, a roll of 24 changes the companion and a
        // roll of 25 does not.
        Keep(world, holder.CardView!, rollBelow ? chance - 1 : chance);

        var kept = world.Role.cardBag2[1];
        if (!rollBelow)
        {
            Assert.Same(old, kept);
            Assert.Contains(old, world.Role.cards);
            return;
        }
        Assert.NotEqual(old.guid, kept.guid);
        // Without kinship the kept card is compared with itself, so the row is pinned only for
        // kinship; the colour check below works the other way round and pins the colour only
        // without it.
        Assert.Equal(kinship ? 1202 : kept.configID, kept.configID);
        Assert.Equal(CardType.Companion, kept.cardConfig!.type);
        Assert.Equal(kinship ? kept.cardConfig.colorID : old.cardConfig!.colorID, kept.cardConfig.colorID);
        // The same list object moves over to the new card, not merely equal tags.
        Assert.Same(tags, kept.tags);
        Assert.Equal((name, sex), (kept.name, kept.sex));
        Assert.Same(face, kept.pinchPaces);
        Assert.True(kept.isGet2);
        Assert.DoesNotContain(old, world.Role.cardBag2);
        // The changed card is the one that goes into the companion slot, and the player is told who it really is.
        Assert.Contains(kept, world.Role.cards);
        Assert.DoesNotContain(old, world.Role.cards);
        Assert.Contains(ResolveTexts.Format(ResolveTexts.ChangedForm, LanguageHelper.GetLanguage(kept.cardConfig.name)), world.TipTexts());
        Assert.Equal(1, world.Screen.Advances);
    }

    [Fact]
    public void A_companion_without_the_changing_tag_keeps_its_form_whatever_the_roll()
    {
        using var world = new ExploreWorld();
        world.Open();
        var old = Companion(150);
        // With a chance of 0 even the lowest roll is not below it, so the companion can never
        // change.
        Assert.Equal(0, KeepPartnerRules.ChangeChance(world.Role, old));
        var holder = KeepWorld.OnTable(world, old);

        Keep(world, holder.CardView!, LowRoll);

        Assert.Contains(old, world.Role.cards);
    }

    [Theory]
    [InlineData(true, 10, 7)]
    [InlineData(true, 2, 0)]
    [InlineData(false, 10, 10)]
    public void Keeping_a_companion_grows_the_bond_cards_and_the_welcoming_pet_greets_it(bool withPet, int evil, int evilAfter)
    {
        using var world = new ExploreWorld(role => role.evildoing = evil);
        world.Open();
        var bonded = Companion(156);
        // Added straight to the role's cards, without going through a slot, as the growth is
        // expected for cards the role holds.
        world.Role.cards.Add(bonded);
        var pet = KeepWorld.CardOf(1912);
        if (withPet)
        {
            world.Role.cards.Add(pet);
        }
        var newcomer = Companion(156);
        var holder = KeepWorld.OnTable(world, newcomer);
        // Read once the newcomer is on the table, so only growth from the keeping itself is
        // measured.
        var (bondedBefore, newcomerBefore) = (bonded.growExp, newcomer.growExp);

        Keep(world, holder.CardView!, HighRoll);

        // Silk Knot ships 20; the Swift Fox greets with 15 and takes 3 evil-doing off, never below none.
        Assert.Equal(bondedBefore + 20, bonded.growExp);
        // With the pet the newcomer gains 20 + 15 = 35, without it 20; the older companion gets no
        // greeting and gains 20 either way.
        Assert.Equal(newcomerBefore + 20 + (withPet ? 15 : 0), newcomer.growExp);
        Assert.Equal(evilAfter, world.Role.evildoing);
        Assert.Contains(newcomer, world.Role.cards);
    }
}
