/*
 * Plays one fight by step number. BeginScene starts OpenRun, which builds the role, keeps it in
 * _role and opens the exploration screen with it; OnStep later puts a beast on that screen's table
 * and touches it. A step whose screen is not there yet is skipped, not retried.
 */
using Bootstrap;
using Core;
using Model;
using Mono;

namespace Desktop.TestScenes;

/// <summary>Counts the frames and runs the steps of <see cref="TableReactionsDemo"/> at theirs, once the game's start-up has finished.</summary>
public sealed class TableReactionsDemoSteps : DemoSteps
{
    /// <summary>
    /// Null until OpenRun has filled the role's cards; OnStep checks it before making the enemy.
    /// </summary>
    private RoleInfo? _role;

    protected override int StartFrame => TableReactionsDemo.StartFrame;

    protected override void BeginScene()
    {
        _ = OpenRun();
    }

    protected override void OnStep(int step)
    {
        if (step == TableReactionsDemo.EnemyPlaced && _role != null && ExploreScreen.Instance is { } screen)
        {
            var row = ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == CardType.Beast);
            var enemy = CardPackArea.MakeEnemy(row, _role);
            // The chained assignment lowers the maximum together with the current health, so both
            // are 1.
            enemy.hp = enemy.maxHp = 1;
            _role.enemyCard = enemy;
            _ = screen.PlaceTableCardAsync(enemy);
        }
        if (step == TableReactionsDemo.TableTouched)
        {
            ExploreScreen.Instance?.OnTableTapped();
        }
    }

    private async CTask OpenRun()
    {
        RandomHelper.SetSeed(TableReactionsDemo.Seed);
        var role = GameDataRoot.Instance!.StartRun();
        // The sword id is listed twice, giving two separate Card objects.
        foreach (var id in new[] { TableReactionsDemo.Treasure, TableReactionsDemo.Sword, TableReactionsDemo.Sword })
        {
            role.cards.Add(new Card(ConfigTables.Instance.GetConfig<CardConfig>(id)!));
        }
        _role = role;
        MainMenu.Instance?.Close();
        await UIManager.Instance!.OpenPanelAsync<ExploreScreen>(GameRoot.Instance!.GameEntity, true, false, role);
    }
}
