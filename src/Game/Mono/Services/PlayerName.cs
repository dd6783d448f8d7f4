using System.Globalization;
using System.Text;
using Model;

namespace Mono;

/// <summary>
/// The player's name as other players may see it: at most <see cref="MaxLength"/> whole characters, without control
/// characters or markup brackets, spaces run together, and never empty.
/// </summary>
public static class PlayerName
{
    /// <summary>Whole characters (what a reader counts as one letter, emoji included) a name may have.</summary>
    public const int MaxLength = 16;

    /// <summary>Preference key of the signed-in player's name.</summary>
    public const string Key = "online.playerName";

    /// <summary>The name the player signed in with, or the game's name for a wanderer.</summary>
    public static string Current
    {
        get
        {
            var stored = PrefsHelper.IsOpen ? PrefsHelper.GetString(Key) : "";
            return Clean(stored, ServiceTexts.Get(ServiceTexts.DefaultPlayerName));
        }
    }

    public static void Store(string name) => PrefsHelper.SetString(Key, Clean(name, ""));

    /// <summary>The name made safe to show; <paramref name="fallback"/> (cleaned in turn) when nothing is left.</summary>
    public static string Clean(string? raw, string fallback)
    {
        var cleaned = Strip(raw);
        if (cleaned.Length > 0)
        {
            return cleaned;
        }
        var other = Strip(fallback);
        return other.Length > 0 ? other : DefaultName;
    }

    /// <summary>The last resort when neither the name nor its fallback leaves anything.</summary>
    public const string DefaultName = "Wanderer";

    private static string Strip(string? raw)
    {
        if (string.IsNullOrEmpty(raw))
        {
            return "";
        }
        var text = new StringBuilder(raw.Length);
        var space = false;
        foreach (var rune in raw.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            if (Rune.IsWhiteSpace(rune))
            {
                space = text.Length > 0;
                continue;
            }
            // Bidirectional overrides and other format characters could turn the text around others see; brackets are markup.
            if (category is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned
                || rune.Value is '[' or ']' or '<' or '>' or '{' or '}')
            {
                continue;
            }
            if (space)
            {
                text.Append(' ');
                space = false;
            }
            text.Append(rune.ToString());
        }
        return Truncate(text.ToString(), MaxLength);
    }

    /// <summary>The text cut to <see cref="MaxLength"/> whole characters, so no letter, mark or emoji is split.</summary>
    public static string Cut(string? text) => string.IsNullOrEmpty(text) ? "" : Truncate(text, MaxLength);

    private static string Truncate(string text, int elements)
    {
        var info = new StringInfo(text);
        return info.LengthInTextElements <= elements ? text : info.SubstringByTextElements(0, elements).TrimEnd();
    }
}
