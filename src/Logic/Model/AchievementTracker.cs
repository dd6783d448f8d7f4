namespace Model;

/// <summary>Achievement progress for the screens that report by row id: fire and forget, a missing row fails that report alone.</summary>
public static class AchievementTracker
{
    /// <summary>Progress of one step.</summary>
    public const int Step = 1;

    public static void Advance(int achievementID) => _ = AchievementReporter.Report(achievementID, Step);

    public static void AddProgress(int achievementID, int amount) => _ = AchievementReporter.Report(achievementID, amount);
}
