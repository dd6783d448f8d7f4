namespace Ui;

/// <summary>Finds or makes a layer of the root: a child of one kind that covers the root and takes no input of its own.</summary>
internal static class RootLayers
{
    public static T Get<T>(UiRoot root, Func<T> make) where T : UiComponent
    {
        for (var ci = 0; ci < root.ChildCount; ci++)
        {
            var c = root.GetChildAt(ci);
            if (c is T layer) return layer;
        }
        var made = make();
        root.AddChild(made);
        made.AddRelation(RelationKind.Cover);
        return made;
    }
}
