using Core;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// One action button beside a card. After any action of its card the button is masked for a countdown: the mask
/// empties step by step and the button answers no press until it has gone.
/// </summary>
[UIResource("MainPkg", "CardOption")]
public sealed class CardOptionWidget : UIPanel
{
    /// <summary>Milliseconds of one countdown step.</summary>
    public const long CountdownStepMs = 100;

    /// <summary>The mask's fill when it covers the whole button.</summary>
    public const float FullMask = 1f;

    /// <summary>The summon's chance in its number text: a whole percent.</summary>
    public const string ChanceFormat = "{0}%";

    private UI_CardOption binding = null!;
    private TimerEntity? timer;
    private int _ticksLeft, _ticks;
    private Action? _tick, _end;

    public UI_CardOption Binding => binding;

    /// <summary>The action the button triggers.</summary>
    public CardOptionKind Kind { get; set; }

    /// <summary>Set while the button is masked; a masked button answers no press.</summary>
    public bool masked { get; private set; }

    public override void OnBind()
    {
        binding = (UI_CardOption)Component!;
        binding.mask.Visible = false;
        binding.mask.FillAmount = FullMask;
        masked = false;
    }

    /// <summary>Masks the button at once, without a countdown.</summary>
    public void Mask()
    {
        StopTimer();
        masked = true;
        binding.mask.Visible = true;
        binding.mask.FillAmount = FullMask;
    }

    /// <summary>Masks the button and empties the mask over <paramref name="ticks"/> steps; a running countdown is replaced.</summary>
    public void StartCountdown(int ticks)
    {
        Mask();
        _ticks = Math.Max(1, ticks);
        _ticksLeft = _ticks;
        _tick ??= Tick;
        _end ??= EndCountdown;
        timer = TimerComponent.Instance.AddTimer(CountdownStepMs, _tick, _ticks, _end);
    }

    /// <summary>Writes the summon's chance into the summon button's number.</summary>
    public void ShowChance(int percent) => binding.n7.n4.Text = string.Format(ChanceFormat, percent);

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        StopTimer();
        base.Dispose();
    }

    private void Tick()
    {
        _ticksLeft--;
        binding.mask.FillAmount = FullMask * _ticksLeft / _ticks;
    }

    private void EndCountdown()
    {
        timer = null;
        masked = false;
        binding.mask.Visible = false;
    }

    private void StopTimer()
    {
        timer?.Dispose();
        timer = null;
    }
}
