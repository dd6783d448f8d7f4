/*
 * Stages one attack round on the base class's frame clock. BeginScene opens a seeded run armed
 * with chosen cards, then OnStep lays a beast on the table at step 60 and touches the table at
 * step 120. The gap leaves the beast's placing, which is not awaited, 60 frames before the touch.
 */
using Bootstrap;
using Core;
using Model;
using Mono;

namespace Desktop.TestScenes;

/// <summary>Counts the frames and runs the steps of <see cref="FightDemo"/> at theirs, once the game's start-up has finished.</summary>
public sealed class FightDemoSteps : DemoSteps
{
    protected override int StartFrame => FightDemo.StartFrame;

    protected override void BeginScene()
    {
        _ = OpenRun();
    }

    protected override void OnStep(int step)
    {
        if (step == FightDemo.EnemyArrives)
        {
            _ = MeetEnemy(FightDemo.EnemyHealth);
        }
        if (step == FightDemo.TableTouched)
        {
            ExploreScreen.Instance?.OnTableTapped();
        }
    }

    private static async CTask OpenRun()
    {
        // Seeded before StartRun, so whatever the run draws from RandomHelper repeats.
        RandomHelper.SetSeed(FightDemo.Seed);
        var role = GameDataRoot.Instance!.StartRun();
        role.cards.RemoveAll(c => c.cardConfig?.type is CardType.Weapon or CardType.Technique or CardType.Companion or CardType.Pet);
        var rows = ConfigTables.Instance.GetAllConfigs<CardConfig>();
        // Takes up to two weapons and one technique, in table order, from rows that name a script.
        foreach (var (type, count) in new[] { (CardType.Weapon, 2), (CardType.Technique, 1) })
        {
            foreach (var row in rows.Where(r => r.type == type && r.scriptName.Length > 0).Take(count))
            {
                role.cards.Add(new Card(row));
            }
        }
        MainMenu.Instance?.Close();
        await UIManager.Instance!.OpenPanelAsync<ExploreScreen>(GameRoot.Instance!.GameEntity, true, false, role);
    }

    /// <summary>Lays a demon beast of <paramref name="health"/> on the table of the open exploration screen.</summary>
    public static async CTask MeetEnemy(int health)
    {
        // Without an open screen and a current role nothing is laid down and the task simply
        // completes.
        if (ExploreScreen.Instance is not { } screen || RoleEventListener.Instance?.RoleInfo is not { } role)
        {
            return;
        }
        var row = ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == CardType.Beast);
        var enemy = CardPackArea.MakeEnemy(row, role);
        // Both values are set, so the beast enters at full health: 400 of 400 in this scene.
        enemy.maxHp = enemy.hp = health;
        role.enemyCard = enemy;
        await screen.PlaceTableCardAsync(enemy);
    }
}
