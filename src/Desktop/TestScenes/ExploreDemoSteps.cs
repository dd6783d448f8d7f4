using Bootstrap;
using Core;
using Engine;
using Model;
using Mono;

namespace Desktop.TestScenes;

/// <summary>Counts the frames and runs the steps of <see cref="ExploreDemo"/> at theirs, once the game's start-up has finished.</summary>
public sealed class ExploreDemoSteps : Behaviour
{
    private int _frame;
    private int _start = -1;
    private RoleInfo? _role;

    public override void OnUpdate()
    {
        _frame++;
        if (_start < 0)
        {
            if (_frame >= ExploreDemo.StartFrame && GameRoot.Instance is { StartupFinished: true })
            {
                _start = _frame;
                _ = OpenRun();
            }
            return;
        }
        var step = _frame - _start;
        if (step == ExploreDemo.PackOpens && ExploreScreen.Instance?.CardPackArea is { } area && area.PackViews.Count > ExploreDemo.ClosedPack)
        {
            area.PackViews[ExploreDemo.ClosedPack].Tap();
        }
        if (step == ExploreDemo.EventStarts && _role != null)
        {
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
