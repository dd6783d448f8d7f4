using Bootstrap;
using Engine;

namespace Desktop.TestScenes;

/// <summary>
/// The frame clock a test scene's steps share: counts frames, waits until <see cref="StartFrame"/> has passed and the game
/// has finished starting up (and <see cref="ReadyToStart"/> holds), begins the scene on that frame, and from the next frame
/// on hands each frame to <see cref="OnStep"/> as the number of frames since the scene began.
/// </summary>
public abstract class DemoSteps : Behaviour
{
    private int _frame;
    private int _start = -1;

    /// <summary>The first frame the scene may begin on.</summary>
    protected abstract int StartFrame { get; }

    /// <summary>What else must hold before the scene begins; by default nothing.</summary>
    protected virtual bool ReadyToStart => true;

    /// <summary>Begins the scene, on the frame its start was reached.</summary>
    protected virtual void BeginScene() { }

    /// <summary>Runs one frame of the scene; <paramref name="step"/> counts the frames since it began, from 1.</summary>
    protected abstract void OnStep(int step);

    public sealed override void OnUpdate()
    {
        _frame++;
        if (_start < 0)
        {
            if (_frame >= StartFrame && GameRoot.Instance is { StartupFinished: true } && ReadyToStart)
            {
                _start = _frame;
                BeginScene();
            }
            return;
        }
        OnStep(_frame - _start);
    }
}
