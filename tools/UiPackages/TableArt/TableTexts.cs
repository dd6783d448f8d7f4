using Mono;

namespace UiPackages;

/// <summary>The texts of the language table by id, as the pictures of rows need them: the Chinese name for glyphs, the English one for choices.</summary>
public sealed class TableTexts(IReadOnlyDictionary<int, LanguageConfig> rows)
{
    public static readonly TableTexts Empty = new(new Dictionary<int, LanguageConfig>());

    public string Chinese(int id) => rows.TryGetValue(id, out var r) ? r.ChineseSimplified : "";

    public string English(int id) => rows.TryGetValue(id, out var r) ? r.English : "";
}
