namespace Ui.Tests;

/// <summary>
/// Package files whose components come back to themselves at build time: one loader shows its own component, and two
/// packages' components hold each other through list items (one named, one the default item).
/// </summary>
internal static class LoopingPackages
{
    public static readonly (string FileName, string Json)[] Files =
    [
        ("Mirror.json", """
            { "name": "Mirror", "id": "mirror01", "components": [
              { "id": "a", "name": "Mirror", "size": [100, 100], "children": [
                { "name": "frame", "kind": "graph", "size": [100, 100], "shape": "rect", "color": "#336699" },
                { "name": "view", "kind": "loader", "size": [50, 50], "url": "Mirror" } ] } ] }
            """),
        ("Shelf.json", """
            { "name": "Shelf", "id": "shelf001", "components": [
              { "id": "a", "name": "Shelf", "size": [200, 100], "children": [
                { "name": "books", "kind": "list", "size": [200, 100], "items": [ { "item": "ui://books001a" } ] } ] } ] }
            """),
        ("Books.json", """
            { "name": "Books", "id": "books001", "components": [
              { "id": "a", "name": "Book", "size": [40, 60], "children": [
                { "name": "inside", "kind": "list", "size": [40, 60], "defaultItem": "ui://shelf001a", "items": [ { "name": "again" } ] } ] } ] }
            """),
    ];
}
