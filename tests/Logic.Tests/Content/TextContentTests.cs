/*
 * Checks the language table as a whole and the descriptions that content rows take from it.
 * Described brings the descriptions of several tables into one shape, which the placeholder test
 * and the shared-description test both walk, so a new table with formatted texts has to be added
 * there to be covered. Each test gathers its findings first and asserts once, so a single run
 * lists them all. The regexes at the end are source-generated, which is why the class is partial.
 */
using System.Text.RegularExpressions;
using Logic.Tests.Config;
using Mono;
using static Logic.Tests.Content.ContentTables;

namespace Logic.Tests.Content;

/// <summary>The texts: three languages everywhere, the glossary's terms, placeholders from the values, a description per rule.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed partial class TextContentTests
{
    /// <summary>Text ids of the table rows' texts start here; below are the screens' own.</summary>
    private const int ContentTextsFrom = 100000;

    private static readonly LanguageConfig[] Texts = All<LanguageConfig>();

    /// <summary>Rules whose values are row ids, which a description names by the row's name rather than by number.</summary>
    private static readonly HashSet<string> ValuesNameRows = ["Tag150"];

    /// <summary>Descriptions formatted with their row's values: the text id, the values and the rule the row runs.</summary>
    private static IEnumerable<(string Row, int TextId, int[] Values, string Rule)> Described()
    {
        // The start of the row label is more than message text: the placeholder test reads "card "
        // and "tag " from it to decide which rows must mention their values.
        foreach (var card in Cards)
        {
            yield return ($"card {card.ID}", card.des, card.effectValues, card.scriptName);
        }
        foreach (var tag in All<TagConfig>())
        {
            yield return ($"tag {tag.ID}", tag.effectDes, tag.effectValues, tag.scriptName);
        }
        foreach (var row in All<TechnologyConfig>())
        {
            // The group stands as the rule, so technologies of one group may share a description
            // while those of two groups may not.
            yield return ($"technology {row.ID}", row.des, row.values, "group " + (int)row.gourpID);
        }
        foreach (var row in All<OpenBonusConfig>())
        {
            // The rule is built from the row's own ID, so two opening bonuses with the same text
            // are reported as sharing it.
            yield return ($"opening bonus {row.ID}", row.nameid, row.effectValue, "bonus " + row.ID);
        }
        foreach (var row in All<ADAwardConfig>())
        {
            yield return ($"advert reward {row.ID}", row.des, row.values, "advert reward " + row.ID);
        }
        foreach (var row in All<AchievementConfig>())
        {
            // The cost is the only value, so {0} is the only placeholder that an achievement's
            // text can use.
            yield return ($"achievement {row.ID}", row.des, [row.cost], "achievement " + row.ID);
        }
    }

    [Theory]
    [MemberData(nameof(SeedTablesTests.TextIds), MemberType = typeof(SeedTablesTests))]
    public void Every_text_field_is_filled_in_english_simplified_and_traditional_chinese(Type rowType, string field)
    {
        // The row type and field name come from the theory data, and the field is read by
        // reflection as an int text id.
        var holder = Tables.Holders[rowType];
        // The "is not" pattern also matches null, so an id without a language row is reported
        // along with rows that have an empty language.
        var missing = holder.GetAll().Select(row => (row, id: (int)rowType.GetField(field)!.GetValue(row)!))
            .Where(x => Tables.GetConfig<LanguageConfig>(x.id) is not { English.Length: > 0, ChineseSimplified.Length: > 0, ChineseTraditional.Length: > 0 })
            .Select(x => $"{x.row.GetID()}.{field} = {x.id}").ToList();

        Assert.True(missing.Count == 0, $"{rowType.Name} texts missing a language: " + string.Join(", ", missing));
    }

    [Fact]
    public void Every_chinese_text_uses_the_glossarys_traditional_terms_and_the_checked_terms_pair_up()
    {
        var wrong = new List<string>();
        foreach (var text in Texts.Where(t => t.ChineseSimplified.Length > 0))
        {
            foreach (var term in DesignTables.Glossary)
            {
                var simplified = text.ChineseSimplified.Contains(term.Simplified, StringComparison.Ordinal);
                // This check goes one way: a simplified term asks for its traditional partner, but
                // the traditional term alone is not reported.
                if (simplified && !text.ChineseTraditional.Contains(term.Traditional, StringComparison.Ordinal))
                {
                    wrong.Add($"{text.ID}: \"{text.ChineseTraditional}\" lacks {term.Traditional}");
                }
                // The word boundary stands only in front, so a term also matches with an ending:
                // "stone" is found in "stones" but not in "milestone".
                var english = Regex.IsMatch(text.English, "\\b" + Regex.Escape(term.English), RegexOptions.IgnoreCase);
                // For a term marked BothWays, the English and the simplified text must both use it
                // or both do without it; either one alone is reported.
                if (term.BothWays && english != simplified)
                {
                    wrong.Add($"{text.ID}: \"{text.English}\" / \"{text.ChineseSimplified}\" use {term.English} and {term.Simplified} apart");
                }
            }
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void Every_traditional_text_writes_the_common_form_of_a_character_the_converter_writes_in_an_old_form()
    {
        // With an empty list the query below would find nothing and the test would pass without
        // checking anything.
        Assert.NotEmpty(DesignTables.Variants);
        var wrong = (from text in Texts
                     from variant in DesignTables.Variants
                     where text.ChineseTraditional.Contains(variant.Converted, StringComparison.Ordinal)
                     select $"{text.ID}: \"{text.ChineseTraditional}\" writes {variant.Converted} for {variant.Written}").ToList();

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void Placeholders_name_the_rows_values_in_every_language_and_no_number_is_written_into_a_description()
    {
        var wrong = new List<string>();
        foreach (var (row, textId, values, rule) in Described())
        {
            var text = Tables.GetConfig<LanguageConfig>(textId)!;
            var sets = new[] { text.English, text.ChineseSimplified, text.ChineseTraditional }.Select(Placeholders).ToList();
            // Sets are compared, so order and repeats are free: "{1} of {0}" agrees with "{0},
            // {1}, {0}". English, at index 0, is the one the others are measured by.
            if (sets.Any(s => !s.SetEquals(sets[0])))
            {
                wrong.Add($"{row}: the languages name different values");
            }
            // Placeholders count from 0: a row with two values may use {0} and {1}, and {2} is
            // reported.
            if (sets[0].Any(i => i >= values.Length))
            {
                wrong.Add($"{row}: \"{text.English}\" names a value the row does not have ({values.Length} values)");
            }
            // True for the rows that need not mention their values: those that are neither card
            // nor tag, and those whose rule is in ValuesNameRows.
            var saysItsValues = !row.StartsWith("card ", StringComparison.Ordinal) && !row.StartsWith("tag ", StringComparison.Ordinal)
                || ValuesNameRows.Contains(rule);
            // A row whose values are empty or all 0 has nothing to mention, so it passes without a
            // placeholder.
            if (!saysItsValues && values.Any(v => v != 0) && sets[0].Count == 0)
            {
                wrong.Add($"{row}: \"{text.English}\" does not say what its rule does with its values");
            }
            // The placeholders are taken out first, because the digit in {0} would otherwise count
            // as a written number.
            if (Placeholder().Replace(text.English + text.ChineseSimplified, "").Any(char.IsAsciiDigit))
            {
                wrong.Add($"{row}: \"{text.English}\" writes a number instead of a placeholder");
            }
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void Rows_of_different_rules_never_share_a_description()
    {
        // Grouping goes by the English text and not by its id, so two language rows with the same
        // wording are caught too.
        var shared = Described().GroupBy(d => Tables.GetConfig<LanguageConfig>(d.TextId)!.English)
            .Where(g => g.Select(d => d.Rule).Distinct().Count() > 1)
            .Select(g => $"\"{g.Key}\": " + string.Join(", ", g.Select(d => d.Row))).ToList();

        Assert.True(shared.Count == 0, string.Join("\n", shared));
    }

    [Fact]
    public void No_chinese_text_keeps_english_words()
    {
        // The content's texts (the screens' own texts may name fonts and the like).
        var raw = Texts.Where(t => t.ID >= ContentTextsFrom && LatinWord().IsMatch(NamedPlaceholder().Replace(t.ChineseSimplified, "")))
            .Select(t => $"{t.ID}: {t.ChineseSimplified}").ToList();

        Assert.True(raw.Count == 0, string.Join("\n", raw));
    }

    /// <summary>
    /// Collects the distinct indexes in a text: "{0} and {1}, then {0}" gives 0 and 1. A named
    /// placeholder such as {name} is not matched, so int.Parse only sees digits.
    /// </summary>
    private static HashSet<int> Placeholders(string text) => [.. Placeholder().Matches(text).Select(m => int.Parse(m.Groups[1].Value))];

    [GeneratedRegex("\\{(\\d+)\\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex("\\{\\w+\\}")]
    private static partial Regex NamedPlaceholder();

    /// <summary>
    /// Three letters are the least that count as a word, so a short form such as "HP" may stay in a
    /// Chinese text.
    /// </summary>
    [GeneratedRegex("[A-Za-z]{3,}")]
    private static partial Regex LatinWord();
}
