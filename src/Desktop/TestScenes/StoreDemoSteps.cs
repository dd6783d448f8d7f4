/*
 * Plays a store visit by step number: BeginScene starts the run and lets it load, while OnStep
 * acts on whatever ExploreScreen.Instance holds at that moment. Nothing waits for the panel, so a
 * step reached before the screen exists does nothing and is not retried.
 */
using Bootstrap;
using Core;
using Model;
using Mono;

namespace Desktop.TestScenes;

/// <summary>Counts the frames and runs the steps of <see cref="StoreDemo"/> at theirs, once the game's start-up has finished.</summary>
public sealed class StoreDemoSteps : DemoSteps
{
    protected override int StartFrame => StoreDemo.StartFrame;

    protected override void BeginScene()
    {
        _ = OpenRun();
    }

    protected override void OnStep(int step)
    {
        if (step == StoreDemo.StoreOpens && ExploreScreen.Instance is { } screen)
        {
            _ = screen.OpenStoreAsync();
        }
        if (step == StoreDemo.Bargained)
        {
            ExploreScreen.Instance?.Store?.OnBargainClick();
        }
        // Count > 0 also rejects a null store, so Cards[0] exists below.
        if (step == StoreDemo.TipsOpened && ExploreScreen.Instance?.Store is { Cards.Count: > 0 } store)
        {
            store.Cards[0].SlotController?.CardView?.OnClick();
        }
    }

    private static async CTask OpenRun()
    {
        RandomHelper.SetSeed(StoreDemo.Seed);
        var role = GameDataRoot.Instance!.StartRun();
        // Set before the panel opens, which receives this role.
        role.currency = StoreDemo.Currency;
        MainMenu.Instance?.Close();
        await UIManager.Instance!.OpenPanelAsync<ExploreScreen>(GameRoot.Instance!.GameEntity, true, false, role);
    }
}
