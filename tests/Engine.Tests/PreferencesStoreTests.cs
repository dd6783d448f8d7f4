namespace Engine.Tests;

public class PreferencesStoreTests
{
    private static readonly DateTime Start = new(2026, 12, 31, 3, 58, 7, DateTimeKind.Utc);

    private static PreferencesStore Open(TempFolder temp) =>
        new(temp.File(PreferencesStore.FileName), FrameClock.CreateFixedStep(startUtc: Start));

    [Fact]
    public void Values_survive_a_restart_with_their_kinds()
    {
        using var temp = new TempFolder();
        var store = Open(temp);
        store.SetInt("passCount", 3);
        store.SetInt("min", int.MinValue);
        store.SetFloat("volume", 0.1f);
        store.SetFloat("odd", float.NaN);
        store.SetString("name", "道友 \"quoted\"\n");
        store.SetString("json", "[{\"a\":1}]");
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        Assert.True(store.HasUnsavedChanges);
        Assert.True(store.Save());
        Assert.False(store.HasUnsavedChanges);

        var again = Open(temp);
        Assert.Equal(3, again.GetInt("passCount"));
        Assert.Equal(int.MinValue, again.GetInt("min"));
        Assert.Equal(0.1f, again.GetFloat("volume"));
        Assert.True(float.IsNaN(again.GetFloat("odd")));
        Assert.Equal("道友 \"quoted\"\n", again.GetString("name"));
        Assert.Equal("[{\"a\":1}]", again.GetString("json"));
        Assert.False(again.HasKey("gone"));
        Assert.Null(again.SetAsidePath);
    }

    [Fact]
    public void Missing_keys_and_keys_of_another_kind_give_the_default()
    {
        using var temp = new TempFolder();
        var store = Open(temp);
        store.SetString("s", "5");
        Assert.Equal(0, store.GetInt("s"));
        Assert.Equal(7, store.GetInt("missing", 7));
        Assert.Equal(1.5f, store.GetFloat("s", 1.5f));
        Assert.Equal("", store.GetString("missing"));
        store.SetInt("s", 5);
        Assert.Equal(5, store.GetInt("s"));
        Assert.Equal("fallback", store.GetString("s", "fallback"));
    }

    [Fact]
    public void Unsaved_values_are_lost_on_restart_but_saved_ones_are_not()
    {
        using var temp = new TempFolder();
        var store = Open(temp);
        store.SetInt("a", 1);
        store.Save();
        store.SetInt("a", 2);
        store.SetInt("b", 3);
        Assert.Equal(1, Open(temp).GetInt("a"));
        Assert.False(Open(temp).HasKey("b"));
    }

    [Theory]
    [InlineData("{\"format\":1,\"values\":{\"a\":{\"int\":")]
    [InlineData("not json at all")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"format\":99,\"values\":{}}")]
    [InlineData("{\"format\":1,\"values\":{\"a\":{\"int\":1.5}}}")]
    [InlineData("{\"format\":1,\"values\":{\"a\":{\"bool\":true}}}")]
    [InlineData("")]
    public void A_damaged_file_is_kept_aside_under_a_dated_name_and_defaults_load(string content)
    {
        using var temp = new TempFolder();
        var path = temp.File(PreferencesStore.FileName);
        File.WriteAllText(path, content);
        var lines = new List<string>();
        void OnLog(LogLevel level, string line) { if (line.Contains(path)) lines.Add(line); }
        Log.Written += OnLog;
        PreferencesStore store;
        try
        {
            store = Open(temp);
        }
        finally
        {
            Log.Written -= OnLog;
        }

        var aside = temp.File("preferences.damaged-20261231-035807.json");
        Assert.Equal(aside, store.SetAsidePath);
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.False(File.Exists(path));
        Assert.False(store.HasKey("a"));
        Assert.Contains(lines, l => l.Contains("kept as " + aside) && l.Contains("default settings"));

        // The game goes on: new values save to a fresh file, and a second damaged file does not overwrite the first one set aside.
        store.SetInt("a", 4);
        Assert.True(store.Save());
        Assert.Equal(4, Open(temp).GetInt("a"));
        File.WriteAllText(path, "{broken");
        var third = Open(temp);
        Assert.Equal(temp.File("preferences.damaged-20261231-035807-2.json"), third.SetAsidePath);
        Assert.Equal(content, File.ReadAllText(aside));
    }

    [Fact]
    public void A_save_interrupted_before_the_rename_leaves_the_old_file_whole()
    {
        using var temp = new TempFolder();
        var store = Open(temp);
        store.SetInt("coins", 10);
        store.Save();
        var good = File.ReadAllBytes(store.FilePath);

        store.SetInt("coins", 20);
        store.BeforeReplace = () => throw new IOException("power cut");
        Assert.False(store.Save());
        Assert.Equal(good, File.ReadAllBytes(store.FilePath));
        Assert.Equal(10, Open(temp).GetInt("coins"));

        // The crash happened halfway through writing the temporary file: the old file still wins and the half-written one goes.
        File.WriteAllText(store.FilePath + PreferencesStore.TemporarySuffix, "{\"format\":1,\"values\":{\"coins\":{\"in");
        var restarted = Open(temp);
        Assert.Equal(10, restarted.GetInt("coins"));
        Assert.Null(restarted.SetAsidePath);
        Assert.False(File.Exists(store.FilePath + PreferencesStore.TemporarySuffix));

        // Once the interruption is gone, the next save brings the new value.
        store.BeforeReplace = null;
        Assert.True(store.Save());
        Assert.Equal(20, Open(temp).GetInt("coins"));
    }

    [Fact]
    public void Save_without_changes_does_not_touch_the_file()
    {
        using var temp = new TempFolder();
        var store = Open(temp);
        Assert.True(store.Save());
        Assert.False(File.Exists(store.FilePath));
        store.SetInt("a", 1);
        store.Save();
        store.SetInt("a", 1);
        Assert.False(store.HasUnsavedChanges);
    }
}
