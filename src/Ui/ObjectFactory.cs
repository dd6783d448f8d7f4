namespace Ui;

/// <summary>
/// Maps item URLs to classes: whenever a registered item is built, at the top or as a child anywhere, an instance of
/// its class is made instead of the plain kind, and its construction hook runs once its children exist.
/// </summary>
public static class ObjectFactory
{
    private static readonly Dictionary<string, Func<UiComponent>> Creators = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Type> Types = new(StringComparer.Ordinal);

    /// <summary>Registers <paramref name="type"/> (a <see cref="UiComponent"/> kind with a constructor without arguments) for <paramref name="url"/>; a later registration replaces an earlier one.</summary>
    public static void Register(string url, Type type)
    {
        ArgumentException.ThrowIfNullOrEmpty(url);
        if (!typeof(UiComponent).IsAssignableFrom(type)) throw new ArgumentException($"{type.Name} is not a UI component kind", nameof(type));
        var ctor = type.GetConstructor(Type.EmptyTypes) ?? throw new ArgumentException($"{type.Name} has no constructor without arguments", nameof(type));
        Types[url] = type;
        Creators[url] = () => (UiComponent)ctor.Invoke(null);
    }

    public static void Register<T>(string url) where T : UiComponent, new()
    {
        ArgumentException.ThrowIfNullOrEmpty(url);
        Types[url] = typeof(T);
        Creators[url] = static () => new T();
    }

    public static void Unregister(string url)
    {
        Types.Remove(url);
        Creators.Remove(url);
    }

    public static Type? GetRegisteredType(string url) => Types.GetValueOrDefault(url);

    public static IReadOnlyDictionary<string, Type> Registrations => Types;

    /// <summary>A new instance of the class registered for <paramref name="url"/>, or null when none is.</summary>
    internal static UiComponent? Create(string url) => Creators.TryGetValue(url, out var c) ? c() : null;
}
