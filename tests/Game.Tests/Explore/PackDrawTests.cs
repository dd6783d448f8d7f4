/*
 * Draws large batches of packs from a fixed seed and checks them against the rules: card count,
 * enemies, colour, bonus cards, once-a-run cards and companion level. Most tests call the drawing
 * function directly through one helper and never open the screen. The last test opens a run
 * instead and checks which packs it starts with. Because the drawing reads the role, tests change
 * the role or a config row before they draw.
 */
using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

/// <summary>Each kind of pack drawing as the card-pack area's rules say, on a seeded run.</summary>
[Collection(GameCollection.Explore)]
public sealed class PackDrawTests
{
    /// <summary>
    /// The checks that something turns up at least once, such as a fight or an extra card, rely on
    /// this number being large enough for the seed.
    /// </summary>
    private const int Draws = 200;

    /// <summary>
    /// Seeds again on every call, so batches drawn with different flags start from the same random
    /// state and a failure can be repeated.
    /// </summary>
    private static List<List<Card>> DrawMany(ExploreWorld world, bool isStore, bool isAD)
    {
        RandomHelper.SetSeed(ExploreWorld.Seed);
        return [.. Enumerable.Range(0, Draws).Select(_ => CardPackArea.DrawCards(world.Role, isStore, isAD))];
    }

    [Theory]
    [InlineData(false, false, ExploreRules.PackCards, true)]
    [InlineData(true, false, ExploreRules.PackCards, false)]
    [InlineData(false, true, ExploreRules.PackCards + ExploreRules.AdvertisedExtraCards, false)]
    public void Each_pack_kind_draws_its_count_and_only_a_plain_pack_holds_a_fight(bool isStore, bool isAD, int count, bool fights)
    {
        using var world = new ExploreWorld();

        var packs = DrawMany(world, isStore, isAD);

        Assert.All(packs, p => Assert.Equal(count, p.Count));
        // Works in both directions: plain packs must show at least one enemy somewhere in the
        // batch, while store and advertised packs must show none at all.
        Assert.Equal(fights, packs.Any(p => p.Any(c => CardKinds.IsEnemy(c.cardConfig!.type))));
        Assert.All(packs, p => Assert.True(p.Count(c => CardKinds.IsEnemy(c.cardConfig!.type)) <= ExploreRules.MaxEnemiesPerPack));
    }

    [Fact]
    public void An_advertised_pack_draws_its_lowest_colour_one_higher()
    {
        using var world = new ExploreWorld();

        var plain = DrawMany(world, false, false).SelectMany(p => p).Where(c => !CardKinds.IsEnemy(c.cardConfig!.type)).ToList();
        var advertised = DrawMany(world, false, true).SelectMany(p => p).ToList();

        // Shows that the first colour does come up in plain packs; without that, its absence from
        // advertised packs would prove nothing.
        Assert.Contains(plain, c => c.cardConfig!.colorID == WeightedPool.FirstDrawColor);
        // A first-colour card stays so only when its type has no second colour.
        Assert.All(advertised.Where(c => c.cardConfig!.colorID == WeightedPool.FirstDrawColor),
            c => Assert.Null(WeightedPool.PickCardConfig(c.cardConfig!.type, WeightedPool.FirstDrawColor + 1)));
    }

    /// <summary>
    /// Tag 79 alone gives 10 and tags 79 and 80 together give 30, so tag 80 adds 20 and the chances
    /// are summed, not replaced by the higher one.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 10)]
    [InlineData(2, 30)]
    public void The_pack_tags_sum_to_the_chance_of_an_extra_card(int tags, int chance)
    {
        using var world = new ExploreWorld();
        var bearer = ExploreWorld.CardOfType(CardType.Weapon);
        // Tags the card came with would count towards the chance, so they are removed first.
        bearer.tags.Clear();
        if (tags > 0)
        {
            bearer.tags.Add(new Tag(79));
        }
        if (tags > 1)
        {
            bearer.tags.Add(new Tag(80));
        }
        world.Role.cards.Add(bearer);

        Assert.Equal(chance, ExploreRules.PackBonusChance());
        var counts = DrawMany(world, true, false).Select(p => p.Count).ToList();
        Assert.All(counts, c => Assert.InRange(c, ExploreRules.PackCards, ExploreRules.PackCards + ExploreRules.BonusCards));
        Assert.Equal(chance > 0, counts.Any(c => c > ExploreRules.PackCards));
    }

