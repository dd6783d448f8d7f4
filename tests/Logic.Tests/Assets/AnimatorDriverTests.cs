/*
 * Checks that AnimatorDriver completes its play and wait tasks when an animator state has played
 * through, and that it keeps parameters by name. The constructor adds the driver to an AssetWorld
 * with frames of 0.1 seconds and gives it two states, attack of 0.5 seconds and idle of 1 second.
 * FramesUntil then steps the world and calls CheckStates, so lengths can be counted in frames.
 */
using Engine;
using Mono;

namespace Logic.Tests.Assets;

[Collection(AssetCollection.Name)]
public sealed class AnimatorDriverTests : IDisposable
{
    private readonly AssetWorld _world = new(0.1f);
    private readonly AnimatorDriver _driver;

    public AnimatorDriverTests()
    {
        var obj = _world.Host.Scene.CreateObject("hero");
        _driver = _world.Root.AddChild<AnimatorDriver, SceneObject, float>(obj, 1f);
        // States are registered under the prefix, while the tests pass the bare name to the
        // driver.
        _driver.Animator.AddState(AnimatorDriver.StatePrefix + "attack", 0.5f);
        _driver.Animator.AddState(AnimatorDriver.StatePrefix + "idle", 1f);
        _world.Frame();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Returns the number of the frame, counted from 1, after which the condition held, or -1 if it
    /// did not within max frames. The condition is not tested before the first frame.
    /// </summary>
    private int FramesUntil(Func<bool> done, int max = 100)
    {
        for (var i = 1; i <= max; i++)
        {
            _world.Frame();
            _driver.CheckStates();
            if (done())
            {
                return i;
            }
        }
        return -1;
    }

    [Fact]
    public void A_play_and_a_wait_on_its_state_complete_once_the_state_has_played_through()
    {
        var play = _driver.Play("attack");
        var wait = _driver.WaitState("attack");
        var other = _driver.WaitState("idle");

        // 0.5 seconds at 0.1 per frame make 5 frames.
        Assert.Equal(5, FramesUntil(() => play.IsCompleted));
        Assert.True(play.GetResult());
        Assert.True(wait.IsCompleted);
        Assert.False(other.IsCompleted);
    }

    [Fact]
    public void Speed_scales_the_play_and_a_pause_holds_it()
    {
        var play = _driver.Play("idle", 2f);
        // At double speed the 1 second state also takes 5 frames.
        Assert.Equal(5, FramesUntil(() => play.IsCompleted));

        var slow = _driver.Play("idle");
        _world.Frame();
        _driver.Pause();
        // Thirty frames are 3 seconds, three times the length of the state, so only the pause can
        // keep it from completing.
        Assert.Equal(-1, FramesUntil(() => slow.IsCompleted, 30));
        _driver.Resume();
        Assert.Equal(1f, _driver.Speed);
        Assert.True(FramesUntil(() => slow.IsCompleted) > 0);
    }

    [Fact]
    public void A_play_replaced_by_another_completes_with_false()
    {
        var first = _driver.Play("idle");
        var second = _driver.Play("attack");
        // The replaced play completes at once, with no frame in between, so code waiting on it is
        // not left hanging.
        Assert.True(first.IsCompleted);
        Assert.False(first.GetResult());
        Assert.True(FramesUntil(() => second.IsCompleted) > 0);
        Assert.True(second.GetResult());
    }

    [Fact]
    public void Parameters_are_kept_by_name()
    {
        _driver.SetBool("run", true);
        _driver.SetFloat("blend", 0.25f);
        _driver.SetInteger("combo", 3);
        _driver.SetTrigger("hit");
        Assert.True(_driver.GetBool("run"));
        Assert.Equal(0.25f, _driver.GetFloat("blend"));
        Assert.Equal(3, _driver.GetInteger("combo"));
        Assert.True(_driver.Animator.IsTriggerSet(Animator.StringToHash("hit")));
        _driver.ResetTrigger("hit");
        Assert.False(_driver.Animator.IsTriggerSet(Animator.StringToHash("hit")));
    }
}
