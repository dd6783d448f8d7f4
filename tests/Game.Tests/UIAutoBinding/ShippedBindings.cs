using System.Reflection;
using Engine;
using Ui;

namespace Game.Tests.UIAutoBinding;

/// <summary>The shipped packages loaded once, with every binder's classes registered, and the generated binding types.</summary>
internal static class ShippedBindings
{
    public static readonly string PackagesFolder = Path.Combine(Application.FindAssetsFolder(AppContext.BaseDirectory)!, "ui");

    public static readonly Assembly GameAssembly = typeof(Mono.UIManager).Assembly;

    /// <summary>Every generated binding class, by full name.</summary>
    public static readonly IReadOnlyList<Type> Classes = GameAssembly.GetTypes()
        .Where(t => t.Namespace?.StartsWith("UIAutoBinding.", StringComparison.Ordinal) == true && typeof(UiComponent).IsAssignableFrom(t))
        .OrderBy(t => t.FullName, StringComparer.Ordinal)
        .ToList();

    /// <summary>Every generated binder.</summary>
    public static readonly IReadOnlyList<Type> Binders = GameAssembly.GetTypes()
        .Where(t => t.Namespace?.StartsWith("UIAutoBinding.", StringComparison.Ordinal) == true && t.Name.EndsWith("Binder", StringComparison.Ordinal))
        .OrderBy(t => t.FullName, StringComparer.Ordinal)
        .ToList();

    private static readonly Lazy<bool> Loaded = new(() =>
    {
        foreach (var path in Directory.EnumerateFiles(PackagesFolder, "*.json").Order(StringComparer.Ordinal)) UiPackage.AddPackage(path);
        foreach (var binder in Binders) binder.GetMethod("BindAll")!.Invoke(null, null);
        return true;
    });

    /// <summary>Loads the packages and registers the bindings, the first time it is called.</summary>
    public static void Load() => _ = Loaded.Value;

    /// <summary>The public fields of a binding class in declaration order.</summary>
    public static IReadOnlyList<FieldInfo> Fields(Type binding) =>
        binding.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).OrderBy(f => f.MetadataToken).ToList();

    public static UiComponent Create(Type binding)
    {
        Load();
        return (UiComponent)binding.GetMethod("CreateInstance", BindingFlags.Public | BindingFlags.Static)!.Invoke(null, null)!;
    }
}
