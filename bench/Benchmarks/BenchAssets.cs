using Engine;

namespace Benchmarks;

/// <summary>The shipped assets the benchmarks load their fonts and shaders from.</summary>
public static class BenchAssets
{
    public static string Folder => Application.FindAssetsFolder(AppContext.BaseDirectory)
        ?? throw new DirectoryNotFoundException("assets not found above " + AppContext.BaseDirectory);

    public static FontSystem Fonts() => FontSystem.FromFolder(Path.Combine(Folder, "fonts"));
}
