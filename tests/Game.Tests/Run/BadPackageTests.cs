/*
 * Cuts one UI package in half inside a copied package folder and checks two consequences. The
 * start-up check must name the damaged file, and a run whose result window cannot open must still
 * be settled, paid and returned to the main menu. Both tests build their folder with
 * CutPackageFolder, which copies from the folder that ShippedFolder finds, so the shipped packages
 * stay untouched.
 */
using Model;
using Mono;
using Ui;

namespace Game.Tests.Run;

/// <summary>A damaged UI package harms only itself: start-up names it, and a window that still cannot open later ends its flow.</summary>
[Collection(GameCollection.Name)]
public sealed class BadPackageTests
{
    private const string Package = "SettlementPkg";

    private static string ShippedFolder()
    {
        // Walks up from the test's output folder to the file system root. It looks for the
        // settlement package itself, so an assets folder without that file is passed over.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var ui = Path.Combine(dir.FullName, "assets", UIPackageFiles.Folder);
            if (File.Exists(Path.Combine(ui, Package + UIPackageFiles.Extension)))
            {
                return ui;
            }
        }
        throw new DirectoryNotFoundException("assets/ui not found above " + AppContext.BaseDirectory);
    }

    // A copy of the game's package folder with the settlement package cut in half.
    private static string CutPackageFolder(string under)
    {
        // The caller owns the parent folder and has to remove it. It must not hold an earlier
        // copy, because File.Copy throws when the target exists.
        var folder = Directory.CreateDirectory(Path.Combine(under, "ui-cut")).FullName;
        foreach (var file in Directory.EnumerateFiles(ShippedFolder(), "*" + UIPackageFiles.Extension))
        {
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }
        var cut = Path.Combine(folder, Package + UIPackageFiles.Extension);
        var bytes = File.ReadAllBytes(cut);
        // The file keeps its name and its first half, so it is still found and opened but ends too
        // early.
        File.WriteAllBytes(cut, bytes[..(bytes.Length / 2)]);
        return folder;
    }

    [Fact]
    public void The_start_up_check_names_a_package_that_cannot_be_read()
    {
        var folder = CutPackageFolder(Directory.CreateTempSubdirectory().FullName);
        try
        {
            // The intact folder has to pass first; this ties the exception below to the cut file.
            UIPackageFiles.CheckAll(ShippedFolder());
            var e = Assert.Throws<InvalidDataException>(() => UIPackageFiles.CheckAll(folder));
            Assert.Contains(Package + UIPackageFiles.Extension, e.Message);
        }
        finally
        {
            // CutPackageFolder returns the "ui-cut" subfolder, so its parent is the temporary
            // directory to delete.
            Directory.Delete(Path.GetDirectoryName(folder)!, true);
        }
    }

    [Fact]
    public void A_fallen_role_whose_result_window_cannot_open_is_still_settled_paid_and_back_at_the_menu()
    {
        using var world = new SettleWorld();
        world.Manager.PackageFolder = CutPackageFolder(world.World.Data);
        // A package that is already loaded would be used without reading the file again. Removing
        // it makes the result window load from the cut folder set above.
        UiPackage.RemovePackage(Package);
        // Both totals are read before the fall, since the settlement changes them.
        var points = SettleWorld.Profile.technologyPoint;
        var runs = SettleWorld.Profile.totalGameCount;

        world.Role.shield = 0;
        // With the shield at zero, damage of hp plus maxHp is more than the role has left, so it
        // falls in one hit.
        world.Role.TakeDamage(world.Role.hp + world.Role.maxHp, false, true, true);
        world.Until(() => MainMenu.Instance is { IsShown: true });

        Assert.Null(ExploreScreen.Instance);
        Assert.False(SettleWorld.RunSaved);
        // Nothing may stay pending, or the same run could be settled again.
        Assert.Null(RunSettlement.Pending);
        Assert.True(SettleWorld.Profile.technologyPoint > points, "the run's reward is paid");
        Assert.Equal(runs + SettlementRules.SettlementStep, SettleWorld.Profile.totalGameCount);
        Assert.Contains(world.World.Errors, l => l.Contains("could not open; the run is settled and paid", StringComparison.Ordinal));
        // Drops whatever is loaded under this name and points back to the normal folder, so later
        // tests read the intact package.
        UiPackage.RemovePackage(Package);
        world.Manager.PackageFolder = UIPackageFiles.FolderPath;
    }
}
