/*
 * Plays the guide by itself, tapping through the same UiRoot.ProcessInput that takes an InputState
 * of pointer input. It keeps its own frame count from the first update, including frames spent
 * starting up, and seeds the random helper once start-up has finished. After that, each tap frame
 * looks at the guide's state and picks a target.
 */
using System.Numerics;
using Bootstrap;
using Core;
using Engine;
using Mono;
using Ui;

namespace Desktop.TestScenes;

/// <summary>Taps for <see cref="GuideDemo"/>: the highlight's middle while the guide points, the mask while a line waits.</summary>
public sealed class GuideDemoSteps : Behaviour
{
    private readonly InputState _tap = new();
    private int _frame;
    private bool _seeded;

    public override void OnUpdate()
    {
        _frame++;
        if (GameRoot.Instance is not { StartupFinished: true })
        {
            return;
        }
        if (!_seeded)
        {
            _seeded = true;
            RandomHelper.SetSeed(GuideDemo.Seed);
        }
        // Taps fall on frames 160, 205, 250 and so on; one missed during start-up is not made up.
        if (_frame < GuideDemo.StartFrame || (_frame - GuideDemo.StartFrame) % GuideDemo.TapInterval != 0)
        {
            return;
        }
        if (GuideController.Instance is not { } guide || UiRoot.Instance is not { } root)
        {
            return;
        }
        // Checked before the highlight, so a waiting line gets the mask tap even while a highlight
        // shows.
        if (guide.FinishOnTap || (guide.ContinueOnTap && guide.PendingStep != null))
        {
            Tap(root, new Vector2(GuideDemo.MaskTapX, GuideDemo.MaskTapY), "the mask");
        }
        else if (guide.HighlightShown)
        {
            var (position, size) = guide.Highlight;
            Tap(root, position + size / 2, "the highlight");
        }
    }

    private void Tap(UiRoot root, Vector2 at, string what)
    {
        Log.Info($"guide demo: frame {_frame}, tapping {what} at {at.X:0},{at.Y:0}");
        _tap.BeginFrame();
        _tap.PointerPosition = at;
        _tap.PointerDown = true;
        _tap.PointerPressed = true;
        root.ProcessInput(_tap);
        // Starts a second input frame, so press and release reach the root as two separate passes
        // within one update.
        _tap.BeginFrame();
        _tap.PointerDown = false;
        _tap.PointerReleased = true;
        root.ProcessInput(_tap);
    }
}
