using Core;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// A full-screen mask that a screen fades in before it swaps its views and out again after, so the swap is not seen.
/// The screen that opened the mask closes it.
/// </summary>
[UIResource("MainPkg", "TransitionMask")]
public sealed class TransitionMaskPanel : UIPanel<UI_TransitionMask>
{
    private UiGraph Cover => binding.n0;

    /// <summary>Alpha of the mask's sheet when the panel is bound: clear.</summary>
    public const float StartAlpha = 0f;

    /// <summary>Alpha that hides the screen behind it.</summary>
    public const float CoverAlpha = 1f;

    /// <summary>Alpha it fades back to.</summary>
    public const float ClearAlpha = 0f;

    public const float FadeInDuration = 0.3f;
    public const float FadeOutDuration = 0.3f;
    public const Ease FadeEase = Ease.QuadInOut;

    /// <summary>Milliseconds each fade's task waits: a little past its tween, so the mask has arrived when it completes.</summary>
    public const long FadeInWait = 350;
    public const long FadeOutWait = 350;

    protected override void OnInit()
    {
        Cover.Alpha = StartAlpha;
    }

    /// <summary>Fades the mask in until it covers the screen.</summary>
    public async CTask FadeMaskInAsync()
    {
        Cover.TweenFade(CoverAlpha, FadeInDuration).WithEase(FadeEase);
        await TimerComponent.Instance.WaitAsync(FadeInWait);
    }

    /// <summary>Fades the mask back out until the screen shows again.</summary>
    public async CTask FadeMaskOutAsync()
    {
        Cover.TweenFade(ClearAlpha, FadeOutDuration).WithEase(FadeEase);
        await TimerComponent.Instance.WaitAsync(FadeOutWait);
    }
}
