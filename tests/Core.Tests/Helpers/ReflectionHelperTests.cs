/*
 * Calls static methods through ReflectionHelper by type, method and module name, with CallTargets
 * as the target and CoreWorld catching the log. A call that cannot be made gives the default value
 * of the requested type. Some of these failures also write an error line and others stay silent,
 * so the tests check the log as well as the result.
 */
using Core;
using Core.Tests.Support;

namespace Core.Tests.Helpers;

/// <summary>Methods reachable by name, as the UI bindings' factories are.</summary>
internal static class CallTargets
{
    [CallableByName]
    public static string Greet(string name, int times) => string.Concat(Enumerable.Repeat(name, times));

    /// <summary>
    /// Private on purpose: the attribute decides whether a method can be reached, not its
    /// visibility.
    /// </summary>
    [CallableByName]
    private static int Answer() => 42;

    /// <summary>
    /// A null result is a valid one and must not be logged as a failure.
    /// </summary>
    [CallableByName]
    public static string? Nothing() => null;

    public static int NotMarked() => 7;
}

[Collection(CoreCollection.Name)]
public class ReflectionHelperTests
{
    private const string TypeName = "Core.Tests.Helpers.CallTargets";

    /// <summary>
    /// Columns are module, method, arguments, expected result and a part of the expected error,
    /// where null means no error line at all. An empty module name still finds the type. Arguments
    /// are not converted, so 2L does not match the int parameter, and a missing argument is not
    /// filled in. An unknown module gives null silently.
    /// </summary>
    public static TheoryData<string, string, object?[], object?, string?> Cases => new()
    {
        { "Core.Tests", "Greet", new object?[] { "ab", 2 }, "abab", null },
        { "", "Greet", new object?[] { "x", 3 }, "xxx", null },
        { "Core.Tests", "Answer", new object?[0], 42, null },
        { "Core.Tests", "Nothing", new object?[0], null, null },
        { "Core.Tests", "Greet", new object?[] { "ab", 2L }, null, "method Greet does not exist!" },
        { "Core.Tests", "Greet", new object?[] { "ab" }, null, "method Greet does not exist!" },
        { "Core.Tests", "NotMarked", new object?[0], null, "method NotMarked does not exist!" },
        { "NoSuchModule", "Greet", new object?[] { "ab", 2 }, null, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Call_reaches_only_marked_methods_with_exactly_matching_arguments(string dll, string method, object?[] args, object? expected, string? error)
    {
        using var world = new CoreWorld();
        Assert.Equal(expected, ReflectionHelper.Call<object>(TypeName, method, dll, args));
        if (error == null)
        {
            Assert.Empty(world.Errors);
        }
        else
        {
            Assert.Contains(world.Errors, line => line.Contains(error));
        }
    }

    [Fact]
    public void Call_reports_a_result_of_another_type()
    {
        using var world = new CoreWorld();
        // Greet runs and returns a string, which is no int, so the caller gets 0 and the mismatch
        // is logged.
        Assert.Equal(0, ReflectionHelper.Call<int>(TypeName, "Greet", "Core.Tests", ["a", 1]));
        Assert.Contains(world.Errors, line => line.Contains("method Greet cast failed!"));
    }

    [Fact]
    public void A_missing_type_gives_the_default_without_a_message()
    {
        using var world = new CoreWorld();
        Assert.Null(ReflectionHelper.Call<string>("Core.Tests.Helpers.Missing", "Greet", "", ["a", 1]));
        Assert.Null(ReflectionHelper.GetDllType("Core.Tests", "Core.Tests.Helpers.Missing"));
        Assert.Equal(typeof(CallTargets), ReflectionHelper.GetDllType("Core.Tests", TypeName));
        Assert.Empty(world.Errors);
    }
}
