/*
 * Drives the exploration scene from the base class's frame clock: BeginScene opens a seeded run,
 * and OnStep later taps a pack and starts a global event. The role made by OpenRun is kept in a
 * field, since the event step changes that same run.
 */
using Bootstrap;
using Core;
using Model;
using Mono;

namespace Desktop.TestScenes;

/// <summary>Counts the frames and runs the steps of <see cref="ExploreDemo"/> at theirs, once the game's start-up has finished.</summary>
public sealed class ExploreDemoSteps : DemoSteps
{
    private RoleInfo? _role;

    protected override int StartFrame => ExploreDemo.StartFrame;

    protected override void BeginScene()
    {
        _ = OpenRun();
    }

    protected override void OnStep(int step)
    {
        // Index 1 is tapped, so at least two pack views must exist; otherwise the step passes
        // without effect.
        if (step == ExploreDemo.PackOpens && ExploreScreen.Instance?.CardPackArea is { } area && area.PackViews.Count > ExploreDemo.ClosedPack)
        {
            area.PackViews[ExploreDemo.ClosedPack].Tap();
        }
        if (step == ExploreDemo.EventStarts && _role != null)
        {
            // The event goes on the role before the dispatch, which carries null and so tells
            // listeners nothing about it.
            _role.globalEvent = new GlobalEvent(ExploreDemo.EventRow, ExploreDemo.EventLength) { leftTime = ExploreDemo.EventLeft };
            EventManager.Instance.Dispatch(RoleEvents.GlobalEventStarted, null);
        }
    }

    private async CTask OpenRun()
    {
        RandomHelper.SetSeed(ExploreDemo.Seed);
        var role = GameDataRoot.Instance!.StartRun();
        role.cardPacks[ExploreDemo.ClosedPack].isPeek = false;
        role.cardBag1.Add(new Card(ConfigTables.Instance.GetConfig<CardConfig>(ExploreDemo.BagCard)!));
        role.currency += 380;
        _role = role;
        MainMenu.Instance?.Close();
        await UIManager.Instance!.OpenPanelAsync<ExploreScreen>(GameRoot.Instance!.GameEntity, true, false, role);
    }
}
