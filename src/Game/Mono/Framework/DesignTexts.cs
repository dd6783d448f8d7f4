using Ui;

namespace Mono;

/// <summary>
/// The texts a component's package gives its text fields. Components are pooled and a panel may overwrite a text for
/// one use; a panel that shows the package's own text again reads it here. Each text is taken the first time a field
/// of that name is seen, which is on a fresh component, before any panel wrote on it.
/// </summary>
public static class DesignTexts
{
    private static readonly Dictionary<string, string> Texts = [];

    /// <summary>
    /// Remembers <paramref name="field"/>'s text under <paramref name="key"/> the first time; returns the remembered text
    /// as the player reads it now (read again through the language table, so a language chosen since is kept).
    /// </summary>
    public static string Remember(string key, UiText? field)
    {
        if (!Texts.TryGetValue(key, out var text))
        {
            text = field?.Text ?? "";
            Texts[key] = text;
        }
        return UiSettings.Shown(text);
    }
}
