using Core;
using Model;
using UIAutoBinding.DialoguePkg;

namespace Mono;

/// <summary>
/// The spirit fox on the exploration screen for a story option that leads to a later story: it waits a number of game
/// events and then leaves; tapped, it leaves and opens the option's story.
/// </summary>
[UIResource("DialoguePkg", "FoxWidget")]
public sealed class FoxWidgetPanel : UIPanel<UI_FoxWidget>
{
    private int _optionId;
    private StoryOptionConfig? _option;
    private int _eventsLeft = DialogueRules.FoxEvents;
    private bool _leaving;
    private readonly CustomEventHandler _onGameEvent;

    public FoxWidgetPanel() => _onGameEvent = OnGameEvent;

    public int EventsLeft => _eventsLeft;

    public bool Leaving => _leaving;

    protected override void OnInit()
    {
        binding.OnClick.Set(OnClickFromTap);
        EventManager.Instance.AddEventListener(DialogueRules.FoxEvent, _onGameEvent);
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        _optionId = args.Length > 0 && args[0] is int id ? id : 0;
        await RefreshAsync();
        return true;
    }

    public CTask RefreshAsync()
    {
        _option = ConfigTables.Instance.GetConfig<StoryOptionConfig>(_optionId);
        binding.t1.Play(null, -1);
        return DialogueRules.Done();
    }

    /// <summary>A fox that goes, closed or with its screen, stops counting.</summary>
    protected override void OnTeardown() => EventManager.Instance.RemoveEventListener(DialogueRules.FoxEvent, _onGameEvent);

    private void OnGameEvent(CustomEventArgs? args)
    {
        if (IsDisposed)
        {
            return;
        }
        _eventsLeft -= DialogueRules.FoxStep;
        if (_eventsLeft > DialogueRules.FoxFloor || _leaving)
        {
            return;
        }
        AchievementTracker.Advance(DialogueRules.FoxAchievementID);
        Leave();
    }

    /// <summary>Plays the leave once; its end closes the fox.</summary>
    public void Leave()
    {
        if (_leaving)
        {
            return;
        }
        _leaving = true;
        binding.t1.Stop();
        binding.t0.Play(Close);
    }

    private void OnClickFromTap() => _ = OnClick();

    /// <summary>Leaves and opens the story the option names; a second tap while leaving opens nothing more.</summary>
    public async CTask OnClick()
    {
        if (_leaving)
        {
            return;
        }
        Leave();
        var values = _option?.effectValues ?? [];
        if (DialogueRules.FoxStoryIndex >= values.Length || UIManager.Instance is not { } manager)
        {
            Engine.Log.Error($"Fox: option {_optionId} names no story at effect value {DialogueRules.FoxStoryIndex}");
            return;
        }
        await manager.OpenPanelAsync<DialoguePanel>(parent, true, false, values[DialogueRules.FoxStoryIndex]);
    }
}
