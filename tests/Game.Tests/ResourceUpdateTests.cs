/*
 * Drives the resource updater from start to finish against a local test server and a temporary
 * folder, then checks what was requested, written, logged and handed to the callback. A test first
 * puts a version file, a manifest and file bytes on the server, may seed the update folder with
 * older copies, and then calls Run. Run pumps a single-threaded synchronization context until the
 * update task completes, so callbacks and assertions need no extra waiting. Server, folder and log
 * are shared by repeated runs inside one test, which is how a second start after a failed download
 * is played. The last tests call the version and manifest classes directly, without server or
 * folder.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Common;
using Core;
using Engine;
using Main;

namespace Game.Tests;

[Collection(GameCollection.Name)]
public sealed partial class ResourceUpdateTests : IDisposable
{
    /// <summary>
    /// Used both as the config's fileName and as the first segment of RemoteRoot. The two must
    /// agree, or the updater asks for paths that the tests never put on the server.
    /// </summary>
    private const string App = "dao";
    private readonly ResourceServer _server = new();
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-update-");
    private readonly List<string> _log = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so this runs after every case and no case
    /// sees another's server content or files.
    /// </summary>
    public void Dispose()
    {
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    /// <summary>
    /// Sits one level below the temporary folder on purpose: a name such as "../escaped.txt" would
    /// land in _folder, where the test can look for it and Dispose still deletes it. The folder is
    /// not created here, so a test that calls no LocalFile starts without one.
    /// </summary>
    private string UpdateFolder => Path.Combine(_folder.FullName, "update");

    private string TemporaryFolder => UpdateFolder + ResourceUpdater.DownloadSuffix;

    private string FileUrl(string version, string name) => RemoteRoot + "/" + version + "/StreamingAssets/" + name;

    private string RemoteRoot => "/" + App + "/Android";

    /// <summary>
    /// The order of the four lines matters more than their keys, because VersionInfo reads the
    /// values by position.
    /// </summary>
    private static string VersionText(string major, string minor, string patch, string login = "1") =>
        $"major={major}\nminor={minor}\npatch={patch}\nlogin={login}\n";

    /// <summary>
    /// Hash and size come from the bytes passed in, not from what the server holds. A test
    /// simulates a damaged download by serving other bytes than those described here.
    /// </summary>
    private static MD5FileInfo Entry(string name, byte[] bytes) =>
        new() { fileName = name, md5 = Convert.ToHexStringLower(MD5.HashData(bytes)), size = bytes.Length };

    /// <summary>
    /// System.Text.Json leaves public fields out unless IncludeFields is set.
    /// </summary>
    private static string Manifest(params MD5FileInfo[] entries) =>
        JsonSerializer.Serialize(new AssetMD5Info(entries.ToList()), new JsonSerializerOptions { IncludeFields = true });

    /// <summary>
    /// Expects a version of three parts: "1.2.3" becomes major 1, minor 2, patch 3, and a shorter
    /// one throws on the index. Manifest and files are passed separately so that a test can make
    /// them disagree.
    /// </summary>
    private void ServeVersion(string version, string manifest, params (string Name, byte[] Bytes)[] files)
    {
        var parts = version.Split('.');
        _server.Put(RemoteRoot + "/versionInfo.txt", VersionText(parts[0], parts[1], parts[2]));
        _server.Put(RemoteRoot + "/" + version + "/StreamingAssets/MD5.txt", manifest);
        foreach (var (name, bytes) in files)
        {
            _server.Put(RemoteRoot + "/" + version + "/StreamingAssets/" + name, bytes);
        }
    }

    /// <summary>
    /// Creates the parent folder first, since names such as "ui/changed.png" are nested.
    /// WriteAllText writes UTF-8 without a byte order mark, so the bytes on disk hash the same as
    /// Encoding.UTF8.GetBytes of the text.
    /// </summary>
    private void LocalFile(string name, string text)
    {
        var path = Path.Combine(UpdateFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// Null means the file is absent, which keeps that case apart from an empty file.
    /// </summary>
    private string? LocalText(string name) => File.Exists(Path.Combine(UpdateFolder, name)) ? File.ReadAllText(Path.Combine(UpdateFolder, name)) : null;

    /// <summary>
    /// Returns the updater for its result lists and every value its callback received, so a test
    /// can check both the flag and that the hand-over happened once.
    /// </summary>
    private (ResourceUpdater Updater, List<bool> Calls) Run(Platform platform = Platform.AppStore, Action<ResourceUpdater>? configure = null)
    {
        var config = new SDKConfig { platform = platform, assetURL = _server.BaseUrl, fileName = App };
        var updater = new ResourceUpdater(config, UpdateFolder, name => "file://" + Path.Combine(UpdateFolder, name), line =>
        {
            // The lock lets the log callback be called from another thread than the test's.
            // Assertions read the list without it, after the task has completed.
            lock (_log)
            {
                _log.Add(line);
            }
        });
        configure?.Invoke(updater);
        var calls = new List<bool>();
        var context = new MainThreadContext();
        var previous = SynchronizationContext.Current;
        // Must be installed before the update starts, because an await captures the context
        // current at that moment. Continuations posted to it then run on this thread inside
        // RunPending.
        SynchronizationContext.SetSynchronizationContext(context);
        try
        {
            var task = updater.Run(calls.Add);
            // The round limit turns an update that never finishes into a failed assertion instead
            // of an endless loop.
            for (var i = 0; i < 1000 && !task.IsCompleted; i++)
            {
                context.WaitForWork(TimeSpan.FromSeconds(5));
                context.RunPending();
            }
            Assert.True(task.IsCompleted, "the update did not finish");
            // A task that ended in an exception is completed too, so the result is fetched to let
            // that exception fail the test.
            task.GetResult();
        }
        finally
        {
            // Put back even after a failure. Otherwise later awaits on this thread would post to a
            // context that nobody pumps.
            SynchronizationContext.SetSynchronizationContext(previous);
        }
        return (updater, calls);
    }

    [Theory]
    [InlineData(Platform.GooglePlay)]
    [InlineData(Platform.Other)]
    [InlineData(Platform.TapTapAndroid)]
    public void Platforms_without_updates_hand_over_at_once_without_a_request(Platform platform)
    {
        var (_, calls) = Run(platform);
        Assert.Equal([false], calls);
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void Changed_and_new_files_are_downloaded_checked_and_the_server_state_is_saved()
    {
        var same = Encoding.UTF8.GetBytes("unchanged");
        var changed = Encoding.UTF8.GetBytes("new picture bytes");
        var added = Encoding.UTF8.GetBytes("a file the local manifest lacks");
        // The fourth entry has no served file behind it and must turn up in neither the downloaded
        // nor the failed list.
        var manifest = Manifest(Entry("same.txt", same), Entry("ui/changed.png", changed), Entry("added.txt", added), new MD5FileInfo { fileName = "" });
        ServeVersion("1.2.3", manifest, ("same.txt", same), ("ui/changed.png", changed), ("added.txt", added));
        // The local version equals the server's 1.2.3 and files are still fetched: equal versions
        // do not end the update, the manifests are compared as well.
        LocalFile("versionInfo.txt", VersionText("1", "2", "3"));
        LocalFile("same.txt", "unchanged");
        LocalFile("ui/changed.png", "old");
        // Against the server's manifest, same.txt has an equal hash, ui/changed.png a different
        // one and added.txt is missing, which leaves two downloads.
        LocalFile("MD5.txt", Manifest(Entry("same.txt", same), Entry("ui/changed.png", "old"u8.ToArray())));

        var (updater, calls) = Run();

        Assert.Equal([true], calls);
        Assert.True(updater.IsNeedUpdate);
        Assert.Equal(["ui/changed.png", "added.txt"], updater.Downloaded);
        Assert.Empty(updater.Failed);
        Assert.Equal("new picture bytes", LocalText("ui/changed.png"));
        Assert.Equal("a file the local manifest lacks", LocalText("added.txt"));
        // The file is on the server, so the missing request shows that it was skipped and not that
        // it failed.
        Assert.DoesNotContain(RemoteRoot + "/1.2.3/StreamingAssets/same.txt", _server.Requests);
        // With no failed file, the server's manifest text is stored unchanged.
        Assert.Equal(manifest, LocalText("MD5.txt"));
        Assert.Equal(VersionText("1", "2", "3"), LocalText("versionInfo.txt"));
        // The pattern matches the suffix anywhere in a name and in subfolders too, so a leftover
        // partial download would be found.
        Assert.Empty(Directory.GetFiles(UpdateFolder, "*" + ResourceUpdater.DownloadSuffix + "*", SearchOption.AllDirectories));
        Assert.Contains("开始下载：added.txt", _log);
    }

    [Fact]
    public void Without_a_local_manifest_every_listed_file_is_downloaded()
    {
        var one = "1"u8.ToArray();
        var two = "22"u8.ToArray();
        ServeVersion("2.0.0", Manifest(Entry("one.txt", one), Entry("two.txt", two)), ("one.txt", one), ("two.txt", two));

        // No local file was written before this, so both log lines below report a missing path:
        // first the local manifest, then the local version file.
        var (updater, _) = Run();

        Assert.Equal(["one.txt", "two.txt"], updater.Downloaded);
        Assert.Contains("本地MD5路径不存在", _log);
        Assert.Contains("本地versionInfo路径不存在", _log);
    }

    [Fact]
    public void A_corrupted_or_cut_download_keeps_the_old_file_and_its_old_manifest_entry_so_it_is_fetched_again()
    {
        var good = "good"u8.ToArray();
        var promised = "the real picture"u8.ToArray();
        var big = Encoding.UTF8.GetBytes(new string('x', 4096));
        var remote = Manifest(Entry("good.txt", good), Entry("pic.png", promised), Entry("big.bin", big));
        // The bytes served for pic.png are 16 long, just like the promised "the real picture". A
        // size check would pass them, so the hash has to catch the damage.
        ServeVersion("1.0.1", remote, ("good.txt", good), ("pic.png", "tampered bytes!!"u8.ToArray()), ("big.bin", big));
        _server.DropConnectionOn(RemoteRoot + "/1.0.1/StreamingAssets/big.bin");
        var oldPic = "old pic"u8.ToArray();
        LocalFile("pic.png", "old pic");
        LocalFile("MD5.txt", Manifest(Entry("pic.png", oldPic)));

        var (updater, calls) = Run();

        Assert.Single(calls);
        Assert.Equal(["good.txt"], updater.Downloaded);
        Assert.Equal(["pic.png", "big.bin"], updater.Failed.Select(f => f.FileName));
        Assert.Equal("old pic", LocalText("pic.png"));
        Assert.Null(LocalText("big.bin"));
        Assert.Contains(_log, l => l.StartsWith("pic.png下载失败！", StringComparison.Ordinal));

        // The saved manifest is a mix: the new hash for good.txt, the old one for pic.png and no
        // entry for big.bin. Storing the server's manifest as it is would make the failed files
        // look up to date at the next start.
        var saved = AssetMD5Info.Parse(LocalText("MD5.txt")!)!;
        Assert.Equal(Entry("good.txt", good).md5, saved.Find("good.txt")!.md5);
        Assert.Equal(Entry("pic.png", oldPic).md5, saved.Find("pic.png")!.md5);
        Assert.Null(saved.Find("big.bin"));

        // The next start fetches exactly the two files again.
        _server.Put(RemoteRoot + "/1.0.1/StreamingAssets/pic.png", promised);
        // A new updater over the same folder knows the first pass from what was saved on disk. The
        // old hash of pic.png differs from the server's, while that of good.txt matches.
        var (again, _) = Run();
        Assert.DoesNotContain(again.Failed, f => f.FileName == "pic.png");
        Assert.Contains("pic.png", again.Downloaded);
        Assert.DoesNotContain("good.txt", again.Downloaded);
        Assert.Equal("the real picture", LocalText("pic.png"));
    }

    /// <summary>
    /// Covers a parent step, one hidden behind a subfolder, a rooted path, a backslash and a drive
    /// letter. The last two are ordinary name characters on Unix, yet they must be refused there as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("../escaped.txt")]
    [InlineData("ui/../../escaped.txt")]
    [InlineData("/tmp/escaped.txt")]
    [InlineData("..\\escaped.txt")]
    [InlineData("C:/escaped.txt")]
    public void A_file_name_that_leaves_the_update_folder_is_refused(string name)
    {
        var bytes = "payload"u8.ToArray();
        ServeVersion("1.0.0", Manifest(Entry(name, bytes)));
        // The file is really offered, so an empty download list cannot be explained by a missing
        // file.
        _server.Put(RemoteRoot + "/1.0.0/StreamingAssets/" + name, bytes);

        var (updater, calls) = Run();

        Assert.Single(calls);
        Assert.Equal(name, Assert.Single(updater.Failed).FileName);
        Assert.Empty(updater.Downloaded);
        Assert.False(File.Exists(Path.Combine(_folder.FullName, "escaped.txt")));
        // The refusal has to come before the network: the name is never requested.
        Assert.DoesNotContain(_server.Requests, r => r.Contains("escaped", StringComparison.Ordinal));
    }

    [Fact]
    public void An_older_server_version_downloads_nothing()
    {
        ServeVersion("1.2.3", Manifest(Entry("a.txt", "a"u8.ToArray())), ("a.txt", "a"u8.ToArray()));
        // Local 1.2.4 is ahead of the server's 1.2.3. The update must end after the version check,
        // without asking for the manifest, and still hand over once.
        LocalFile("versionInfo.txt", VersionText("1", "2", "4"));

        var (updater, calls) = Run();

        Assert.Equal([true], calls);
        Assert.Contains("本地版本更大，不需要更新", _log);
        Assert.Empty(updater.Downloaded);
        Assert.DoesNotContain(_server.Requests, r => r.EndsWith("MD5.txt", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unreachable_or_broken_server_hands_over_once_with_the_login_flag_set()
    {
        // Nothing has been put on the server yet, so there is no version file to read and the
        // callback receives true.
        var (_, calls) = Run();
        Assert.Equal([true], calls);

        // Three lines are one short of the four that the parser needs, so this answer ends like no
        // answer at all.
        _server.Put(RemoteRoot + "/versionInfo.txt", "only=1\nthree=2\nlines=3");
        var (_, again) = Run();
        Assert.Equal([true], again);
        Assert.Null(LocalText("MD5.txt"));
    }

    [Fact]
    public void A_missing_remote_manifest_hands_over_and_writes_nothing()
    {
        // The last argument sets login to 0. The callback then receives false, which shows that
        // the flag comes from the version file once that could be read, even though the manifest
        // is missing.
        _server.Put(RemoteRoot + "/versionInfo.txt", VersionText("1", "0", "0", "0"));
        var (_, calls) = Run();
        Assert.Equal([false], calls);
        Assert.Null(LocalText("MD5.txt"));
        Assert.Null(LocalText("versionInfo.txt"));
    }

    /// <summary>
    /// 1.10.0 against 1.9.9 fails if parts are compared as text. 1.1.10 against 1.2.0 fails if they
    /// are packed with weights of ten, since 100+10+10 and 100+20+0 are both 120.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.9", 1)]
    [InlineData("1.10.0", "2.0.0", -1)]
    [InlineData("1.1.10", "1.2.0", -1)]
    [InlineData("1.2.3", "1.2.3", 0)]
    [InlineData("0.0.9", "0.1.0", -1)]
    public void Versions_compare_as_three_numbers_in_order(string a, string b, int expected)
    {
        static VersionInfo Parse(string v)
        {
            var p = v.Split('.');
            return VersionInfo.Parse(VersionText(p[0], p[1], p[2]))!;
        }

        // CompareTo promises only a sign, so the result is reduced to -1, 0 or 1 first.
        Assert.Equal(expected, Math.Sign(Parse(a).CompareTo(Parse(b))));
        Assert.Equal(a, Parse(a).FolderName);
    }

    /// <summary>
    /// Keys are ignored and lines after the fourth are allowed. The three numbers must be plain
    /// digits, so "../3" and " 2" make the file invalid; for login, 0 gives false and "yes" gives
    /// true.
    /// </summary>
    [Theory]
    [InlineData("a=1\nb=2\nc=3\nd=0", true, false)]
    [InlineData("a=1\nb=2\nc=3\nd=yes\nextra=1", true, true)]
    [InlineData("a=1\nb=2\nc=3", false, false)]
    [InlineData("a=1\nb=x\nc=3\nd=1", false, false)]
    [InlineData("a=1\nb=2\nc=../3\nd=1", false, false)]
    [InlineData("a=1\nb= 2\nc=3\nd=1", false, false)]
    public void Version_files_are_read_by_position(string text, bool valid, bool login)
    {
        var version = VersionInfo.Parse(text);
        Assert.Equal(valid, version != null);
        if (version != null)
        {
            Assert.Equal(login, version.Login);
        }
    }

    [Fact]
    public void Manifest_entries_deduplicate_to_the_first_and_sort_by_size()
    {
        var info = new AssetMD5Info([
            new MD5FileInfo { fileName = "b", size = 30, md5 = "first" },
            new MD5FileInfo { fileName = "a", size = 10 },
            new MD5FileInfo { fileName = "b", size = 5, md5 = "second" },
            new MD5FileInfo { fileName = "c", size = 10 },
        ]);
        // Deduplication has to run before sorting. It keeps the "b" of size 30, giving a, c, b;
        // sorted first, the "b" of size 5 would lead the list and be the one that stays.
        info.Deduplication();
        info.Sort();
        Assert.Equal(["a", "c", "b"], info.fileInfo!.Select(f => f.fileName));
        Assert.Equal("first", info.Find("b")!.md5);
    }
}
