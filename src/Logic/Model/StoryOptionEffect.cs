using System.Text.Json.Serialization;
using Core;
using Mono;

namespace Model;

/// <summary>A chosen story option whose effect comes due after a number of action steps.</summary>
public class StoryOptionEffect : DataBasic
{
    /// <summary>`StoryOptionConfig.type` of the options that raise an event when their delay runs out.</summary>
    public const int DelayedEventType = 2;

    public int storyOptionConfigID;
    public int delayTime;
    public int leaveTime;
    [JsonIgnore] public StoryOptionConfig? storyOptionConfig;

    public StoryOptionEffect()
    {
    }

    public StoryOptionEffect(int storyOptionConfigID, int delayTime)
    {
        this.storyOptionConfigID = storyOptionConfigID;
        this.delayTime = delayTime;
        storyOptionConfig = Rows.Get<StoryOptionConfig>(storyOptionConfigID);
    }

    /// <summary>Re-binds the option row after loading; the base <see cref="DataBasic.Rebind"/> stays the empty hook.</summary>
    public virtual void RebindStoryOption()
    {
        if (storyOptionConfigID == 0)
        {
            return;
        }
        storyOptionConfig = Rows.Get<StoryOptionConfig>(storyOptionConfigID);
    }

    /// <summary>Counts the delay down; an effect comes due once, on the tick that takes its delay to zero or past it.</summary>
    public void Tick(int steps)
    {
        if (delayTime <= 0)
        {
            return;
        }
        delayTime -= steps;
        if (delayTime > 0)
        {
            return;
        }
        // A tick of several steps can jump past zero; clamp so the effect reads as spent and never fires twice.
        delayTime = 0;
        if (storyOptionConfig == null || storyOptionConfig.type != DelayedEventType)
        {
            return;
        }
        EventManager.Instance.Dispatch(ModelEvents.StoryOptionDue, new CustomEventArgs { args = [storyOptionConfigID] });
    }
}
