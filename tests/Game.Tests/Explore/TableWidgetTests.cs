/*
 * Checks two widgets of the table screen: the badge on a puppet card's face and the rune flare.
 * Widgets are created through the world's manager and then redrawn or run frame by frame until
 * they dispose themselves. The flare tests count callbacks, since a flare has to close and report
 * back once whether or not it could be drawn.
 */
using System.Numerics;
using Common;
using Engine;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class TableWidgetTests
{
    private static readonly FontSystem Fonts = FontSystem.FromFolder(Path.Combine(Application.DefaultAssetsFolder(), "fonts"));

    /// <summary>
    /// Pets 1 and 3 share the beast picture and the crane has its own; 0 and the unlisted 99 both
    /// fall back to the other picture.
    /// </summary>
    [Theory]
    [InlineData(1, PuppetWidgetPanel.BeastPicture)]
    [InlineData(3, PuppetWidgetPanel.BeastPicture)]
    [InlineData(PuppetWidgetPanel.CranePet, PuppetWidgetPanel.CranePicture)]
    [InlineData(0, PuppetWidgetPanel.OtherPicture)]
    [InlineData(99, PuppetWidgetPanel.OtherPicture)]
    public void A_puppets_badge_picture_follows_the_pet_it_carries(int pet, string picture) =>
        Assert.Equal(picture, PuppetWidgetPanel.PictureOf(pet));

    [Fact]
    public void A_puppets_face_shows_one_badge_with_its_name_through_redraws_and_other_cards_show_none()
    {
        using var world = new ExploreWorld();
        world.Open();
        var puppet = new Card(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == PuppetWidgetPanel.BadgeType));
        var view = world.Await(world.Manager.CreateWidgetAsync<CardView>(world.Screen, false, false, puppet))!;
        // Kept from before the redraw, so the test can tell that the old badge was disposed and
        // replaced, not left beside the new one.
        var first = view.PuppetBadge!;

        world.Await(view.RefreshAsync(false));

        Assert.True(first.IsDisposed);
        Assert.Single(view.KindWidgets.OfType<PuppetWidgetPanel>());
        Assert.Equal(LanguageHelper.GetLanguage(puppet.cardConfig!.name), view.PuppetBadge!.Binding.n1.Text);
        // The badge must hang on the face itself, or it would not move and vanish with the card.
        Assert.Same(view.Binding, view.PuppetBadge.Component!.Parent);
        var beast = world.Await(world.Manager.CreateWidgetAsync<CardView>(world.Screen, false, false, new Card(TableWorld.EnemyRow())))!;
        Assert.Null(beast.PuppetBadge);
    }

    /// <summary>
    /// The two frame lengths check that the flare follows elapsed seconds: a flare counted in
    /// frames would last three times as long at 20 frames a second as at 60.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, true)]
    [InlineData(1f / 20f, false)]
    public void A_rune_flare_lasts_its_time_in_frame_time_and_closes_with_or_without_a_callback(float frame, bool callback)
    {
        using var world = new ExploreWorld();
        world.Open();
        var rune = world.Await(world.Manager.CreateWidgetAsync<RuneComPanel>(world.Screen, false, false))!;
        // The flare has to be part of the screen's tree for the drawing below to reach it.
        world.Screen.Binding.AddChild(rune.Component!);
        var called = 0;
        rune.Show(ExploreScreen.RunePicture, callback ? () => called++ : null);
        // The widget's painting is ready once it has been drawn, so the frames are drawn as the window would.
        var backend = new RecordingRenderBackend(Fonts);
        var seconds = 0f;
        // The ten-second cap turns a flare that never closes into a failed assertion instead of an
        // endless loop.
        while (!rune.IsDisposed && seconds < 10)
        {
            world.World.Host.RunFrame(frame);
            UiRoot.Instance!.Draw(backend);
            seconds += frame;
        }

        var length = (RuneComPanel.EffectEnd - RuneComPanel.EffectStart) / RuneComPanel.EffectPerSecond;
        Assert.True(rune.IsDisposed);
        Assert.True(rune.IsDone);
        // Start-up and closing may cost up to six frames, which is 0.1 seconds at 60 frames a
        // second and 0.3 at 20.
        Assert.InRange(seconds, length, length + 6 * frame);
        Assert.Equal(callback ? 1 : 0, called);
    }

    [Fact]
    public void A_rune_flare_that_cannot_be_drawn_still_closes_and_calls_back()
    {
        using var world = new ExploreWorld();
        world.Open();
        var called = 0;
        var layer = world.Await(world.Manager.CreateWidgetAsync<CardDragLayer>(world.Screen, false, false))!;

        // An unknown picture far off the screen leaves nothing to draw, so closing must not depend
        // on a finished painting.
        layer.ShowRuneWidget(new Vector2(-5000, -5000), "no such picture", () => called++);
        world.World.RunUntil(() => called > 0, 600);

        Assert.Equal(1, called);
        // The callback alone is not enough: the flare must also be gone from the screen's
        // children.
        Assert.Empty(world.Screen.children.Values.OfType<RuneComPanel>());
    }
}
