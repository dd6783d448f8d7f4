/*
 * Checks the effect that reveals a text step by step through a callback. Most tests pass it the
 * list's Add method and advance a tween engine by hand, so the list records each text shown in
 * order. The last test uses a real rich text field on a stage, where frames drive the typing.
 * Start begins a text and replaces a running one; Finish, Cancel or enough updates end it.
 */
namespace Ui.Tests;

public class TypingEffectTests
{
    private readonly TweenEngine _engine = new();
    private readonly List<string> _shown = new();

    private TypingEffect Make(float interval = 0.1f) => new(_engine, _shown.Add) { Interval = interval };

    [Fact]
    public void Prints_one_character_per_interval_and_completes_once()
    {
        var typing = Make();
        var done = 0;
        typing.Start("道友好", () => done++);
        // Start shows the empty text at once, before any time has passed.
        Assert.Equal("", _shown[^1]);
        _engine.Update(0.1f);
        Assert.Equal("道", _shown[^1]);
        _engine.Update(0.05f);
        // Two half intervals together print one character, so the time left over from an update is
        // kept for the next.
        _engine.Update(0.05f);
        Assert.Equal("道友", _shown[^1]);
        Assert.True(typing.IsTyping);
        _engine.Update(0.1f);
        Assert.Equal("道友好", _shown[^1]);
        Assert.False(typing.IsTyping);
        // The text is already complete, so Finish must neither show it again nor run the
        // completion twice; both the count and the list check this.
        typing.Finish();
        _engine.Update(1f);
        Assert.Equal(1, done);
        Assert.Equal(["", "道", "道友", "道友好"], _shown);
    }

    [Fact]
    public void Finish_shows_everything_at_once_and_a_restart_drops_the_old_completion()
    {
        var typing = Make();
        var log = new List<string>();
        typing.Start("abcdef", () => log.Add("first"));
        _engine.Update(0.1f);
        typing.Start("xyz", () => log.Add("second"));
        typing.Finish();
        Assert.Equal("xyz", _shown[^1]);
        Assert.Equal(["second"], log);
    }

    [Fact]
    public void Surrogate_pairs_are_one_step_and_markup_takes_none()
    {
        var typing = Make();
        // Returns the length of the tag that starts at i, or 0 for an ordinary character. For
        // "[b]" at index 0 that is 2 − 0 + 1 = 3.
        typing.MarkupLength = (s, i) => s[i] == '[' ? s.IndexOf(']', i) - i + 1 : 0;
        typing.Start("[b]a😀[/b]c");
        Assert.Equal(3, typing.CharacterCount);
        _engine.Update(0.1f);
        Assert.Equal("[b]a", _shown[^1]);
        _engine.Update(0.1f);
        // The emoji takes two UTF-16 units but one step, and the closing tag behind it appears in
        // that same step.
        Assert.Equal("[b]a😀[/b]", _shown[^1]);
        _engine.Update(0.1f);
        Assert.Equal("[b]a😀[/b]c", _shown[^1]);
    }

    [Fact]
    public void Empty_text_completes_at_once_and_cancel_never_completes()
    {
        var done = 0;
        // No update follows, so the completion has to run inside Start.
        Make().Start("", () => done++);
        Assert.Equal(1, done);
        var typing = Make();
        typing.Start("abc", () => done++);
        typing.Cancel();
        _engine.Update(1f);
        Assert.Equal(1, done);
        Assert.Equal("", _shown[^1]);
    }

    [Fact]
    public void On_a_rich_text_field_colour_tags_and_escaped_brackets_stay_whole()
    {
        var stage = new StageFixture();
        var field = stage.Root.AddChild(new UiRichText());
        var typing = TypingEffect.For(field);
        // With an interval of one frame, each stage step prints one character.
        typing.Interval = StageFixture.Frame;
        var text = "[[" + RichTextMarkup.Colored("道", Engine.Color.White) + "!";
        typing.Start(text);
        Assert.Equal(3, typing.CharacterCount);
        stage.Step();
        // The escaped bracket counts as one character, and the opening tag after it comes along
        // without a step of its own.
        Assert.Equal("[[[color=#FFFFFF]", field.Text);
        stage.Step();
        Assert.Equal("[[[color=#FFFFFF]道[/color]", field.Text);
        typing.Finish();
        Assert.Equal(text, field.Text);
    }
}
