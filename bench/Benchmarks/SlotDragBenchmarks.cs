using System.Numerics;
using BenchmarkDotNet.Attributes;
using Bootstrap;
using Core;
using Engine;
using Main;
using Model;
using Mono;

namespace Benchmarks;

/// <summary>
/// One frame of the exploration screen while a card is dragged: four slots hold 24 card visuals that follow their
/// invisible cards, and the dragged one moves along a path each frame, reordering its column as it goes. The frame runs
/// the callbacks, input, layout and drawing through the counting backend.
/// </summary>
[MemoryDiagnoser]
public class SlotDragBenchmarks
{
    public const int Seed = 20261231, CardsPerSlot = 6, SettleFrames = 240, StartupFrames = 2000;

    /// <summary>Frames of one sweep of the dragged card down its column and back.</summary>
    public const int SweepFrames = 120;

    private BenchGame _game = null!;
    private HeadlessHost _host = null!;
    private UiCountingBackend _renderer = null!;
    private CardSlot _slot = null!;
    private InvisibleCard _dragged = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _game = BenchGame.Start("dao-bench-slots-", fonts => new UiCountingBackend(fonts), StartupFrames);
        _host = _game.Host;
        _renderer = (UiCountingBackend)_game.Renderer;
        RandomHelper.SetSeed(Seed);
        var role = GameDataRoot.Instance!.StartRun();
        role.cards.Clear();
        var rows = ConfigTables.Instance.GetAllConfigs<CardConfig>();
        foreach (var type in EquipArea.SlotTypes)
        {
            var ofType = rows.Where(r => r.type == type).ToList();
            for (var i = 0; i < CardsPerSlot; i++)
            {
                role.cards.Add(new Card(ofType[i % ofType.Count]));
            }
        }
        MainMenu.Instance?.Close();
        var open = UIManager.Instance!.OpenPanelAsync<ExploreScreen>(GameRoot.Instance!.GameEntity, true, false, role);
        for (var i = 0; i < SettleFrames || !open.IsCompleted; i++)
        {
            _host.RunFrame();
        }
        var area = ExploreScreen.Instance?.EquipArea ?? throw new InvalidOperationException("the exploration screen did not open");
        if (area.Slots.Sum(s => s.Visuals.Count) != EquipArea.SlotTypes.Length * CardsPerSlot)
        {
            throw new InvalidOperationException("the slots do not hold their cards");
        }
        _slot = area.Slots[0];
        _dragged = _slot.InvisibleCards[0];
        _dragged.Dragging = true;
        _dragged.DragBegan?.Invoke(_dragged);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.Dispose();
    }

    [Benchmark]
    public int DragFrame()
    {
        _frame++;
        var t = (_frame % SweepFrames) / (float)SweepFrames;
        var list = _slot.Binding.invisibleList;
        var y = (1 - MathF.Cos(t * MathF.Tau)) / 2 * list.Height;
        var local = _dragged.Layer!.Component!.RootToLocal(list.LocalToRoot(new Vector2(0, y)));
        _dragged.Component!.SetPosition(local.X, local.Y);
        _slot.Reorder(_dragged);
        _host.RunFrame();
        return _renderer.Calls;
    }
}
