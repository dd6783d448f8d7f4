/*
 * Runs the asset store against a small assets folder written to disk, where each subfolder is a
 * bundle. The constructor writes every bundle and then creates the store; xUnit makes a new
 * instance for each test case, so loaded or unloaded bundles never carry over from one case to the
 * next. Some bundles are sound and others each hold one kind of damage, such as a bad file, a
 * dependency loop or a dangling name. The last test reads the repository's real assets folder
 * instead.
 */
using StbImageWriteSharp;

namespace Engine.Tests;

public class AssetStoreTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly AssetStore _store;

    public AssetStoreTests()
    {
        // The notes begin with a byte order mark, which the loaded text must not contain.
        Bundle("config", ("CardConfig.json", "{\"configs\":[{\"ID\":1}]}"u8.ToArray()), ("notes.txt", "\uFEFF道 text"u8.ToArray()));
        // Besides one file of each kind, this bundle holds two files named "same" to make a name
        // ambiguous, a dot file that must stay invisible, and a manifest that spells "Common" with
        // a capital although the folder is lower case.
        Bundle("cards", ("back.png", Png(2, 1, [255, 0, 0, 255, 0, 0, 255, 128])), ("sub/emblem.png", Png(1, 1, [1, 2, 3, 4])),
            ("click.wav", Wav()), ("theme.ogg", "OggS\0\u0002rest"u8.ToArray()), ("font.ttf", [0, 1, 0, 0]),
            ("same.json", "{}"u8.ToArray()), ("same.png", Png(1, 1, [0, 0, 0, 0])), (".hidden", [1]),
            (AssetStore.ManifestFileName, "{\"dependencies\":[\"Common\",\"config\"]}"u8.ToArray()));
        // Gives "cards" an indirect dependency, reached only by reading a second manifest.
        Bundle("common", (AssetStore.ManifestFileName, "{\"dependencies\":[\"base\"]}"u8.ToArray()));
        Bundle("base");
        // Each file has the right extension but the wrong content; the WAV even starts with RIFF
        // and fails only at its WAVX tag.
        Bundle("broken", ("bad.png", "not a png"u8.ToArray()), ("bad.wav", "RIFFxxxxWAVX"u8.ToArray()), ("bad.json", "{\"configs\":"u8.ToArray()));
        Bundle("sounds", ("bgm_main.wav", "noise noise noise"u8.ToArray()), ("click.wav", Wav()), ("win.wav", Wav()));
        // These two depend on each other, so a walk that did not remember visited bundles would
        // not end.
        Bundle("loopa", (AssetStore.ManifestFileName, "{\"dependencies\":[\"loopb\"]}"u8.ToArray()));
        Bundle("loopb", (AssetStore.ManifestFileName, "{\"dependencies\":[\"loopa\"]}"u8.ToArray()));
        Bundle("badmanifest", (AssetStore.ManifestFileName, "{\"dependencies\":[1]}"u8.ToArray()));
        // The manifest itself is well formed, but it names a bundle that has no folder.
        Bundle("dangling", (AssetStore.ManifestFileName, "{\"dependencies\":[\"nowhere\"]}"u8.ToArray()));
        // Lies directly in the assets folder, outside any bundle, for the single-file loads.
        File.WriteAllText(_temp.File("SDKConfig.json"), "{\"platform\":7}");
        _store = new AssetStore(_temp.Path);
    }

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// Writes one bundle folder. A file name may contain a slash, and a call without files leaves
    /// an empty bundle that still exists.
    /// </summary>
    private void Bundle(string name, params (string File, byte[] Bytes)[] files)
    {
        var folder = Directory.CreateDirectory(_temp.File(name)).FullName;
        foreach (var (file, bytes) in files)
        {
            var path = Path.Combine(folder, file);
            // Needed for names such as "sub/emblem.png", since writing a file does not create its
            // folder.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }

    /// <summary>
    /// Encodes real PNG bytes from four bytes per pixel, so w * h * 4 values are expected. PNG is
    /// lossless, which lets the tests compare decoded pixels exactly.
    /// </summary>
    private static byte[] Png(int w, int h, byte[] rgba)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(rgba, w, h, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    /// <summary>
    /// Builds only as much of a WAV header as the tests need for the format to be recognised; the
    /// bytes after "fmt " stay zero, so it is not playable sound.
    /// </summary>
    private static byte[] Wav()
    {
        var bytes = new byte[44];
        "RIFF"u8.CopyTo(bytes);
        // The RIFF size field counts what follows its first 8 bytes: 44 - 8 = 36.
        BitConverter.GetBytes(36).CopyTo(bytes, 4);
        "WAVEfmt "u8.CopyTo(bytes.AsSpan(8));
        return bytes;
    }

    [Fact]
    public void A_bundle_lists_its_assets_and_loads_each_kind()
    {
        var cards = _store.LoadBundle("cards");
        // Names drop the extension, keep the subfolder and come sorted. The two "same" files share
        // one entry, and the manifest and the dot file are not listed.
        Assert.Equal(["back", "click", "font", "same", "sub/emblem", "theme"], cards.AssetNames);
        // The bundle reports its manifest's spelling unchanged; only the store's dependency walk
        // gives lower case names.
        Assert.Equal(["Common", "config"], cards.Dependencies);

        var back = cards.LoadPicture("back");
        Assert.Equal((2, 1), (back.Width, back.Height));
        Assert.Equal(new byte[] { 255, 0, 0, 255, 0, 0, 255, 128 }, back.Rgba);
        Assert.Equal(new byte[] { 1, 2, 3, 4 }, cards.LoadPicture("sub/emblem").Rgba);
        Assert.Equal(AudioFormat.Wav, cards.LoadAudioClip("click").Format);
        Assert.Equal(AudioFormat.Ogg, cards.LoadAudioClip("theme.ogg").Format);
        Assert.IsType<BinaryAsset>(cards.LoadAsset("font"));
        // The extension settles which of the two files is meant; without it the name is refused as
        // ambiguous.
        Assert.IsType<TextAsset>(cards.LoadAsset("same.json"));

        var config = _store.LoadBundle("config");
        Assert.Equal("道 text", config.LoadText("notes"));
        Assert.Equal(1, config.LoadJson<Rows>("CardConfig").configs[0].ID);
        var all = config.LoadAllAssets();
        Assert.Equal(["CardConfig", "notes"], all.Select(a => a.Name));
        Assert.All(all, a => Assert.Equal("config", a.BundleName));
    }

    public sealed record Row(int ID);

    public sealed record Rows(List<Row> configs);

    [Fact]
    public void Loading_twice_gives_the_same_bundle_until_it_is_unloaded()
    {
        var first = _store.LoadBundle("config");
        // Bundle names ignore case, so this finds the cached instance.
        Assert.Same(first, _store.LoadBundle("CONFIG"));
        Assert.True(_store.IsLoaded("config"));
        first.Unload();
        Assert.False(_store.IsLoaded("config"));
        // Code that kept the old reference gets an error rather than stale content.
        var error = Assert.Throws<InvalidOperationException>(() => first.LoadText("notes"));
        Assert.Contains("\"config\" has been unloaded", error.Message);
        Assert.NotSame(first, _store.LoadBundle("config"));
        // Unloading the old instance a second time must not evict the new one that now holds the
        // same name.
        first.Unload();
        Assert.True(_store.IsLoaded("config"));
    }

    [Fact]
    public async Task Async_loads_give_the_same_results()
    {
        var cards = await _store.LoadBundleAsync("cards");
        Assert.Same(cards, _store.LoadBundle("cards"));
        var all = await cards.LoadAllAssetsAsync();
        // One more than the six listed names, because both "same" files are loaded.
        Assert.Equal(7, all.Count);
        var picture = (PictureAsset)await cards.LoadAssetAsync("back");
        Assert.Equal(2, picture.Image.Width);
    }

    [Fact]
    public void Dependencies_are_walked_through_every_manifest_once()
    {
        // The walk goes depth first: "common", then its own dependency "base", then "config". The
        // bundle asked about is left out, which is also why "loopa" yields only "loopb" despite
        // the loop.
        Assert.Equal(["common", "base", "config"], _store.GetAllDependencies("cards"));
        Assert.Equal(["loopb"], _store.GetAllDependencies("loopa"));
        Assert.Empty(_store.GetAllDependencies("base"));
        Assert.Equal(["base"], _store.GetDependencies("common"));
    }

    [Theory]
    [InlineData("nothing", "Asset bundle \"nothing\" does not exist")]
    [InlineData("dangling", "Asset bundle \"nowhere\", which \"dangling\" depends on, does not exist")]
    public void Missing_bundles_are_named(string bundle, string message)
    {
        // Both calls share one lambda because the cases differ: "nothing" has no folder to load,
        // while "dangling" lacks only what it depends on. Whichever call throws, the message must
        // name the missing bundle.
        var error = Assert.Throws<AssetNotFoundException>(() =>
        {
            _store.LoadBundle(bundle);
            _store.GetAllDependencies(bundle);
        });
        Assert.Contains(message, error.Message);
    }

    [Theory]
    [InlineData("cards", "missing", typeof(AssetNotFoundException), "Asset \"missing\" is not in bundle \"cards\"")]
    [InlineData("cards", "same", typeof(AssetLoadException), "Asset \"same\" of bundle \"cards\" is ambiguous: same.json, same.png")]
    [InlineData("cards", ".hidden", typeof(AssetNotFoundException), "Asset \".hidden\" is not in bundle")]
    [InlineData("broken", "bad.png", typeof(AssetLoadException), "Asset \"bad.png\" of bundle \"broken\" is not a picture")]
    [InlineData("broken", "bad.wav", typeof(AssetLoadException), "Asset \"bad.wav\" of bundle \"broken\" is not a WAV sound")]
    public void Asset_errors_name_the_asset_and_the_bundle(string bundle, string asset, Type type, string message)
    {
        // Loading even the "broken" bundle succeeds, since file contents are checked only when an
        // asset is asked for.
        var b = _store.LoadBundle(bundle);
        var error = Assert.ThrowsAny<Exception>(() => b.LoadAsset(asset));
        // ThrowsAny accepts derived types, so the exact type is checked separately.
        Assert.IsType(type, error);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void One_bad_sound_is_left_out_of_its_bundle_with_one_warning_and_the_other_sounds_load()
    {
        var lines = new List<string>();
        // A named local function, so that the same handler can be removed again; the log event is
        // static and would otherwise keep calling it after this test.
        void Record(LogLevel level, string line) => lines.Add(line);
        Log.Written += Record;
        try
        {
            var all = _store.LoadBundle("sounds").LoadAllAssets();

            // Loading everything skips a bad sound, unlike asking for it by name, which throws.
            Assert.Equal(["click", "win"], all.Select(a => a.Name));
            Assert.All(all, a => Assert.Equal(AudioFormat.Wav, ((AudioClipAsset)a).Format));
            // The handler records lines from anywhere, so only those naming this bundle are
            // counted.
            var warning = Assert.Single(lines, l => l.Contains("bundle \"sounds\"", StringComparison.Ordinal));
            Assert.Contains("\"bgm_main.wav\" of bundle \"sounds\" is not a WAV sound", warning);
        }
        finally
        {
            Log.Written -= Record;
        }
    }

    [Fact]
    public void Wrong_kinds_bad_json_and_bad_manifests_are_clear_errors()
    {
        var cards = _store.LoadBundle("cards");
        Assert.Contains("is not a text (back.png)", Assert.Throws<AssetLoadException>(() => cards.LoadText("back")).Message);
        var broken = _store.LoadBundle("broken");
        Assert.Contains("\"bad.json\" of bundle \"broken\" is not valid JSON", Assert.Throws<AssetLoadException>(() => broken.LoadJson<Rows>("bad.json")).Message);
        // A manifest is checked as the bundle loads, so this fails before any asset is requested.
        Assert.Contains("lists a dependency that is not a bundle name: 1", Assert.Throws<AssetLoadException>(() => _store.LoadBundle("badmanifest")).Message);
    }

    /// <summary>
    /// A bundle name is a single folder name. Even "a/b", which stays inside the assets folder, is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("a/b")]
    [InlineData("")]
    [InlineData("/etc")]
    public void Bundle_names_cannot_leave_the_assets_folder(string name) =>
        Assert.Throws<ArgumentException>(() => _store.LoadBundle(name));

    [Fact]
    public async Task Single_files_load_by_their_path_inside_the_assets_folder()
    {
        var record = Assert.IsType<TextAsset>(_store.LoadResource("SDKConfig"));
        Assert.Equal("{\"platform\":7}", record.Text);
        Assert.Equal("SDKConfig", record.Name);
        Assert.IsType<PictureAsset>(await _store.LoadResourceAsync("cards/sub/emblem"));
        // The asset's name is its path within the assets folder without the extension, even when
        // the request included one.
        Assert.Equal("config/CardConfig", _store.LoadResource("config/CardConfig.json")!.Name);
        // A missing file or folder gives null here, where a missing bundle asset throws; an
        // ambiguous or escaping path still throws.
        Assert.Null(_store.LoadResource("Init"));
        Assert.Null(_store.LoadResource("nowhere/Init"));
        Assert.Contains("ambiguous", Assert.Throws<AssetLoadException>(() => _store.LoadResource("cards/same")).Message);
        Assert.Throws<ArgumentException>(() => _store.LoadResource("../secret"));
        Assert.Throws<ArgumentException>(() => _store.LoadResource("/etc/passwd"));
    }

    [Fact]
    public void The_repository_assets_folder_loads_as_bundles()
    {
        // Starts at the test binaries and finds the real assets, so this test needs to run from
        // within the repository or beside an assets folder.
        var root = Application.FindAssetsFolder(AppContext.BaseDirectory);
        Assert.NotNull(root);
        var store = new AssetStore(root!);
        Assert.Contains("config", store.BundleNames());
        var config = store.LoadBundle("config");
        Assert.Contains("CardConfig", config.AssetNames);
        Assert.StartsWith("{", config.LoadText("CardConfig").TrimStart());
    }
}
