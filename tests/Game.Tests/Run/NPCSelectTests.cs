/*
 * Checks which companion cards unlock, how taps choose them and what the panel hands to the game
 * data on closing. The callback given to PrepareWorld sets the journeys and earlier choices before
 * the preparation screen opens. Open then brings the panel up and waits until its cards take taps,
 * and the panel must have closed through n42 before GetSelectNPCs is read.
 */
using Model;
using Mono;

namespace Game.Tests.Run;

[Collection(GameCollection.Name)]
public sealed class NPCSelectTests
{
    [Theory]
    [InlineData(0, new bool[] { false, false })]
    [InlineData(3, new bool[] { true, false })]
    [InlineData(7, new bool[] { true, true })]
    public void Companions_unlock_by_the_journeys_walked_and_only_unlocked_ones_can_be_chosen(int journeys, bool[] unlocked)
    {
        using var world = new PrepareWorld(() =>
        {
            ProfileStore.Instance.GetProfile().totalGameCount = journeys;
            GameDataRoot.Instance!.SetSelectNPCs([]);
        });
        var panel = Open(world);
        // Compared in card order: 3 journeys unlock the first card alone, 7 unlock both.
        Assert.Equal(unlocked, panel.Widgets.Select(w => w.Unlocked));
        Assert.Equal(unlocked.Select(u => !u), panel.Widgets.Select(w => w.binding.n14.Visible));

        // Locked cards are tapped too; they must stay out of SelectedIds, which is compared in
        // card order as well.
        foreach (var widget in panel.Widgets)
        {
            world.Click(widget.Component!);
        }
        var chosen = panel.Widgets.Where(w => w.Unlocked).Select(w => w.Config!.ID).ToList();
        Assert.Equal(chosen, panel.SelectedIds);
        Assert.Equal(PrepareTexts.Format(PrepareTexts.CompanionsSelected, chosen.Count), panel.binding.n47.Text);

        world.Click(panel.binding.n42);
        world.World.RunUntil(() => panel.IsDisposed || !panel.IsShown, 600);

        Assert.Equal(chosen, GameDataRoot.Instance!.GetSelectNPCs());
        Assert.Empty(panel.Widgets);
    }

    [Fact]
    public void Reopening_rebuilds_the_cards_with_the_chosen_ones_selected_and_closing_with_none_hands_over_none()
    {
        using var world = new PrepareWorld(() =>
        {
            ProfileStore.Instance.GetProfile().totalGameCount = 7;
            GameDataRoot.Instance!.SetSelectNPCs([2]);
        });
        var panel = Open(world);
        // The stored choice 2 belongs to the second card, so that one alone comes up selected.
        Assert.Equal([false, true], panel.Widgets.Select(w => w.IsSelected()));
        Assert.Equal([2], panel.SelectedIds);

        // A tap on a selected card takes the choice back, leaving an empty list to hand over.
        world.Click(panel.Widgets[1].Component!);
        world.Click(panel.binding.n42);
        world.World.RunUntil(() => panel.IsDisposed || !panel.IsShown, 600);

        Assert.Empty(GameDataRoot.Instance!.GetSelectNPCs());
    }

    private static NPCSelectPanel Open(PrepareWorld world)
    {
        world.Screen.binding.n38.FireClick();
        world.World.RunUntil(() => world.Manager.GetComponent<NPCSelectPanel>() is { IsShown: true } p && p.Widgets.Count > 0, 600);
        var panel = world.Manager.GetComponent<NPCSelectPanel>()!;
        // Open once a tap on each card and on the close button reaches it.
        world.World.RunUntil(() => Reached(panel.binding.n42) && panel.Widgets.All(w => Reached(w.Component!)), 600);
        return panel;
    }

    /// <summary>
    /// Tests the middle of the target in root coordinates, the same point PrepareWorld.Click
    /// presses.
    /// </summary>
    private static bool Reached(Ui.UiObject target) => Play.DrawnScreen.Reaches(target.LocalToRoot(target.Size / 2), target);
}