    [Fact]
    public void A_once_a_run_card_is_drawn_once_and_kept_in_the_run()
    {
        using var world = new ExploreWorld();
        // Enemies are passed over because the batch below is of store packs, which hold none, and
        // such a row could not be drawn.
        var row = WeightedPool.DrawableRows.First(r => !CardKinds.IsEnemy(r.type) && r.type != CardKinds.Mate);
        var saved = row.zeroWeight;
        // One above the limit is the smallest step that makes the row a once-a-run card. The row
        // belongs to the shared config tables, so the finally block must restore it or later tests
        // would draw by the changed weight.
        row.zeroWeight = ExploreRules.ZeroWeightAbove + 1;
        try
        {
            var drawn = DrawMany(world, true, false).SelectMany(p => p).Count(c => c.configID == row.ID);

            Assert.Equal(1, drawn);
            Assert.Equal([row.ID], world.Role.zeroWidgetCards);
        }
        finally
        {
            row.zeroWeight = saved;
        }
    }

    [Fact]
    public void A_companion_from_a_pack_joins_at_the_companion_level_of_the_roles_level_row()
    {
        using var world = new ExploreWorld();

        var companions = DrawMany(world, true, false).SelectMany(p => p)
            .Where(c => c.cardConfig!.type == CardKinds.Mate && c.cardConfig.SpecialNPCID == 0).ToList();

        // The check over all companions would pass on an empty list, so the list must first be
        // shown to hold some.
        Assert.NotEmpty(companions);
        Assert.All(companions, c =>
        {
            Assert.Equal(world.Role.levelConfig!.ID, c.mateConfigID);
            Assert.NotNull(c.mateConfig);
        });
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void A_new_run_gets_an_advertised_pack_for_its_charms_and_a_store_pack_while_it_has_no_legacy(bool charm, bool legacy)
    {
        CardConfig Row(string script) => ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.scriptName == script);
        // The role is prepared before the run opens: starting packs and both skills are removed,
        // so only the two flags decide which extra packs are given.
        using var world = new ExploreWorld(role =>
        {
            role.cardPacks.Clear();
            role.cards.RemoveAll(c => c.cardConfig?.scriptName is ExploreRules.AdvertisedStartSkill or ExploreRules.LegacySkill);
            if (charm)
            {
                role.cards.Add(new Card(Row(ExploreRules.AdvertisedStartSkill)));
            }
            if (legacy)
            {
                role.cards.Add(new Card(Row(ExploreRules.LegacySkill)));
            }
        });
        // The flags stand in the order peek, store, advertised, and the advertised pack comes
        // before the store one. With the charm and no legacy, two packs follow the first plain
        // ones; with the legacy and no charm, none do.
        var expected = new List<ExploreRules.PackFlags>();
        if (charm)
        {
            expected.Add(new ExploreRules.PackFlags(false, false, true));
        }
        if (!legacy)
        {
            expected.Add(new ExploreRules.PackFlags(false, true, false));
        }

        world.Open();

        var packs = world.Role.cardPacks;
        Assert.Equal(CardPackArea.FirstPacks + expected.Count, packs.Count);
        Assert.All(packs.Take(CardPackArea.FirstPacks), p => Assert.False(p.isAD || p.isStore || p.isPeek));
        Assert.Equal(expected, packs.Skip(CardPackArea.FirstPacks).Select(p => new ExploreRules.PackFlags(p.isPeek, p.isStore, p.isAD)));
        Assert.Equal(packs.Count, world.Screen.CardPackArea!.PackViews.Count);
        // An advertised pack holds a card more than a plain one; a sold one holds no fight.
        Assert.All(packs.Where(p => p.isAD), p => Assert.Equal(CardPackArea.PackCards + ExploreRules.AdvertisedExtraCards, p.cards.Count));
        Assert.All(packs.Where(p => p.isStore), p => Assert.DoesNotContain(p.cards, c => CardKinds.IsEnemy(c.cardConfig!.type)));
    }
}
