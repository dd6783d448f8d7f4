using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Game.Tests;

/// <summary>
/// A load of the game of its own: the game's code modules and this test module loaded once more, so the process-wide
/// state they keep (the singletons, the stores, the log and its listeners, the random source) belongs to this load
/// alone. Tests that play in loads of their own run side by side with each other and with the tests of the
/// <see cref="GameCollection"/>. Only the platform and the test framework are shared, so what crosses between loads is
/// plain values (numbers, strings) and the framework's own failures.
/// </summary>
internal sealed class IsolatedGame(string name) : AssemblyLoadContext(name)
{
    private static readonly string[] SharedPrefixes = ["xunit", "Microsoft.", "testhost"];

    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Assembly, Assembly> _assemblies = [];

    protected override Assembly? Load(AssemblyName assemblyName)
    {
        var shortName = assemblyName.Name;
        if (shortName == null || Array.Exists(SharedPrefixes, p => shortName.StartsWith(p, StringComparison.Ordinal)))
        {
            return null;
        }
        var path = Path.Combine(AppContext.BaseDirectory, shortName + ".dll");
        return File.Exists(path) ? LoadFromAssemblyPath(path) : null;
    }

    /// <summary><paramref name="type"/> as this load has it: itself when its modules are shared.</summary>
    public Type Own(Type type)
    {
        if (type.HasElementType)
        {
            var element = Own(type.GetElementType()!);
            return type.IsByRef ? element.MakeByRefType()
                : type.IsPointer ? element.MakePointerType()
                : type.IsSZArray ? element.MakeArrayType()
                : element.MakeArrayType(type.GetArrayRank());
        }
        if (type.IsConstructedGenericType)
        {
            return Own(type.GetGenericTypeDefinition()).MakeGenericType(Array.ConvertAll(type.GenericTypeArguments, Own));
        }
        if (type.IsGenericParameter)
        {
            return type;
        }
        var own = Own(type.Assembly);
        return own == type.Assembly ? type : own.ManifestModule.ResolveType(type.MetadataToken);
    }

    /// <summary><paramref name="method"/> as this load has it.</summary>
    public MethodInfo Own(MethodInfo method)
    {
        if (method.IsConstructedGenericMethod)
        {
            return Own(method.GetGenericMethodDefinition()).MakeGenericMethod(Array.ConvertAll(method.GetGenericArguments(), Own));
        }
        var type = Own(method.DeclaringType!);
        return type == method.DeclaringType ? method
            : Array.Find(type.GetMethods(Declared), m => m.MetadataToken == method.MetadataToken)
                ?? throw new MissingMethodException(type.FullName, method.Name);
    }

    private Assembly Own(Assembly assembly)
    {
        lock (_assemblies)
        {
            if (!_assemblies.TryGetValue(assembly, out var own))
            {
                own = LoadFromAssemblyName(assembly.GetName());
                _assemblies.Add(assembly, own);
            }
            return own;
        }
    }

    /// <summary>
    /// The values of <paramref name="values"/> carried into this load: shared values as they are; the load's own copy of
    /// types, methods and the values of enums; arrays, delegates and objects of the game's and the tests' types rebuilt
    /// in the load's types, field by field. Any other value of the platform that holds values of those types is refused,
    /// since its parts could not be told apart.
    /// </summary>
    public object?[]? Carry(object?[]? values)
    {
        if (values == null)
        {
            return null;
        }
        var carried = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        return Array.ConvertAll(values, v => Carry(v, carried));
    }

    private object? Carry(object? value, Dictionary<object, object> carried)
    {
        switch (value)
        {
            case null:
                return null;
            case Type type:
                return Own(type);
            case MethodInfo method:
                return Own(method);
        }
        var from = value.GetType();
        if (from.IsPrimitive || value is string || value is decimal)
        {
            return value;
        }
        if (carried.TryGetValue(value, out var done))
        {
            return done;
        }
        var to = Own(from);
        if (value is Array array)
        {
            var copy = Array.CreateInstance(to.GetElementType()!, Enumerable.Range(0, array.Rank).Select(array.GetLength).ToArray());
            carried.Add(value, copy);
            if (array.Rank == 1)
            {
                for (var i = 0; i < array.Length; i++)
                {
                    copy.SetValue(Carry(array.GetValue(i), carried), i);
                }
            }
            else if (to != from)
            {
                throw new NotSupportedException($"a {from} cannot be carried into {Name}");
            }
            return copy;
        }
        if (to == from)
        {
            return value;
        }
        if (from.IsEnum)
        {
            return Enum.ToObject(to, Convert.ChangeType(value, Enum.GetUnderlyingType(from)));
        }
        if (value is Delegate callback)
        {
            var calls = callback.GetInvocationList();
            if (calls.Length > 1)
            {
                return Delegate.Combine(Array.ConvertAll(calls, c => (Delegate)Carry(c, carried)!));
            }
            return callback.Target == null
                ? Delegate.CreateDelegate(to, Own(callback.Method))
                : Delegate.CreateDelegate(to, Carry(callback.Target, carried), Own(callback.Method));
        }
        if (Own(from.Assembly) == from.Assembly)
        {
            throw new NotSupportedException($"a {from} cannot be carried into {Name}: pass its parts");
        }
        var rebuilt = RuntimeHelpers.GetUninitializedObject(to);
        carried.Add(value, rebuilt);
        for (Type? source = from, target = to; source != null; source = source.BaseType, target = target!.BaseType)
        {
            foreach (var field in source.GetFields(Declared & ~BindingFlags.Static))
            {
                target!.GetField(field.Name, Declared & ~BindingFlags.Static)!.SetValue(rebuilt, Carry(field.GetValue(value), carried));
            }
        }
        return rebuilt;
    }

    /// <summary>
    /// Calls the class-wide method <paramref name="method"/> of <paramref name="type"/> as this load has it, on the
    /// calling thread, and gives back its result; a failure inside comes out as itself, not wrapped.
    /// </summary>
    public T Call<T>(Type type, string method, params object[] args)
    {
        using var _ = EnterContextualReflection();
        var own = LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;
        var target = own.GetMethod(method, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
            ?? throw new MissingMethodException(type.FullName, method);
        try
        {
            return (T)target.Invoke(null, args)!;
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
    }

    /// <summary>
    /// Runs <paramref name="count"/> loads of their own side by side, each on a thread of its own, the n-th calling
    /// <paramref name="method"/> with n and <paramref name="count"/>, and gives their results in that order. When any
    /// of them fails, the failure of the first one that failed, in that order, is thrown once all have ended.
    /// </summary>
    public static T[] Side<T>(int count, Type type, string method)
    {
        var loads = Enumerable.Range(0, count)
            .Select(n => Task.Factory.StartNew(
                () => new IsolatedGame($"{type.Name} {n}").Call<T>(type, method, n, count),
                CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default))
            .ToArray();
        Task.WaitAll(loads.Select(l => l.ContinueWith(_ => { }, TaskScheduler.Default)).ToArray());
        return loads.Select(l => l.GetAwaiter().GetResult()).ToArray();
    }
}
