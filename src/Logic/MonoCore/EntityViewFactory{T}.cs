/*
 * Turns scene objects into view entities of type T, by two routes. The CreateAsync overloads
 * differ only in where the two names come from and how many extra arguments they capture; each
 * wraps its AddChild call in a delegate and leaves the work to Build, which awaits the pool,
 * places the object and then runs the delegate. Create and AddView are the synchronous route for
 * callers that already hold an object. The class keeps no state of its own, so the new view is
 * reachable through its parent entity and the returned reference.
 */
using System.Reflection;
using Core;
using Engine;

namespace Mono;

/// <summary>
/// Builds view entities around pooled scene objects: takes the object from the scene pool (named by the names given or
/// by <typeparamref name="T"/>'s <see cref="PanelAttribute"/>), places it under a transform and adds the view as a child
/// entity of the given parent, its <c>Awake</c> given the object and up to three more arguments.
/// </summary>
public static class EntityViewFactory<T> where T : Entity, new()
{
    /// <summary>
    /// Names is read here, before Build starts, so a T without the attribute throws straight at the
    /// caller, before any object is requested from the pool.
    /// </summary>
    public static CTask<T?> CreateAsync(Entity parent, Transform parentTransform) =>
        Build(Names.Package, Names.Component, parentTransform, obj => parent.AddChild<T, SceneObject>(obj));

    public static CTask<T?> CreateAsync<A>(Entity parent, Transform parentTransform, A a) =>
        Build(Names.Package, Names.Component, parentTransform, obj => parent.AddChild<T, SceneObject, A>(obj, a));

    public static CTask<T?> CreateAsync<A, B>(Entity parent, Transform parentTransform, A a, B b) =>
        Build(Names.Package, Names.Component, parentTransform, obj => parent.AddChild<T, SceneObject, A, B>(obj, a, b));

    public static CTask<T?> CreateAsync<A, B, C>(Entity parent, Transform parentTransform, A a, B b, C c) =>
        Build(Names.Package, Names.Component, parentTransform, obj => parent.AddChild<T, SceneObject, A, B, C>(obj, a, b, c));

    /// <summary>
    /// Explicit names bypass the attribute, so T needs no PanelAttribute on this route.
    /// </summary>
    public static CTask<T?> CreateAsync(string bundleName, string objectName, Entity parent, Transform parentTransform) =>
        Build(bundleName, objectName, parentTransform, obj => parent.AddChild<T, SceneObject>(obj));

    public static CTask<T?> CreateAsync<A>(string bundleName, string objectName, Entity parent, Transform parentTransform, A a) =>
        Build(bundleName, objectName, parentTransform, obj => parent.AddChild<T, SceneObject, A>(obj, a));

    public static CTask<T?> CreateAsync<A, B>(string bundleName, string objectName, Entity parent, Transform parentTransform, A a, B b) =>
        Build(bundleName, objectName, parentTransform, obj => parent.AddChild<T, SceneObject, A, B>(obj, a, b));

    public static CTask<T?> CreateAsync<A, B, C>(string bundleName, string objectName, Entity parent, Transform parentTransform, A a, B b, C c) =>
        Build(bundleName, objectName, parentTransform, obj => parent.AddChild<T, SceneObject, A, B, C>(obj, a, b, c));

    /// <summary>Wraps an object at hand: places it under <paramref name="parentTransform"/> and adds the view.</summary>
    public static T Create(SceneObject obj, Entity parent, Transform parentTransform)
    {
        // Placed first, so the object already sits under its new parent transform when the view is
        // added.
        obj.Transform.SetParent(parentTransform);
        return AddView(obj, parent);
    }

    public static T Create<A>(SceneObject obj, Entity parent, Transform parentTransform, A a)
    {
        obj.Transform.SetParent(parentTransform);
        return AddView(obj, parent, a);
    }

    /// <summary>
    /// Leaves the transform alone: the object stays wherever it is in the scene, unlike with
    /// Create.
    /// </summary>
    public static T AddView(SceneObject obj, Entity parent) => parent.AddChild<T, SceneObject>(obj);

    public static T AddView<A>(SceneObject obj, Entity parent, A a) => parent.AddChild<T, SceneObject, A>(obj, a);

    public static T AddView<A, B>(SceneObject obj, Entity parent, A a, B b) => parent.AddChild<T, SceneObject, A, B>(obj, a, b);

    public static T AddView<A, B, C>(SceneObject obj, Entity parent, A a, B b, C c) => parent.AddChild<T, SceneObject, A, B, C>(obj, a, b, c);

    /// <summary>
    /// PanelAttribute is not inherited, so a class derived from a marked view must carry its own
    /// attribute.
    /// </summary>
    private static PanelAttribute Names =>
        typeof(T).GetCustomAttribute<PanelAttribute>() ?? throw new InvalidOperationException($"{typeof(T).Name} names no package and component");

    /// <summary>
    /// The add delegate carries the entity parent and the extra arguments, which lets one method
    /// serve every argument count.
    /// </summary>
    private static async CTask<T?> Build(string bundleName, string objectName, Transform parentTransform, Func<SceneObject, T> add)
    {
        var obj = await SceneObjectPool.Instance.GetAsync(bundleName, objectName);
        if (obj == null)
        {
            // A missing object yields null rather than an exception; add has not run, so the
            // parent gains no child and callers must check the result.
            Log.Warning($"no view \"{objectName}\" in bundle \"{bundleName}\"");
            return null;
        }
        obj.Transform.SetParent(parentTransform);
        return add(obj);
    }
}
