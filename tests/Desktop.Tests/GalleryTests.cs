using Desktop.TestScenes;
using Engine;
using StbImageSharp;
using Ui;

namespace Desktop.Tests;

public sealed class GalleryTests : IDisposable
{
    /// <summary>Where the pictures are kept after the run, for people to look at; each run replaces them.</summary>
    public static readonly string Kept = Path.Combine(AppContext.BaseDirectory, "TestResults", GalleryScene.Folder);

    /// <summary>A design point of the top bar that only its backdrop covers.</summary>
    private static readonly (int X, int Y) BackdropProbe = (650, 40);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("dao-gallery-");

    public void Dispose() => _data.Delete(recursive: true);

    [WindowFact]
    public void Every_top_level_component_is_drawn_into_a_picture_of_its_size_at_design_scale_and_as_the_smallest_window_shows_it()
    {
        var (code, output) = DesktopProcess.Run("--test-scene", GalleryScene.Name, "--frames", "1", "--data-dir", _data.FullName);
        Assert.True(code == 0, $"exit code {code}:\n{output}");
        var gallery = Path.Combine(_data.FullName, GalleryScene.Folder);
        var assets = Application.FindAssetsFolder(AppContext.BaseDirectory)!;
        var components = GalleryScene.TopLevel(assets);
        Assert.NotEmpty(components);

        foreach (var (package, resource) in components)
        {
            var size = UiPackage.ReadFile(Path.Combine(assets, "ui", package + ".json")).Components.Single(c => c.Name == resource).Size ?? [0, 0];
            foreach (var (folder, scale) in GalleryScene.Scales)
            {
                var path = GalleryScene.PicturePath(gallery, folder, package, resource);
                Assert.True(File.Exists(path), $"no picture of {package}/{resource} in {folder}:\n{output}");
                using var stream = File.OpenRead(path);
                var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
                Assert.Equal(GalleryScene.PictureSize(size[0], size[1], scale), (image.Width, image.Height));
            }
        }

        // A component whose portrait is cut by a shaped mask makes that mask's targets while it is drawn into the
        // gallery's own: what it drew before them (the top bar's backdrop beside the settings button) must stay.
        using (var top = File.OpenRead(GalleryScene.PicturePath(gallery, "design", "MainPkg", "TopAreaInExplore")))
        {
            var image = ImageResult.FromStream(top, ColorComponents.RedGreenBlueAlpha);
            var i = (BackdropProbe.Y * image.Width + BackdropProbe.X) * 4;
            var bg = GalleryScene.Background;
            Assert.False((image.Data[i], image.Data[i + 1], image.Data[i + 2]) == (bg.R, bg.G, bg.B), "the top bar lost its backdrop to its portrait's mask");
        }

        // Copied rather than moved: the temporary folder may sit on another file system.
        if (Directory.Exists(Kept)) Directory.Delete(Kept, recursive: true);
        foreach (var file in Directory.EnumerateFiles(gallery, "*.png", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Kept, Path.GetRelativePath(gallery, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
