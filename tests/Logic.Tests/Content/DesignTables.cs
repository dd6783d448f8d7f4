/*
 * Parses the Markdown tables of the design notes into lookups, so the notes themselves set what
 * the content tests demand. Section cuts out the text under a heading, TableRows splits its tables
 * into cells, and the Read methods turn the cells into typed values. The results are static and
 * built once on first use. Headings, column order and marker phrases in the notes are therefore a
 * contract with this code, and rewording them breaks the tests.
 */
using System.Text.RegularExpressions;

namespace Logic.Tests.Content;

/// <summary>The content rules the design notes write down as tables: the scripts by card kind, the option kinds, the glossary and its variant forms, the held-back tags.</summary>
internal static partial class DesignTables
{
    public sealed record Term(string English, string Simplified, string Traditional, bool BothWays);

    public sealed record Variant(string Converted, string Written);

    public sealed record OptionKind(int Code, string EnglishPhrase, string ChinesePhrase);

    public static IReadOnlyDictionary<int, HashSet<string>> ScriptsByKind { get; } = ReadScriptsByKind();

    public static IReadOnlyList<OptionKind> OptionKinds { get; } = ReadOptionKinds();

    public static IReadOnlyList<Term> Glossary { get; } = ReadGlossary();

    public static IReadOnlyList<Variant> Variants { get; } = ReadVariants();

    public static IReadOnlySet<int> HeldBackTags { get; } = ReadHeldBackTags();

    /// <summary>
    /// The heading must match in case and be followed directly by a line feed. The section ends
    /// before the next line that starts with #, whatever its level, or at the end of the notes.
    /// </summary>
    private static string Section(string heading)
    {
        var notes = ContentTables.DesignNotes;
        var start = notes.IndexOf("### " + heading + "\n", StringComparison.Ordinal);
        Assert.True(start >= 0, "the design notes have no section " + heading);
        var end = notes.IndexOf("\n#", start + 4, StringComparison.Ordinal);
        return end < 0 ? notes[start..] : notes[start..end];
    }

    /// <summary>
    /// Only the first header row of a section is skipped, so the header of a second table comes
    /// through as data and the caller has to filter it out.
    /// </summary>
    private static IEnumerable<string[]> TableRows(string section) =>
        section.Split('\n').Where(l => l.StartsWith('|') && !l.StartsWith("|---", StringComparison.Ordinal))
            .Skip(1).Select(l => l.Trim().Trim('|').Split('|').Select(c => c.Trim()).ToArray());

    /// <summary>
    /// A first cell such as "3 `A`, 4 `B`" gives keys 3 and 4, which share one set of scripts. A
    /// kind listed again in a later row replaces the earlier entry.
    /// </summary>
    private static Dictionary<int, HashSet<string>> ReadScriptsByKind()
    {
        var byKind = new Dictionary<int, HashSet<string>>();
        foreach (var cells in TableRows(Section("Scripts by card kind")))
        {
            var scripts = Ticked().Matches(cells[1]).Select(m => m.Groups[1].Value).ToHashSet();
            foreach (Match kind in KindNumber().Matches(cells[0]))
            {
                byKind[int.Parse(kind.Groups[1].Value)] = scripts;
            }
        }
        return byKind;
    }

    private static List<OptionKind> ReadOptionKinds() =>
        [.. TableRows(Section("Story options")).Select(c => new OptionKind(int.Parse(c[0]), c[3], c[4]))];

    /// <summary>
    /// The section holds tables of different widths, and three cells mark a glossary row. "sword *"
    /// becomes the term sword with BothWays true.
    /// </summary>
    private static List<Term> ReadGlossary() =>
        [.. TableRows(Section("Texts and the glossary")).Where(c => c.Length == 3)
            .Select(c => new Term(c[0].TrimEnd(' ', '*'), c[1], c[2], c[0].EndsWith('*')))];

    /// <summary>
    /// Two cells mark a variant row; requiring a Chinese character in the first one drops that
    /// table's header.
    /// </summary>
    private static List<Variant> ReadVariants() =>
        [.. TableRows(Section("Texts and the glossary")).Where(c => c.Length == 2 && Chinese().IsMatch(c[0]))
            .Select(c => new Variant(c[0], c[1]))];

    /// <summary>
    /// Each run of digits between the two phrases is taken as a tag id, so no other numbers may
    /// stand there. Both phrases must be present in this order, or the slice throws.
    /// </summary>
    private static HashSet<int> ReadHeldBackTags()
    {
        var section = Section("Tags held back");
        var list = section[section.IndexOf("own words:", StringComparison.Ordinal)..section.IndexOf("Every other tag", StringComparison.Ordinal)];
        return [.. Number().Matches(list).Select(m => int.Parse(m.Value))];
    }

    [GeneratedRegex("`(\\w+)`")]
    private static partial Regex Ticked();

    [GeneratedRegex("(\\d+) `\\w+`")]
    private static partial Regex KindNumber();

    [GeneratedRegex("[\\u4e00-\\u9fff]")]
    private static partial Regex Chinese();

    [GeneratedRegex("\\d+")]
    private static partial Regex Number();
}
