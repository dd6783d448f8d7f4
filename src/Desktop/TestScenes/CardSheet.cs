using System.Numerics;
using Common;
using Core;
using Engine;
using Main;
using Model;
using Mono;
using Ui;

namespace Desktop.TestScenes;

/// <summary>
/// A sheet of card views in the window (hidden flags <c>--test-scene cards</c>, <c>cards-2</c>, <c>cards-3</c> for its
/// pages, and <c>cards-zh</c>, <c>cards-zh-2</c>, <c>cards-zh-3</c> in Simplified Chinese): one card of every kind of
/// the seed tables, their colours spread so that every colour shows, each with its kind widget and tag chips,
/// <see cref="PerPage"/> to a page. It sets up only what card views need (the tables, the UI manager with MainPkg and
/// a role in play), so the page is there from the first frame.
/// </summary>
public static class CardSheet
{
    public const string Name = "cards";
    public const string ChineseName = "cards-zh";

    /// <summary>The pages of the sheet.</summary>
    public const int Pages = 3;

    /// <summary>Every scene name of the sheet: each page in English, then in Chinese.</summary>
    public static readonly string[] Names = [.. PageNames(false), .. PageNames(true)];

    /// <summary>Cards per row and per page, the scale of a card and the room between two.</summary>
    public const int Columns = 4, PerPage = 16;
    public const float CardScale = 0.76f;
    public const float Gap = 12;

    /// <summary>Where the first row starts.</summary>
    public const float Top = 48;

    /// <summary>Fixed seed of the cards' tags, strengths and names, so every run shows the same sheet.</summary>
    public const int Seed = 20261231;

    /// <summary>The strength every enemy of the sheet has: its health, power and rarity index.</summary>
    public const int EnemyHp = 1500, EnemyPower = 180, EnemyRarity = 1;

    /// <summary>The level of the role in play, which sizes the pets.</summary>
    public const int RoleLevel = 1;

    /// <summary>The scene name of a page (0 the first) in English or Chinese.</summary>
    public static string PageName(int page, bool chinese)
    {
        var name = chinese ? ChineseName : Name;
        return page == 0 ? name : $"{name}-{page + 1}";
    }

    /// <summary>Lays out the page the scene name asks for and draws it every frame; returns the colour the window clears to.</summary>
    public static Color Attach(GameHost host, IRenderBackend renderer, string assetsFolder, string sceneName)
    {
        var chinese = sceneName.StartsWith(ChineseName, StringComparison.Ordinal);
        var page = Array.IndexOf(PageNames(chinese), sceneName);
        var language = chinese ? DeviceLanguage.ChineseSimplified : DeviceLanguage.English;
        var (root, manager) = SetUp(renderer, assetsFolder, language);
        var index = 0;
        foreach (var row in PickRows().Skip(page * PerPage).Take(PerPage))
        {
            // Everything an open awaits is ready (the package is added), so it completes at once.
            var view = manager.CreateWidgetAsync<CardView>(manager, false, false, Make(row)).GetResult();
            if (view == null)
            {
                continue;
            }
            var card = view.Binding;
            card.SetScale(CardScale, CardScale);
            card.Position = SlotPosition(index, card.Width, card.Height, root.Width);
            root.AddChild(card);
            index++;
        }
        Log.Info($"card sheet: page {page + 1}, {index} cards in {language}");
        DrawEveryFrame(host, renderer, root);
        return FirstScene.Clear;
    }

    /// <summary>
    /// What a sheet of card views needs, and only that: the tables, the language, a fixed seed, a role in play and a UI
    /// manager with MainPkg added, so every card view opens at once.
    /// </summary>
    public static (UiRoot Root, UIManager Manager) SetUp(IRenderBackend renderer, string assetsFolder, DeviceLanguage language)
    {
        UiSettings.TextMetrics = renderer.Text;
        var tables = new ConfigTables { Source = new DirectoryConfigSource(Path.Combine(assetsFolder, DirectoryConfigSource.ConfigFolderName)) };
        tables.Awake();
        LanguageHelper.CurrentLanguage = () => language;
        RandomHelper.SetSeed(Seed);
        RoleEventListener.Instance = new RoleEventListener
        {
            RoleInfo = new RoleInfo { level = RoleLevel, maxLevel = RoleLevel, levelConfig = tables.GetConfig<LevelConfig>(RoleLevel) },
        };
        var root = new UiRoot();
        EventSystem.RegisterModule(typeof(UIManager).Assembly, "Mono.dll", "Bootstrap.dll");
        var manager = new SheetRoot().AddChild<Entity>().AddComponent<UIManager>();
        manager.PackageFolder = Path.Combine(assetsFolder, "ui");
        manager.AddPackage("MainPkg");
        // The faces of people come from the face package; added here, a portrait is composed at once too.
        manager.AddPackage(PortraitView.FacePackage);
        return (root, manager);
    }

    /// <summary>Every frame the sheet takes the input, plays its animations and is drawn.</summary>
    public static void DrawEveryFrame(GameHost host, IRenderBackend renderer, UiRoot root) => host.Draw = () =>
    {
        root.ProcessInput(host.Input);
        root.UpdateAnimations(host.Clock.DeltaTime);
        root.Draw(renderer);
    };

    /// <summary>Where the card at <paramref name="place"/> of a page sits, for cards of the given design size on a root that wide.</summary>
    public static Vector2 SlotPosition(int place, float cardWidth, float cardHeight, float rootWidth)
    {
        var width = cardWidth * CardScale + Gap;
        var height = cardHeight * CardScale + Gap;
        var left = (rootWidth - width * Columns + Gap) / 2;
        return new(left + place % Columns * width, Top + place / Columns * height);
    }

    /// <summary>One row per card type, each taking the colour shown least so far, so the sheet shows every colour too.</summary>
    public static List<CardConfig> PickRows()
    {
        var rows = ConfigTables.Instance.GetAllConfigs<CardConfig>();
        var shown = new Dictionary<int, int>();
        var picked = new List<CardConfig>();
        foreach (var group in rows.GroupBy(r => r.type).OrderBy(g => (int)g.Key))
        {
            var row = group.OrderBy(r => shown.GetValueOrDefault(r.colorID)).ThenByDescending(r => r.colorID).First();
            shown[row.colorID] = shown.GetValueOrDefault(row.colorID) + 1;
            picked.Add(row);
        }
        return picked;
    }

    /// <summary>The companions' life on the sheet, in months.</summary>
    public const int CompanionLifespan = 120;

    /// <summary>
    /// A card of the row as the run makes it: enemies get their strength (the human kinds a face of their own), pets
    /// their talents, companions their life, face and fortune.
    /// </summary>
    public static Card Make(CardConfig row)
    {
        var card = new Card(row);
        if (CardKinds.IsEnemy(row.type))
        {
            card.InitEnemy(1, EnemyHp, EnemyPower, EnemyRarity, row.type == CardType.HumanEnemy ? Card.EnemyKindHuman : Card.EnemyKindNever);
            card.hp = card.maxHp * 2 / 3;
        }
        else if (row.type == CardType.Companion)
        {
            card.InitMate(1, CompanionLifespan);
        }
        else if (row.type == CardType.Pet && row.PetID != 0)
        {
            card.SetPetConfig(row.PetID);
        }
        return card;
    }

    private static string[] PageNames(bool chinese) => [.. Enumerable.Range(0, Pages).Select(p => PageName(p, chinese))];

    // The entity tree's root the manager and the card views hang from.
    private sealed class SheetRoot : Entity
    {
        public SheetRoot()
        {
            domain = this;
        }
    }
}
