using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Ui;

namespace Benchmarks;

/// <summary>
/// A tree of 2,000 elements (100 rows of a panel, texts, shapes and pictures) laid out and drawn through the headless
/// backend: a frame where nothing changed, and a frame where the root is resized so every row and text lays out again.
/// The recording backend keeps a copy of every text it is given; the counting one shows the cost of the walk alone.
/// </summary>
[MemoryDiagnoser]
public class UiTreeBenchmarks
{
    private const int Rows = 100;
    private const int PerRow = 6;

    private FontSystem _fonts = null!;
    private IRenderBackend _backend = null!;
    private UiRoot _root = null!;
    private readonly InputState _input = new();
    private bool _wide;

    [Params("recording", "counting")]
    public string Backend { get; set; } = "recording";

    [GlobalSetup]
    public void Setup()
    {
        _fonts = BenchAssets.Fonts();
        _backend = Backend == "recording" ? new RecordingRenderBackend(_fonts) : new UiCountingBackend(_fonts);
        UiSettings.TextMetrics = _backend.Text;
        _root = new UiRoot();
        var pixels = new byte[16 * 16 * 4];
        Array.Fill(pixels, (byte)200);
        var picture = new UiPicture("tile", new ImageData(16, 16, pixels), new Insets(4, 4, 4, 4));
        var list = _root.AddChild(new UiList { Size = new Vector2(750, 1334), LineGap = 2, ClipChildren = true });
        list.AddRelation(RelationKind.Size);
        for (var r = 0; r < Rows; r++)
        {
            var row = new UiComponent { Name = $"row{r}", Size = new Vector2(750, 60) };
            row.AddRelation(RelationKind.Width);
            var bg = row.AddChild(new UiGraph { Size = new Vector2(750, 60), Shape = GraphShape.RoundedRectangle, CornerRadius = 8, FillColor = new Color(46, 107, 94) });
            bg.AddRelation(RelationKind.Width);
            for (var i = 0; i < PerRow; i++)
            {
                var x = 10 + i * 122;
                row.AddChild(new UiImage { Position = new Vector2(x, 6), Size = new Vector2(48, 48), Picture = picture, Alpha = 0.9f });
                row.AddChild(new UiGraph { Position = new Vector2(x + 52, 8), Size = new Vector2(20, 20), Shape = GraphShape.Ellipse, FillColor = new Color(201, 162, 39) });
                var text = row.AddChild(new UiText { Position = new Vector2(x + 52, 30), Size = new Vector2(66, 26), FontSize = 18, Text = i % 2 == 0 ? $"Card {r}-{i}" : "灵石 ×3" });
                if (i == PerRow - 1) text.AddRelation(RelationKind.Width);
            }
            list.AddChild(row);
        }
        _root.ProcessInput(_input);
        Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => _fonts.Dispose();

    public static int ElementCount(UiComponent c) => c.Children.Sum(x => 1 + (x is UiComponent inner ? ElementCount(inner) : 0));

    [Benchmark(Baseline = true)]
    public int UnchangedFrame() => Frame();

    [Benchmark]
    public int ResizedFrame()
    {
        _wide = !_wide;
        _root.SetSize(_wide ? 760 : UiRoot.DesignWidth, UiRoot.DesignHeight);
        return Frame();
    }

    private int Frame()
    {
        _input.BeginFrame();
        _root.ProcessInput(_input);
        _backend.BeginFrame(Color.Black);
        _root.Draw(_backend);
        _backend.EndFrame();
        return _backend is RecordingRenderBackend r ? r.Commands.Count : ((UiCountingBackend)_backend).Calls;
    }
}
