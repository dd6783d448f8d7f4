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
/// The dialogue window over the seed tables (hidden flags <c>--test-scene dialogue-line</c> and <c>dialogue-options</c>):
/// the wounded traveller's story while its line is typed, or with the line finished and the options up, one of them
/// locked because the role cannot pay it.
/// </summary>
public static class DialogueScene
{
    public const string LineName = "dialogue-line", OptionsName = "dialogue-options";

    public static readonly string[] Names = [LineName, OptionsName];

    public const int StoryId = 4, Seed = 20261231;

    /// <summary>The role shown: a level-3 cultivator with a few spirit stones, fewer than the costly option asks.</summary>
    public const int RoleLevel = 3, RoleCurrency = 10;

    /// <summary>The option made costly for the picture, and what it asks.</summary>
    public const int CostlyOption = 11, CostlyPrice = -40;

    public static Color Attach(GameHost host, IRenderBackend renderer, string assetsFolder, string sceneName)
    {
        UiSettings.TextMetrics = renderer.Text;
        var tables = new ConfigTables { Source = new DirectoryConfigSource(Path.Combine(assetsFolder, DirectoryConfigSource.ConfigFolderName)) };
        tables.Awake();
        LanguageHelper.CurrentLanguage = () => DeviceLanguage.English;
        RandomHelper.SetSeed(Seed);
        RoleEventListener.Instance = new RoleEventListener { RoleInfo = new RoleInfo { level = RoleLevel, currency = RoleCurrency } };
        tables.GetConfig<StoryOptionConfig>(CostlyOption)!.effectValues = [CostlyPrice];
        var root = new UiRoot();
        EventSystem.RegisterModule(typeof(UIManager).Assembly, "Mono.dll", "Bootstrap.dll");
        var holder = new SceneRoot().AddChild<Entity>();
        var timers = holder.AddComponent<TimerComponent>();
        var manager = holder.AddComponent<UIManager>();
        manager.PackageFolder = Path.Combine(assetsFolder, "ui");
        manager.AddPackage("MainPkg");
        manager.AddPackage("DialoguePkg");
        // Everything an open awaits is ready (the packages are added), so it completes at once.
        var panel = manager.OpenPanelAsync<DialoguePanel>(holder, false, false, StoryId).GetResult()!;
        root.AddChild(panel.Component!);
        if (sceneName == OptionsName)
        {
            panel.OnTap();
        }
        Log.Info($"dialogue: story {StoryId}, {panel.Items.Count} options");
        host.Draw = () =>
        {
            timers.Update();
            root.ProcessInput(host.Input);
            root.UpdateAnimations(host.Clock.DeltaTime);
            root.Draw(renderer);
        };
        return FirstScene.Clear;
    }

    // The entity tree's root the managers and the window hang from.
    private sealed class SceneRoot : Entity
    {
        public SceneRoot()
        {
            domain = this;
        }
    }
}
