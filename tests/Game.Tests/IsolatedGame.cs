using System.Reflection;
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
