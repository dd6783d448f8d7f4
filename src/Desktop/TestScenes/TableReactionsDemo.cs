using Engine;
using Main;

namespace Desktop.TestScenes;

/// <summary>
/// The table's reactions in the window (<c>--test-scene table-reactions</c>): a seeded run with an income treasure and
/// two swords meets a weak beast; a touch of the table beats it, the treasure pays its spoils with a gain tip, the swords'
/// experience shows over the card as one number, and the card lifts and leaves. The clock is fixed-step.
/// </summary>
public static class TableReactionsDemo
{
    public const string Name = "table-reactions";

    /// <summary>The frame of the first step, once start-up has finished.</summary>
    public const int StartFrame = 80;

    /// <summary>Frames after <see cref="StartFrame"/>: the beast goes on the table, then the table is touched.</summary>
    public const int EnemyPlaced = 60, TableTouched = 120;

    /// <summary>Frames after <see cref="StartFrame"/> worth photographing: the spoils tip and the experience over the card.</summary>
    public const int SpoilsShown = 150;

    public const int Seed = 20261231;

    /// <summary>The income treasure (spoils 5) and the sword of the run.</summary>
    public const int Treasure = 803, Sword = 706;

    public static Color Attach(GameHost host, IRenderBackend renderer)
    {
        FirstScene.Begin(host, renderer);
        host.Scene.CreateObject(nameof(TableReactionsDemo)).AddBehaviour<TableReactionsDemoSteps>();
        return FirstScene.Clear;
    }
}
