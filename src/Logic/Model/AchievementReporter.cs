using Core;
using Mono;

namespace Model;

/// <summary>Where other code reports progress of two fixed achievements: a finished run and slain beasts.</summary>
public class AchievementReporter : Entity
{
    public static AchievementReporter? Instance;

    /// <summary>The achievement of finished runs, one per run.</summary>
    public const int RunAchievementID = 1;

    public const int RunAmount = 1;

    /// <summary>The achievement of slain beasts.</summary>
    public const int BeastAchievementID = 3;

    public const int BeastsPerFight = 1;
    public const int BeastFightWeight = 1;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake()
    {
        Instance = this;
    }

    public void ReportRunFinished() => _ = Report(RunAchievementID, RunAmount);

    public void ReportBeastSlain() => _ = Report(BeastAchievementID, BeastsPerFight * BeastFightWeight);

    /// <summary>Adds progress to any achievement row; a missing row fails this report alone.</summary>
    public void AddProgress(int achievementID, int amount) => _ = Report(achievementID, amount);

#pragma warning disable CS1998 // Fire-and-forget: a missing row fails this report alone, not its caller.
    internal static async CTask Report(int achievementID, int amount)
#pragma warning restore CS1998
    {
        var row = ConfigTables.Instance.GetConfig<AchievementConfig>(achievementID)
            ?? throw new InvalidOperationException("no achievement row " + achievementID);
        GameDataRoot.Instance?.AddAchievementProgress(row.ID, amount);
    }

    public override void Dispose()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
        base.Dispose();
    }
}
