using BenchmarkDotNet.Attributes;
using Core;
using Engine;
using Model;
using Mono;
using Ui;

namespace Benchmarks;

/// <summary>
/// Card views over the shipped MainPkg and tables: opening one from the pool (its component, rule object, kind widget
/// and tag chips parked by the view before it) and closing it again, and a steady frame of 40 open views (input, the
/// frame's callbacks, layout and drawing through the counting backend) in which nothing changes.
/// </summary>
[MemoryDiagnoser]
public class CardViewBenchmarks
{
    public const int OpenViews = 40;

    private HeadlessHost _host = null!;
    private FontSystem _fonts = null!;
    private UiCountingBackend _backend = null!;
    private UiRoot _root = null!;
    private Entity _game = null!;
    private UIManager _manager = null!;
    private readonly InputState _input = new();
    private readonly List<CardView> _views = [];
    private Card _weapon = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _fonts = BenchAssets.Fonts();
        _backend = new UiCountingBackend(_fonts);
        UiSettings.TextMetrics = _backend.Text;
        EventSystem.Instance.Dispose();
        EventSystem.RegisterModule(typeof(UIManager).Assembly, "Mono.dll", "Bootstrap.dll");
        var tables = ModelBenchmarkWorld.Start();
        RandomHelper.SetSeed(20261231);
        _root = new UiRoot();
        _game = new BenchRoot().AddChild<Entity>();
        _manager = _game.AddComponent<UIManager>();
        _manager.PackageFolder = Path.Combine(BenchAssets.Folder, "ui");
        _manager.AddPackage("MainPkg");

        // A weapon with two tags: a kind the tables have many of, with chips to park and take back.
        _weapon = new Card(tables.GetConfig<CardConfig>(701)!) { tags = [new Tag(42), new Tag(43)] };
        OpenAndClose();

        var rows = tables.GetAllConfigs<CardConfig>();
        for (var i = 0; i < OpenViews; i++)
        {
            var view = Open(Sample(rows[i % rows.Length]));
            view.Binding.SetScale(0.5f, 0.5f);
            view.Binding.SetPosition(i % 8 * 92, i / 8 * 180);
            _root.AddChild(view.Binding);
            _views.Add(view);
        }
        Frame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.Dispose();
        EventSystem.Instance.Dispose();
        RoleEventListener.Instance = null;
        _fonts.Dispose();
        _host.Shutdown();
    }

    [Benchmark]
    public int OpenFromThePoolAndClose() => OpenAndClose();

    [Benchmark]
    public int SteadyFrameOf40Views() => Frame();

    private int OpenAndClose()
    {
        var view = Open(_weapon);
        var chips = view.TagWidgets.Count;
        view.Dispose();
        return chips;
    }

    // Everything the open awaits is ready (package added, components parked), so the task completes at once.
    private CardView Open(Card card) => _manager.CreateWidgetAsync<CardView>(_game, false, true, card).GetResult()!;

    private int Frame()
    {
        _input.BeginFrame();
        _host.RunFrame();
        _root.ProcessInput(_input);
        _backend.BeginFrame(Color.Black);
        _root.Draw(_backend);
        _backend.EndFrame();
        return _backend.Calls;
    }

    private static Card Sample(CardConfig row)
    {
        var card = new Card(row);
        if (CardKinds.IsEnemy(row.type))
        {
            card.InitEnemy(1, 1500, 180, 1, 0);
        }
        else if (row.type == CardType.Pet && row.PetID != 0)
        {
            card.SetPetConfig(row.PetID);
        }
        return card;
    }

    private sealed class BenchRoot : Entity
    {
        public BenchRoot()
        {
            domain = this;
        }
    }
}
