using Engine;

namespace Mono;

/// <summary>Saves the preferences store from the main thread, wherever the wish to save comes from.</summary>
public static class PreferencesHelper
{
    /// <summary>
    /// A worker hands the save to the main-thread dispatcher, so the file is written in the next frame; the dispatcher
    /// must exist already (the game root makes it first).
    /// </summary>
    public static Task SavePreferencesAsync()
    {
        var dispatcher = MainThreadDispatcher.Instance;
        return Task.Run(() => dispatcher.Enqueue(() => PreferencesStore.Current.Save()));
    }
}
