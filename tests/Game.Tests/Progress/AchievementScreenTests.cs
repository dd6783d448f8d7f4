/*
 * Drives the achievement window, its announcement banner and the milestone window through a
 * MenuWorld, checking what they show against the profile and the config tables. Each test builds
 * its own world, sets progress through ProgressWorld, opens a panel and then advances time so that
 * rows, delayed sorting and animations can catch up. Progress that decides what a panel shows is
 * set before the panel is opened.
 */
using Game.Tests.Menu;
using Model;
using Mono;

namespace Game.Tests.Progress;

[Collection(GameCollection.Name)]
public sealed class AchievementScreenTests
{
    private const int FirstRun = 1;
    private const int Foundation = 2;

    [Fact]
    public void A_claim_pays_the_award_once_and_moves_the_row_to_its_new_place()
    {
        using var world = new MenuWorld();
        ProgressWorld.Data.AddAchievementProgress(FirstRun, 1);
        ProgressWorld.Data.AddAchievementProgress(Foundation, 3);
        // Read after the progress is added, so the difference checked below comes from the claim
        // alone.
        var before = ProgressWorld.Profile.technologyPoint;
        var panel = world.OpenAchievements();
        // The rows are not assumed to exist as soon as the window opens; the wait ends when there
        // is one widget per listed record.
        world.World.RunUntil(() => panel.widgets.Count == panel.achievements.Count(AchievementPanel.IsListed), 600);

        // Claimable rows lead, in priority order.
        Assert.Equal([FirstRun, Foundation], panel.widgets.Take(2).Select(w => w.achievement!.achievementID));
        var row = panel.widgets[0];
        Assert.True(row.binding.n9.Enabled);
        // Taken before the click because a successful claim hides the button; it serves only the
        // failure message.
        var hit = world.Root().HitTestAt(row.binding.n9.LocalToRoot(row.binding.n9.Size / 2));
        world.Click(row.binding.n9);
        Assert.True(row.achievement!.isGet, $"click missed {hit?.Name} {hit?.Parent?.Name} {row.binding.n9.LocalToRoot(row.binding.n9.Size / 2)}: tips {string.Join("|", world.Tips())} errors {string.Join("|", world.World.Errors)}");
        var award = row.achievement!.achievementConfig!.Award;
        Assert.Equal(before + award, ProgressWorld.Profile.technologyPoint);
        Assert.True(ProgressWorld.Data.GetAchievements().Single(a => a.achievementID == FirstRun).isGet);

        // The button is gone; its handler run again is refused by the data root.
        Assert.False(row.binding.n9.Visible);
        // Called directly, since a hidden button cannot be clicked, to show that a second claim
        // adds no points.
        row.OnClaimClicked();
        Assert.Equal(before + award, ProgressWorld.Profile.technologyPoint);

        // After the re-sort the claimed row sits where its record now stands, the same row object.
        world.Seconds(AchievementPanel.ResortDelay / 1000f);
        // The index is taken in the full record list but compared with a child index, so the two
        // agree only while no unlisted record sorts ahead of this row.
        var place = panel.achievements.FindIndex(a => a.achievementID == FirstRun);
        Assert.Equal(place, panel.binding.n3.GetChildIndex(row.Component!));
        // Sorting moves the row among the displayed children, while the widgets list keeps its
        // creation order.
        Assert.Same(row, panel.widgets[0]);
        Assert.True(row.binding.n10.Visible);
        Assert.Equal(10, row.binding.n11.Text.Length);
    }

    [Fact]
    public void A_window_opened_again_after_a_close_re_sorts_its_rows_and_counts_a_claim()
    {
        using var world = new MenuWorld();
        ProgressWorld.Data.AddAchievementProgress(FirstRun, 1);
        var first = world.OpenAchievements();
        first.Close();
        // Lets the closing animation run out, so the second opening starts from a closed window.
        world.Seconds(PopupWindow.AnimationDuration);

        var panel = world.OpenAchievements();
        world.World.RunUntil(() => panel.widgets.Count == panel.achievements.Count(AchievementPanel.IsListed), 600);
        var summary = panel.binding.n27.Text;
        // Found by id rather than by position, so the test does not depend on where the row
        // starts.
        var row = panel.widgets.Single(w => w.achievement!.achievementID == FirstRun);
        world.Click(row.binding.n9);
        world.Seconds(AchievementPanel.ResortDelay / 1000f);

        Assert.True(row.achievement!.isGet);
        Assert.NotEqual(summary, panel.binding.n27.Text);
        Assert.Equal(panel.achievements.FindIndex(a => a.achievementID == FirstRun), panel.binding.n3.GetChildIndex(row.Component!));
    }

