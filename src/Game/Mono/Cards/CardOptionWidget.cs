using Core;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// One action button beside a card. It shows the one variant of its kind, fills its number and calls its action when
/// pressed. After any action of its card the button is masked for a countdown: the mask empties step by step and the
/// button answers no press until it has gone. The countdown runs on the frame clock, so it pauses and scales with the game.
/// </summary>
[UIResource("MainPkg", "CardOption")]
public sealed partial class CardOptionWidget : UIPanel<UI_CardOption>
{
    private UI_CardOption1 Option1 => binding.n1;
    private UI_CardOption2 Option2 => binding.n2;
    private UI_CardOption3 Option3 => binding.n3;

    /// <summary>Milliseconds of one countdown step.</summary>
    public const long CountdownStepMs = 100;

    /// <summary>The mask's fill when it covers the whole button.</summary>
    public const float FullMask = 1f;

    /// <summary>The summon's chance in its number text: a whole percent.</summary>
    public const string ChanceFormat = "{0}%";

    private Action? callback;
    private Card? card;
    private CardOptionKind kind;
    private int defenceValue;
    private bool _counting;
    private float _countdownLeft;
    private int _ticks;

    public UI_CardOption Binding => binding;

    /// <summary>The action the button triggers.</summary>
    public CardOptionKind Kind
    {
        get => kind;
        set => kind = value;
    }

    /// <summary>The card the option belongs to; null before set-up.</summary>
    public Card? Card => card;

    /// <summary>Set while the button is masked; a masked button answers no press.</summary>
    public bool masked { get; private set; }

    protected override void OnInit()
    {
        BindVariants();
        BindOptionButtons();
        binding.mask.Visible = false;
        binding.mask.FillAmount = FullMask;
        binding.tips.Visible = false;
        binding.tips.OnClick.Set(ShowDefenceTips);
        masked = false;
        callback = null;
        card = null;
        kind = CardOptionKind.None;
    }

    public override CTask<bool> OpenAsync(object?[] args)
    {
        var task = CTask<bool>.Create();
        task.SetResult(true);
        return task;
    }

    /// <summary>Completes at once; the button is shown by its set-up.</summary>
    public CTask ShowAsync()
    {
        var task = CTask.Create();
        task.SetResult();
        return task;
    }

    /// <summary>Masks the button at once, without a countdown.</summary>
    public void Mask()
    {
        _counting = false;
        masked = true;
        binding.mask.Visible = true;
        binding.mask.FillAmount = FullMask;
    }

    /// <summary>
    /// Masks the button and empties the mask over <paramref name="ticks"/> steps; a running countdown is replaced. A
    /// countdown of no steps unmasks the button at once.
    /// </summary>
    public void StartCountdown(int ticks)
    {
        if (ticks <= 0)
        {
            EndCountdown();
            return;
        }
        Mask();
        _ticks = ticks;
        _countdownLeft = ticks * CountdownStepMs / 1000f;
        _counting = true;
    }

    /// <summary>Steps of the running countdown still to go; 0 when none runs.</summary>
    public int TicksLeft => _counting ? Math.Min(_ticks, (int)MathF.Ceiling(_countdownLeft * 1000f / CountdownStepMs - StepSlack)) : 0;

    // A step ends when its time is reached, not a rounding error after it.
    private const float StepSlack = 1e-3f;

    [CustomMethod(CustomMethodType.Update)]
    public void OnFrame()
    {
        if (!_counting || IsDisposed)
        {
            return;
        }
        _countdownLeft -= Engine.FrameClock.Current.DeltaTime;
        var left = TicksLeft;
        if (left <= 0)
        {
            EndCountdown();
            return;
        }
        binding.mask.FillAmount = FullMask * left / _ticks;
    }

    /// <summary>Writes the summon's chance into the summon button's number.</summary>
    public void ShowChance(int percent)
    {
        if (NumberOf(CardOptionKind.Summon) is { } number)
        {
            number.Text = string.Format(ChanceFormat, percent);
        }
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        _counting = false;
        callback = null;
        card = null;
        base.Dispose();
    }

    private void EndCountdown()
    {
        _counting = false;
        masked = false;
        binding.mask.Visible = false;
    }
}
