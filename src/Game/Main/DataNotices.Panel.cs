using System.Globalization;
using Common;
using Engine;
using Mono;
using Ui;

namespace Main;

// The notice's look: a deep-jade card with a gold rim in the middle of the screen, a
// gold seal with the kind's glyph, the title line, the detail, and a gold button that closes it.
public sealed partial class DataNotices
{
    /// <summary>Name of the notice on the UI root, and of its parts.</summary>
    public const string PanelName = "DataNotice";
    public const string TitleField = "title";
    public const string BodyField = "body";
    public const string CloseButtonName = "ok";

    /// <summary>Above the screens (<see cref="Mono.UIManager.ScreenSortingOrder"/>) and the debug strip, below the loading screen and the start-up failure panel.</summary>
    public const int SortingOrder = 950;

    /// <summary>The notice's rectangle on the UI root: under the game's name, over the top of the fanned cards.</summary>
    public const float PanelX = 55, PanelY = 658, PanelWidth = 640, PanelHeight = 198;

    /// <summary>Seconds the notice takes to fade in.</summary>
    public const float FadeIn = 0.3f;

    /// <summary>Text ids of each kind's title and detail line (the detail has one placeholder, or two for <see cref="DataNoticeKind.CannotSave"/>), and of the button.</summary>
    public const int DamagedTitleId = 40, DamagedBodyId = 41, CannotSaveTitleId = 42, CannotSaveBodyId = 43, CloudTitleId = 44, CloudBodyId = 45, CloseTextId = 46;

    private const float Margin = 24, Top = 14, SealSize = 48, BodyY = 70, BodyHeight = 72, ButtonWidth = 132, ButtonHeight = 34, Corner = 18;
    private static readonly Color Shadow = CodePanelLooks.Ink with { A = 150 };

    /// <summary>The glyph on each kind's seal: damage, saving, cloud.</summary>
    public static string GlyphOf(DataNoticeKind kind) => kind switch
    {
        DataNoticeKind.DamagedDataKept => "损",
        DataNoticeKind.CannotSave => "存",
        _ => "云",
    };

    /// <summary>The title and detail line of a notice in the player's language.</summary>
    public (string Title, string Body) TextsOf(DataNoticeKind kind, string detail)
    {
        var (titleId, bodyId) = kind switch
        {
            DataNoticeKind.DamagedDataKept => (DamagedTitleId, DamagedBodyId),
            DataNoticeKind.CannotSave => (CannotSaveTitleId, CannotSaveBodyId),
            _ => (CloudTitleId, CloudBodyId),
        };
        var body = kind == DataNoticeKind.CannotSave
            ? string.Format(CultureInfo.InvariantCulture, Text(bodyId), _store.FilePath, detail)
            : string.Format(CultureInfo.InvariantCulture, Text(bodyId), detail);
        return (Text(titleId), body);
    }

    // Notices show from the main menu on, so the tables are loaded by then.
    private static string Text(int id) => LanguageHelper.GetLanguage(id);

    private UiComponent Build(DataNoticeKind kind, string detail)
    {
        var (title, body) = TextsOf(kind, detail);
        var panel = new UiComponent { Name = PanelName, Opaque = true };
        panel.SetPosition(PanelX, PanelY);
        panel.SetSize(PanelWidth, PanelHeight);

        var shadow = panel.AddChild(new UiGraph { Name = "shadow" });
        shadow.SetPosition(0, 6);
        shadow.DrawRoundedRect(PanelWidth, PanelHeight, Corner, Shadow);
        panel.AddChild(new UiGraph { Name = "face" }).DrawRoundedRect(PanelWidth, PanelHeight, Corner, CodePanelLooks.DeepJade, 2, CodePanelLooks.Gold);

        var seal = panel.AddChild(new UiGraph { Name = "seal" });
        seal.SetPosition(Margin, Top);
        seal.DrawEllipse(SealSize, SealSize, CodePanelLooks.Ink, 3, CodePanelLooks.Gold);
        CodePanelLooks.AddText(panel, "glyph", GlyphOf(kind), Margin, Top, SealSize, SealSize, 26, CodePanelLooks.Gold, VerticalAlign.Middle);

        var textX = Margin + SealSize + 16;
        var titleField = CodePanelLooks.AddText(panel, TitleField, title, textX, Top, PanelWidth - textX - Margin, SealSize, 30, CodePanelLooks.Gold, VerticalAlign.Middle);
        titleField.Align = TextAlign.Left;
        var bodyField = CodePanelLooks.AddText(panel, BodyField, body, Margin, BodyY, PanelWidth - 2 * Margin, BodyHeight, 21, CodePanelLooks.Paper, VerticalAlign.Top);
        bodyField.Align = TextAlign.Left;

        var button = panel.AddChild(new UiButton { Name = CloseButtonName });
        button.SetPosition(PanelWidth - Margin - ButtonWidth, PanelHeight - Top - ButtonHeight);
        button.SetSize(ButtonWidth, ButtonHeight);
        button.AddChild(new UiGraph { Name = "face" }).DrawRoundedRect(ButtonWidth, ButtonHeight, ButtonHeight / 2, CodePanelLooks.Gold);
        CodePanelLooks.AddText(button, "title", Text(CloseTextId), 0, 0, ButtonWidth, ButtonHeight, 22, CodePanelLooks.Ink, VerticalAlign.Middle);
        button.OnClick.Add(Dismiss);
        return panel;
    }
}
