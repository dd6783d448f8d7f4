using Model;
using Mono;

namespace Desktop.TestScenes;

/// <summary>Counts the frames and runs the steps of <see cref="ProgressDemo"/> at theirs, once the main menu is up.</summary>
public sealed class ProgressDemoSteps : DemoSteps
{
    /// <summary>The two runs: the level row each reached, the age it ended at, the legacy it held and the beasts it slew.</summary>
    private static readonly (int level, int age, int card, int beasts)[] Runs = [(3, 64, 4001, 23), (5, 97, 2001, 41)];

    /// <summary>The boss the second run defeated (its achievement).</summary>
    private const int BoarKingAchievement = 11;

    private const int AdvertsWatched = 3;
    private const string RunnerName = "Lin Feng";


    protected override int StartFrame => ProgressDemo.StartFrame;

    protected override bool ReadyToStart => MainMenu.Instance != null;

    protected override void OnStep(int step)
    {
        var manager = UIManager.Instance;
        switch (step)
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
                TechnologyPanel.Instance?.Tab2Button.FireClick();
                break;
            case ProgressDemo.CloseTechnology:
                TechnologyPanel.Instance?.Close();
                break;
            case ProgressDemo.OpenRank:
                _ = manager?.OpenPopupAsync<RankPanel>(false, RankPanel.Style, RankPanel.Background, RankPanel.Animation);
                break;
            case ProgressDemo.LegacyBoard:
                RankPanel.Instance?.inheritButtons.Find(b => b.cardType == CardType.Inheritance)?.KindButton.FireClick();
                break;
            case ProgressDemo.LocalRecords:
                RankPanel.Instance?.LocalTab.FireClick();
                break;
        }
    }

    // Two runs end as the game ends them: each role falls with its realm, age and legacy, and the settlement records
    // its journey on the local list and the leaderboard and pays its reward and achievements; the beasts they slew and
    // the boss count as well. Between the runs the player claimed the first run's feat and studied a level of longevity.
    private static void SeedTwoRuns()
    {
        var data = GameDataRoot.Instance!;
        var tables = ConfigTables.Instance;
        foreach (var (level, age, card, beasts) in Runs)
        {
            var role = data.StartRun();
            role.name = RunnerName;
            role.level = level;
            role.levelConfig = tables.GetConfig<LevelConfig>(level);
            role.age = age;
            role.cards.Add(new Card(tables.GetConfig<CardConfig>(card)!));
            var (entry, type) = RunRecord.Build(role);
            RunSettlement.Settle(role, entry, SettlementRules.ResultFailure);
            _ = RunRecord.UploadAsync(entry, type);
            RunSettlement.PayOnce();
            RunSettlement.Finish();
            data.AddAchievementProgress(AchievementReporter.BeastAchievementID, beasts);
        }
        data.AddAchievementProgress(BoarKingAchievement, 1);
        var profile = ProfileStore.Instance.GetPlayerData();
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
