/*
 * Picks a language from a culture's name and two-letter code, for Application.Create to store.
 * Chinese is settled by script first and region second; other languages ignore the region, so
 * pt-BR and pt-PT both give Portuguese.
 */
using System.Globalization;

namespace Engine;

/// <summary>Maps a culture to the <see cref="DeviceLanguage"/> it belongs to.</summary>
public static class DeviceLanguages
{
    public static DeviceLanguage FromCulture(CultureInfo culture)
    {
        var name = culture.Name;
        // The invariant culture has an empty name.
        if (name.Length == 0) return DeviceLanguage.Unknown;
        var language = culture.TwoLetterISOLanguageName;
        if (language == "zh")
        {
            // Traditional script: the Hant tag, or the regions that use it when no script is given.
            if (name.Contains("Hant", StringComparison.OrdinalIgnoreCase)) return DeviceLanguage.ChineseTraditional;
            // Both script checks come before the region, so zh-Hans-HK is Simplified although HK
            // alone means Traditional.
            if (name.Contains("Hans", StringComparison.OrdinalIgnoreCase)) return DeviceLanguage.ChineseSimplified;
            // Takes the part after the last hyphen: "zh-TW" gives "TW". Plain "zh" has no region
            // and falls through to Chinese.
            var region = name.Length > 3 ? name[(name.LastIndexOf('-') + 1)..].ToUpperInvariant() : "";
            return region switch
            {
                "TW" or "HK" or "MO" => DeviceLanguage.ChineseTraditional,
                "CN" or "SG" => DeviceLanguage.ChineseSimplified,
                _ => DeviceLanguage.Chinese,
            };
        }
        return language switch
        {
            "nl" => DeviceLanguage.Dutch,
            "en" => DeviceLanguage.English,
            "fr" => DeviceLanguage.French,
            "de" => DeviceLanguage.German,
            "it" => DeviceLanguage.Italian,
            "ja" => DeviceLanguage.Japanese,
            "ko" => DeviceLanguage.Korean,
            "pt" => DeviceLanguage.Portuguese,
            "ru" => DeviceLanguage.Russian,
            "es" => DeviceLanguage.Spanish,
            _ => DeviceLanguage.Unknown,
        };
    }
}
