namespace Ui;

/// <summary>The root's highest layer, above every window: tips, floating texts and what is dragged.</summary>
public sealed class TopLayer : UiComponent
{
    /// <summary>Sorting order of the top layer among the root's children.</summary>
    public const int LayerOrder = 2_000_000;

    private TopLayer()
    {
        Name = "topLayer";
        SortingOrder = LayerOrder;
    }

    public static TopLayer Of(UiRoot root) => RootLayers.Get(root, () => new TopLayer());
}
