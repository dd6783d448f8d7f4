using Engine;
using Main;

namespace Desktop.TestScenes;

/// <summary>
/// The progress screens with the records two finished runs leave (<c>--test-scene progress</c>): the game starts as it
/// always does, two runs end through the game's own settlement (rank entries on the local list and the leaderboard,
/// rewards, achievement progress), the player claims a feat, has watched three adverts and studies a level; then the
/// achievement screen, the advert milestones, the technology tree (first and second tab) and the rank list (the
/// leaderboard's legacy board, then the player's own records) open one after the other. The clock is fixed-step, so a
/// frame number shows the same moment on every run.
/// </summary>
public static class ProgressDemo
{
    public const string Name = "progress";

    /// <summary>The frame of the first step: the loading bar is full after 60 frames and gone in the next.</summary>
    public const int StartFrame = 90;

    /// <summary>Frames after <see cref="StartFrame"/> at which each step begins.</summary>
    public const int Seed = 10, OpenAchievements = 20, CloseAchievements = 140, OpenMilestones = 150, CloseMilestones = 250,
        OpenTechnology = 260, SecondTab = 340, CloseTechnology = 400, OpenRank = 410, LegacyBoard = 440, LocalRecords = 500;

    /// <summary>Frames after <see cref="StartFrame"/> at which each screen is settled, for a screenshot.</summary>
    public const int AchievementsShown = 120, MilestonesShown = 230, TechnologyShown = 320, SecondTabShown = 380, RankShown = 470,
        LocalRecordsShown = 540;

    public static Color Attach(GameHost host, IRenderBackend renderer)
    {
        FirstScene.Begin(host, renderer);
        host.Scene.CreateObject(nameof(ProgressDemo)).AddBehaviour<ProgressDemoSteps>();
        return FirstScene.Clear;
    }
}
