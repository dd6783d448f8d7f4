/*
 * Checks the seed story tables against the design notes and against each other, so that a content
 * edit which breaks a link or a wording rule fails here. Whole tables come from All and Cards, and
 * a single row is looked up by its id through Tables.GetConfig. The wording test gathers its
 * findings in a list and asserts once at the end, so one run names every bad option; the other
 * tests assert as they walk the rows. No test changes a row, so they can run in any order.
 */
using Logic.Tests.Config;
using Model;
using Mono;
using static Logic.Tests.Content.ContentTables;

namespace Logic.Tests.Content;

/// <summary>Stories and options: every kind is used, every option's text says what its kind does, every character has its own stories.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed class StoryContentTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the static field lets the tests
    /// share one read of the table.
    /// </summary>
    private static readonly StoryOptionConfig[] Options = All<StoryOptionConfig>();

    [Fact]
    public void The_option_kinds_of_the_design_notes_are_the_codes_and_every_kind_is_used()
    {
        // Both sides are sorted, so order does not matter, but neither is made distinct: a code
        // listed twice in the notes fails just as a missing one does.
        Assert.Equal(StoryOptionKinds.All.Order(), DesignTables.OptionKinds.Select(k => k.Code).Order());
        // Distinct is needed here because many options may share a kind. The comparison fails both
        // for a kind without an option and for an option with an unlisted type.
        Assert.Equal(StoryOptionKinds.All.Order(), Options.Select(o => o.type).Distinct().Order());
    }

    /// <summary>
    /// Parts of sentences, looked for anywhere in the text whatever their case, so "Nothing happens
    /// yet" is caught by the first.
    /// </summary>
    private static readonly string[] PlaceholderWords = ["happens yet", "something happens"];
    private const string PlaceholderChinese = "暂无事";

    [Fact]
    public void Every_options_text_names_its_kind_and_no_other_and_carries_no_number()
    {
        var wrong = new List<string>();
        foreach (var option in Options)
        {
            var text = Tables.GetConfig<LanguageConfig>(option.name)!;
            foreach (var kind in DesignTables.OptionKinds)
            {
                var english = text.English.Contains(kind.EnglishPhrase, StringComparison.OrdinalIgnoreCase);
                var chinese = text.ChineseSimplified.Contains(kind.ChinesePhrase, StringComparison.Ordinal);
                // Each language is checked on its own: the phrase of the option's own kind must be
                // there and the phrase of each other kind must not. The phrases in the design
                // table therefore must not contain one another, or the options of the longer one
                // would fail.
                if (english != (kind.Code == option.type) || chinese != (kind.Code == option.type))
                {
                    wrong.Add($"option {option.ID} (kind {option.type}) and \"{kind.EnglishPhrase}\"/\"{kind.ChinesePhrase}\": {text.English} / {text.ChineseSimplified}");
                }
            }
            if ((text.English + text.ChineseSimplified).Any(char.IsAsciiDigit))
            {
                wrong.Add($"option {option.ID} writes a number: {text.English}");
            }
            // The hint says what comes of the choice, never that something is still to be written ("yet", "something").
            if (PlaceholderWords.Any(w => text.English.Contains(w, StringComparison.OrdinalIgnoreCase)) || text.ChineseSimplified.Contains(PlaceholderChinese, StringComparison.Ordinal))
            {
                wrong.Add($"option {option.ID} reads as a placeholder: {text.English} / {text.ChineseSimplified}");
            }
            // The three fields must be empty strings; a null would throw here.
            if (option.effectDes.Length + option.conditionDes.Length + option.writeConditionDes.Length > 0)
            {
                wrong.Add($"option {option.ID} keeps a text in the row instead of the language table");
            }
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void Every_option_names_rows_that_exist_for_its_kind()
    {
        foreach (var option in Options)
        {
            var v = option.effectValues;
            switch (option.type)
            {
                case StoryOptionKinds.Card:
                    Assert.NotNull(Tables.GetConfig<CardConfig>(v[0]));
                    break;
                case StoryOptionKinds.TaggedCard:
                    Assert.NotNull(Tables.GetConfig<CardConfig>(v[0]));
                    // The values after the card are tag ids. With a card alone Skip(1) is empty
                    // and the check passes, so tags are optional.
                    Assert.All(v.Skip(1), tag => Assert.NotNull(Tables.GetConfig<TagConfig>(tag)));
                    break;
                case StoryOptionKinds.Fight:
                    // The length comes first because the rest reads by position: 0 is the card, 1
                    // and 2 are numbers above zero, and 3, 4 and 5 are story ids.
                    Assert.Equal(6, v.Length);
                    Assert.NotNull(Tables.GetConfig<CardConfig>(v[0]));
                    Assert.True(v[1] > 0 && v[2] > 0, $"option {option.ID} fights a foe without health or power");
                    Assert.All(v[3..], story => Assert.NotNull(Tables.GetConfig<StoryConfig>(story)));
                    break;
                case StoryOptionKinds.Plain:
                    Assert.Empty(v);
                    break;
                case StoryOptionKinds.Delayed:
                    // The delay, and the story the fox brings back when it has passed.
                    Assert.True(v.Length == 2 && v[0] > 0, $"option {option.ID} of kind {option.type} needs a delay and a story");
                    Assert.NotNull(Tables.GetConfig<StoryConfig>(v[1]));
                    break;
                default:
                    // Kinds without a case of their own land here, a newly added one too, and need
                    // exactly one value, which may be negative but not 0.
                    Assert.True(v.Length == 1 && v[0] != 0, $"option {option.ID} of kind {option.type} needs one value");
                    break;
            }
        }
    }

    [Fact]
    public void A_fight_comes_last_so_that_no_next_story_follows_it_and_every_story_leads_somewhere_real()
    {
        foreach (var story in All<StoryConfig>())
        {
            for (var i = 0; i < story.options.Length; i++)
            {
                if (Tables.GetConfig<StoryOptionConfig>(story.options[i])!.type == StoryOptionKinds.Fight)
                {
                    // With two next stories, a fight at index 2 passes because 2 >= 2, while a
                    // fight at index 1 still has a next story at its own index and fails.
                    Assert.True(i >= story.nextIDs.Length, $"story {story.ID} moves on after its fight option {story.options[i]}");
                }
            }
            // Max(1, ...) lets a story without options still name one next story.
            Assert.True(story.nextIDs.Length <= Math.Max(1, story.options.Length), $"story {story.ID} has more next stories than options");
            Assert.DoesNotContain(0, story.nextIDs);
        }
    }

    [Fact]
    public void Every_character_has_its_own_quest_unlock_and_farewell_stories()
    {
        var used = new List<int>();
        foreach (var npc in All<SpecialNPCConfig>())
        {
            // Single throws unless exactly one card points to the character, so a character with
            // no card or with two fails here.
            var card = Cards.Single(c => c.SpecialNPCID == npc.ID);
            int[] own = [card.storyID, npc.missingCompleteStoryID, npc.missingCompleteLeaveStoryID, npc.leaveStoryID];
            Assert.DoesNotContain(0, own);
            Assert.Equal(own.Length, own.Distinct().Count());
            used.AddRange(own);
        }
        used.AddRange(All<UnlockNPCConfig>().Select(u => u.storyID));
        // Cards of characters are left out because their stories were added above and would
        // otherwise count as duplicates.
        used.AddRange(Cards.Where(c => c.storyID != 0 && c.SpecialNPCID == 0).Select(c => c.storyID));

        // Only an unlock row can bring in a 0 at this point: the characters' own stories were
        // checked above and the cards were filtered.
        Assert.DoesNotContain(0, used);
        Assert.Equal(used.Count, used.Distinct().Count());
    }

    [Fact]
    public void Every_condition_and_both_ways_of_showing_a_locked_option_appear_in_a_story()
    {
        // Open conditions 1 level at least, 2 level at most, 3 evil-doing at least; write condition 1 spirit stones held;
        // a locked option shows greyed (hide type 0) or is left out (1).
        var stories = All<StoryConfig>();
        // Only options that some story offers count; a row no story refers to cannot satisfy the
        // checks below.
        var used = Options.Where(o => stories.Any(s => s.options.Contains(o.ID))).ToList();
        var conditioned = used.Where(o => o.openCondition != 0 || o.writeCondition != 0).ToList();

        // The set must match exactly, so a new condition code fails until it is added here. The 0
        // asks for at least one option without an open condition.
        Assert.Equal([0, 1, 2, 3], used.Select(o => o.openCondition).Distinct().Order());
        Assert.Equal([0, 1], used.Select(o => o.writeCondition).Distinct().Order());
        // Options without a condition are never locked, so their hide type would prove nothing.
        Assert.Equal([0, 1], conditioned.Select(o => o.hideType).Distinct().Order());
        Assert.All(conditioned.Where(o => o.openCondition != 0), o => Assert.NotEmpty(o.conditionValues));
        Assert.All(conditioned.Where(o => o.writeCondition != 0), o => Assert.NotEmpty(o.writeConditionValues));
    }
}
