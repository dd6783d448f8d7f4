using Common;
using Mono;

namespace Logic.Tests.Config;

[Collection(ConfigTablesCollection.Name)]
public sealed class LanguageHelperTests
{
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

    public static TheoryData<SystemLanguage, string, string, string> Columns => new()
    {
        // language, full row, row with English and Simplified only, row with Simplified only
        { SystemLanguage.Chinese, "简", "简", "简" },
        { SystemLanguage.ChineseSimplified, "简", "简", "简" },
        { SystemLanguage.ChineseTraditional, "繁", "简", "简" },
        { SystemLanguage.English, "en", "en", "" },
        { SystemLanguage.German, "de", "en", "" },
        { SystemLanguage.Italian, "it", "en", "" },
        { SystemLanguage.Spanish, "es", "en", "" },
        { SystemLanguage.French, "fr", "en", "" },
        { SystemLanguage.Dutch, "nl", "en", "" },
        { SystemLanguage.Japanese, "ja", "en", "" },
        { SystemLanguage.Korean, "ko", "en", "" },
        { SystemLanguage.Portuguese, "en", "en", "" },
        { SystemLanguage.Unknown, "en", "en", "" },
    };

    [Theory]
    [MemberData(nameof(Columns))]
    public void Each_language_reads_its_column_and_empty_cells_fall_back(SystemLanguage language, string full, string partial, string simplifiedOnly)
    {
        Assert.Equal(full, LanguageHelper.PickText(Full, language));
        Assert.Equal(partial, LanguageHelper.PickText(OnlyEnglishAndSimplified, language));
        Assert.Equal(simplifiedOnly, LanguageHelper.PickText(OnlySimplified, language));
    }

    [Theory]
    [InlineData(SystemLanguage.Chinese, "cn")]
    [InlineData(SystemLanguage.ChineseSimplified, "cn")]
    [InlineData(SystemLanguage.ChineseTraditional, "hk")]
    [InlineData(SystemLanguage.Japanese, "jp")]
    [InlineData(SystemLanguage.Korean, "kr")]
    [InlineData(SystemLanguage.English, "en")]
    [InlineData(SystemLanguage.German, "en")]
    [InlineData(SystemLanguage.Portuguese, "en")]
    public void Abbreviations(SystemLanguage language, string expected)
    {
        Assert.Equal(expected, LanguageHelper.AbbreviationOf(language));
    }

    [Fact]
    public void Lookup_reads_the_players_language_turns_backslash_n_into_line_breaks_and_misses_give_the_empty_text()
    {
        new ConfigFixture().With("LanguageConfig", """
            {"configs":[
              {"ID": 7, "ChineseSimplified": "第一行\\n第二行", "English": "first\\nsecond"},
              {"ID": 8, "English": "only english"}
            ]}
            """).Load();
        var previous = LanguageHelper.CurrentLanguage;
        try
        {
            LanguageHelper.CurrentLanguage = () => SystemLanguage.ChineseSimplified;
            Assert.Equal("第一行\n第二行", LanguageHelper.GetLanguage(7));
            Assert.Equal("only english", LanguageHelper.GetLanguage(8));
            Assert.Equal("cn", LanguageHelper.GetLanguageAbbr());
            Assert.Equal("", LanguageHelper.GetLanguage(12345));

            LanguageHelper.CurrentLanguage = () => SystemLanguage.Portuguese;
            Assert.Equal("first\nsecond", LanguageHelper.GetLanguage(7));
        }
        finally
        {
            LanguageHelper.CurrentLanguage = previous;
        }
    }
}
