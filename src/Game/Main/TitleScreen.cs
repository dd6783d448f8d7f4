using Common;
using Mono;
using Ui;

namespace Main;

/// <summary>
/// The title screen: the game's name in English and Chinese over the night mountains, three fanned cards and the
/// start prompt. It is the first screen until the main menu takes its place.
/// </summary>
[Panel("Title", "TitleScreen")]
public sealed class TitleScreen : UIScreen
{
    /// <summary>Text id of the game's name (English and Simplified Chinese columns).</summary>
    public const int NameTextId = 1;

    /// <summary>Text id of the start prompt.</summary>
    public const int StartTextId = 2;

    /// <summary>Seconds of one swell of the start prompt's glow.</summary>
    public const float GlowPulse = 1.2f;

    /// <summary>The emblems of the three fanned cards: sword, scroll and spirit.</summary>
    public static readonly string[] CardGlyphs = ["剑", "法", "灵"];

    public int StartPresses { get; private set; }

    protected override void OnOpen(object?[] args)
    {
        var name = ConfigTables.Instance?.GetConfig<LanguageConfig>(NameTextId);
        SetText("title", name?.English is { Length: > 0 } english ? english : "Dao of Cards");
        SetText("name", name?.ChineseSimplified is { Length: > 0 } chinese ? chinese : "道途卡牌");

        string[] cards = ["cardLeft", "cardMid", "cardRight"];
        for (var i = 0; i < cards.Length; i++)
        {
            if (View.GetChild<UiComponent>(cards[i])?.GetChild<UiText>("glyph") is { } glyph)
            {
                glyph.Text = CardGlyphs[i];
            }
        }

        if (View.GetChild<UiButton>("start") is { } start)
        {
            start.Title = LanguageText(StartTextId, "Start");
            start.OnClick.Add(() => StartPresses++);
            start.GetChild("glow")?.TweenFade(0.45f, GlowPulse).Repeating(-1, yoyo: true);
        }
    }

    private static string LanguageText(int id, string fallback)
    {
        var text = ConfigTables.Instance != null ? LanguageHelper.GetLanguage(id) : "";
        return text.Length > 0 ? text : fallback;
    }

    private void SetText(string child, string text)
    {
        if (View.GetChild<UiText>(child) is { } field)
        {
            field.Text = text;
        }
    }
}
