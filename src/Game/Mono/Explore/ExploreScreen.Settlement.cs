using Core;
using Model;

namespace Mono;

public sealed partial class ExploreScreen
{
    private bool _runEnding;

    /// <summary>A result window is open over the table, or the run's end is settled: no second end starts.</summary>
    public bool RunEnding => _runEnding;

    // The role fell (or its lifespan ran out): the table stops, and the failure window offers the revive and the way on.
    private void OnRunFailed(CustomEventArgs? args)
    {
        TableController.OnRoleFell(args);
        if (_runEnding || Role is not { } role || IsDisposed)
        {
            return;
        }
        _runEnding = true;
        _ = OpenResultAsync<ExploreFailurePanel>(role, SettlementRules.ResultFailure, role);
    }

    // A run passes when the role reaches the final realm: its end is settled at once and the success window opens.
    private void OnRunPassed(CustomEventArgs? args)
    {
        if (_runEnding || Role is not { IsAlive: true } role || IsDisposed)
        {
            return;
        }
        _runEnding = true;
        _ = PassAsync(role);
    }

    /// <summary>
    /// Ends a passed run: its entry goes into the local list, the pass is counted and the run is settled in one save;
    /// then its score goes to the leaderboard if that can be reached, and the success window of the pass count opens.
    /// </summary>
    public async CTask PassAsync(RoleInfo role)
    {
        var awardCount = ConfigTables.Instance.Constants.gamePassAwardCount;
        var kind = SettlementRules.SuccessKind(ProfileStore.Instance.GetProfile().passCount + 1, awardCount);
        var settledNow = !RunSettlement.IsSettled;
        var (entry, cardType) = RunRecord.Build(role);
        var place = RunSettlement.Settle(role, entry, kind);
        if (settledNow && RunRecord.ShouldUpload(entry))
        {
            await RunRecord.UploadAsync(entry, cardType);
        }
        if (IsDisposed)
        {
            return;
        }
        if (kind == SettlementRules.ResultPassing)
        {
            await OpenResultAsync<ExploreSuccessIngPanel>(role, kind, role, place);
        }
        else
        {
            await OpenResultAsync<ExploreSuccessEdPanel>(role, kind, role, place);
        }
    }

    // A result window that cannot open ends the run without it: settled, paid and back at the menu.
    private static async CTask OpenResultAsync<T>(RoleInfo role, int resultKind, params object?[] args) where T : ResultWindow, new()
    {
        if (UIManager.Instance is { } manager
            && await manager.OpenPopupAsync<T>(false, ResultWindow.Style, ResultWindow.Background, ResultWindow.Animation, args) == null)
        {
            await RunSettlement.EndWithoutWindowAsync(role, resultKind, typeof(T).Name);
        }
    }

    // The failure window's revive: the role's listener has restored the role, and the run goes on with a saved copy.
    private void OnRevived(CustomEventArgs? args)
    {
        if (Role is not { IsAlive: true })
        {
            return;
        }
        TableController.OnRevived();
        _runEnding = false;
        GameDataRoot.Instance?.SaveRun();
        GameDataRoot.Instance?.SaveCardPacks();
        EventManager.Instance.Dispatch(CustomEventType.UpdateTopArea, null);
    }
}
