using Engine;

namespace Desktop.TestScenes;

/// <summary>
/// The scenes the window can run instead of the game (<c>--test-scene NAME</c>): the pictures the window tests
/// photograph and the demonstrations of the UI and animation layers.
/// </summary>
public static class TestSceneCatalog
{
    /// <summary>Every scene name, in the order the usage lists them.</summary>
    public static readonly string[] Names = [TestScene.Name, ShaderTestScene.Name, UiDemo.Name, AnimDemo.Name, PanelsDemo.Name, MenuDemo.Name, ProgressDemo.Name, GalleryScene.Name, ExploreDemo.Name, .. TopBarDemo.Names, CameraDemo.Name, FogDemo.Name, SlotsDemo.Name, FightDemo.Name, DropsDemo.Name, StoreDemo.Name, PrepareDemo.Name, GuideDemo.Name, BefriendDemo.Name, TableReactionsDemo.Name, .. CardSheet.Names, .. OptionsSheet.Names, .. CardTipsScene.Names, .. DialogueScene.Names, .. SettleDemo.Names, .. CompanionDemo.Names, .. ToolRowDemo.Names];

    /// <summary>Whether <paramref name="name"/> is one of <see cref="Names"/>.</summary>
    public static bool Exists(string name) => Array.IndexOf(Names, name) >= 0;

    /// <summary>Sets the named scene up on the host; returns the colour the window clears to behind it.</summary>
    /// <summary>The random seed every scene starts from.</summary>
    public const int Seed = 20261231;

    public static Color Attach(string name, GameHost host, IRenderBackend renderer, string assetsFolder)
    {
        // The scenes show the screens as a returning player sees them; only the guide's own scene leads a new player.
        Bootstrap.GameRoot.GuideNewPlayers = name == GuideDemo.Name;
        // Every draw starts from the same seed, so the same frame of a scene is the same picture on every run.
        Core.RandomHelper.SetSeed(Seed);
        switch (name)
        {
            case TestScene.Name:
                host.Draw = new TestScene(renderer).Draw;
                return TestScene.Background;
            case ShaderTestScene.Name:
                host.Draw = new ShaderTestScene(renderer, Path.Combine(assetsFolder, "shaders")).Draw;
                return TestScene.Background;
            case UiDemo.Name:
                return UiDemo.Attach(host, renderer, assetsFolder);
            case AnimDemo.Name:
                return AnimDemo.Attach(host, renderer, assetsFolder);
            case PanelsDemo.Name:
                return PanelsDemo.Attach(host, renderer);
            case MenuDemo.Name:
                return MenuDemo.Attach(host, renderer);
            case ProgressDemo.Name:
                return ProgressDemo.Attach(host, renderer);
            case var sheet when Array.IndexOf(CardSheet.Names, sheet) >= 0:
                return CardSheet.Attach(host, renderer, assetsFolder, sheet);
            case var options when Array.IndexOf(OptionsSheet.Names, options) >= 0:
                return OptionsSheet.Attach(host, renderer, assetsFolder, options);
            case var tips when Array.IndexOf(CardTipsScene.Names, tips) >= 0:
                return CardTipsScene.Attach(host, renderer, assetsFolder, tips);
            case var dialogue when Array.IndexOf(DialogueScene.Names, dialogue) >= 0:
                return DialogueScene.Attach(host, renderer, assetsFolder, dialogue);
            case var settle when Array.IndexOf(SettleDemo.Names, settle) >= 0:
                return SettleDemo.Attach(host, renderer, settle);
            case var companion when Array.IndexOf(CompanionDemo.Names, companion) >= 0:
                return CompanionDemo.Attach(host, renderer, companion);
            case var tools when Array.IndexOf(ToolRowDemo.Names, tools) >= 0:
                return ToolRowDemo.Attach(host, renderer, tools);
            case ExploreDemo.Name:
                return ExploreDemo.Attach(host, renderer);
            case var topBar when Array.IndexOf(TopBarDemo.Names, topBar) >= 0:
                return TopBarDemo.Attach(host, renderer, topBar);
            case SlotsDemo.Name:
                return SlotsDemo.Attach(host, renderer);
            case StoreDemo.Name:
                return StoreDemo.Attach(host, renderer);
            case FightDemo.Name:
                return FightDemo.Attach(host, renderer);
            case DropsDemo.Name:
                return DropsDemo.Attach(host, renderer);
            case PrepareDemo.Name:
                return PrepareDemo.Attach(host, renderer);
            case BefriendDemo.Name:
                return BefriendDemo.Attach(host, renderer);
            case TableReactionsDemo.Name:
                return TableReactionsDemo.Attach(host, renderer);
            case GuideDemo.Name:
                return GuideDemo.Attach(host, renderer);
            case GalleryScene.Name:
                return GalleryScene.Attach(host, renderer, assetsFolder);
            case CameraDemo.Name:
                return CameraDemo.Attach(host, renderer);
            case FogDemo.Name:
                return FogDemo.Attach(host, renderer);
            default:
                throw new ArgumentException($"No test scene is called \"{name}\"", nameof(name));
        }
    }
}
