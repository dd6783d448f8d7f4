using System.Text.RegularExpressions;
using Common;
using Engine;
using Ui;

namespace Mono;

/// <summary>
/// The texts written into the UI packages (labels, titles, the bilingual captions of the designs) are read in the
/// player's language from the language table: rows <see cref="FirstId"/> to <see cref="LastId"/> each hold one package
/// text in English and Chinese. A caption written in both languages ("行囊 Bag") is found by either of its parts; a text
/// in one language by its whole. Where a caption and its translation stand side by side as two texts (a large one and
/// its small subtitle), the subtitle goes, so the player reads the caption once.
/// </summary>
public static partial class PackageTexts
{
    /// <summary>The language rows of the package texts.</summary>
    public const int FirstId = 8000, LastId = 8999;

    private static Dictionary<string, LanguageConfig>? _byEnglish, _bySimplified;

    /// <summary>Lets the UI packages read their texts through the language table from now on.</summary>
    public static void Install()
    {
        _byEnglish = null;
        _bySimplified = null;
        UiSettings.DesignText = Shown;
        UiSettings.Built = DropRepeatedSubtitles;
    }

    /// <summary>The text a package element shows for its written <paramref name="written"/>, in the player's language.</summary>
    public static string Shown(string written)
    {
        // A single character is an emblem (道, 破, 男): drawn as it is in every language, like the card seals.
        if (written.Length == 0 || !HasLetters(written) || (written.Length == 1 && HasHan(written)))
        {
            return written;
        }
        var language = LanguageHelper.CurrentLanguage();
        var chinese = LanguageHelper.IsChinese(language);
        var (english, simplified) = Split(written);
        if (english.Length > 0 && simplified.Length > 0)
        {
            return Row(english, simplified) is { } both ? LanguageHelper.PickText(both, language) : chinese ? simplified : english;
        }
        return Row(written, written) is { } row ? LanguageHelper.PickText(row, language) : written;
    }

    /// <summary>Whether the text holds Chinese characters.</summary>
    public static bool HasHan(string text) => HanPattern().IsMatch(text);

    /// <summary>Whether the text holds Latin letters.</summary>
    public static bool HasLatin(string text) => LatinPattern().IsMatch(text);

    private static bool HasLetters(string text) => HasHan(text) || HasLatin(text);

    /// <summary>A bilingual caption's English and Chinese parts; a text in one language gives one part and an empty other.</summary>
    public static (string English, string Simplified) Split(string written)
    {
        var english = new List<string>();
        var simplified = new List<string>();
        foreach (var segment in SeparatorPattern().Split(written))
        {
            var part = segment.Trim();
            if (part.Length == 0)
            {
                continue;
            }
            if (HasHan(part) && HasLatin(part))
            {
                // "行囊 Bag": words of each script side by side.
                foreach (var word in part.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                {
                    (HasHan(word) ? simplified : english).Add(word);
                }
            }
            else
            {
                (HasHan(part) ? simplified : english).Add(part);
            }
        }
        if (!english.Exists(HasLatin) || simplified.Count == 0)
        {
            return HasHan(written) ? ("", written) : (written, "");
        }
        return (string.Join(' ', english), string.Join(' ', simplified));
    }

    private static LanguageConfig? Row(string english, string simplified)
    {
        if (_byEnglish == null || _bySimplified == null)
        {
            _byEnglish = new Dictionary<string, LanguageConfig>(StringComparer.Ordinal);
            _bySimplified = new Dictionary<string, LanguageConfig>(StringComparer.Ordinal);
            foreach (var row in ConfigTables.Instance.GetAllConfigs<LanguageConfig>())
            {
                if (row.ID is < FirstId or > LastId)
                {
                    continue;
                }
                _byEnglish.TryAdd(row.English, row);
                _bySimplified.TryAdd(row.ChineseSimplified, row);
                // A text taken from a component drawn while Traditional was shown reads back in any language too.
                _bySimplified.TryAdd(row.ChineseTraditional, row);
            }
        }
        return _byEnglish.GetValueOrDefault(english) ?? _bySimplified.GetValueOrDefault(simplified);
    }

    // Two texts side by side that now read alike were a caption and its translation: the smaller one, the subtitle, goes.
    private static void DropRepeatedSubtitles(UiComponent component)
    {
        for (var i = 0; i < component.ChildCount; i++)
        {
            if (component.GetChildAt(i) is not UiText text || text.Text.Length == 0 || !HasLetters(text.Text))
            {
                continue;
            }
            for (var j = 0; j < i; j++)
            {
                if (component.GetChildAt(j) is UiText other && other.Text == text.Text)
                {
                    var subtitle = other.FontSize < text.FontSize ? other : text;
                    subtitle.Text = "";
                    break;
                }
            }
        }
    }

    [GeneratedRegex(@"\n|\s{2,}|\s*·\s*")]
    private static partial Regex SeparatorPattern();

    [GeneratedRegex(@"[\u3400-\u9fff]")]
    private static partial Regex HanPattern();

    [GeneratedRegex(@"[A-Za-z]")]
    private static partial Regex LatinPattern();
}
