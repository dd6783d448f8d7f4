namespace Ui;

/// <summary>The root's window operations: show and hide windows on its window layer, and reach its top layer.</summary>
public static class UiRootWindows
{
    public static void ShowWindow(this UiRoot root, UiWindow window) => WindowLayer.Of(root).ShowWindow(window);

    /// <summary>Runs the window's hide animation; it leaves the layer when that ends.</summary>
    public static void HideWindow(this UiRoot root, UiWindow window) => window.Hide();

    public static void HideWindowImmediately(this UiRoot root, UiWindow window) => window.HideImmediately();

    public static WindowLayer GetWindowLayer(this UiRoot root) => WindowLayer.Of(root);

    public static TopLayer GetTopLayer(this UiRoot root) => TopLayer.Of(root);
}
