/*
 * Checks that model records survive being saved as JSON. RoundTrip writes a record, reads it back,
 * rebinds it to its config rows and demands the same text on a second write; the tests then look
 * at what the text can't show, such as row references and flags that aren't saved. Later tests use
 * hand-made or edited JSON for older saves and for a card whose row no longer exists. ModelWorld
 * has to be set up first in each test, because records find their rows through the shared config
 * tables.
 */
using System.Text.Json.Nodes;
using Logic.Tests.Config;
using Mono;
using Model;

namespace Logic.Tests.Model;

/// <summary>The saved form: every record survives a write, a read and a re-bind, with its rows found again.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed class RecordJsonTests
{
    /// <summary>
    /// Equality is judged by the JSON text, so fields that are not saved escape it and need their
    /// own asserts in the caller.
    /// </summary>
    private static T RoundTrip<T>(T record) where T : class
    {
        var json = JsonHelper.ToJson(record);
        // Reading restores only the saved fields. Rebind then looks up the config rows by ID, and
        // it runs before the second write so that a rebind which alters a saved field is caught.
        // Records of other types are compared just as they were read.
        var back = JsonHelper.FromJson<T>(json)!;
        (back as DataBasic)?.Rebind();
        (back as StoryOptionEffect)?.RebindStoryOption();
        Assert.Equal(json, JsonHelper.ToJson(back));
        return back;
    }

    /// <summary>
    /// Returns the row held by the shared tables, so Assert.Same proves that rebinding found that
    /// very object and not a copy.
    /// </summary>
    private static T Row<T>(int id) where T : class, Common.IConfig => ConfigTables.Instance.GetConfig<T>(id)!;

    [Fact]
    public void Small_records_come_back_equal_with_their_rows()
    {
        ModelWorld.Use();

        var tag = RoundTrip(new Tag(17) { usedCount = 2, isUsed = true });
        Assert.Same(Row<TagConfig>(17), tag.tagConfig);
        // The flag was true before saving. It is not part of the JSON, so it comes back false
        // while the text comparison still passes.
        Assert.False(tag.isUsed);

        var achievement = RoundTrip(new Achievement(Row<AchievementConfig>(2)) { progress = 3, time = 1234, isGet = true });
        Assert.Same(Row<AchievementConfig>(2), achievement.achievementConfig);

        var globalEvent = RoundTrip(new GlobalEvent(3, 6) { leftTime = 2 });
        Assert.Same(Row<GlobalEventConfig>(3), globalEvent.globalEventConfig);
        // The remaining time is saved apart from the total, so an event that is partly over does
        // not start again at 6.
        Assert.Equal((6, 2), (globalEvent.totalTime, globalEvent.leftTime));

        var effect = RoundTrip(new StoryOptionEffect(3, 4) { leaveTime = 9 });
        Assert.Same(Row<StoryOptionConfig>(3), effect.storyOptionConfig);

        var technology = RoundTrip(new Technology(Row<TechnologyConfig>(2)));
        Assert.Same(Row<TechnologyConfig>(2), technology.technologyConfig);

        RoundTrip(new Item(7, 3) { isInUse = true });
        RoundTrip(new Rank { name = "林青云", cardConfigID = 701, age = 88, levelConfigID = 4, area = 86, token = "t", rank = 3 });
        RoundTrip(new SpecialEffect(5, 99) { exp = 4, addition = 2 });

        var task = RoundTrip(new global::Model.Task(12) { progress = 4, isCompleted = true });
        // Writing through bindable shows that a task read from JSON has a working one.
        task.bindable.Value = 9;
        Assert.Equal(9, task.bindable.Value);

        var attribute = RoundTrip(new global::Model.Attribute(Row<AttributeConfig>(1), 3));
        Assert.Same(Row<AttributeConfig>(1), attribute.attributeConfig);
    }

    [Fact]
    public void A_tag_saves_its_id_count_and_guid_but_not_its_row_or_use_flag()
    {
        ModelWorld.Use();
        var node = JsonNode.Parse(JsonHelper.ToJson(new Tag(17) { isUsed = true }))!.AsObject();

        // The names are sorted, so their order in the file does not matter, but adding or removing
        // a saved field of Tag fails here.
        Assert.Equal(["guid", "tagConfigID", "usedCount"], node.Select(p => p.Key).Order());
    }

    [Fact]
    public void Cards_of_every_kind_come_back_equal_with_their_rows()
    {
        var role = ModelWorld.StartRole();
        var enemy = new Card(ModelWorld.Row(1301));
        enemy.InitEnemy(1, 40, 7, 1, Card.EnemyKindHuman);
        var mate = new Card(ModelWorld.Row(1201));
        mate.InitMate(2, 80);
        var pet = new Card(ModelWorld.Row(1901));
        pet.SetPetConfig(1);
        var weapon = new Card(ModelWorld.Row(703));
        weapon.BuildSkillCombo();

        // Each kind fills different config fields and leaves others null. Two nulls count as the
        // same object, so the asserts after the loop make sure that the enemy, mate and pet rows
        // were really there to compare.
        foreach (var card in new[] { enemy, mate, pet, weapon })
        {
            var back = RoundTrip(card);
            Assert.Same(card.cardConfig, back.cardConfig);
            Assert.Same(card.enemyConfig, back.enemyConfig);
            Assert.Same(card.mateConfig, back.mateConfig);
            Assert.Same(card.mateFortuneConfig, back.mateFortuneConfig);
            // Pets are compared by row ID only; the config object itself need not be the same one.
            Assert.Equal(card.petConfig?.ID, back.petConfig?.ID);
            Assert.Equal(card.tags.Select(t => t.tagConfig), back.tags.Select(t => t.tagConfig));
        }
        Assert.NotNull(enemy.enemyConfig);
        Assert.NotNull(mate.mateConfig);
        Assert.NotNull(pet.petConfig);
        Assert.NotEmpty(role.levelConfig!.name.ToString());
    }

    [Fact]
    public void A_card_pack_and_a_role_come_back_equal()
    {
        var role = ModelWorld.StartRole();
        // Set before the pack is built, because the pack takes its generateAge from the role's
        // actionAge when it is made.
        role.actionAge = 12;
        var pack = new CardPack([new Card(ModelWorld.Row(201)), new Card(ModelWorld.Row(701))], isPeek: true, isAD: false) { price = 50 };
        Assert.Equal(12f, pack.generateAge);
        var backPack = RoundTrip(pack);
        Assert.All(backPack.cards, c => Assert.NotNull(c.cardConfig));

        // The role gets cards, an attribute, a global event, a story effect and an enemy card, so
        // that one round trip covers the nested records too.
        role.cards.Add(new Card(ModelWorld.Row(702)));
        role.attributes = [new global::Model.Attribute(Row<AttributeConfig>(1), 2)];
        role.globalEvent = new GlobalEvent(1, 5);
        role.storyOptionEffects.Add(new StoryOptionEffect(4, 2));
        role.enemyCard = new Card(ModelWorld.Row(1302));
        RoundTrip(role);
    }

    [Fact]
    public void A_card_is_saved_with_one_guid_key()
    {
        ModelWorld.StartRole();
        var card = new Card(ModelWorld.Row(701));
        var json = JsonHelper.ToJson(card);

        Assert.Single(JsonNode.Parse(json)!.AsObject(), p => p.Key == "guid");
        Assert.Equal(card.guid, JsonHelper.FromJson<Card>(json)!.guid);
    }

    /// <summary>
    /// With two guid keys the last one wins: 111 followed by 222 reads as 222. The texts hold
    /// nothing but guid and configID, so a card must also load with its other fields missing.
    /// </summary>
    [Theory]
    [InlineData("{\"guid\":111,\"configID\":701}", 111)]
    [InlineData("{\"guid\":111,\"configID\":701,\"guid\":222}", 222)]
    public void Older_files_with_one_or_two_guid_keys_still_read(string json, long expectedGuid)
    {
        ModelWorld.Use();
        var card = JsonHelper.FromJson<Card>(json)!;
        card.Rebind();

        Assert.Equal(expectedGuid, card.guid);
        Assert.NotNull(card.cardConfig);
    }

    [Fact]
    public void A_saved_card_whose_row_is_gone_is_dropped_and_the_rest_loads()
    {
        ModelWorld.StartRole();
        var kept = new Card(ModelWorld.Row(701));
        var lost = new Card(ModelWorld.Row(702));
        var pack = new CardPack([kept, lost], false, false);
        // The second card's ID is changed in the text to one without a row. The replacement
        // matches the compact form without spaces; were the writer's format to change, both cards
        // would survive and the test would fail.
        var json = JsonHelper.ToJson(pack).Replace("\"configID\":702", "\"configID\":999999");
        using var log = new LogRecorder();

        var back = JsonHelper.FromJson<CardPack>(json)!;
        // The drop happens in Rebind, where rows are looked up. It must not throw, and the log
        // line has to name both the lost guid and the missing ID.
        back.Rebind();

        Assert.Equal([kept.guid], back.cards.Select(c => c.guid));
        Assert.Contains(log.Lines, line => line.Contains(lost.guid.ToString()) && line.Contains("999999"));
    }
}
