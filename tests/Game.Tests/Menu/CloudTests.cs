/*
 * Drives the settings panel's two cloud buttons through clicks and dialog answers: BtnCloud1
 * uploads the profile, BtnCloud2 downloads it. The cloud is a folder inside the world's data, so
 * tests can look at the copied file directly. Each test opens the panel in a fresh MenuWorld and
 * judges the outcome by that file, the tips and the profile's points.
 */
using Model;
using Mono;

namespace Game.Tests.Menu;

[Collection(GameCollection.Name)]
public sealed class CloudTests
{
    private static SettingsPanel Open(MenuWorld world)
    {
        world.Click(world.Menu.binding.n9);
        return world.Popup<SettingsPanel>();
    }

    private static string CloudFile(MenuWorld world) => Path.Combine(world.World.Data, ProfileStore.LocalCloudFolder, ProfileStore.ProfileFileName);

    [Fact]
    public void Declining_the_upload_question_copies_nothing()
    {
        using var world = new MenuWorld();
        var panel = Open(world);
        world.Click(panel.binding.BtnCloud1);
        // Nothing has been uploaded in this world yet, so the question gives "never" as the last
        // save.
        Assert.Equal(MenuTexts.Format(MenuTexts.UploadQuestion, MenuTexts.Get(MenuTexts.Never)), world.Dialog().binding.n4.Text);
        world.Answer(false);
        Assert.False(File.Exists(CloudFile(world)));
        Assert.Empty(world.Tips());
    }

    [Fact]
    public void An_upload_copies_the_profile_and_a_download_brings_it_back()
    {
        using var world = new MenuWorld();
        var profile = ProfileStore.Instance.GetProfile();
        profile.technologyPoint = 7;
        var panel = Open(world);

        world.Click(panel.binding.BtnCloud1);
        world.Answer(true);
        world.World.RunUntil(() => File.Exists(CloudFile(world)), 600);
        // The file can exist before the tip is shown, so the two are waited for separately.
        world.World.RunUntil(() => world.Tips().Contains(MenuTexts.Get(MenuTexts.UploadDone)), GameWorld.TapFrameLimit);
        Assert.Contains(MenuTexts.Get(MenuTexts.UploadDone), world.Tips());
        // Spaces are taken out so that the layout of the JSON does not matter.
        Assert.Contains("\"technologyPoint\":7", File.ReadAllText(CloudFile(world)).Replace(" ", ""));
        Assert.True(ProfileStore.Instance.GetSettings().GetLastCloudSave() > 0);
        Assert.Equal(MenuTexts.Format(MenuTexts.LastCloudSave, SettingsPanel.LastSaveText()), panel.binding.n48.Text);

        // The cloud copy is as new as the local progress: the download asks once and applies it.
        world.Click(panel.binding.BtnCloud2);
        world.Answer(true);
        // Gives a second question the time to appear, so the check below would catch one.
        world.Seconds(PopupWindow.AnimationDuration);
        Assert.False(world.DialogShowing);
        Assert.Contains(MenuTexts.Get(MenuTexts.DownloadDone), world.Tips());
        Assert.Equal(7, profile.technologyPoint);
    }

    [Theory]
    [InlineData(false, 9)]
    [InlineData(true, 7)]
    public void Newer_local_progress_is_only_replaced_when_the_player_says_so(bool replace, int points)
    {
        using var world = new MenuWorld();
        var profile = ProfileStore.Instance.GetProfile();
        profile.technologyPoint = 7;
        var panel = Open(world);
        world.Click(panel.binding.BtnCloud1);
        world.Answer(true);
        // The copy must be on disk with 7 points before the profile moves on to 9, or the two
        // outcomes could not be told apart.
        world.World.RunUntil(() => File.Exists(CloudFile(world)), 600);
        // Progress made after the copy: the local save time moves past the copy's.
        world.Seconds(0.1f);
        profile.technologyPoint = 9;

        world.Click(panel.binding.BtnCloud2);
        world.Answer(true);
        var question = world.Dialog();
        // Only the wording before the first bracket is compared, so the values filled in need not
        // be known.
        Assert.StartsWith(MenuTexts.Format(MenuTexts.NewerLocalQuestion, "", "").Split('(')[0], question.binding.n4.Text);
        world.Answer(replace);
        world.Frames(2);

        // Reads the object fetched at the start, so a download has to write into that same
        // profile: 9 stays when declined, 7 returns when accepted.
        Assert.Equal(points, profile.technologyPoint);
        Assert.Contains(MenuTexts.Get(replace ? MenuTexts.DownloadDone : MenuTexts.DownloadFailed), world.Tips());
    }

    [Fact]
    public void Without_a_sign_in_the_cloud_buttons_ask_for_one_first()
    {
        using var world = new MenuWorld();
        // Switched off before the click, which must then end in the sign-in tip alone, with no
        // question.
        CloudSaveComponent.Instance!.Enabled = false;
        var panel = Open(world);
        world.Click(panel.binding.BtnCloud2);
        world.Seconds(PopupWindow.AnimationDuration);
        Assert.False(world.DialogShowing);
        Assert.Equal([MenuTexts.Get(MenuTexts.SignInFirst)], world.Tips());
    }
}
