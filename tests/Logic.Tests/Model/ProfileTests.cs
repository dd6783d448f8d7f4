/*
 * Checks how the player profile and the settings read and write the preferences store, and how
 * often they flush it. Each test opens a RoleWorld, which supplies the store and the profile, and
 * then compares PrefsHelper.SaveCalls with the expected number of flushes. Values are read back
 * through PrefsHelper or written straight into PreferencesStore.Current, which shows whether a
 * property answers from the store or from its own cache. Tests that do not reset SaveCalls rely on
 * a new RoleWorld leaving it at zero.
 */
using Engine;
using Model;

namespace Logic.Tests.Model;

[Collection(RandomSourceCollection.Name)]
public sealed class ProfileTests
{
    [Theory]
    [InlineData("passCount", 1, "0")]
    [InlineData("adCount", 1, "0")]
    [InlineData("dayOfLogin", 0, "0")]
    [InlineData("totalGameCount", 1, "0")]
    [InlineData("totalCurrency", 1, "0")]
    [InlineData("technologyPoint", 1, "0")]
    [InlineData("technology", 0, "[]")]
    [InlineData("achievement", 0, "[]")]
    [InlineData("rank", 0, "[]")]
    [InlineData("roleInfo", 0, null)]
    [InlineData("cardpack", 0, null)]
    [InlineData("tasks", 0, "[]")]
    [InlineData("unlockCard", 0, "[]")]
    [InlineData("unlockNPC", 0, "[]")]
    [InlineData("selectNPC", 0, "[]")]
    [InlineData("gameCount", 1, "0")]
    [InlineData("version", 0, "1")]
    public void A_getter_of_an_absent_key_writes_its_default_and_flushes_where_it_should(string property, int flushes, string? stored)
    {
        using var world = new RoleWorld();
        var key = PlayerBaseData.Key(property);
        // The key is removed so that the read below meets an absent key, whatever the setup has
        // written.
        PreferencesStore.Current.DeleteKey(key);
        var profile = RoleWorld.Profile;
        // Reset only after the profile has been fetched, so that just the getter's own flushes are
        // counted.
        PrefsHelper.SaveCalls = 0;

        var value = IsNumber(property) ? profile.GetInt(property).ToString() : profile.GetText(property);

        Assert.Equal(flushes, PrefsHelper.SaveCalls);
        // A null in the row means that the getter answers with an empty text and leaves the key
        // absent, as for roleInfo and cardpack.
        Assert.Equal(stored != null, PrefsHelper.HasKey(key));
        Assert.Equal(stored ?? "", value);
        PrefsHelper.SaveCalls = 0;
        // The second read must not flush. For most rows the default is now stored; for roleInfo
        // and cardpack the key is still missing, and that costs no flush either.
        _ = IsNumber(property) ? profile.GetInt(property).ToString() : profile.GetText(property);
        Assert.Equal(0, PrefsHelper.SaveCalls);
    }

    /// <summary>
    /// Single throws when the name is missing from the property list or stands there twice, so a
    /// mistyped row fails instead of being read as text.
    /// </summary>
    private static bool IsNumber(string property) => PlayerBaseData.Properties.Single(p => p.name == property).isInt;

    [Theory]
    [InlineData("passCount", 1)]
    [InlineData("adCount", 1)]
    [InlineData("dayOfLogin", 0)]
    [InlineData("totalGameCount", 1)]
    [InlineData("totalCurrency", 1)]
    [InlineData("technologyPoint", 1)]
    [InlineData("gameCount", 1)]
    [InlineData("version", 0)]
    public void Setting_a_number_writes_it_and_flushes_where_it_should(string property, int flushes)
    {
        using var world = new RoleWorld();
        var profile = RoleWorld.Profile;
        // Reflection runs the real property setter, which is where the flush is decided.
        typeof(PlayerBaseData).GetProperty(property)!.SetValue(profile, 42);

        Assert.Equal(flushes, PrefsHelper.SaveCalls);
        Assert.Equal(42, PrefsHelper.GetInt(PlayerBaseData.Key(property)));
        Assert.Equal(42, profile.GetInt(property));
    }

    [Fact]
    public void Texts_are_written_without_a_flush_and_the_cached_totals_answer_without_the_store()
    {
        using var world = new RoleWorld();
        var profile = RoleWorld.Profile;

        profile.tasks = "[1]";
        profile.roleInfo = "{}";
        Assert.Equal(0, PrefsHelper.SaveCalls);

        profile.totalCurrency = 500;
        // Writing to the store directly goes round the profile. totalCurrency still answers 500
        // from its cache, while passCount below has no such cache and gives the new 4.
        PreferencesStore.Current.SetInt(PlayerBaseData.Key("totalCurrency"), 7);
        Assert.Equal(500, profile.totalCurrency);
        profile.passCount = 3;
        PreferencesStore.Current.SetInt(PlayerBaseData.Key("passCount"), 4);
        Assert.Equal(4, profile.passCount);
    }

