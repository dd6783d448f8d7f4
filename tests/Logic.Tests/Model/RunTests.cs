/*
 * Follows a run from its start through saving, loading and clearing. The first tests check what
 * StartRun draws and builds, and how StaticTables draws a name and carries it over to another
 * language. The rest save a run through the data root, look at the texts in the profile (roleInfo
 * for the role, cardpack for the packs) and load it again: in a fresh process, after a fall, or
 * from spoiled text. A loaded run is made of new objects, so it is compared by its JSON or field
 * by field.
 */
using System.Text.Json.Nodes;
using Engine;
using Mono;
using Model;

namespace Logic.Tests.Model;

/// <summary>
/// Kept in the shared collection because each RoleWorld replaces the process-wide stores, clock and
/// random source; two at once would overwrite each other.
/// </summary>
[Collection(RandomSourceCollection.Name)]
public sealed class RunTests
{
    [Fact]
    public void Start_run_builds_the_role_its_attributes_name_portrait_packs_and_cards()
    {
        using var world = new RoleWorld();

        var role = world.Data.StartRun();

        Assert.Equal(GameDataRoot.StartAttributeRows.Length, role.attributes.Length);
        Assert.All(role.attributes, a => Assert.Equal(GameDataRoot.StartAttributeLevel, a.baseLevel));
        Assert.Equal(GameDataRoot.StartAttributeRows, role.attributes.Select(a => a.configID));
        Assert.All(role.attributes, a => Assert.Equal(a.attributeConfig!.type, a.attributeType));
        Assert.Contains(role.sex, new[] { 0, 1 });
        var given = role.sex == 0 ? StaticTables.GivenNames0 : StaticTables.GivenNames1;
        // The name has no separator, so each surname is tried as a prefix and what is left after
        // it must be a whole given name of the role's sex.
        Assert.Contains(StaticTables.Surnames, s => role.name.StartsWith(s, StringComparison.Ordinal) && given.Contains(role.name[s.Length..]));
        Assert.Equal(PortraitLayout.PartsOf(role.sex).Length, role.pinchPaces.Length);
        Assert.All(role.pinchPaces, p => Assert.InRange(p, 1, 6));
        // Physique level 1 adds 5 % to the first row's 100.
        Assert.Equal((105, 105), (role.maxHp, role.hp));
        Assert.Equal(ConfigTables.Instance.GetConfig<LevelConfig>(RoleInfo.StartLevel)!.power, role.power);
        Assert.Equal(RoleInfo.BaseLifeSpan, role.lifeSpan);
        Assert.Equal(1f, role.expAdd3);
        Assert.Equal(GameDataRoot.StartPackCards.Length, role.cardPacks.Count);
        for (var i = 0; i < role.cardPacks.Count; i++)
        {
            var pack = role.cardPacks[i];
            Assert.Equal(GameDataRoot.StartPackCards[i], pack.cards.Select(c => c.configID));
            Assert.All(pack.cards, c => Assert.NotNull(c.cardConfig));
            Assert.Equal((GameDataRoot.StartPackIsPeek, GameDataRoot.StartPackIsAD, GameDataRoot.StartPackPrice), (pack.isPeek, pack.isAD, pack.price));
        }
    }

    [Fact]
    public void The_same_seed_starts_the_same_role()
    {
        // The world is disposed when this returns, so the second call starts from a new random
        // source with the same seed and not from where the first one stopped.
        string Describe()
        {
            using var world = new RoleWorld(seed: 99);
            var role = world.Data.StartRun();
            return $"{role.sex} {role.name} {string.Join(",", role.pinchPaces)}";
        }

        Assert.Equal(Describe(), Describe());
    }

