/*
 * Covers what the application settles with the platform: its data folder, its assets folder, the
 * opening of web addresses and the device language. The folder tests build real directories under
 * a temporary folder, while the address test swaps the process starter for a recorder, so no
 * browser is launched.
 */
using System.Diagnostics;
using System.Globalization;

namespace Engine.Tests;

public class ApplicationTests
{
    [Fact]
    public void The_data_folder_is_the_one_given_else_the_platform_folder()
    {
        using var temp = new TempFolder();
        var app = Application.Create(temp.Path);
        Assert.Equal(temp.Path, app.DataFolder);

        var fallback = Application.Create(null);
        Assert.Equal(Application.DefaultDataFolder(), fallback.DataFolder);
        // The ending is checked on Linux only; elsewhere the test asks just that both calls agree.
        if (OperatingSystem.IsLinux())
            Assert.EndsWith(Path.Combine("share", "DaoOfCards"), fallback.DataFolder);
    }

    [Fact]
    public void Assets_are_found_next_to_the_binary_first_then_at_the_repository_root()
    {
        using var temp = new TempFolder();
        var repo = Directory.CreateDirectory(temp.File("repo")).FullName;
        // The marker file is empty because its presence alone identifies the repository root.
        File.WriteAllText(Path.Combine(repo, Application.RepositoryMarker), "");
        Directory.CreateDirectory(Path.Combine(repo, "assets"));
        var bin = Directory.CreateDirectory(Path.Combine(repo, "src", "Desktop", "bin", "Debug")).FullName;
        // The search climbs from the given folder: Debug, bin, Desktop and src are passed before
        // the root with the marker is reached.
        Assert.Equal(Path.Combine(repo, "assets"), Application.FindAssetsFolder(bin));

        // The same start folder now has assets of its own, and these win over the ones at the
        // root, which still exist.
        Directory.CreateDirectory(Path.Combine(bin, "assets"));
        Assert.Equal(Path.Combine(bin, "assets"), Application.FindAssetsFolder(bin));

        // This folder is a sibling of the repository, so climbing from it never meets the marker
        // and the result is null.
        Assert.Null(Application.FindAssetsFolder(Directory.CreateDirectory(temp.File("elsewhere")).FullName));
    }

    [Theory]
    [InlineData("https://example.org/page?a=1&b=2", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org; rm -rf ~", false)]
    [InlineData("ftp://example.org/x", false)]
    [InlineData("", false)]
    public void Only_http_and_https_addresses_are_opened_and_as_one_argument(string url, bool opens)
    {
        var app = new Application("data", "assets", DeviceLanguage.English);
        ProcessStartInfo? started = null;
        // Returning true stands for a successful start, which OpenUrl passes on as its own result.
        app.StartProcess = info => { started = info; return true; };
        Assert.Equal(opens, app.OpenUrl(url));
        if (!opens)
        {
            // A refused address must not reach the starter at all; a false result alone would not
            // prove that.
            Assert.Null(started);
            return;
        }
        // Without the shell, and with the address as a single list entry, characters such as & are
        // not read as command syntax.
        Assert.False(started!.UseShellExecute);
        Assert.Single(started.ArgumentList);
        Assert.Equal(new Uri(url).AbsoluteUri, started.ArgumentList[0]);
    }

    /// <summary>
    /// Chinese is split by script or region: zh-CN is simplified and zh-TW traditional though
    /// neither names a script, while a bare zh stays plain Chinese. A language outside the table,
    /// such as fi-FI, gives Unknown.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", DeviceLanguage.ChineseSimplified)]
    [InlineData("zh-Hans", DeviceLanguage.ChineseSimplified)]
    [InlineData("zh-TW", DeviceLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-HK", DeviceLanguage.ChineseTraditional)]
    [InlineData("zh", DeviceLanguage.Chinese)]
    [InlineData("en-US", DeviceLanguage.English)]
    [InlineData("pt-BR", DeviceLanguage.Portuguese)]
    [InlineData("ko-KR", DeviceLanguage.Korean)]
    [InlineData("fi-FI", DeviceLanguage.Unknown)]
    [InlineData("", DeviceLanguage.Unknown)]
    public void Device_language_follows_the_culture(string culture, DeviceLanguage expected) =>
        Assert.Equal(expected, DeviceLanguages.FromCulture(CultureInfo.GetCultureInfo(culture)));
}
