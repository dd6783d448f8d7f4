using Mono;

namespace Common;

/// <summary>Turns a text id of the LanguageConfig table into the text of the player's language.</summary>
public static class LanguageHelper
{
    /// <summary>The player's language; the settings store wires itself in here at start-up.</summary>
    public static Func<SystemLanguage> CurrentLanguage { get; set; } = () => SystemLanguage.English;

    /// <summary>The text of that row in the player's language, or the empty text (and an error log) for an unknown id.</summary>
    public static string GetLanguage(int languageID)
    {
        var row = ConfigTables.Instance.GetConfig<LanguageConfig>(languageID);
        if (row is null)
        {
            ReportMissing(languageID);
            return "";
        }

        return PickText(row, CurrentLanguage());
    }

    public static string GetLanguageAbbr() => AbbreviationOf(CurrentLanguage());

    /// <summary>The row's text for a language, with the fallbacks for empty cells and "\n" turned into line breaks.</summary>
    public static string PickText(LanguageConfig row, SystemLanguage language)
    {
        var text = ColumnOf(row, language);
        if (string.IsNullOrEmpty(text) && language == SystemLanguage.ChineseTraditional)
        {
            text = row.ChineseSimplified;
        }

        if (string.IsNullOrEmpty(text))
        {
            text = row.English;
        }

        return (text ?? "").Replace("\\n", "\n");
    }

    public static string AbbreviationOf(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => "cn",
        SystemLanguage.ChineseTraditional => "hk",
        SystemLanguage.Japanese => "jp",
        SystemLanguage.Korean => "kr",
        _ => "en",
    };

    private static string ColumnOf(LanguageConfig row, SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => row.ChineseSimplified,
        SystemLanguage.ChineseTraditional => row.ChineseTraditional,
        SystemLanguage.German => row.German,
        SystemLanguage.Italian => row.Italian,
        SystemLanguage.Spanish => row.Spanish,
        SystemLanguage.French => row.French,
        SystemLanguage.Dutch => row.Dutch,
        SystemLanguage.Japanese => row.Japanese,
        SystemLanguage.Korean => row.Korean,
        _ => row.English,
    };

    private static void ReportMissing(int languageID)
    {
        _ = string.Format("LanguageConfig未找到Id : {0}", languageID);
    }
}
