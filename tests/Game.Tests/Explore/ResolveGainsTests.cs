/*
 * Checks what a beaten table card pays and which flags move while it pays, from two sides. The
 * first two theories call ExploreRules directly with a card built from a config row, so the sums
 * and kill counters are seen without a screen. The others open the screen, set a foe on the table
 * through TableWorld, and either fight it out or call the resolution themselves. The order there
 * is Open, arm, Meet, then fight, with any "before" values read ahead of the fight. Each test
 * builds and disposes its own ExploreWorld.
 */
using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

/// <summary>What resolving the table card gives, on a seeded run: experience, then spirit stones by colour and the spoils tags.</summary>
[Collection(GameCollection.Explore)]
public sealed class ResolveGainsTests
{
    /// <summary>
    /// Takes the first config row of the type, and a colour of 0 matches any colour. First throws
    /// when no row fits, so a missing row fails the test at once.
    /// </summary>
    private static Card Foe(CardType type, int colour) =>
        new(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == type && (colour == 0 || r.colorID == colour)));

    [Theory]
    [InlineData(CardType.Beast, true, false, 0, true)]
    [InlineData(CardType.Beast, true, false, 1, true)]
    [InlineData(CardType.HumanEnemy, true, false, 2, true)]
    [InlineData(CardType.Beast, false, false, 1, false)]
    [InlineData(CardType.Beast, true, true, 1, false)]
    public void A_beaten_foe_gives_stones_by_its_colour_and_the_spoils_tags_and_a_store_card_nothing(CardType type, bool beaten, bool inStore, int tags, bool gives)
    {
        using var world = new ExploreWorld();
        var foe = Foe(type, 0);
        foe.isInStore = inStore;
        var bearer = ExploreWorld.CardOfType(CardType.Weapon);
        // Tags the card came with would add to the sum, so the bearer starts from none.
        bearer.tags.Clear();
        for (var i = 0; i < tags; i++)
        {
            // The id picked here must match the one perTag is read from below: 158 goes with
            // beasts, 183 with human enemies.
            bearer.tags.Add(new Tag(type == CardType.Beast ? 158 : 183));
        }
        world.Role.cards.Add(bearer);
        var perTag = ConfigTables.Instance.GetConfig<TagConfig>(type == CardType.Beast ? 158 : 183)!.effectValues[0];

        var gains = ExploreRules.Resolve(foe, beaten);

        // With two tags a beaten human enemy gives colorID * StonesPerColour + 2 * perTag. The
        // unbeaten and the store cases carry one tag as well and still expect 0, so the tag pays
        // nothing by itself.
        Assert.Equal(gives ? foe.cardConfig!.colorID * ExploreRules.StonesPerColour + tags * perTag : 0, gains.Stones);
        Assert.Equal(gives, gains.Experience > 0);
    }

    /// <summary>
    /// A boss counts in both totals, a beast in the foes alone, and a boss in a store in neither.
    /// </summary>
    [Theory]
    [InlineData(CardType.Beast, false, 1, 0)]
    [InlineData(CardType.Boss, false, 1, 1)]
    [InlineData(CardType.Boss, true, 0, 0)]
    [InlineData(CardType.Weapon, false, 0, 0)]
    public void A_beaten_foe_counts_in_the_runs_foes_and_bosses_slain(CardType type, bool inStore, int foes, int bosses)
    {
        using var world = new ExploreWorld();
        var card = Foe(type, 0);
        card.isInStore = inStore;

        ExploreRules.CountBeaten(world.Role, card);

        Assert.Equal((foes, bosses), (world.Role.totalKillEnemy, world.Role.totalKillBoss));
    }

    [Theory]
    [InlineData(CardType.Beast, 1)]
    [InlineData(CardType.HumanEnemy, 0)]
    public void A_demon_beast_fought_down_at_the_table_counts_toward_the_achievements_of_beasts_slain(CardType type, int counted)
    {
        using var world = new ExploreWorld();
        world.Open();
        var foe = CardPackArea.MakeEnemy(Foe(type, 0).cardConfig!, world.Role);
        // One point of health lets the first damage end the fight.
        foe.hp = foe.maxHp = 1;
        TableWorld.Armed(world);
        int Progress(int id) => GameDataRoot.Instance!.GetAchievements().Single(a => a.achievementID == id).progress;
        // ToList fixes the numbers now. A lazy Select would read the progress again after the
        // fight and compare it with itself.
        var before = ExploreRules.BeastAchievements.Select(Progress).ToList();
        TableWorld.Meet(world, foe);

        TableWorld.FightOut(world);
        // Two frames after the fight for the kill to be counted, and in which a foe that counts for no beast achievement must add to none.
        world.Frames(2);

        Assert.Equal(1, world.Role.totalKillEnemy);
        // A human enemy raises the total above to 1 as well, but here the expected gain is 0 for
        // every beast achievement.
        Assert.Equal(before.Select(p => p + counted), ExploreRules.BeastAchievements.Select(Progress));
    }

    [Fact]
    public void Resolving_a_beaten_foe_pays_its_stones_and_floats_them_over_the_card_and_lowers_the_tables_flag()
    {
        using var world = new ExploreWorld();
        world.Open();
        var foe = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        foe.hp = foe.maxHp = 1;
        TableWorld.Armed(world);
        TableWorld.Meet(world, foe);
        var before = world.Role.currency;
        // The pay is worked out from the foe's colour alone, so it is a lower bound for what the
        // role gains.
        var stones = foe.cardConfig!.colorID * ExploreRules.StonesPerColour;

        TableWorld.FightOut(world);

        Assert.Null(world.Screen.TableCard);
        Assert.False(world.Screen.TableFlag);
        Assert.Equal(1, world.Role.totalKillEnemy);
        // At least, not exactly: other income during the fight must not fail the test.
        Assert.True(world.Role.currency >= before + stones, $"{world.Role.currency} < {before} + {stones}");
        var text = ExploreTexts.Format(ExploreTexts.TableGain, "+" + StringHelper.ToKMString(stones), Common.LanguageHelper.GetLanguage(ExploreScreen.StonesTextId));
        Assert.Contains(text, world.Screen.FloatingNumbers.Select(t => t.Text));
    }

    [Theory]
    [InlineData(true, false, new[] { true, false, true, false })]
    [InlineData(true, true, new[] { true, false })]
    [InlineData(false, false, new[] { true, false })]
    public void A_beaten_foe_keeps_the_table_busy_while_it_pays_and_a_store_card_or_a_withdrawn_one_switches_nothing(bool beaten, bool inStore, bool[] flows)
    {
        using var world = new ExploreWorld();
        world.Open();
        var foe = TableWorld.Meet(world, TableWorld.StrongEnemy(world));
        foe.isInStore = inStore;
        // Raised by hand, so that the check for a lowered fight flag at the end has something to
        // show.
        RoleEventListener.Instance!.SetFlag(true);

        world.Await(world.Screen.ResolveTableCardAsync(beaten));
        // The resolution may still be switching flags when the awaited call returns, so the wait
        // needs both the expected number of switches and a lowered widget flag.
        world.World.RunUntil(() => world.Screen.FlagFlows.Count >= flows.Length && !world.Screen.WidgetFlag, 120);

        // The screen's switch pair comes first; the table's own resolution raises and lowers the flag after it.
        Assert.Equal(flows, world.Screen.FlagFlows);
        Assert.False(world.Screen.WidgetFlag);
        Assert.False(RoleEventListener.Instance!.GetFightFlag());
        Assert.Null(world.Screen.TableCard);
    }
}
