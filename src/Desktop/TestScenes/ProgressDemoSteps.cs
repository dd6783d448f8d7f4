using Bootstrap;
using Engine;
using Model;
using Mono;

namespace Desktop.TestScenes;

/// <summary>Counts the frames and runs the steps of <see cref="ProgressDemo"/> at theirs, once the main menu is up.</summary>
public sealed class ProgressDemoSteps : Behaviour
{
    /// <summary>The two runs: the realm each reached, the age it ended at, the spirit stones it paid out, the beasts slain and the legacy it held.</summary>
    private static readonly (int level, int age, int reward, int beasts, int card)[] Runs = [(3, 64, 120, 23, 4001), (5, 97, 210, 41, 2001)];

    private const int AdvertsWatched = 3;
    private const string RunnerName = "Lin Feng";

    private int _frame;
    private int _start = -1;

    public override void OnUpdate()
    {
        _frame++;
        if (_start < 0)
        {
            if (_frame >= ProgressDemo.StartFrame && GameRoot.Instance is { StartupFinished: true } && MainMenu.Instance != null)
            {
                _start = _frame;
            }
            return;
        }
        var manager = UIManager.Instance;
        switch (_frame - _start)
        {
            case ProgressDemo.Seed:
                SeedTwoRuns();
                break;
            case ProgressDemo.OpenAchievements:
                _ = manager?.OpenPopupAsync<AchievementPanel>(false, AchievementPanel.Style, AchievementPanel.Background, AchievementPanel.Animation);
                break;
            case ProgressDemo.CloseAchievements:
                AchievementPanel.Instance?.Close();
                break;
            case ProgressDemo.OpenMilestones:
                _ = manager?.OpenPopupAsync<ADAchievementPanel>(false, ADAchievementPanel.Style, ADAchievementPanel.Background, ADAchievementPanel.Animation);
                break;
            case ProgressDemo.CloseMilestones:
                manager?.GetComponent<ADAchievementPanel>()?.Close();
                break;
            case ProgressDemo.OpenTechnology:
                _ = manager?.OpenPopupAsync<TechnologyPanel>(false, TechnologyPanel.Style, TechnologyPanel.Background, TechnologyPanel.Animation);
                break;
            case ProgressDemo.SecondTab:
                TechnologyPanel.Instance?.binding.n6.FireClick();
                break;
            case ProgressDemo.CloseTechnology:
                TechnologyPanel.Instance?.Close();
                break;
            case ProgressDemo.OpenRank:
                _ = manager?.OpenPopupAsync<RankPanel>(false, RankPanel.Style, RankPanel.Background, RankPanel.Animation);
                break;
            case ProgressDemo.LegacyBoard:
                RankPanel.Instance?.inheritButtons.Find(b => b.cardType == CardType.Inheritance)?.binding.n1.FireClick();
                break;
            case ProgressDemo.LocalRecords:
                RankPanel.Instance?.binding.n16.FireClick();
                break;
        }
    }

    // What the settlement of two runs leaves: progress of the run, realm and beast achievements, the rewards in the
    // profile's spirit stones, one rank entry per run; the first run's reward bought a level of longevity.
    private static void SeedTwoRuns()
    {
        var data = GameDataRoot.Instance!;
        var profile = ProfileStore.Instance.GetPlayerData();
        foreach (var (level, age, reward, beasts, card) in Runs)
        {
            data.AddAchievementProgress(AchievementReporter.RunAchievementID, AchievementTracker.Step);
            data.AddAchievementProgress(AchievementReporter.BeastAchievementID, beasts);
            profile.technologyPoint += reward;
            profile.totalGameCount += 1;
            var entry = new Rank { name = RunnerName, cardConfigID = card, age = age, levelConfigID = level, token = Leaderboards.Service.PlayerId ?? "" };
            data.AddLocalRank(entry);
            var board = LeaderboardIds.For((CardType)ConfigTables.Instance.GetConfig<CardConfig>(card)!.type);
            _ = Leaderboards.Service.AddPlayerScore(board, RankInfo.RankScore(entry), new LeaderboardScoreOptions { Metadata = JsonHelper.ToJson(entry) });
        }
        data.AddAchievementProgress(6, 1);
        data.AddAchievementProgress(11, 1);
        data.ClaimAchievement(AchievementReporter.RunAchievementID);
        profile.technologyPoint += ConfigTables.Instance.GetConfig<AchievementConfig>(AchievementReporter.RunAchievementID)!.Award;
        profile.adCount = AdvertsWatched;
        var longevity = data.GetTechnology(Mono.TechnologyGroup.LifeSpan)!;
        var cost = longevity.technologyConfig!.cost;
        longevity.level += 1;
        longevity.RefreshConfig();
        data.SaveTechnologyAndCurrency(longevity, profile.technologyPoint - cost);
    }
}
