using System.Reflection;

namespace Core;

/// <summary>The marked lifecycle methods of one entity type, found once per type and shared by all its instances.</summary>
internal sealed class LifecycleMethods
{
    private const int KindCount = 4;

    private static readonly Dictionary<Type, LifecycleMethods> ByType = new();

    private LifecycleMethods(Type type)
    {
        var marks = new List<CustomMethod>();
        var byKind = new List<LifecycleMethod>?[KindCount];
        // Public methods only, instance or class-wide, declared or inherited, in the type's method order.
        foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy))
        {
            foreach (var mark in method.GetCustomAttributes<CustomMethod>(true))
            {
                marks.Add(mark);
                (byKind[(int)mark.CustomMethodType] ??= new List<LifecycleMethod>()).Add(new LifecycleMethod(method));
            }
        }
        Marks = marks;
        ByKind = Array.ConvertAll(byKind, list => list?.ToArray());
    }

    /// <summary>Every mark found, in discovery order; a method with two marks appears twice.</summary>
    public IReadOnlyList<CustomMethod> Marks { get; }

    /// <summary>The methods of each kind, indexed by the kind's number; null for a kind the type does not have.</summary>
    public LifecycleMethod[]?[] ByKind { get; }

    public static LifecycleMethods Of(Type type)
    {
        if (!ByType.TryGetValue(type, out var methods))
        {
            methods = new LifecycleMethods(type);
            ByType.Add(type, methods);
        }
        return methods;
    }
}
