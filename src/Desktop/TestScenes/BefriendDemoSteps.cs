/*
 * Opens a seeded run with a pet card met on the exploration table, then lays the make-friends
 * offer over that card. The two halves share no field: OpenRun leaves the card on the screen, and
 * at step 60 OpenOffer reads it back through ExploreScreen.Instance.
 */
using Bootstrap;
using Core;
using Model;
using Mono;

namespace Desktop.TestScenes;

/// <summary>Runs the steps of <see cref="BefriendDemo"/> at their frames.</summary>
public sealed class BefriendDemoSteps : DemoSteps
{
    protected override int StartFrame => BefriendDemo.StartFrame;

    protected override void BeginScene()
    {
        _ = OpenRun();
    }

    protected override void OnStep(int step)
    {
        if (step == BefriendDemo.OfferOpens)
        {
            _ = OpenOffer();
        }
    }

    private static async CTask OpenRun()
    {
        RandomHelper.SetSeed(BefriendDemo.Seed);
        var role = GameDataRoot.Instance!.StartRun();
        MainMenu.Instance?.Close();
        var screen = await UIManager.Instance!.OpenPanelAsync<ExploreScreen>(GameRoot.Instance!.GameEntity, true, false, role);
        if (screen != null)
        {
            await screen.MeetTableCardAsync(new Card(ConfigTables.Instance.GetConfig<CardConfig>(BefriendDemo.PetCard)!));
        }
    }

    private static async CTask OpenOffer()
    {
        // OpenRun is not awaited, so the card may not be in its slot yet; without a screen, card
        // view or manager no offer opens.
        if (ExploreScreen.Instance is not { CardSlotController.CardView: { } view } screen || UIManager.Instance is not { } manager)
        {
            return;
        }
        var offer = await manager.OpenPopupAsync<ADMakeFriendsPanel>(false, ADMakeFriendsPanel.Style, ADMakeFriendsPanel.Background, ADMakeFriendsPanel.Animation);
        offer?.SetCallback(watched => screen.OnBefriendOfferResult(view, watched));
    }
}