    /// <summary>
    /// The switch below looks the Chinese names up in the tables of one sex each, simplified in 0
    /// and traditional in 1; a row with the other sex needs its own tables there.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.ChineseSimplified, 0)]
    [InlineData(DeviceLanguage.ChineseTraditional, 1)]
    [InlineData(DeviceLanguage.English, 0)]
    [InlineData(DeviceLanguage.English, 1)]
    public void Names_are_drawn_in_the_players_language(DeviceLanguage language, int sex)
    {
        using var world = new RoleWorld(language: language);

        var name = StaticTables.GenerateName(sex);

        switch (language)
        {
            case DeviceLanguage.English:
                // In English the given name comes first: part 0 is looked up by sex, part 1 among
                // the surnames.
                var parts = name.Split(StaticTables.EnglishSeparator);
                Assert.Contains(parts[0], sex == 0 ? StaticTables.EnglishNames0 : StaticTables.EnglishNames1);
                Assert.Contains(parts[1], StaticTables.EnglishSurnames);
                break;
            case DeviceLanguage.ChineseTraditional:
                Assert.Contains(StaticTables.SurnamesTraditional, s => name.StartsWith(s, StringComparison.Ordinal) && StaticTables.GivenNames1Traditional.Contains(name[s.Length..]));
                break;
            default:
                Assert.Contains(StaticTables.Surnames, s => name.StartsWith(s, StringComparison.Ordinal) && StaticTables.GivenNames0.Contains(name[s.Length..]));
                break;
        }
    }

    [Theory]
    [InlineData(DeviceLanguage.ChineseSimplified, DeviceLanguage.English)]
    [InlineData(DeviceLanguage.English, DeviceLanguage.ChineseSimplified)]
    [InlineData(DeviceLanguage.ChineseTraditional, DeviceLanguage.English)]
    [InlineData(DeviceLanguage.English, DeviceLanguage.ChineseTraditional)]
    public void A_name_drawn_in_one_language_reads_in_the_language_chosen_since_and_a_given_name_stays(DeviceLanguage drawnIn, DeviceLanguage chosen)
    {
        using var world = new RoleWorld(language: drawnIn);
        var settings = ProfileStore.Instance.GetSettings();
        for (var sex = 0; sex < 2; sex++)
        {
            var drawn = StaticTables.GenerateName(sex);
            settings.SetLanguage(chosen);
            var shown = StaticTables.InPlayersLanguage(drawn);
            // Back to the first language, so that the checks below turn the shown name round again
            // and the next name is drawn in the same language.
            settings.SetLanguage(drawnIn);

            // Written in the chosen language's script, from the same parts: back in the first language it is the drawn name.
            Assert.Equal(chosen != DeviceLanguage.English, shown.Any(c => c >= 0x4E00 && c <= 0x9FFF));
            Assert.NotEqual(drawn, shown);
            Assert.Equal(drawn, StaticTables.InPlayersLanguage(shown));
            Assert.Equal(drawn, StaticTables.InPlayersLanguage(drawn));
        }
        settings.SetLanguage(chosen);
        // Names that are not put together from the tables come back unchanged, whichever language
        // is set.
        Assert.Equal("测试名", StaticTables.InPlayersLanguage("测试名"));
        Assert.Equal("Mei Lan", StaticTables.InPlayersLanguage("Mei Lan"));
    }

    [Fact]
    public void A_data_root_that_does_not_save_runs_leaves_the_last_save_at_every_save_point()
    {
        using var world = new RoleWorld();
        var role = world.StartCurrentRun();
        world.Data.SaveRun();
        var saved = RoleWorld.Profile.roleInfo;

        world.Data.SavesRuns = false;
        role.AddCurrency(40);
        world.Data.SaveRun();
        // One step more than the save interval, so a save age is sure to be crossed on the way.
        role.PassTime(Rows.Constants.saveMonth + 1, true, false);

        Assert.Equal(saved, RoleWorld.Profile.roleInfo);
        world.Data.SavesRuns = true;
        // Once allowed again, a save takes the role as it is now, with the money and the time from
        // the span without saving.
        world.Data.SaveRun();
        Assert.Equal(JsonHelper.ToJson(role), RoleWorld.Profile.roleInfo);
    }

