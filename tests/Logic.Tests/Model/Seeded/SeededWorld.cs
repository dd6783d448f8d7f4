using Core;
using Engine;
using Model;

namespace Logic.Tests.Model.Seeded;

/// <summary>
/// The shipped tables with fresh pools, no game data root and names in Simplified Chinese (the language decides how many
/// draws a name takes and in which order), for tests that swap the shared random source.
/// Disposing puts back the source, the data root, the stored language and the empty run.
/// </summary>
public abstract class SeededWorld : IDisposable
{
    private static readonly string LanguageKey = SettingsStore.Key(nameof(SettingsStore.language));

    private readonly GameDataRoot? _dataRoot = GameDataRoot.Instance;
    private readonly Random _source = RandomHelper.Source;
    private readonly PreferencesStore? _prefs;
    private readonly int? _storedLanguage;

    protected SeededWorld()
    {
        ModelWorld.Use();
        GameDataRoot.Instance = null;
        // With no store open the names are Simplified Chinese already; an open one may hold another language.
        if (PrefsHelper.IsOpen)
        {
            _prefs = PreferencesStore.Current;
            _storedLanguage = _prefs.HasKey(LanguageKey) ? _prefs.GetInt(LanguageKey) : null;
            _prefs.SetInt(LanguageKey, (int)DeviceLanguage.ChineseSimplified);
        }
    }

    public void Dispose()
    {
        RandomHelper.UseSource(_source);
        GameDataRoot.Instance = _dataRoot;
        RoleEventListener.Instance = null;
        if (_prefs != null)
        {
            if (_storedLanguage is { } language)
            {
                _prefs.SetInt(LanguageKey, language);
            }
            else
            {
                _prefs.DeleteKey(LanguageKey);
            }
        }
        GC.SuppressFinalize(this);
    }

    /// <summary>A role of the level as the current role, without forgetting the pools already built.</summary>
    protected static RoleInfo JoinRole(int level) => ModelWorld.JoinRole(level);

    /// <summary>Answers the following draws from <paramref name="script"/>.</summary>
    protected static ScriptedRandom Script(params long[] script)
    {
        var source = new ScriptedRandom(script);
        RandomHelper.UseSource(source);
        return source;
    }
}
