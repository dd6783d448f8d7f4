using Engine;

namespace Mono;

/// <summary>Finds parts of a scene object: through its reference collector, or among its children by name and kind.</summary>
public static class ChildFinder
{
    /// <exception cref="InvalidOperationException">The object has no reference collector.</exception>
    public static T? GetReference<T>(SceneObject obj, string key) where T : class
    {
        var collector = obj.GetBehaviour<ReferenceCollector>()
                        ?? throw new InvalidOperationException($"\"{obj.Name}\" has no reference collector to find \"{key}\" in");
        return collector.Get<T>(key);
    }

    /// <summary>The first behaviour of kind <typeparamref name="T"/> on a child (at any depth) named <paramref name="name"/>.</summary>
    public static T? FindInChildren<T>(SceneObject obj, string name) where T : class
    {
        foreach (var t in obj.Transform.SelfAndDescendants())
        {
            if (t.Owner != obj && t.Owner.Name == name && t.Owner.GetBehaviour<T>() is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Every behaviour of kind <typeparamref name="T"/> on the object's children, at any depth, in tree order.</summary>
    public static List<T> FindAllInChildren<T>(SceneObject obj) where T : class
    {
        var result = new List<T>();
        foreach (var t in obj.Transform.SelfAndDescendants())
        {
            if (t.Owner != obj && t.Owner.GetBehaviour<T>() is { } found)
            {
                result.Add(found);
            }
        }
        return result;
    }
}
