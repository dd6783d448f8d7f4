using Core;
using Engine;

namespace Model;

/// <summary>Fixed name data by language and sex, and the generated names of roles, enemies and companions.</summary>
public static class StaticTables
{
    public static readonly string[] Surnames = ["李", "王", "张", "刘", "陈", "杨", "赵", "周", "林", "萧", "云", "叶"];
    public static readonly string[] GivenNames0 = ["长风", "青云", "玄明", "子墨", "天行", "凌霄", "无极", "道远"];
    public static readonly string[] GivenNames1 = ["若雪", "清影", "婉儿", "紫烟", "灵溪", "月华", "素心", "云裳"];
    public static readonly string[] SurnamesTraditional = ["李", "王", "張", "劉", "陳", "楊", "趙", "周", "林", "蕭", "雲", "葉"];
    public static readonly string[] GivenNames0Traditional = ["長風", "青雲", "玄明", "子墨", "天行", "凌霄", "無極", "道遠"];
    public static readonly string[] GivenNames1Traditional = ["若雪", "清影", "婉兒", "紫煙", "靈溪", "月華", "素心", "雲裳"];
    public static readonly string[] EnglishNames0 = ["Chang", "Qing", "Xuan", "Mo", "Tian", "Ling", "Wuji", "Yuan"];
    public static readonly string[] EnglishNames1 = ["Ruoxue", "Ying", "Wan", "Ziyan", "Xi", "Yuehua", "Suxin", "Yunshang"];
    public static readonly string[] EnglishSurnames = ["Li", "Wang", "Zhang", "Liu", "Chen", "Yang", "Zhao", "Zhou", "Lin", "Xiao", "Yun", "Ye"];

    /// <summary>What joins the parts of a name: nothing in Chinese, a space in English (given name first).</summary>
    public const string ChineseSeparator = "";

    public const string EnglishSeparator = " ";

    /// <summary>
    /// A surname and a given name of the sex chosen by <paramref name="flag"/> (0 or not 0), in the player's language;
    /// Simplified Chinese when no preferences store is open yet.
    /// </summary>
    public static string GenerateName(int flag)
    {
        var language = PlayersLanguage();
        var sex = flag == 0 ? 0 : 1;
        var givenCount = (sex == 0 ? GivenNames0 : GivenNames1).Length;
        // English draws the given name first, as it is written first.
        if (language == DeviceLanguage.English)
        {
            var first = RandomHelper.RandomInt(0, givenCount);
            return Compose(sex, first, RandomHelper.RandomInt(0, EnglishSurnames.Length), language);
        }
        var surname = RandomHelper.RandomInt(0, Surnames.Length);
        return Compose(sex, RandomHelper.RandomInt(0, givenCount), surname, language);
    }

    /// <summary>
    /// A generated name as it reads in the player's language now: a name drawn in another language (a companion met
    /// before the player switched) is written again from the same parts; any other name (one the player typed, a
    /// character's own) is given back as it is.
    /// </summary>
    public static string InPlayersLanguage(string name) =>
        GeneratedParts().TryGetValue(name, out var parts) ? Compose(parts.Sex, parts.Given, parts.Surname, PlayersLanguage()) : name;

    private static DeviceLanguage PlayersLanguage() =>
        PrefsHelper.IsOpen ? ProfileStore.Instance.GetSettings().GetLanguage() : DeviceLanguage.ChineseSimplified;

    private static string Compose(int sex, int given, int surname, DeviceLanguage language) => language switch
    {
        DeviceLanguage.English => (sex == 0 ? EnglishNames0 : EnglishNames1)[given] + EnglishSeparator + EnglishSurnames[surname],
        DeviceLanguage.ChineseTraditional => SurnamesTraditional[surname] + ChineseSeparator + (sex == 0 ? GivenNames0Traditional : GivenNames1Traditional)[given],
        _ => Surnames[surname] + ChineseSeparator + (sex == 0 ? GivenNames0 : GivenNames1)[given],
    };

    private static Dictionary<string, (int Sex, int Given, int Surname)>? _generatedParts;

    // Every name the draw can make, in each of its languages, back to its parts.
    private static Dictionary<string, (int Sex, int Given, int Surname)> GeneratedParts()
    {
        if (_generatedParts != null) return _generatedParts;
        var parts = new Dictionary<string, (int, int, int)>();
        for (var sex = 0; sex < 2; sex++)
            for (var given = 0; given < GivenNames0.Length; given++)
                for (var surname = 0; surname < Surnames.Length; surname++)
                    foreach (var language in new[] { DeviceLanguage.ChineseSimplified, DeviceLanguage.ChineseTraditional, DeviceLanguage.English })
                        parts.TryAdd(Compose(sex, given, surname, language), (sex, given, surname));
        return _generatedParts = parts;
    }

    public static string GenerateMaleName() => GenerateName(0);

    public static string GenerateFemaleName() => GenerateName(1);

    /// <summary>A name of sex 1 when <paramref name="second"/>, else of sex 0.</summary>
    public static string RandomName(bool second) => GenerateName(second ? 1 : 0);

}
