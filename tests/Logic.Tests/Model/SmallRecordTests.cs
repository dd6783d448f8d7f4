/*
 * Checks several small model classes one by one: bindable values, the item inventory, delayed
 * story options, achievements, tasks and ranks. The tests of story options and achievements call
 * ModelWorld.Use before they read rows from ConfigTables; the others build their objects directly.
 */
using Logic.Tests.Config;
using Mono;
using Model;

namespace Logic.Tests.Model;

[Collection(ConfigTablesCollection.Name)]
public sealed class SmallRecordTests
{
    [Fact]
    public void A_bindable_value_tells_its_listeners_only_of_changes()
    {
        var value = new BindableValue<int>(3);
        var heard = new List<int>();
        value.Changed += heard.Add;
        value.Changed += heard.Add;

        value.Value = 3;
        value.Value = 5;
        // The same listener was added twice, so 5 is heard twice, while setting the equal value 3
        // is silent. Removing it once takes away one of the two subscriptions, which leaves 6 to
        // be heard once.
        value.Changed -= heard.Add;
        value.Value = 6;

        Assert.Equal([5, 5, 6], heard);
    }

    [Fact]
    public void The_inventory_adds_to_one_entry_keeps_ids_in_order_and_refuses_too_large_removals()
    {
        var inventory = new ItemInventory();
        inventory.Init();

        inventory.AddItem(9, 2);
        inventory.AddItem(3, 1);
        inventory.AddItem(9, 4);
        // Only one of item 3 is held, so removing two is refused outright and the count stays 1.
        // Item 9 holds 2 + 4 = 6: removing 0 changes nothing, and removing 6 leaves its entry in
        // place with count 0.
        inventory.RemoveItem(3, 2);
        inventory.RemoveItem(9, 0);
        inventory.RemoveItem(9, 6);

        Assert.Equal([3, 9], inventory.GetItems()!.Keys);
        Assert.Equal(1, inventory.GetItem(3).count);
        Assert.Equal(0, inventory.GetItem(9).count);
        Assert.True(inventory.GetItems()!.ContainsKey(9));
        // Asking for an unknown id gives an item with count 0 but must not add an entry for it.
        Assert.Equal(0, inventory.GetItem(42).count);
        Assert.False(inventory.GetItems()!.ContainsKey(42));
    }

    [Fact]
    public void HasItem_answers_from_the_inventory()
    {
        var inventory = new ItemInventory();
        Assert.False(inventory.HasItem(1));
        inventory.Init();
        inventory.AddItem(1, 2);
        inventory.AddItem(2, 1);
        // Item 2 keeps an entry with count 0, so HasItem has to look at the count and not just at
        // the key.
        inventory.RemoveItem(2, 1);

        Assert.True(inventory.HasItem(1));
        Assert.False(inventory.HasItem(2));
        Assert.False(inventory.HasItem(3));
        inventory.Clear();
        Assert.False(inventory.HasItem(1));
    }

    /// <summary>Option 23 is a delayed event; option 1 is not.</summary>
    [Theory]
    [InlineData(23, 3, new[] { 1, 1, 1, 1 }, 1)]
    [InlineData(23, 3, new[] { 2, 2, 2 }, 1)]
    [InlineData(23, 1, new[] { 5 }, 1)]
    [InlineData(23, 4, new[] { 1, 1 }, 0)]
    [InlineData(1, 2, new[] { 1, 1, 1 }, 0)]
    public void A_delayed_story_option_fires_once_when_its_delay_reaches_or_passes_zero(int optionID, int delay, int[] ticks, int expectedFires)
    {
        ModelWorld.Use();
        Assert.Equal(StoryOptionEffect.DelayedEventType, ConfigTables.Instance.GetConfig<StoryOptionConfig>(23)!.type);
        var effect = new StoryOptionEffect(optionID, delay);
        using var events = new EventRecorder(ModelEvents.StoryOptionDue);

        foreach (var steps in ticks)
        {
            // With delay 3, steps of 1 leave 2, 1 and 0, fire at the third tick and stay silent at
            // the fourth. Steps of 2 leave 1 and then pass zero, which fires too, yet delayTime
            // never ends below zero. Delay 4 with two steps of 1 still has 2 to go.
            effect.Tick(steps);
        }

        Assert.Equal(expectedFires, events.Raised.Count);
        Assert.All(events.Raised, e => Assert.Equal([optionID], e.args!.args!));
        Assert.True(effect.delayTime >= 0);
    }

    [Fact]
    public void Rebinding_a_story_option_without_an_id_leaves_it_unbound()
    {
        ModelWorld.Use();
        var effect = new StoryOptionEffect { delayTime = 3 };

        effect.RebindStoryOption();

        Assert.Null(effect.storyOptionConfig);
    }

    [Theory]
    [InlineData(2, false, 3, true)]
    [InlineData(2, false, 2, false)]
    [InlineData(2, true, 3, false)]
    public void An_achievement_can_be_claimed_once_its_progress_reaches_the_cost(int achievementID, bool isGet, int progress, bool expected)
    {
        ModelWorld.Use();
        var row = ConfigTables.Instance.GetConfig<AchievementConfig>(achievementID)!;
        // The cases are written as if the cost were 3. Adding cost - 3 shifts them to the real
        // cost, so 3 means exactly enough and 2 means one short, whatever the table holds.
        var achievement = new Achievement(row) { isGet = isGet, progress = progress + row.cost - 3 };

        Assert.Equal(expected, achievement.CanClaim());
        // Without a config row there is no cost to reach, so even progress 100 gives no claim.
        Assert.False(new Achievement { progress = 100 }.CanClaim());
    }

    [Fact]
    public void A_new_task_has_fresh_identity_and_default_progress()
    {
        // The name needs global:: because a plain Model inside this namespace means
        // Logic.Tests.Model, and a plain Task could also be the one from System.Threading.Tasks.
        var first = new global::Model.Task(4);
        var second = new global::Model.Task(4);

        Assert.NotEqual(first.guid, second.guid);
        Assert.Equal((4, 0, false, global::Model.Task.StartProgress), (first.configID, first.progress, first.isCompleted, first.bindable.Value));
    }

    [Fact]
    public void A_rank_carries_the_version_and_scores_level_before_age()
    {
        var low = new Rank { levelConfigID = 2, age = 900 };
        var high = new Rank { levelConfigID = 3, age = 10 };

        Assert.Equal(RankInfo.AppVersion, low.version);
        Assert.True(RankInfo.RankScore(high) > RankInfo.RankScore(low));
    }
}
