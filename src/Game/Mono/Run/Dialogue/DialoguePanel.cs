using Core;
using Engine;
using Model;
using Ui;
using UIAutoBinding.DialoguePkg;

namespace Mono;

/// <summary>
/// One story of a person met on the road: its title, icon and text typed line by line (a tap finishes a line, the next
/// tap shows the next), then its options; a chosen option acts on the run and leads to the next story or closes.
/// </summary>
[UIResource("DialoguePkg", "Dialogue")]
public sealed partial class DialoguePanel : UIPanel<UI_Dialogue>
{
    private UiLoader SpeakerPortrait => binding.n0;
    private UiImage PortraitSlot => binding.n1;
    private UiImage TitleBar => binding.n2;
    private UI_Button43 NextArrow => binding.n3;
    private UiText StoryText => binding.n6;
    private UiText SpeakerName => binding.n7;
    private UiGroup Box => binding.n9;
    private UiImage BoxPanel => binding.n10;
    private UiGraph TapLayer => binding.n11;

    private StoryConfig? _story;
    private List<DialogueItemPanel>? _items;
    private TypingEffect? _typing;
    private TimerEntity? _typingTimer;
    private readonly List<string> _lines = [];
    private Action? _onClosed;
    private float _restY;
    private bool _closing;

    public StoryConfig? Story => _story;

    public IReadOnlyList<DialogueItemPanel> Items => _items ?? [];

    /// <summary>Whether a line is being typed.</summary>
    public bool IsTyping => _typing != null;

    public int LinesLeft => _lines.Count;

    /// <summary>True while the box slides in or out.</summary>
    public bool IsSliding => Box.IsTweening();

    /// <summary>A story is answered, not closed: Escape goes on as a tap beside the box does, and holds the key.</summary>
    public override bool OnEscape()
    {
        EscapeKey.Press(TapLayer);
        return true;
    }

    protected override void OnInit()
    {
        TapLayer.Touchable = true;
        TapLayer.OnClick.Set(OnTap);
        // The box's pictures, texts and arrow let a tap through to the layer under them: a tap inside the box goes on
        // as a tap beside it does. Only its options are buttons of their own.
        foreach (var part in new UiObject[] { BoxPanel, PortraitSlot, SpeakerPortrait, TitleBar, SpeakerName, StoryText, NextArrow })
        {
            part.Touchable = false;
        }
        _restY = Box.Y;
        // The package's sample options give way to the story's own.
        binding.BtnList.RemoveChildren();
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        var id = args.Length > 0 && args[0] is int value ? value : 0;
        _story = ConfigTables.Instance.GetConfig<StoryConfig>(id);
        await ShowStoryAsync();
        return true;
    }

    public CTask ShowStoryAsync()
    {
        ShowStory();
        return DialogueRules.Done();
    }

    public void SetOnClosed(Action action) => _onClosed = action;

    public override void Show()
    {
        base.Show();
        if (_closing)
        {
            return;
        }
        var rootHeight = UiRoot.Instance?.Height ?? binding.Height;
        Box.Y = rootHeight;
        Box.TweenMoveY(_restY, DialogueRules.SlideInSeconds);
    }

    /// <summary>Slides the box out; once it is down the window lets everything go.</summary>
    public override void Close()
    {
        if (IsDisposed || _closing)
        {
            return;
        }
        _closing = true;
        var rootHeight = UiRoot.Instance?.Height ?? binding.Height;
        Box.TweenMoveY(rootHeight, DialogueRules.SlideOutSeconds).WhenCompleted(OnHidden);
    }

    private void OnHidden()
    {
        _typingTimer?.Dispose();
        _typingTimer = null;
        _typing?.Cancel();
        _typing = null;
        ClearItems();
        var closed = _onClosed;
        _onClosed = null;
        var encounter = Encounter;
        Encounter = null;
        base.Close();
        if (encounter != null)
        {
            HandOverEncounter(encounter);
        }
        closed?.Invoke();
    }

    // The component goes back to the pool for the next story: its box must be where the package put it, or the next
    // dialogue would slide it in to where this one slid it out (under the screen's edge) and show only its dark layer.
    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        Box.KillTweens();
        Box.Y = _restY;
        base.Dispose();
    }

    private void ShowStory()
    {
        ClearItems();
        _lines.Clear();
        if (_story == null)
        {
            // A story without a row would leave an empty box that no tap can close: the run goes on without it.
            Log.Error("Dialogue: the story has no StoryConfig row; the dialogue closes");
            Close();
            return;
        }
        if (Common.DialogueAchievements.ForStory(_story.ID) is var reached and not 0)
        {
            AchievementTracker.Advance(reached);
        }
        if (_story.title != 0)
        {
            SpeakerName.Text = Common.LanguageHelper.GetLanguage(_story.title);
            TitleBar.Visible = true;
        }
        else
        {
            SpeakerName.Text = "";
            TitleBar.Visible = false;
        }
        SpeakerPortrait.Url = TablePictures.Url(_story.icon);
        NextArrow.Visible = false;
        foreach (var line in Common.LanguageHelper.GetLanguage(_story.des).Split(DialogueRules.LineSeparator))
        {
            if (line.Length > 0)
            {
                _lines.Add(line);
            }
        }
        if (_lines.Count > 0)
        {
            ShowNextLine();
        }
        else
        {
            _ = BuildOptionsAsync();
        }
    }

    private void ShowNextLine()
    {
        _typingTimer?.Dispose();
        _typingTimer = null;
        var line = _lines[0];
        _lines.RemoveAt(0);
        _typing = TypingEffect.For(StoryText);
        _typing.Interval = DialogueRules.TypingInterval;
        _typing.Start(line);
        var ms = (long)MathF.Ceiling(_typing.CharacterCount * DialogueRules.TypingInterval * DialogueRules.MillisecondsPerSecond);
        _typingTimer = TimerComponent.Instance.AddTimer(ms, OnTypingDone);
    }

    private void OnTypingDone()
    {
        _typingTimer = null;
        _typing?.Finish();
        _typing = null;
        NextArrow.Visible = true;
        if (_lines.Count == 0)
        {
            _ = BuildOptionsAsync();
        }
    }

    /// <summary>A tap on the box: finishes the line being typed, or shows the next line, or goes on when the story has no options.</summary>
    public void OnTap()
    {
        if (_story == null || _closing || IsDisposed)
        {
            return;
        }
        _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
        if (_typing != null)
        {
            // The tap only finishes the line; the options of a last line still come when its typing time is up.
            _typing.Finish();
            _typing = null;
            NextArrow.Visible = true;
            return;
        }
        if (_lines.Count > 0)
        {
            ShowNextLine();
            return;
        }
        if (_story.options.Length > 0)
        {
            return;
        }
        if (_story.nextIDs.Length > 0)
        {
            _story = ConfigTables.Instance.GetConfig<StoryConfig>(_story.nextIDs[0]);
            _ = ShowStoryAsync();
            return;
        }
        Close();
    }

    private void ClearItems()
    {
        _items ??= [];
        foreach (var item in _items)
        {
            item.Close();
        }
        _items.Clear();
    }
}
