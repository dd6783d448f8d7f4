/*
 * Damages what the profile has stored and checks how loading copes with it. A run that cannot be
 * played moves to a backup key and loading gives null; one that can be repaired is loaded, with
 * its text from before the repair kept under that key. The run tests begin with SaveStartedRun,
 * edit the saved JSON and then load, mostly twice, while Told records the notices to show that
 * only one is raised. The last two tests cover amounts: adding to money at its limits, and a
 * stored amount below zero.
 */
using System.Text.Json.Nodes;
using Mono;
using Model;

namespace Logic.Tests.Model;

/// <summary>A saved run that reads but cannot be played, or can only after a repair: set aside or repaired, told once, the rest kept.</summary>
[Collection(RandomSourceCollection.Name)]
public sealed class BrokenRunTests
{
    /// <summary>
    /// Has to match the key the profile stores roleInfo under, since notices and backups are looked
    /// up by it.
    /// </summary>
    private const string RunKey = "profile.roleInfo";

    /// <summary>
    /// Leaves a valid saved run in the profile and returns the role it was saved from, so a test
    /// can compare the loaded run with it.
    /// </summary>
    private static RoleInfo SaveStartedRun(RoleWorld world)
    {
        var role = world.StartCurrentRun();
        role.AddCurrency(40);
        world.Data.SaveRun();
        // The listener is held in a static, so it is disposed and cleared to let the next load
        // begin without one, as after a restart.
        RoleEventListener.Instance!.Dispose();
        RoleEventListener.Instance = null;
        return role;
    }

    /// <summary>
    /// The event is static, so each instance must be disposed; one left subscribed would go on
    /// recording the notices of later tests.
    /// </summary>
    private sealed class Told : IDisposable
    {
        public readonly List<(string Key, string Backup)> Notices = [];

        public Told() => PlayerBaseData.ValueSetAside += OnSetAside;

        private void OnSetAside(string key, string backup) => Notices.Add((key, backup));

        public void Dispose() => PlayerBaseData.ValueSetAside -= OnSetAside;
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("attributes null")]
    [InlineData("health 0")]
    [InlineData("life span spent")]
    [InlineData("unknown realm")]
    public void A_run_that_reads_but_cannot_be_played_is_set_aside_told_once_and_the_profile_kept(string damage)
    {
        using var world = new RoleWorld();
        SaveStartedRun(world);
        // These two values have nothing to do with the run. They are set so that the last
        // assertion can show the rest of the profile was left alone.
        RoleWorld.Profile.technologyPoint = 17;
        RoleWorld.Profile.unlockCard = "[201]";
        var run = JsonNode.Parse(RoleWorld.Profile.roleInfo)!;
        // The first two cases replace the whole text with JSON that parses but holds no run. The
        // others change one field of a good run, and the default case is the unknown realm, level
        // 987.
        var text = damage switch
        {
            "null" => "null",
            "{}" => "{}",
            "attributes null" => Set(run, "attributes", null),
            "health 0" => Set(run, "hp", 0),
            "life span spent" => Set(run, "lifeSpan", -3),
            _ => Set(run, "level", 987),
        };
        RoleWorld.Profile.roleInfo = text;
        using var told = new Told();

        Assert.Null(world.Data.LoadRun());
        Assert.Null(world.Data.LoadRun());

        // Assert.Single fails on no notice as well as on two, so the second load above must stay
        // silent.
        Assert.Equal((RunKey, RunKey + PlayerBaseData.BackupSuffix), Assert.Single(told.Notices));
        Assert.Equal(text, PrefsHelper.GetString(RunKey + PlayerBaseData.BackupSuffix));
        Assert.Equal("", RoleWorld.Profile.roleInfo);
        // The card packs are stored under a key of their own, so they have to be cleared and
        // backed up together with the run.
        Assert.Equal("", RoleWorld.Profile.cardpack);
        Assert.False(string.IsNullOrEmpty(PrefsHelper.GetString("profile.cardpack" + PlayerBaseData.BackupSuffix)));
        Assert.Equal((17, "[201]"), (RoleWorld.Profile.technologyPoint, RoleWorld.Profile.unlockCard));
    }

    [Fact]
    public void The_start_sets_an_unplayable_run_aside_so_the_menu_offers_none()
    {
        using var world = new RoleWorld();
        SaveStartedRun(world);
        RoleWorld.Profile.roleInfo = "{}";

        // Load alone must set the run aside; LoadRun is not called in this test.
        world.Data.Load();

        Assert.Equal("", RoleWorld.Profile.roleInfo);
        Assert.Equal("{}", PrefsHelper.GetString(RunKey + PlayerBaseData.BackupSuffix));
    }

