using Engine;
using Ui;

namespace Main;

/// <summary>Feeds the UI root each frame: the frame's input first, then its animations.</summary>
public sealed class UiFrameDriver : Behaviour
{
    public UiRoot? Root;
    public InputState? Input;

    /// <summary>Runs when Escape is pressed while no text field has the keys (there it only leaves the field).</summary>
    public Action? EscapePressed;

    public override void OnUpdate()
    {
        if (Root == null)
        {
            return;
        }
        if (Input != null)
        {
            var typing = Root.Focus != null;
            Root.ProcessInput(Input);
            if (!typing && Input.KeysPressed.Contains(Key.Escape))
            {
                EscapePressed?.Invoke();
            }
        }
        Root.UpdateAnimations(FrameClock.Current.DeltaTime);
    }
}