    [Fact]
    public void The_json_form_has_the_seventeen_properties_in_order()
    {
        using var world = new RoleWorld();
        RoleWorld.Profile.passCount = 2;

        using var doc = System.Text.Json.JsonDocument.Parse(RoleWorld.Profile.ToJson());

        // The sequences are compared in order, so moving a property in the list without moving it
        // in the JSON fails as well.
        Assert.Equal(PlayerBaseData.Properties.Select(p => p.name), doc.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal(2, doc.RootElement.GetProperty("passCount").GetInt32());
        Assert.Equal("", doc.RootElement.GetProperty("roleInfo").GetString());
    }

    [Theory]
    [InlineData(DeviceLanguage.ChineseSimplified, DeviceLanguage.ChineseSimplified)]
    [InlineData(DeviceLanguage.Chinese, DeviceLanguage.ChineseSimplified)]
    [InlineData(DeviceLanguage.ChineseTraditional, DeviceLanguage.ChineseTraditional)]
    [InlineData(DeviceLanguage.English, DeviceLanguage.English)]
    [InlineData(DeviceLanguage.Japanese, DeviceLanguage.English)]
    [InlineData(DeviceLanguage.Unknown, DeviceLanguage.English)]
    public void The_language_follows_the_device_in_three_languages_and_is_kept_once_chosen(DeviceLanguage device, DeviceLanguage expected)
    {
        using var world = new RoleWorld(language: device);
        var settings = ProfileStore.Instance.GetSettings();

        // The first read maps the device language, stores the result and flushes once. Japanese,
        // for example, has no version of its own and is stored as English.
        Assert.Equal(expected, settings.GetLanguage());
        Assert.Equal(1, PrefsHelper.SaveCalls);
        Assert.Equal((int)expected, PrefsHelper.GetInt(SettingsStore.Key("language")));

        // The device now reports another language, but the stored choice wins.
        SettingsStore.DeviceLanguageSource = () => DeviceLanguage.Korean;
        Assert.Equal(expected, settings.GetLanguage());
        settings.language = DeviceLanguage.ChineseTraditional;
        Assert.Equal(DeviceLanguage.ChineseTraditional, settings.GetLanguage());
        // One flush came from the first read and one from the assignment; the later reads added
        // none.
        Assert.Equal(2, PrefsHelper.SaveCalls);
    }

    [Theory]
    [InlineData("guideFinished", 0, 0)]
    [InlineData("showTakenSlot", 0, 1)]
    [InlineData("adMode", 0, 0)]
    [InlineData("vibration", 1, 1)]
    [InlineData("signedIn", 0, 0)]
    public void Settings_of_absent_keys_write_their_defaults(string setting, int flushes, int stored)
    {
        using var world = new RoleWorld();
        var settings = ProfileStore.Instance.GetSettings();

        // The value is thrown away: reading the property is what writes the default. Booleans are
        // stored as 0 or 1, so showTakenSlot and vibration are true by default.
        _ = typeof(SettingsStore).GetProperty(setting)!.GetValue(settings);

        Assert.Equal(flushes, PrefsHelper.SaveCalls);
        Assert.Equal(stored, PrefsHelper.GetInt(SettingsStore.Key(setting)));
    }

    [Fact]
    public void Volumes_flush_on_first_read_and_on_every_change_and_a_boolean_written_as_two_reads_true()
    {
        using var world = new RoleWorld();
        var settings = ProfileStore.Instance.GetSettings();

        Assert.Equal(SettingsStore.DefaultVolume, settings.musicVolume);
        // Reading an absent volume stores the default and flushes. The change of soundVolume
        // brings the count to 2, and the reads after it, adCooldown included, leave it there.
        Assert.Equal(1, PrefsHelper.SaveCalls);
        settings.soundVolume = 0f;
        Assert.Equal(2, PrefsHelper.SaveCalls);
        Assert.Equal(0f, settings.soundVolume);
        Assert.Equal(0f, settings.adCooldown);
        Assert.Equal(2, PrefsHelper.SaveCalls);

        // Any stored number other than zero should count as true, so 2 is put in the store past
        // the setter.
        PreferencesStore.Current.SetInt(SettingsStore.Key("guideFinished"), 2);
        Assert.True(settings.guideFinished);
    }

    [Fact]
    public void The_cloud_time_setting_stamps_the_clock_when_given_no_time()
    {
        using var world = new RoleWorld();
        var settings = ProfileStore.Instance.GetSettings();

        settings.lastCloudSave = 1234;
        Assert.Equal(1234, settings.lastCloudSave);
        world.Clock.BeginFrame();
        // Zero is not stored as such: the setter replaces it with the current client time. The
        // exact comparison below holds only while the clock stands still between the two calls.
        settings.lastCloudSave = 0;

        Assert.Equal(Core.TimeHelper.ClientNow(), settings.lastCloudSave);
        Assert.Equal(2, PrefsHelper.SaveCalls);
    }
}
