using Common;
using Core;

namespace Mono;

/// <summary>The language rows of the companion fortunes and their history, one name per text.</summary>
public static class CompanionTexts
{
    public const int He = 2900;
    public const int She = 2901;
    public const int AgeHeading = 2902;
    public const int HistoryTitle = 2903;
    public const int HistoryHint = 2904;
    public const int HistoryEmpty = 2905;
    public const int HistoryButton = 2906;

    public static string Text(int id) => LanguageHelper.GetLanguage(id);

    public static string Format(int id, params object?[] values) => StringHelper.Format(Text(id), values);
}
