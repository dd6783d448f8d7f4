/*
 * Brings the real game into a fight and then measures single frames of it. Setup starts a run,
 * opens the exploration screen, places an enemy and plays the rounds, pumping host frames after
 * each request until the screen reports it done. The benchmark then only runs frames, and the
 * returned count of backend calls reflects what was drawn.
 */
using BenchmarkDotNet.Attributes;
using Bootstrap;
using Core;
using Engine;
using Model;
using Mono;
using Ui;

namespace Benchmarks;

/// <summary>
/// One steady frame of the exploration screen in the middle of a fight, drawn through the counting backend: an enemy on
/// the table after three rounds of the role's sword against it, both still standing, every bullet and number gone.
/// </summary>
[MemoryDiagnoser]
public class FightFrameBenchmarks
{
    public const int RoundsBefore = 3, Seed = 20261231, StartupFrames = 2000, SettleFrames = 240, RoundFrameLimit = 900;

    private BenchGame _game = null!;
    private HeadlessHost _host = null!;
    private UiCountingBackend _renderer = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = BenchGame.Start("dao-bench-fight-frame-", fonts => new UiCountingBackend(fonts), StartupFrames);
        _host = _game.Host;
        _renderer = (UiCountingBackend)_game.Renderer;
        // Seeded before the run starts, so the random draws of the run and the fight repeat
        // between launches.
        RandomHelper.SetSeed(Seed);
        var role = GameDataRoot.Instance!.StartRun();
        // Half of the int range (1,073,741,823) outlasts the few rounds, and even doubling it
        // stays below overflow. The enemy gets the same below.
        role.maxHp = role.hp = int.MaxValue / 2;
        role.cards.Add(new Card(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == CardType.Weapon)));
        MainMenu.Instance?.Close();
        var open = UIManager.Instance!.OpenPanelAsync<ExploreScreen>(GameRoot.Instance!.GameEntity, true, false, role);
        Run(() => open.IsCompleted);
        var screen = ExploreScreen.Instance ?? throw new InvalidOperationException("the exploration screen did not open");

        var row = ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == CardType.Beast);
        var enemy = CardPackArea.MakeEnemy(row, role);
        enemy.hp = enemy.maxHp = int.MaxValue / 2;
        enemy.enemyPower = 1;
        var placed = screen.PlaceTableCardAsync(enemy);
        Run(() => placed.IsCompleted);
        for (var round = 0; round < RoundsBefore; round++)
        {
            // A tap starts the round and the table stays busy while it plays, so the next tap
            // waits until it is free.
            screen.OnTableTapped();
            Run(() => !screen.TableBusy);
        }
        for (var i = 0; i < SettleFrames; i++) _host.RunFrame();
        // Without an enemy on the table the benchmark would silently measure a different, cheaper
        // screen.
        if (screen.TableCard == null) throw new InvalidOperationException("the enemy left the table before the measured frames");
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int FrameMidFight()
    {
        _host.RunFrame();
        return _renderer.Calls;
    }

    /// <summary>
    /// Tests the condition before each frame, so something already done costs no frame, and once
    /// more after the last, so finishing on frame 900 still counts.
    /// </summary>
    private void Run(Func<bool> done)
    {
        for (var i = 0; i < RoundFrameLimit && !done(); i++) _host.RunFrame();
        if (!done()) throw new InvalidOperationException($"the screen did not settle within {RoundFrameLimit} frames");
    }
}
