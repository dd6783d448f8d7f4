using System.Reflection;

namespace Core;

/// <summary>The marked lifecycle methods of one entity type, found once per type and shared by all its instances.</summary>
internal sealed class LifecycleMethods
{
    private static readonly Dictionary<Type, LifecycleMethods> _byType = new();

    private LifecycleMethods(Type type)
    {
        var marks = new List<CustomMethod>();
        var byKind = new Dictionary<CustomMethodType, List<LifecycleMethod>>();
        // Public methods only, instance or class-wide, declared or inherited, in the type's method order.
        foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy))
        {
            foreach (var mark in method.GetCustomAttributes<CustomMethod>(true))
            {
                marks.Add(mark);
                if (!byKind.TryGetValue(mark.CustomMethodType, out var list))
                {
                    list = new List<LifecycleMethod>();
                    byKind.Add(mark.CustomMethodType, list);
                }
                list.Add(new LifecycleMethod(method));
            }
        }
        Marks = marks;
        ByKind = byKind;
    }

    /// <summary>Every mark found, in discovery order; a method with two marks appears twice.</summary>
    public IReadOnlyList<CustomMethod> Marks { get; }

    public IReadOnlyDictionary<CustomMethodType, List<LifecycleMethod>> ByKind { get; }

    public static LifecycleMethods Of(Type type)
    {
        if (!_byType.TryGetValue(type, out var methods))
        {
            methods = new LifecycleMethods(type);
            _byType.Add(type, methods);
        }
        return methods;
    }
}
