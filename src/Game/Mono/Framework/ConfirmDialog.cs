using Common;
using Core;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>
/// The yes-or-no pop-up: a message and two buttons. Pressing one calls the callback once with that button's value and
/// closes the pop-up; it must be answered, so nothing behind it takes a click meanwhile.
/// </summary>
[UIResource("MainPkg", "Tooltip")]
public sealed class ConfirmDialog : UIPanel<UI_Tooltip>
{
    private UI_Button24 ConfirmButton => binding.n2;
    private UiText MessageText => binding.n4;
    private UI_Button24 CancelButton => binding.n6;

    /// <summary>Text ids of the button labels used when the caller gives none.</summary>
    public const int ConfirmTextId = 10;
    public const int CancelTextId = 11;

    /// <summary>What each button passes to the callback: <c>n2</c> confirms, <c>n6</c> cancels.</summary>
    public const bool ConfirmValue = true;
    public const bool CancelValue = false;

    /// <summary>The sound either button plays before it answers.</summary>
    public const int ClickSound = SoundIds.Click;

    public const PopupStyle Style = PopupStyle.Dialog;
    public const PopupBackground Background = PopupBackground.Transparent;
    public const PopupAnimation Animation = PopupAnimation.Scale;

    private Action<bool>? _callback;
    private bool _waiting;
    private float _baseHeight;
    private float _baseMessageHeight;

    /// <summary>Asks the player; <paramref name="callback"/> learns the answer. Empty labels take the default texts.</summary>
    public static async CTask ConfirmAsync(string message, Action<bool>? callback, string confirmLabel, string cancelLabel)
    {
        var manager = UIManager.Instance ?? throw new InvalidOperationException("There is no UI manager to ask the player with");
        var dialog = await manager.OpenPopupAsync<ConfirmDialog>(false, Style, Background, Animation);
        dialog?.Setup(message, callback, confirmLabel, cancelLabel);
    }

    /// <summary>Asks the player with the default button labels.</summary>
    public static CTask ConfirmAsync(string message, Action<bool>? callback) => ConfirmAsync(message, callback, "", "");

    /// <summary>Escape answers no, or with the only answer a notice has.</summary>
    public override bool OnEscape() => EscapeKey.Press(CancelButton) || EscapeKey.Press(ConfirmButton);

    protected override void OnInit()
    {
        _callback = null;
        _waiting = false;
        _baseHeight = binding.Height;
        _baseMessageHeight = MessageText.Height;
        ConfirmButton.OnClick.Set(() => Answer(ConfirmValue));
        CancelButton.OnClick.Set(() => Answer(CancelValue));
    }

    /// <summary>Writes the message and the labels, keeps the callback, and makes the pop-up as tall as the message needs.</summary>
    public void Setup(string message, Action<bool>? callback, string confirmLabel, string cancelLabel)
    {
        MessageText.Text = message;
        _callback = callback;
        _waiting = true;
        ConfirmButton.title.Text = confirmLabel.Length > 0 ? confirmLabel : LanguageHelper.GetLanguage(ConfirmTextId);
        CancelButton.title.Text = cancelLabel.Length > 0 ? cancelLabel : LanguageHelper.GetLanguage(CancelTextId);
        ConfirmButton.Visible = true;
        CancelButton.Visible = true;

        var extra = MathF.Max(0, MessageText.TextSize.Y - _baseMessageHeight);
        MessageText.SetSize(MessageText.Width, _baseMessageHeight + extra);
        binding.SetSize(binding.Width, _baseHeight + extra);
        GetHostWindow()?.CentreContent();
    }

    // Only the first press of an open question counts; the pop-up closes after the callback has run.
    private void Answer(bool value)
    {
        if (!_waiting)
        {
            return;
        }
        _waiting = false;
        _ = AudioManager.Instance?.PlaySound(ClickSound);
        var callback = _callback;
        _callback = null;
        callback?.Invoke(value);
        Close();
    }
}
