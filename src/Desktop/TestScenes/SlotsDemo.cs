using Engine;
using Main;

namespace Desktop.TestScenes;

/// <summary>
/// The equipment slots and the table card's options in the window (hidden flag <c>--test-scene slots</c>): a seeded run
/// opens with three weapons, two techniques and a companion in their columns; the top weapon is dragged slowly down its
/// column and let go, then a fought card stands in the middle with its options, and one of them is pressed. The clock is
/// fixed-step, so a frame number shows the same moment on every run.
/// </summary>
public static class SlotsDemo
{
    public const string Name = "slots";

    /// <summary>The frame of the first step, once start-up has finished.</summary>
    public const int StartFrame = 80;

    /// <summary>Frames after the start at which the drag begins and how many frames it lasts.</summary>
    public const int DragStarts = 90, DragFrames = 60;

    /// <summary>Frames after the start at which the table card shows its options and at which one is pressed.</summary>
    public const int OptionsShown = 200, OptionPressed = 240;

    /// <summary>Frames worth photographing: mid-drag (and the two after it), options shown, options masked.</summary>
    public const int MidDrag = DragStarts + DragFrames / 2, OptionsPicture = OptionsShown + 30, MaskedPicture = OptionPressed + 8;

    /// <summary>A frame after the press's countdown has run out, when the options are open again.</summary>
    public const int UnmaskedPicture = OptionPressed + 50;

    public const int Seed = 20261231;

    public static Color Attach(GameHost host, IRenderBackend renderer)
    {
        FirstScene.Begin(host, renderer);
        host.Scene.CreateObject(nameof(SlotsDemo)).AddBehaviour<SlotsDemoSteps>();
        return FirstScene.Clear;
    }
}
