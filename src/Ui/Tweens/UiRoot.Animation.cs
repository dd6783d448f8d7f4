namespace Ui;

public partial class UiRoot
{
    /// <summary>Runs the tweens, transitions, typing, scrolling and effects of everything on this root.</summary>
    public TweenEngine Tweens { get; } = new();

    /// <summary>Steps every animation of the root by the engine clock's frame delta; the host calls it once per frame after input.</summary>
    public void UpdateAnimations(float deltaSeconds)
    {
        Transition.StartAutoPlays(this);
        Tweens.Update(deltaSeconds);
    }
}
