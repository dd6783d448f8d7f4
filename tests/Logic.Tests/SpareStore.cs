using Engine;

namespace Logic.Tests;

/// <summary>
/// The preferences store of the running game is process-wide, and a test's own store lives in a folder the test
/// removes. A store left current after that would bring the folder back at the next save of a later test, so a test
/// that removes its store's folder makes the spare store current first. The spare store's folder goes when the test
/// process ends.
/// </summary>
internal static class SpareStore
{
    private static readonly Lazy<PreferencesStore> Store = new(Create);

    /// <summary>Makes the spare store current, in place of a test's own store that is about to be removed.</summary>
    public static void MakeCurrent() => PreferencesStore.Current = Store.Value;

    private static PreferencesStore Create()
    {
        var folder = Engine.Tests.TestFolders.NewFolder("dao-spare-prefs-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        return new PreferencesStore(Path.Combine(folder, PreferencesStore.FileName));
    }
}