    [Theory]
    [InlineData("money below zero")]
    [InlineData("a card in a slot and in a bag")]
    [InlineData("a card in both bags and a pack")]
    [InlineData("a card whose row is gone")]
    [InlineData("a tag whose row is gone")]
    public void A_run_played_after_a_repair_keeps_what_it_was_aside_and_is_told_once(string damage)
    {
        using var world = new RoleWorld();
        var role = SaveStartedRun(world);
        var run = JsonNode.Parse(RoleWorld.Profile.roleInfo)!;
        // One card serves all the damage cases. Its clones carry the same guid, which makes them
        // copies of one card and lets the test count them after loading.
        var card = JsonNode.Parse(JsonHelper.ToJson(new Card(ConfigTables.Instance.GetConfig<CardConfig>(504)!)))!;
        var packs = JsonNode.Parse(RoleWorld.Profile.cardpack)!;
        switch (damage)
        {
            case "money below zero":
                run["currency"] = -500;
                break;
            case "a card in a slot and in a bag":
                // A JsonNode can have only one parent and adding it to a second array throws,
                // hence a clone for each place.
                run["cards"]!.AsArray().Add(card.DeepClone());
                run["cardBag1"]!.AsArray().Add(card.DeepClone());
                break;
            case "a card in both bags and a pack":
                run["cardBag1"]!.AsArray().Add(card.DeepClone());
                run["cardBag2"]!.AsArray().Add(card.DeepClone());
                packs[0]!["cards"]!.AsArray().Add(card.DeepClone());
                break;
            case "a card whose row is gone":
                card["configID"] = 999_999;
                run["cards"]!.AsArray().Add(card.DeepClone());
                break;
            default:
                // One tag with a row and one without, to show that only the second is dropped.
                card["tags"] = new JsonArray(JsonNode.Parse(JsonHelper.ToJson(new Tag(18)))!, new JsonObject { ["tagConfigID"] = 999_999 });
                run["cards"]!.AsArray().Add(card.DeepClone());
                break;
        }
        // Kept before loading, because the backup must hold the run exactly as it was before the
        // repair.
        var text = run.ToJsonString();
        RoleWorld.Profile.roleInfo = text;
        RoleWorld.Profile.cardpack = packs.ToJsonString();
        using var told = new Told();

        var loaded = world.Data.LoadRun()!;
        var again = world.Data.LoadRun()!;

        Assert.Equal((RunKey, RunKey + PlayerBaseData.BackupSuffix), Assert.Single(told.Notices));
        Assert.Equal(text, PrefsHelper.GetString(RunKey + PlayerBaseData.BackupSuffix));
        // Loading twice must give the same run, so the repair may not depend on how often the run
        // is read.
        Assert.Equal(JsonHelper.ToJson(loaded), JsonHelper.ToJson(again));
        var guid = card["guid"]!.GetValue<long>();
        // Counts the copies of the test card across the slots, both bags and the packs.
        var places = loaded.cards.Concat(loaded.cardBag1).Concat(loaded.cardBag2).Concat(loaded.cardPacks.SelectMany(p => p.cards)).Count(c => c.guid == guid);
        switch (damage)
        {
            case "money below zero":
                Assert.Equal(0, loaded.currency);
                break;
            case "a card whose row is gone":
                Assert.Equal(0, places);
                break;
            case "a tag whose row is gone":
                // Single also requires that the card itself is still there, once, after losing its
                // tag.
                Assert.Equal([18], loaded.cards.Single(c => c.guid == guid).tags.Select(t => t.tagConfigID));
                break;
            default:
                // Covers both cases of a card in several places: one copy stays, and dropping the
                // others leaves the money unchanged.
                Assert.Equal(1, places);
                Assert.Equal(role.currency, loaded.currency);
                break;
        }
    }

    /// <summary>
    /// Changes the parsed run in place and returns its whole text. A null value keeps the field and
    /// writes it as JSON null.
    /// </summary>
    private static string Set(JsonNode run, string field, JsonNode? value)
    {
        run[field] = value;
        return run.ToJsonString();
    }

    /// <summary>
    /// The first sum would pass int.MaxValue by 490 and stops there; 100 - 500 would be -400 and
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 10, 500, int.MaxValue)]
    [InlineData(100, 50, 150)]
    [InlineData(100, -500, 0)]
    public void Money_saturates_instead_of_wrapping_and_never_goes_below_zero(int held, int added, int expected)
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        role.currency = held;
        // The total starts at the same amount, so one expected value serves both; in the last case
        // the total falls to 0 as well.
        role.totalCurrency = held;

        role.AddCurrency(added);

        Assert.Equal((expected, expected), (role.currency, role.totalCurrency));
        Assert.Equal(expected, Amounts.Add(held, added));
    }

    [Fact]
    public void A_stored_profile_amount_below_zero_counts_as_zero_is_kept_aside_and_told_once()
    {
        using var world = new RoleWorld();
        // Written straight to the preferences, so the negative amount is met on reading, as with a
        // damaged store.
        PrefsHelper.SetInt("profile.technologyPoint", -5000);
        using var told = new Told();

        // Read twice on purpose: both reads give 0, but only one notice may be raised.
        Assert.Equal(0, RoleWorld.Profile.technologyPoint);
        Assert.Equal(0, RoleWorld.Profile.technologyPoint);

        Assert.Equal(("profile.technologyPoint", "profile.technologyPoint" + PlayerBaseData.BackupSuffix), Assert.Single(told.Notices));
        // The amount was stored as an int, while its backup is kept as text.
        Assert.Equal("-5000", PrefsHelper.GetString("profile.technologyPoint" + PlayerBaseData.BackupSuffix));
    }
}
