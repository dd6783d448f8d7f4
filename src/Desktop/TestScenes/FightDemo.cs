using Engine;
using Main;

namespace Desktop.TestScenes;

/// <summary>
/// An attack round at the table in the window (hidden flag <c>--test-scene fight</c>): a seeded run with two swords and
/// an art meets a demon beast; the table is touched once, the bullets fly and strike on arrival, the damage floats over
/// the beast, and the beast strikes back. The clock is fixed-step, so a frame number shows the same moment on every run.
/// </summary>
public static class FightDemo
{
    public const string Name = "fight";

    /// <summary>The frame of the first step, once start-up has finished.</summary>
    public const int StartFrame = 80;

    /// <summary>Frames after the start at which the beast comes to the table and at which the table is touched.</summary>
    public const int EnemyArrives = 60, TableTouched = 120;

    /// <summary>
    /// Frames after <see cref="StartFrame"/> worth photographing: the beast waiting, the first bullet in flight, the first
    /// hit's number over the beast, and the beast's strike back with the role's loss over the top bar.
    /// </summary>
    public const int BeforeTouch = TableTouched - 2, BulletInFlight = TableTouched + 12, FirstHit = TableTouched + 30, StrikeBack = TableTouched + 120;

    public const int Seed = 20261231;

    /// <summary>The beast's health, high enough that it stands through the round and strikes back.</summary>
    public const int EnemyHealth = 400;

    public static Color Attach(GameHost host, IRenderBackend renderer)
    {
        FirstScene.Begin(host, renderer);
        host.Scene.CreateObject(nameof(FightDemo)).AddBehaviour<FightDemoSteps>();
        return FirstScene.Clear;
    }
}
