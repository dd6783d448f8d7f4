using System.Globalization;
using Engine;
using Ui;

namespace Main;

/// <summary>
/// What the player sees when start-up stops on a failure: a panel over the whole UI root, at the loading screen's
/// sorting order, with a fixed title line, the failure's message on one line and where the full report is. It is
/// built from the UI widgets in code, so it shows even when the failure lies in the game's own files.
/// </summary>
public static class StartupFailurePanel
{
    /// <summary>Name of the panel on the UI root.</summary>
    public const string PanelName = "StartupFailure";

    public const string TitleText = "The game could not start";

    /// <summary>The line under the message; its one argument is the log file's path.</summary>
    public const string LogFileFormat = "The full report is in {0}";

    /// <summary>The line under the message when no log file could be written.</summary>
    public const string NoLogFileText = "The full report is in the console output";

    /// <summary>Names of the panel's three text fields.</summary>
    public const string TitleField = "title";
    public const string MessageField = "message";
    public const string LogField = "log";

    // The loading screen's colours: the ink backdrop, the emblem's deep jade, its gold ring, paper and the pale jade.
    private static readonly Color Backdrop = new(9, 17, 19);
    private static readonly Color BoxFill = new(14, 42, 38);
    private static readonly Color Gold = new(232, 196, 106);
    private static readonly Color Paper = new(238, 230, 210);
    private static readonly Color PaleJade = new(134, 196, 170);

    /// <summary>
    /// Puts the panel on the UI root for <paramref name="fault"/> and returns it; when a panel is already shown it stays
    /// as it is, since the first failure is the cause. Returns null when there is no UI root to show it on.
    /// </summary>
    public static UiComponent? Show(Exception fault)
    {
        var root = UiRoot.Instance;
        if (root == null)
        {
            return null;
        }
        if (root.GetChild<UiComponent>(PanelName) is { } shown)
        {
            return shown;
        }

        var panel = new UiComponent { Name = PanelName, Opaque = true };
        panel.SetSize(root.Width, root.Height);
        var backdrop = panel.AddChild(new UiGraph { Name = "backdrop" });
        backdrop.DrawRect(root.Width, root.Height, Backdrop);

        const float boxWidth = 640, boxHeight = 420, padding = 36;
        var boxX = (root.Width - boxWidth) / 2;
        var boxY = (root.Height - boxHeight) / 2;
        var box = panel.AddChild(new UiGraph { Name = "box" });
        box.SetPosition(boxX, boxY);
        box.DrawRoundedRect(boxWidth, boxHeight, 18, BoxFill, 3, Gold);

        var textX = boxX + padding;
        var textWidth = boxWidth - 2 * padding;
        AddText(panel, TitleField, TitleText, textX, boxY + 32, textWidth, 64, 40, Gold, VerticalAlign.Middle);
        AddText(panel, MessageField, MessageLine(fault), textX, boxY + 120, textWidth, 170, 28, Paper, VerticalAlign.Middle);
        AddText(panel, LogField, LogLine(Log.FilePath), textX, boxY + 310, textWidth, 80, 22, PaleJade, VerticalAlign.Top);

        root.AddChild(panel, FirstScene.LoadingSortingOrder);
        return panel;
    }

    /// <summary>The failure's own message as one line: no stack trace, line breaks turned into spaces.</summary>
    public static string MessageLine(Exception fault) =>
        string.Join(' ', fault.Message.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));

    /// <summary>Where the full report is: the log file, or the console when none is written.</summary>
    public static string LogLine(string? logFile) =>
        logFile == null ? NoLogFileText : string.Format(CultureInfo.InvariantCulture, LogFileFormat, logFile);

    private static void AddText(UiComponent panel, string name, string text, float x, float y, float width, float height, float size, Color color, VerticalAlign valign)
    {
        var field = panel.AddChild(new UiText
        {
            Name = name,
            Text = text,
            FontSize = size,
            Color = color,
            Align = TextAlign.Center,
            VerticalAlign = valign,
            AutoSize = TextAutoSize.Shrink,
        });
        field.SetPosition(x, y);
        field.SetSize(width, height);
    }
}
