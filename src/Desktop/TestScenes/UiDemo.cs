using Engine;
using Ui;

namespace Desktop.TestScenes;

/// <summary>
/// The UI layer shown in the window (hidden flag <c>--test-scene ui-demo</c>): every widget kind of the demo package,
/// the buttons in each of their looks, live under the pointer.
/// </summary>
public static class UiDemo
{
    public const string Name = "ui-demo";
    public static readonly Color Background = new(0x18, 0x20, 0x1E);

    /// <summary>Builds the showcase and has the host draw it each frame; returns the colour to clear to.</summary>
    public static Color Attach(GameHost host, IRenderBackend renderer, string assetsFolder)
    {
        UiSettings.TextMetrics = renderer.Text;
        UiPackage.AddPackage(Path.Combine(assetsFolder, "ui", "DemoPkg.json"));
        var root = new UiRoot();
        var showcase = (UiComponent)UiPackage.CreateObject("DemoPkg", "Showcase")!;
        root.AddChild(showcase);
        ShowLooks(showcase);
        host.Draw = () =>
        {
            root.ProcessInput(host.Input);
            root.Draw(renderer);
        };
        return Background;
    }

    private static void ShowLooks(UiComponent showcase)
    {
        // Pressed and hovered looks are held here so a still picture shows them; the pointer takes over once it moves.
        showcase.GetChild<UiButton>("btnDown")!.LooksControllerObject!.SelectedPage = UiButton.DownPage;
        showcase.GetChild<UiButton>("btnOver")!.LooksControllerObject!.SelectedPage = UiButton.OverPage;
        var selected = showcase.GetChild<UiButton>("btnSelected")!;
        selected.Mode = ButtonMode.Check;
        selected.Selected = true;
        showcase.GetChild<UiButton>("btnDisabled")!.Enabled = false;
        var chinese = showcase.GetChild<UiButton>("btnChinese")!;
        var progress = showcase.GetChild<UiProgressBar>("progress")!;
        chinese.OnClick.Add(() => progress.Value = progress.Value >= progress.Max ? 0 : progress.Value + 5);
    }
}
