/*
 * Scans this assembly by reflection for static methods carrying ComponentAttribute and turns each
 * into a delegate that can be run later on a ComponentBuilder. Nothing is authored during the
 * scan; a wrong signature or a repeated key stops it with an exception.
 */
using System.Reflection;

namespace UiPackages;

/// <summary>Finds every method marked <see cref="ComponentAttribute"/> in this tool, keyed by package and resource name.</summary>
public static class AuthoredComponents
{
    public sealed record Authored(ComponentAttribute Attribute, Action<ComponentBuilder> Build, string Source);

    public static IReadOnlyDictionary<(string Package, string Name), Authored> Find()
    {
        var found = new Dictionary<(string, string), Authored>();
        foreach (var type in typeof(AuthoredComponents).Assembly.GetTypes())
        foreach (var method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (method.GetCustomAttribute<ComponentAttribute>() is not { } a) continue;
            var source = $"{type.Name}.{method.Name}";
            // Checked before the delegate is made, so that a wrong signature is reported with the
            // type and method name.
            var parameters = method.GetParameters();
            if (method.ReturnType != typeof(void) || parameters.Length != 1 || parameters[0].ParameterType != typeof(ComponentBuilder))
                throw new InvalidOperationException($"{source} must be void and take one ComponentBuilder");
            var build = method.CreateDelegate<Action<ComponentBuilder>>();
            // The first method keeps the key, and its stored Source lets the message name both
            // methods.
            if (!found.TryAdd((a.Package, a.Name), new Authored(a, build, source)))
                throw new InvalidOperationException($"{a.Package}/{a.Name} is authored twice: {found[(a.Package, a.Name)].Source} and {source}");
        }
        return found;
    }
}
