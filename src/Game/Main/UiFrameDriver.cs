using Engine;
using Ui;

namespace Main;

/// <summary>Feeds the UI root each frame: the frame's input first, then its animations.</summary>
public sealed class UiFrameDriver : Behaviour
{
    public UiRoot? Root;
    public InputState? Input;

    public override void OnUpdate()
    {
        if (Root == null)
        {
            return;
        }
        if (Input != null)
        {
            Root.ProcessInput(Input);
        }
        Root.UpdateAnimations(FrameClock.Current.DeltaTime);
    }
}
