using Common;
using Core;
using Mono;
using Ui;

namespace Main;

/// <summary>
/// The title screen: the game's name in English and Chinese over the night mountains, three fanned cards and the
/// start prompt. It is the first screen until the main menu takes its place.
/// </summary>
[UIResource("Title", "TitleScreen")]
public sealed class TitleScreen : UIPanel
{
    /// <summary>Text id of the game's name (English and Simplified Chinese columns).</summary>
    public const int NameTextId = 1;

    /// <summary>Text id of the start prompt.</summary>
    public const int StartTextId = 2;

    /// <summary>Seconds of one swell of the start prompt's glow.</summary>
    public const float GlowPulse = 1.2f;

    /// <summary>The emblems of the three fanned cards: sword, scroll and spirit.</summary>
    public static readonly string[] CardGlyphs = ["剑", "法", "灵"];

    private static readonly string[] CardNames = ["cardLeft", "cardMid", "cardRight"];

    public int StartPresses { get; private set; }

    public override void OnBind()
    {
        var view = Component!;
        if (UiRoot.Instance is { } root)
        {
            view.SetSize(root.ViewWidth, root.ViewHeight);
        }
        StartPresses = 0;
        if (view.GetChild<UiButton>("start") is { } start)
        {
            start.OnClick.Set(() => StartPresses++);
            start.GetChild("glow")?.TweenFade(0.45f, GlowPulse).Repeating(-1, yoyo: true);
        }
    }

    public override CTask<bool> OpenAsync(object?[] args)
    {
        var view = Component!;
        var name = ConfigTables.Instance?.GetConfig<LanguageConfig>(NameTextId);
        SetText(view, "title", name?.English is { Length: > 0 } english ? english : "Dao of Cards");
        SetText(view, "name", name?.ChineseSimplified is { Length: > 0 } chinese ? chinese : "道途卡牌");
        for (var i = 0; i < CardNames.Length; i++)
        {
            if (view.GetChild<UiComponent>(CardNames[i])?.GetChild<UiText>("glyph") is { } glyph)
            {
                glyph.Text = CardGlyphs[i];
            }
        }
        if (view.GetChild<UiButton>("start") is { } start)
        {
            start.Title = LanguageText(StartTextId, "Start");
        }
        return base.OpenAsync(args);
    }

    private static string LanguageText(int id, string fallback)
    {
        var text = ConfigTables.Instance != null ? LanguageHelper.GetLanguage(id) : "";
        return text.Length > 0 ? text : fallback;
    }

    private static void SetText(UiComponent view, string child, string text)
    {
        if (view.GetChild<UiText>(child) is { } field)
        {
            field.Text = text;
        }
    }
}
