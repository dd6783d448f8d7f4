using Bootstrap;
using Core;
using Engine;
using Model;
using Mono;

namespace Desktop.TestScenes;

/// <summary>Runs the steps of <see cref="BefriendDemo"/> at their frames.</summary>
public sealed class BefriendDemoSteps : Behaviour
{
    private int _frame;
    private int _start = -1;

    public override void OnUpdate()
    {
        _frame++;
        if (_start < 0)
        {
            if (_frame >= BefriendDemo.StartFrame && GameRoot.Instance is { StartupFinished: true })
            {
                _start = _frame;
                _ = OpenRun();
            }
            return;
        }
        if (_frame - _start == BefriendDemo.OfferOpens)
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
        if (ExploreScreen.Instance is not { CardSlotController.CardView: { } view } screen || UIManager.Instance is not { } manager)
        {
            return;
        }
        var offer = await manager.OpenPopupAsync<ADMakeFriendsPanel>(false, ADMakeFriendsPanel.Style, ADMakeFriendsPanel.Background, ADMakeFriendsPanel.Animation);
        offer?.SetCallback(watched => screen.OnBefriendOfferResult(view, watched));
    }
}
