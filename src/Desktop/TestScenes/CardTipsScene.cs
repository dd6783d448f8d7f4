using System.Numerics;
using Bootstrap;
using Common;
using Core;
using Engine;
using Main;
using Model;
using Mono;
using Ui;

namespace Desktop.TestScenes;

/// <summary>
/// The detail pop-up of one card kind beside its card (hidden flags <c>--test-scene card-tips-faqi</c> and the other
/// kinds' names): a card of the seed tables with its kind widget and tags, tapped so that its pop-up opens beside it.
/// The companion's page also shows the body-seizing attributes of that companion under its card.
/// </summary>
public static class CardTipsScene
{
    public const string Prefix = "card-tips-";

    /// <summary>Each kind of pop-up and the row of its card.</summary>
    public static readonly IReadOnlyList<(CardTipsKind Kind, int Row)> Pages =
    [
        (CardTipsKind.FaQi, 703),
        (CardTipsKind.GongFa, 502),
        (CardTipsKind.Mate, 1102),
        (CardTipsKind.Pet, 1902),
        (CardTipsKind.QuanJiao, 2201),
        (CardTipsKind.LianXie, 4204),
        (CardTipsKind.Common, 2002),
    ];

    public static readonly string[] Names = [.. Pages.Select(p => NameOf(p.Kind))];

    /// <summary>Where the card sits, in design units.</summary>
    public static readonly Vector2 CardAt = new(24, 260);

    /// <summary>Tags on every card of the scene, so each pop-up shows a tag list.</summary>
    public static readonly int[] TagIds = [42, 93, 95];

    /// <summary>The role shown: a level-3 cultivator with some power, bonuses and missing health.</summary>
    public const int RoleLevel = 3, RolePower = 240, RolePowerAdd = 25, RoleHp = 180, RoleMaxHp = 300, BoutsPlayed = 5;

    public const int Seed = 20261231;

    public static string NameOf(CardTipsKind kind) => Prefix + kind.ToString().ToLowerInvariant();

    public static Color Attach(GameHost host, IRenderBackend renderer, string assetsFolder, string sceneName)
    {
        var (kind, rowId) = Pages.First(p => NameOf(p.Kind) == sceneName);
        UiSettings.TextMetrics = renderer.Text;
        var tables = new ConfigTables { Source = new DirectoryConfigSource(Path.Combine(assetsFolder, DirectoryConfigSource.ConfigFolderName)) };
        tables.Awake();
        LanguageHelper.CurrentLanguage = () => DeviceLanguage.English;
        RandomHelper.SetSeed(Seed);
        RoleEventListener.Instance = new RoleEventListener
        {
            RoleInfo = new RoleInfo
            {
                level = RoleLevel, maxLevel = RoleLevel, levelConfig = tables.GetConfig<LevelConfig>(RoleLevel),
                power = RolePower, powerAdd = RolePowerAdd, hp = RoleHp, maxHp = RoleMaxHp, boutCount = BoutsPlayed,
            },
        };
        var root = new UiRoot();
        EventSystem.RegisterModule(typeof(UIManager).Assembly, "Mono.dll", "Bootstrap.dll");
        var holder = new SceneRoot().AddChild<Entity>();
        var manager = holder.AddComponent<UIManager>();
        manager.PackageFolder = Path.Combine(assetsFolder, "ui");
        manager.AddPackage("MainPkg");
        var tips = holder.AddComponent<CardTipsManager>();

        var card = Make(tables.GetConfig<CardConfig>(rowId)!);
        // Everything an open awaits is ready (the package is added), so it completes at once.
        var view = manager.CreateWidgetAsync<CardView>(manager, false, false, card).GetResult()!;
        root.AddChild(view.Binding);
        view.Binding.Position = CardAt;
        if (kind == CardTipsKind.Mate)
        {
            var attributes = manager.CreateWidgetAsync<DuoSheAttributeWidget>(manager, false, false, card).GetResult()!;
            root.AddChild(attributes.Component!);
            attributes.Component!.Position = CardAt + new Vector2(0, view.Binding.Height + 16);
        }
        tips.ShowCardTipsAsync(view).GetResult();
        Log.Info($"card tips: {kind} of card {rowId}, {tips.OpenPopups.Count()} pop-up");
        host.Draw = () =>
        {
            root.ProcessInput(host.Input);
            root.UpdateAnimations(host.Clock.DeltaTime);
            root.Draw(renderer);
        };
        return FirstScene.Clear;
    }

    private static Card Make(CardConfig row)
    {
        var card = CardSheet.Make(row);
        card.tags = [.. TagIds.Select(id => new Tag(id))];
        card.wastage = 12;
        card.progress = 35;
        card.lifespan = 150;
        card.growExp = 1250;
        card.maxHpAdd = 40;
        card.powerAdd = 12;
        card.AttributeQiGan = 9;
        card.AttributeTiZhi = 4;
        if (row.type is CardType.ComboFist or CardType.ComboKick)
        {
            card.BuildSkillCombo();
        }
        return card;
    }

    // The entity tree's root the managers and the card view hang from.
    private sealed class SceneRoot : Entity
    {
        public SceneRoot()
        {
            domain = this;
        }
    }
}
