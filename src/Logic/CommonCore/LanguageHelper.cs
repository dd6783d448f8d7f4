using Core;
using Engine;
using Mono;

namespace Common;

/// <summary>Turns a text id of the LanguageConfig table into the text of the player's language.</summary>
public static class LanguageHelper
{
    /// <summary>The player's language; the settings store wires itself in here at start-up.</summary>
    public static Func<DeviceLanguage> CurrentLanguage { get; set; } = () => DeviceLanguage.English;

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
    public static string PickText(LanguageConfig row, DeviceLanguage language)
    {
        var text = ColumnOf(row, language);
        if (string.IsNullOrEmpty(text) && language == DeviceLanguage.ChineseTraditional)
        {
            text = row.ChineseSimplified;
        }

        if (string.IsNullOrEmpty(text))
        {
            text = row.English;
        }

        return (text ?? "").Replace("\\n", "\n");
    }

    /// <summary>Whether the language is read in Chinese characters.</summary>
    public static bool IsChinese(DeviceLanguage language) =>
        language is DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified or DeviceLanguage.ChineseTraditional;

    public static string AbbreviationOf(DeviceLanguage language) => language switch
    {
        DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified => "cn",
        DeviceLanguage.ChineseTraditional => "hk",
        DeviceLanguage.Japanese => "jp",
        DeviceLanguage.Korean => "kr",
        _ => "en",
    };

    private static string ColumnOf(LanguageConfig row, DeviceLanguage language) => language switch
    {
        DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified => row.ChineseSimplified,
        DeviceLanguage.ChineseTraditional => row.ChineseTraditional,
        DeviceLanguage.German => row.German,
        DeviceLanguage.Italian => row.Italian,
        DeviceLanguage.Spanish => row.Spanish,
        DeviceLanguage.French => row.French,
        DeviceLanguage.Dutch => row.Dutch,
        DeviceLanguage.Japanese => row.Japanese,
        DeviceLanguage.Korean => row.Korean,
        _ => row.English,
    };

    private static void ReportMissing(int languageID) =>
        LogHelper.Error(string.Format("LanguageConfig未找到Id : {0}", languageID));
}