    [Fact]
    public void A_saved_run_loaded_in_a_fresh_process_equals_the_original_and_shared_cards_stay_shared()
    {
        string savedRole;
        string savedPacks;
        long sharedGuid;
        using (var world = new RoleWorld())
        {
            var role = world.StartCurrentRun();
            // A card is in one place (a slot, a bag or a pack); the statistics and the history share it.
            var shared = role.cardPacks[0].TakeFirst();
            sharedGuid = shared.guid;
            role.cards.Add(shared);
            role.cards.Add(new Card(ConfigTables.Instance.GetConfig<CardConfig>(4101)!));
            role.cardBag1_Statistics.Add(shared);
            // Index 1 is the card of row 4101, as the run starts with no cards in hand.
            role.cardBag2_Statistics.Add(role.cards[1]);
            var enemy = new Card(ConfigTables.Instance.GetConfig<CardConfig>(1301)!);
            role.enemyCard = enemy;
            role.historyCards.Add(enemy);
            role.enemyCardPack = new CardPack([enemy], false, false);
            role.globalEvent = new GlobalEvent(1, 3);
            role.storyOptionEffects.Add(new StoryOptionEffect(4, 2));
            // The added levels are committed and then applied to the role before the save, so the
            // saved text has both.
            role.attributes[0].AddLevel(2);
            role.attributes[0].CommitAddLevel();
            role.ApplyAttributes();
            role.AddCurrency(40);
            world.Data.SaveRun();
            world.Data.SaveCardPacks();
            savedRole = JsonHelper.ToJson(role);
            savedPacks = JsonHelper.ToJson(role.cardPacks);
            // Reset drops what is held in memory, so the profile has to be on disk before it.
            ProfileStore.Instance.Flush();

            // A new process: a store read back from disk and new objects everywhere.
            ProfileStore.Instance.Reset();
            PreferencesStore.Current = new PreferencesStore(world.StorePath);
            // The old role's listener is let go first, so that the old role takes no part once the
            // new one is loaded.
            RoleEventListener.Instance!.Dispose();
            var data = new GameDataRoot();
            GameDataRoot.Instance = data;
            data.Load();

            var loaded = data.LoadRun()!;

            Assert.Equal(savedRole, JsonHelper.ToJson(loaded));
            Assert.Equal(savedPacks, JsonHelper.ToJson(loaded.cardPacks));
            var card = loaded.cards.Single(c => c.guid == sharedGuid);
            // Same asks for one object, not an equal one: a later change to a card in hand must
            // show in the statistics, as the hp below does.
            Assert.Same(card, loaded.cardBag1_Statistics[0]);
            Assert.Same(loaded.cards[1], loaded.cardBag2_Statistics[0]);
            Assert.Same(loaded.enemyCard, loaded.historyCards[0]);
            Assert.Same(loaded.enemyCard, loaded.enemyCardPack!.cards[0]);
            card.hp = 77;
            Assert.Equal(77, loaded.cardBag1_Statistics[0].hp);
            Assert.NotNull(card.cardConfig);
            Assert.Same(ConfigTables.Instance.GetConfig<LevelConfig>(loaded.level), loaded.levelConfig);
            Assert.All(loaded.attributes, a => Assert.NotNull(a.attributeConfig));
            Assert.NotNull(loaded.globalEvent!.globalEventConfig);
            Assert.NotNull(loaded.storyOptionEffects[0].storyOptionConfig);
            // Row 4101 is the second card put in hand above; no line of this test sets
            // inheritCard.
            Assert.Equal(4101, loaded.inheritCard!.configID);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fallen_role_is_not_saved_so_the_run_from_before_the_fall_stays_until_it_is_settled(bool fell)
    {
        using var world = new RoleWorld();
        var role = world.StartCurrentRun();
        role.AddCurrency(40);
        world.Data.SaveRun();
        var beforeTheFall = RoleWorld.Profile.roleInfo;

        // Marks the state that must not be stored: had it been saved, the load would find 100
        // instead of 40.
        role.AddCurrency(60);
        if (fell)
        {
            // Far more than the 105 health a run starts with; the other case ends the run through
            // its life span, without any damage.
            role.TakeDamage(10_000, false, false, false);
        }
        else
        {
            role.lifeSpan = 0;
        }
        world.Data.SaveRun();

        Assert.Equal(beforeTheFall, RoleWorld.Profile.roleInfo);
        var loaded = world.Data.LoadRun()!;
        Assert.True(loaded.IsAlive);
        Assert.Equal(40, loaded.currency);
        // Settling is a step of its own: until ClearRun empties the text, the run from before the
        // fall can still be loaded.
        world.Data.ClearRun();
        Assert.Equal("", RoleWorld.Profile.roleInfo);
        Assert.Null(world.Data.LoadRun());
    }

    [Fact]
    public void An_unreadable_saved_run_is_kept_aside_and_the_game_goes_on_without_it()
    {
        using var world = new RoleWorld();
        // Cut off in the middle of the list, so it cannot be parsed as JSON.
        RoleWorld.Profile.roleInfo = "{\"level\": 1, \"cards\": [";
        using var log = new LogRecorder();

        Assert.Null(world.Data.LoadRun());

        // Emptied so that later loads see no run, while the text itself is kept under the backup
        // key.
        Assert.Equal("", RoleWorld.Profile.roleInfo);
        Assert.Equal("{\"level\": 1, \"cards\": [", PrefsHelper.GetString("profile.roleInfo" + PlayerBaseData.BackupSuffix));
        Assert.Contains(log.Lines, l => l.Contains("profile.roleInfo", StringComparison.Ordinal));
    }

    // How the saved packs text is spoiled: the start run's three packs, with empty entries put in.
    [Theory]
    [InlineData("null first", 3, 5)]
    [InlineData("null pack among packs", 3, 5)]
    [InlineData("null card in a pack", 3, 5)]
    [InlineData("pack without a card list", 3, 0)]
    [InlineData("only nulls", 0, 0)]
    public void Empty_entries_in_the_saved_packs_are_dropped_and_the_rest_of_the_run_loads(string damage, int packs, int firstPackCards)
    {
        using var world = new RoleWorld();
        var role = world.StartCurrentRun();
        role.AddCurrency(40);
        world.Data.SaveRun();
        world.Data.SaveCardPacks();
        var saved = JsonNode.Parse(RoleWorld.Profile.cardpack)!.AsArray();
        switch (damage)
        {
            case "null first":
                saved.Insert(0, null);
                break;
            case "null pack among packs":
                // Gives pack 0, pack 1, null, pack 2, null; with the nulls gone, pack 2 is at
                // index 2 again.
                saved.Insert(2, null);
                saved.Add(null);
                break;
            case "null card in a pack":
                saved[0]!["cards"]!.AsArray().Insert(1, null);
                saved[0]!["cards"]!.AsArray().Add(null);
                break;
            case "pack without a card list":
                // The pack itself survives this with an empty list, so there are still three.
                saved[0]!["cards"] = null;
                break;
            default:
                saved = [null, null];
                break;
        }
        RoleWorld.Profile.cardpack = saved.ToJsonString();
        RoleEventListener.Instance!.Dispose();

        var loaded = world.Data.LoadRun()!;

        Assert.Equal(role.currency, loaded.currency);
        Assert.Equal(packs, loaded.cardPacks.Count);
        Assert.All(loaded.cardPacks, p => Assert.All(p.cards, c => Assert.NotNull(c.cardConfig)));
        if (packs > 0)
        {
            Assert.Equal(firstPackCards, loaded.cardPacks[0].cards.Count);
            // Finding the third pack's cards at index 2 shows that entries were removed without
            // disturbing the order.
            Assert.Equal(GameDataRoot.StartPackCards[2], loaded.cardPacks[2].cards.Select(c => c.configID));
        }
    }
}
