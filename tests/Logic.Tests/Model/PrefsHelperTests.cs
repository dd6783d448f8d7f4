/*
 * Checks that PrefsHelper encodes values as expected and that Save reaches the disk. The
 * constructor points the shared PreferencesStore.Current at a file in a temporary folder with a
 * random name, and the tests then go through the static helper. Dispose makes the spare store
 * current before it deletes the folder, so nothing is left pointing at a removed path.
 */
using Engine;
using Logic.Tests.Config;
using Model;

namespace Logic.Tests.Model;

[Collection(ConfigTablesCollection.Name)]
public sealed class PrefsHelperTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "prefs-" + Guid.NewGuid().ToString("N"));

    public PrefsHelperTests()
    {
        PreferencesStore.Current = new PreferencesStore(Path.Combine(_folder, PreferencesStore.FileName));
    }

    public void Dispose()
    {
        SpareStore.MakeCurrent();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Fact]
    public void Values_keep_their_kind_and_longs_and_booleans_their_encoding()
    {
        PrefsHelper.SetLong("l", -9_000_000_000_123);
        PrefsHelper.SetBool("b", true);
        PrefsHelper.SetInt("other", 2);
        PrefsHelper.SetFloat("f", 0.25f);
        PrefsHelper.SetString("s", "道");

        Assert.Equal(-9_000_000_000_123, PrefsHelper.GetLong("l"));
        // Longs are kept as decimal text, so the same key can be read as a string.
        Assert.Equal("-9000000000123", PrefsHelper.GetString("l"));
        Assert.True(PrefsHelper.GetBool("b"));
        Assert.Equal(1, PrefsHelper.GetInt("b"));
        // Booleans are kept as integers: true is written as 1, but a stored 2 reads as true too.
        Assert.True(PrefsHelper.GetBool("other"));
        Assert.False(PrefsHelper.GetBool("absent"));
        Assert.Equal(0.25f, PrefsHelper.GetFloat("f"));
        Assert.Equal("道", PrefsHelper.GetString("s"));
        Assert.True(PrefsHelper.HasKey("s"));
        Assert.False(PrefsHelper.HasKey("absent"));
    }

    [Fact]
    public void Save_writes_the_store_so_a_new_store_reads_it_back()
    {
        PrefsHelper.SetLong("time", 1_767_225_600_000);
        PrefsHelper.Save();

        // A second store on the same path shares no memory with the first, so the value can only
        // come from the saved file.
        var reopened = new PreferencesStore(Path.Combine(_folder, PreferencesStore.FileName));
        Assert.Equal("1767225600000", reopened.GetString("time"));
    }
}
