/*
 * Plays table fights by tapping the exploration screen and running host frames until the table is
 * idle again. Setup opens the screen once for a role with an added weapon card. Each iteration
 * then gets a newly placed enemy beforehand and a cleared table afterwards, both outside the
 * measured time. The measured method returns the number of frames the ten rounds took.
 */
using BenchmarkDotNet.Attributes;
using Bootstrap;
using Core;
using Engine;
using Main;
using Model;
using Mono;
using Ui;

namespace Benchmarks;

/// <summary>
/// A whole fight of 10 rounds on the headless exploration screen, drawn through the counting backend: each round the
/// role's sword fires its bullet, it strikes on arrival, and the enemy strikes back. Reported per round.
/// </summary>
[MemoryDiagnoser]
public class TableFightBenchmarks
{
    public const int Rounds = 10, Seed = 20261231, StartupFrames = 2000, SettleFrames = 120, RoundFrameLimit = 900;

    private BenchGame _game = null!;
    private HeadlessHost _host = null!;
    private UiCountingBackend _renderer = null!;
    private ExploreScreen _screen = null!;
    private RoleInfo _role = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = BenchGame.Start("dao-bench-table-", fonts => new UiCountingBackend(fonts), StartupFrames);
        _host = _game.Host;
        _renderer = (UiCountingBackend)_game.Renderer;
        RandomHelper.SetSeed(Seed);
        _role = GameDataRoot.Instance!.StartRun();
        // Half of the int range, about 1.07 billion, lets the role outlast the repeated fights
        // while leaving headroom for additions.
        _role.maxHp = _role.hp = int.MaxValue / 2;
        _role.cards.Add(new Card(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == CardType.Weapon)));
        MainMenu.Instance?.Close();
        var open = UIManager.Instance!.OpenPanelAsync<ExploreScreen>(GameRoot.Instance!.GameEntity, true, false, _role);
        // Runs at least 120 frames even if the panel opens sooner, and continues past 120 for as
        // long as the opening task is unfinished.
        for (var i = 0; i < SettleFrames || !open.IsCompleted; i++)
        {
            _host.RunFrame();
        }
        _screen = ExploreScreen.Instance ?? throw new InvalidOperationException("the exploration screen did not open");
    }

    /// <summary>
    /// An iteration setup makes BenchmarkDotNet default to one invocation per iteration, so each
    /// fight of ten rounds meets a fresh enemy.
    /// </summary>
    [IterationSetup]
    public void PlaceEnemy()
    {
        var row = ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == CardType.Beast);
        var enemy = CardPackArea.MakeEnemy(row, _role);
        enemy.hp = enemy.maxHp = int.MaxValue / 2;
        enemy.enemyPower = 1;
        var placed = _screen.PlaceTableCardAsync(enemy);
        // Placement advances with the host's frames, so they are pumped here instead of blocking
        // on the task; pumping stops after 900.
        for (var i = 0; i < RoundFrameLimit && !placed.IsCompleted; i++)
        {
            _host.RunFrame();
        }
    }

    [IterationCleanup]
    public void ClearTable()
    {
        var cleared = _screen.ClearTableAsync();
        for (var i = 0; i < RoundFrameLimit && !cleared.IsCompleted; i++)
        {
            _host.RunFrame();
        }
    }

    [Benchmark(OperationsPerInvoke = Rounds)]
    public int FightOfTenRounds()
    {
        var frames = 0;
        for (var round = 0; round < Rounds; round++)
        {
            // The tap starts a round and TableBusy tells when it has played out. With at most 900
            // frames per round, the returned count cannot exceed 9,000.
            _screen.OnTableTapped();
            for (var i = 0; i < RoundFrameLimit && _screen.TableBusy; i++)
            {
                _host.RunFrame();
                frames++;
            }
        }
        return frames;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.Dispose();
    }
}
