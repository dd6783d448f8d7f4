using Ui;

namespace Mono;

public sealed partial class PopupWindow
{
    // The content comes in by its kind's tween from its start state to where the layout put it; the background fades in
    // beside it. The last tween's end is the end of the enter animation.
    protected override void DoShowAnimation()
    {
        if (ContentPane is not { } pane || Animation == PopupAnimation.None)
        {
            OnShown();
            return;
        }
        // A pop-up shown again while it leaves drops every tween of its leaving, so none of them ends the new show.
        pane.KillTweens();
        var view = Root ?? UiRoot.Instance!;
        Tween last;
        switch (Animation)
        {
            case PopupAnimation.Scale:
                pane.Pivot = CentrePivot;
                pane.Scale = _shrunkScale;
                last = pane.TweenScale(_fullScale, AnimationDuration).WithEase(GrowEase);
                break;
            case PopupAnimation.SlideFromLeft:
                pane.X = _home.X - view.ViewWidth;
                last = pane.TweenMoveX(_home.X, AnimationDuration).WithEase(EnterEase);
                break;
            case PopupAnimation.SlideFromRight:
                pane.X = _home.X + view.ViewWidth;
                last = pane.TweenMoveX(_home.X, AnimationDuration).WithEase(EnterEase);
                break;
            case PopupAnimation.SlideFromBottom:
                pane.Y = _home.Y + view.ViewHeight;
                last = pane.TweenMoveY(_home.Y, AnimationDuration).WithEase(EnterEase);
                break;
            case PopupAnimation.Fade:
                pane.Alpha = 0;
                last = pane.TweenFade(1, AnimationDuration).WithEase(EnterEase);
                break;
            default:
                pane.Pivot = CentrePivot;
                pane.Scale = _shrunkScale;
                pane.Rotation = SpinDegrees;
                pane.TweenScale(_fullScale, AnimationDuration).WithEase(GrowEase);
                last = pane.TweenRotate(0, AnimationDuration).WithEase(EnterEase);
                break;
        }
        foreach (var background in Backgrounds())
        {
            var alpha = background.Alpha;
            background.Alpha = 0;
            background.TweenFade(alpha, AnimationDuration).WithEase(EnterEase);
        }
        last.WhenCompleted(OnShown);
    }

    // The reverse of the enter tween, with the background fading out; at its end the window leaves at once (OnHide).
    protected override void DoHideAnimation()
    {
        if (ContentPane is not { } pane || Animation == PopupAnimation.None)
        {
            HideImmediately();
            return;
        }
        pane.KillTweens();
        var view = Root ?? UiRoot.Instance!;
        var last = Animation switch
        {
            PopupAnimation.Scale => ShrinkOut(pane, false),
            PopupAnimation.SlideFromLeft => pane.TweenMoveX(_home.X - view.ViewWidth, AnimationDuration),
            PopupAnimation.SlideFromRight => pane.TweenMoveX(_home.X + view.ViewWidth, AnimationDuration),
            PopupAnimation.SlideFromBottom => pane.TweenMoveY(_home.Y + view.ViewHeight, AnimationDuration),
            PopupAnimation.Fade => pane.TweenFade(0, AnimationDuration),
            _ => ShrinkOut(pane, true),
        };
        last.WithEase(ExitEase);
        foreach (var background in Backgrounds())
        {
            background.TweenFade(0, AnimationDuration).WithEase(ExitEase);
        }
        last.WhenCompleted(HideImmediately);
    }

    // Growing kinds shrink back and fade as they go, so nothing is left to vanish at once at the end.
    private Tween ShrinkOut(UiComponent pane, bool spin)
    {
        pane.TweenScale(_shrunkScale, AnimationDuration).WithEase(ExitEase);
        if (spin)
        {
            pane.TweenRotate(SpinDegrees, AnimationDuration).WithEase(ExitEase);
        }
        return pane.TweenFade(0, AnimationDuration);
    }
}
