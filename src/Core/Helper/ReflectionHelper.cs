using System.Reflection;
using System.Runtime.Loader;
using Engine;

namespace Core;

/// <summary>
/// Calls a class-wide method chosen by code module, type, method name and argument types, from a registry of the
/// methods marked <see cref="CallableByName"/>.
/// </summary>
public static class ReflectionHelper
{
    private const BindingFlags StaticMethods = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static Dictionary<string, Assembly>? dictionary;

    private static readonly HashSet<Assembly> Scanned = new();
    private static readonly Dictionary<string, Type> CallableTypes = new(StringComparer.Ordinal);
    private static readonly Dictionary<(Type Type, string Name), List<MethodInfo>> Callable = new();

    /// <summary>
    /// Calls the registered method and gives its result as <typeparamref name="T"/>; the default of
    /// <typeparamref name="T"/> when the type or method is missing, the result is null or of another type.
    /// </summary>
    public static T? Call<T>(string typeName, string methodName, string dllName, object?[] args)
    {
        var type = dllName == "" ? FindCallableType(typeName) : GetDllType(dllName, typeName);
        if (type == null)
        {
            return default;
        }
        Scan(type.Assembly);
        var method = FindMethod(type, methodName, args);
        if (method == null)
        {
            Log.Error(string.Format("method {0} does not exist!", methodName));
            return default;
        }
        var result = method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, args, null);
        if (result == null)
        {
            return default;
        }
        if (result is T typed)
        {
            return typed;
        }
        Log.Error(string.Format("method {0} cast failed!", methodName));
        return default;
    }

    public static void Call(string typeName, string methodName, string dllName, object?[] args) =>
        Call<object>(typeName, methodName, dllName, args);

    /// <summary>The type named <paramref name="typeName"/> in the loaded code module whose short name is <paramref name="dllName"/>.</summary>
    public static Type? GetDllType(string dllName, string typeName)
    {
        dictionary ??= new Dictionary<string, Assembly>(StringComparer.Ordinal);
        if (!dictionary.TryGetValue(dllName, out var assembly))
        {
            assembly = OwnLoad().FirstOrDefault(a => a.GetName().Name == dllName);
            if (assembly == null)
            {
                return null;
            }
            dictionary.Add(dllName, assembly);
        }
        return assembly.GetType(typeName);
    }

    // The modules loaded beside this one: a process that loads the game more than once finds each load's own types.
    private static IEnumerable<Assembly> OwnLoad() =>
        (AssemblyLoadContext.GetLoadContext(typeof(ReflectionHelper).Assembly) ?? AssemblyLoadContext.Default).Assemblies.ToArray();

    private static Type? FindCallableType(string fullName)
    {
        foreach (var assembly in OwnLoad())
        {
            Scan(assembly);
        }
        return CallableTypes.GetValueOrDefault(fullName);
    }

    // Only modules that can see the mark can carry it, so the platform's own modules are never walked.
    private static void Scan(Assembly assembly)
    {
        if (!Scanned.Add(assembly))
        {
            return;
        }
        var core = typeof(CallableByName).Assembly;
        if (assembly != core && Array.TrueForAll(assembly.GetReferencedAssemblies(), a => a.Name != core.GetName().Name))
        {
            return;
        }
        Type?[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            types = e.Types;
        }
        foreach (var type in types)
        {
            if (type == null)
            {
                continue;
            }
            foreach (var method in type.GetMethods(StaticMethods))
            {
                if (method.IsDefined(typeof(CallableByName), false) && !method.ContainsGenericParameters)
                {
                    if (!Callable.TryGetValue((type, method.Name), out var list))
                    {
                        list = new List<MethodInfo>();
                        Callable.Add((type, method.Name), list);
                    }
                    list.Add(method);
                    CallableTypes.TryAdd(type.FullName ?? type.Name, type);
                }
            }
        }
    }

    private static MethodInfo? FindMethod(Type type, string methodName, object?[] args)
    {
        if (!Callable.TryGetValue((type, methodName), out var methods))
        {
            return null;
        }
        foreach (var method in methods)
        {
            var parameters = method.GetParameters();
            if (parameters.Length != args.Length)
            {
                continue;
            }
            var matches = true;
            for (var i = 0; i < args.Length && matches; i++)
            {
                var parameterType = parameters[i].ParameterType;
                matches = args[i] is { } arg
                    ? arg.GetType() == parameterType
                    : !parameterType.IsValueType || Nullable.GetUnderlyingType(parameterType) != null;
            }
            if (matches)
            {
                return method;
            }
        }
        return null;
    }
}
