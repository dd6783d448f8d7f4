using Core;

namespace Mono;

/// <summary>Small task helpers of the settlement's steps that finish at once.</summary>
internal static class SettlementTasks
{
    /// <summary>A task already completed, for steps that draw at once but are awaited with the others.</summary>
    public static CTask Done()
    {
        var task = CTask.Create();
        task.SetResult();
        return task;
    }
}
