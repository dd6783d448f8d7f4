using Common;
using Core;
using Engine;
using Mono;
using Ui;

namespace Bootstrap;

/// <summary>
/// The developer's WebSocket panel: when it starts it connects the debug client to the configured address and puts a
/// strip near the top of the UI root with a text field bound to <see cref="text"/> and two buttons, send and close,
/// that call <see cref="Send"/> and <see cref="Close"/>. The strip goes when the behaviour is destroyed.
/// </summary>
public sealed class GameStart : Behaviour
{
    /// <summary>Name of the strip on the UI root.</summary>
    public const string PanelName = "WsDebugPanel";

    /// <summary>Above the screens (<see cref="UIManager.ScreenSortingOrder"/>), below the loading screen.</summary>
    public const int PanelSortingOrder = 900;

    /// <summary>The strip's rectangle on the UI root.</summary>
    public const float PanelX = 16, PanelY = 16, PanelWidth = 718, PanelHeight = 64;

    /// <summary>Names of the strip's text field and buttons.</summary>
    public const string TextFieldName = "text";
    public const string SendButtonName = "send";
    public const string CloseButtonName = "close";

    public const string SendLabel = "Send";
    public const string CloseLabel = "Close";

    /// <summary>Shown in the empty text field.</summary>
    public const string TextPrompt = "Text to send";

    private const float Padding = 12, Gap = 10, ButtonWidth = 112, FontSize = 24, Inset = 8, Corner = 8;
    private const float RowHeight = PanelHeight - 2 * Padding;
    private const float FieldWidth = PanelWidth - 2 * Padding - 2 * (ButtonWidth + Gap);

    private string _text = "";

    /// <summary>The text typed into the panel; setting it from code shows it in the field at once.</summary>
    public string text
    {
        get => _text;
        set
        {
            _text = value ?? "";
            if (_field != null && _field.Text != _text) _field.Text = _text;
        }
    }

    private UiTextInput? _field;

    /// <summary>The strip on the UI root while the behaviour lives, or null.</summary>
    public UiComponent? Panel { get; private set; }

    public override void OnStart()
    {
        WsDebugClient.Instance.Connect();
        ShowPanel();
    }

    public override void OnDestroy()
    {
        if (Panel == null)
        {
            return;
        }
        Panel.RemoveFromParent();
        Panel.Dispose();
        Panel = null;
        _field = null;
    }

    public void Send() => WsDebugClient.Instance.Send(text);

    public void Close()
    {
        LogHelper.Log("GameStart: closing the debug WebSocket");
        WsDebugClient.Instance.Close();
    }

    protected override Behaviour Clone()
    {
        var copy = (GameStart)base.Clone();
        copy.Panel = null;
        copy._field = null;
        return copy;
    }

    private void ShowPanel()
    {
        var root = UiRoot.Instance;
        if (root == null)
        {
            LogHelper.Log("GameStart: no UI root to show the panel on");
            return;
        }

        var panel = new UiComponent { Name = PanelName, Opaque = true };
        panel.SetPosition(PanelX, PanelY);
        panel.SetSize(PanelWidth, PanelHeight);
        panel.AddChild(new UiGraph { Name = "strip" }).DrawRoundedRect(PanelWidth, PanelHeight, 12, CodePanelLooks.DeepJade, 2, CodePanelLooks.Gold);

        // The field clips what it shows, so a long text stays inside its box.
        var box = panel.AddChild(new UiComponent { Name = "field", ClipChildren = true });
        box.SetPosition(Padding, Padding);
        box.SetSize(FieldWidth, RowHeight);
        box.AddChild(new UiGraph { Name = "well" }).DrawRoundedRect(FieldWidth, RowHeight, Corner, CodePanelLooks.Ink, 2, CodePanelLooks.PaleJade);
        var field = box.AddChild(new UiTextInput
        {
            Name = TextFieldName,
            Text = text,
            Prompt = TextPrompt,
            FontSize = FontSize,
            Color = CodePanelLooks.Paper,
            VerticalAlign = VerticalAlign.Middle,
        });
        field.SetPosition(Inset, 0);
        field.SetSize(FieldWidth - 2 * Inset, RowHeight);
        field.OnChanged.Add(() => _text = field.Text);
        _field = field;

        var buttonX = Padding + FieldWidth + Gap;
        AddButton(panel, SendButtonName, SendLabel, buttonX, CodePanelLooks.Gold, CodePanelLooks.Ink).OnClick.Add(Send);
        AddButton(panel, CloseButtonName, CloseLabel, buttonX + ButtonWidth + Gap, CodePanelLooks.DeepJade, CodePanelLooks.Paper).OnClick.Add(Close);

        root.AddChild(panel, PanelSortingOrder);
        Panel = panel;
    }

    private static UiButton AddButton(UiComponent panel, string name, string label, float x, Color fill, Color ink)
    {
        var button = panel.AddChild(new UiButton { Name = name });
        button.SetPosition(x, Padding);
        button.SetSize(ButtonWidth, RowHeight);
        button.AddChild(new UiGraph { Name = "face" }).DrawRoundedRect(ButtonWidth, RowHeight, Corner, fill, 2, CodePanelLooks.Gold);
        CodePanelLooks.AddText(button, "title", label, 0, 0, ButtonWidth, RowHeight, FontSize, ink, VerticalAlign.Middle);
        return button;
    }
}
