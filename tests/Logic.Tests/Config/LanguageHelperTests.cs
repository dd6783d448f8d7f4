/*
 * Checks how a language selects the column of a text row, the abbreviation and the text found by
 * id. PickText and AbbreviationOf are called directly with hand-made rows, so those tests need no
 * tables. The lookup test goes the longer way: it loads a small table, then replaces the static
 * CurrentLanguage delegate that the lookup by id consults. Because it changes process-wide state,
 * the class belongs to the shared collection and the test puts the delegate back.
 */
using Common;
using Engine;
using Mono;

namespace Logic.Tests.Config;

[Collection(ConfigTablesCollection.Name)]
public sealed class LanguageHelperTests
{
    /// <summary>
    /// Each cell holds a different text, so reading the wrong column gives a visibly wrong result.
    /// </summary>
    private static readonly LanguageConfig Full = new()
    {
        ID = 1,
        ChineseSimplified = "简",
        ChineseTraditional = "繁",
        English = "en",
        German = "de",
        Italian = "it",
        Spanish = "es",
        French = "fr",
        Portuguese = "pt",
        Dutch = "nl",
        Japanese = "ja",
        Korean = "ko",
    };

    private static readonly LanguageConfig OnlyEnglishAndSimplified = new() { ID = 2, ChineseSimplified = "简", English = "en" };

    private static readonly LanguageConfig OnlySimplified = new() { ID = 3, ChineseSimplified = "简" };

    /// <summary>
    /// The rows pin the fallback order. Traditional falls back to Simplified before English, while
    /// the European languages, Japanese and Korean fall back to English and then stop, giving ""
    /// for the row with Simplified only. Portuguese is expected to read English even though the
    /// full row has "pt".
    /// </summary>
    public static TheoryData<DeviceLanguage, string, string, string> Columns => new()
    {
        // language, full row, row with English and Simplified only, row with Simplified only
        { DeviceLanguage.Chinese, "简", "简", "简" },
        { DeviceLanguage.ChineseSimplified, "简", "简", "简" },
        { DeviceLanguage.ChineseTraditional, "繁", "简", "简" },
        { DeviceLanguage.English, "en", "en", "" },
        { DeviceLanguage.German, "de", "en", "" },
        { DeviceLanguage.Italian, "it", "en", "" },
        { DeviceLanguage.Spanish, "es", "en", "" },
        { DeviceLanguage.French, "fr", "en", "" },
        { DeviceLanguage.Dutch, "nl", "en", "" },
        { DeviceLanguage.Japanese, "ja", "en", "" },
        { DeviceLanguage.Korean, "ko", "en", "" },
        { DeviceLanguage.Portuguese, "en", "en", "" },
        { DeviceLanguage.Unknown, "en", "en", "" },
    };

    [Theory]
    [MemberData(nameof(Columns))]
    public void Each_language_reads_its_column_and_empty_cells_fall_back(DeviceLanguage language, string full, string partial, string simplifiedOnly)
    {
        Assert.Equal(full, LanguageHelper.PickText(Full, language));
        Assert.Equal(partial, LanguageHelper.PickText(OnlyEnglishAndSimplified, language));
        Assert.Equal(simplifiedOnly, LanguageHelper.PickText(OnlySimplified, language));
    }

    /// <summary>
    /// Both Chinese and ChineseSimplified map to "cn"; languages with no abbreviation of their own,
    /// such as German, share "en".
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.Chinese, "cn")]
    [InlineData(DeviceLanguage.ChineseSimplified, "cn")]
    [InlineData(DeviceLanguage.ChineseTraditional, "hk")]
    [InlineData(DeviceLanguage.Japanese, "jp")]
    [InlineData(DeviceLanguage.Korean, "kr")]
    [InlineData(DeviceLanguage.English, "en")]
    [InlineData(DeviceLanguage.German, "en")]
    [InlineData(DeviceLanguage.Portuguese, "en")]
    public void Abbreviations(DeviceLanguage language, string expected)
    {
        Assert.Equal(expected, LanguageHelper.AbbreviationOf(language));
    }

    [Fact]
    public void Lookup_reads_the_players_language_turns_backslash_n_into_line_breaks_and_misses_give_the_empty_text()
    {
        // In the raw literal both backslashes reach the JSON parser, which leaves one backslash
        // and an n in the loaded text. The line break can therefore come only from the lookup.
        new ConfigFixture().With("LanguageConfig", """
            {"configs":[
              {"ID": 7, "ChineseSimplified": "第一行\\n第二行", "English": "first\\nsecond"},
              {"ID": 8, "English": "only english"}
            ]}
            """).Load();
        // The delegate is static, so without the restore in the finally block later tests would
        // run in Portuguese.
        var previous = LanguageHelper.CurrentLanguage;
        try
        {
            LanguageHelper.CurrentLanguage = () => DeviceLanguage.ChineseSimplified;
            Assert.Equal("第一行\n第二行", LanguageHelper.GetLanguage(7));
            // Row 8 has no Simplified cell, so the lookup takes the same fallback as PickText.
            Assert.Equal("only english", LanguageHelper.GetLanguage(8));
            Assert.Equal("cn", LanguageHelper.GetLanguageAbbr());
            Assert.Equal("", LanguageHelper.GetLanguage(12345));

            // Changing the delegate after the load must change the next result, so the language
            // has to be read at lookup time.
            LanguageHelper.CurrentLanguage = () => DeviceLanguage.Portuguese;
            Assert.Equal("first\nsecond", LanguageHelper.GetLanguage(7));
        }
        finally
        {
            LanguageHelper.CurrentLanguage = previous;
        }
    }
}
