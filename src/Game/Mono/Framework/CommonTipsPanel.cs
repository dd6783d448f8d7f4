using Core;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>The shared text tip: a title and a text beside what they explain; a tap anywhere closes it.</summary>
[UIResource("MainPkg", "CommonTips")]
public sealed class CommonTipsPanel : UIPanel<UI_CommonTips>
{
    private UiText TitleText => binding.n1;
    private UiText CloseHintLine => binding.n2;
    private UiText MessageText => binding.n3;

    /// <summary>The line under the text that says how the tip goes.</summary>
    public const int CloseHintText = 2925;

    /// <summary>A text tip is smaller than the notice the component was drawn for: this wide and high.</summary>
    public const float Width = 460, Height = 250;

    /// <summary>Escape takes the tip away, as a tap anywhere does.</summary>
    public override bool OnEscape()
    {
        Dispose();
        return true;
    }

    protected override void OnInit()
    {
        binding.Touchable = false;
        binding.SetSize(Width, Height);
    }

    private CTask? _answered;
    private bool _isAnswered;

    /// <summary>Completes when the tip has been answered: closed by a tap, by Escape or by the one that opened it.</summary>
    public CTask Answered
    {
        get
        {
            if (_isAnswered)
            {
                var done = CTask.Create();
                done.SetResult();
                return done;
            }
            return _answered ??= CTask.Create();
        }
    }

    /// <summary>Arguments: the title, then the text.</summary>
    public override async CTask<bool> OpenAsync(object?[] args)
    {
        _answered = CTask.Create();
        _isAnswered = false;
        SetTexts(args.Length > 0 ? args[0] as string ?? "" : "", args.Length > 1 ? args[1] as string ?? "" : "");
        return await base.OpenAsync(args);
    }

    /// <summary>Writes the title into <c>n1</c> and the text into <c>n3</c>, and sizes the tip to the text.</summary>
    public void SetTexts(string title, string message)
    {
        TitleText.Text = title;
        MessageText.Text = message;
        CloseHintLine.Text = Common.LanguageHelper.GetLanguage(CloseHintText);
        // A longer text makes the tip taller (its text and hint follow the tip's height), so it never runs into the hint.
        binding.SetSize(Width, Height);
        var overflow = MessageText.TextSize.Y - MessageText.Height;
        if (overflow > 0)
        {
            binding.SetSize(Width, Height + MathF.Ceiling(overflow));
        }
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        var waiting = _answered;
        _answered = null;
        _isAnswered = true;
        base.Dispose();
        waiting?.SetResult();
    }
}
