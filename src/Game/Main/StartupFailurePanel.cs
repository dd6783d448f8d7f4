using System.Globalization;
using Engine;
using Mono;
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
        backdrop.DrawRect(root.Width, root.Height, CodePanelLooks.Ink);

        const float boxWidth = 640, boxHeight = 420, padding = 36;
        var boxX = (root.Width - boxWidth) / 2;
        var boxY = (root.Height - boxHeight) / 2;
        var box = panel.AddChild(new UiGraph { Name = "box" });
        box.SetPosition(boxX, boxY);
        box.DrawRoundedRect(boxWidth, boxHeight, 18, CodePanelLooks.DeepJade, 3, CodePanelLooks.Gold);

        var textX = boxX + padding;
        var textWidth = boxWidth - 2 * padding;
        CodePanelLooks.AddText(panel, TitleField, TitleText, textX, boxY + 32, textWidth, 64, 40, CodePanelLooks.Gold, VerticalAlign.Middle);
        CodePanelLooks.AddText(panel, MessageField, MessageLine(fault), textX, boxY + 120, textWidth, 170, 28, CodePanelLooks.Paper, VerticalAlign.Middle);
        CodePanelLooks.AddText(panel, LogField, LogLine(Log.FilePath), textX, boxY + 310, textWidth, 80, 22, CodePanelLooks.PaleJade, VerticalAlign.Top);

        root.AddChild(panel, FirstScene.LoadingSortingOrder);
        return panel;
    }

    /// <summary>Whether the panel is on <paramref name="root"/>, that is whether the start-up failed.</summary>
    public static bool IsShown(UiRoot root) => root.GetChild<UiComponent>(PanelName) != null;

    /// <summary>The failure's own message as one line: no stack trace, line breaks turned into spaces.</summary>
    public static string MessageLine(Exception fault) =>
        string.Join(' ', fault.Message.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));

    /// <summary>Where the full report is: the log file, or the console when none is written.</summary>
    public static string LogLine(string? logFile) =>
        logFile == null ? NoLogFileText : string.Format(CultureInfo.InvariantCulture, LogFileFormat, logFile);
}