    [Fact]
    public void Two_announcements_in_a_row_each_show_for_their_full_time()
    {
        using var world = new MenuWorld();
        world.World.RunUntil(() => AchievementTipsPanel.instance != null, 120);
        var banner = AchievementTipsPanel.instance!;
        ProgressWorld.Data.AddAchievementProgress(FirstRun, 1);
        world.Frames(2);
        ProgressWorld.Data.AddAchievementProgress(Foundation, 3);
        // With one showing time as the unit, the checks fall at about 0.9 (first shown), 1.1
        // (second shown), 1.9 (second still shown) and 2.2 (hidden). The second announcement
        // therefore waits for the first and then gets a full turn, although it arrived only two
        // frames later.
        var seconds = AchievementTipsPanel.ShowMilliseconds / 1000f;

        world.Seconds(seconds * 0.9f);
        Assert.True(banner.binding.Visible, $"shown {banner.ShownAchievementID} errors {string.Join("|", world.World.Errors)}");
        Assert.Equal(FirstRun, banner.ShownAchievementID);
        world.Seconds(seconds * 0.2f);
        Assert.True(banner.binding.Visible);
        Assert.Equal(Foundation, banner.ShownAchievementID);
        var row = ConfigTables.Instance.GetConfig<AchievementConfig>(Foundation)!;
        Assert.Equal(Ui.UiPackage.GetItemUrl(AchievementTipsPanel.IconPackage, row.assetName), banner.binding.n3.n5.Url);
        world.Seconds(seconds * 0.8f);
        Assert.True(banner.binding.Visible);
        world.Seconds(seconds * 0.3f);
        Assert.False(banner.binding.Visible);
    }

    [Fact]
    public void The_community_button_opens_only_an_http_address_of_the_start_up_record()
    {
        var opened = new List<string>();
        var previous = AchievementPanel.OpenUrl;
        // OpenUrl is static, so the recorder stands in for it and the finally block must put the
        // previous delegate back for later tests.
        AchievementPanel.OpenUrl = url => { opened.Add(url); return true; };
        try
        {
            using var world = new MenuWorld();
            ProgressWorld.Data.AddAchievementProgress(FirstRun, 1);
            ProgressWorld.Data.sdkConfig!.communityURL = "file:///etc/passwd";
            var panel = world.OpenAchievements();
            Assert.False(panel.binding.n29.Visible);
            // Runs the handler despite the hidden button, showing that the handler checks the
            // address itself.
            panel.OnButtonClicked();
            Assert.Empty(opened);

            // Changed while the panel is open: the handler reads the address when it is pressed,
            // not when the window opens.
            ProgressWorld.Data.sdkConfig.communityURL = "https://community.daoofcards.example/";
            panel.OnButtonClicked();
            Assert.Equal(["https://community.daoofcards.example/"], opened);
        }
        finally
        {
            AchievementPanel.OpenUrl = previous;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Milestones_are_marked_once_the_watched_count_reaches_them(int watched)
    {
        using var world = new MenuWorld();
        ProgressWorld.Profile.adCount = watched;
        var panel = world.OpenMilestones();
        var rows = ConfigTables.Instance.GetAllConfigs<ADAwardConfig>();
        Assert.Equal(rows.Select(r => r.count.ToString()), panel.items.Select(i => i.binding.n1.Text));
        // The limit is inclusive: a row with count 3 is reached at 3 watched, but not at 2.
        Assert.Equal(rows.Select(r => r.count <= watched), panel.items.Select(i => i.Reached));
        Assert.Contains(watched.ToString(), panel.binding.n4.Text);
        Assert.All(panel.items, i => Assert.DoesNotContain("{0}", i.binding.n0.Text));
    }
}
