using Core;
using Engine;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The guide's dialogue box: types out one localised line at a time and reports, exactly once per line, when the line is
/// over. Lines one to three enter with the master's name fading in; four to six follow a line already on screen.
/// </summary>
[UIResource("MainPkg", "GuideDialogue")]
public sealed partial class GuideDialoguePanel : UIPanel<UI_GuideDialogue>
{
    private UiImage Backdrop => binding.n0;
    private UiText LineText => binding.n2;
    private UiText SpeakerName => binding.n3;
    private UiImage NextArrow => binding.n4;

    /// <summary>Seconds between two typed characters.</summary>
    public const float TypeInterval = 0.04f;

    /// <summary>The printing wait of a line is its characters times these two factors, in milliseconds: the typing time with a little slack.</summary>
    public const float PrintMsPerCharacter = TypeInterval * 1000f, PrintSlack = 1.1f;

    /// <summary>The master's name fades from <see cref="NameHiddenAlpha"/> to <see cref="NameShownAlpha"/> over this many seconds.</summary>
    public const float NameFadeSeconds = 0.3f;

    public const float NameHiddenAlpha = 0f, NameShownAlpha = 1f;

    /// <summary>A following line starts with the name dimmed to this, and brightens it again once it is typed.</summary>
    public const float FollowingNameAlpha = 0.5f;

    /// <summary>Milliseconds waited after the name's fade, and after a line is typed before it counts as over.</summary>
    public const long EnterWaitMs = 300, CloseWaitMs = 250;

    /// <summary>The starting visibility of the tap arrow and of the box's panel in a following line.</summary>
    public const bool FollowingArrowVisible = false, FollowingPanelVisible = true;

    /// <summary>Where a line's text comes from; tests put a source of their own here.</summary>
    public static Func<int, string> LineSource { get; set; } = GuideTexts.Get;

    private TypingEffect? _typing;
    private int _linesPlayed;

    public UI_GuideDialogue Binding => binding;

    /// <summary>How many lines have ended (their callbacks ran), failed ones included.</summary>
    public int LinesPlayed => _linesPlayed;

    /// <summary>Whether a line is being typed now.</summary>
    public bool IsTyping => _typing?.IsTyping == true;

    protected override void OnInit()
    {
        // A tap on the box reaches the guide's mask under it, so it goes on as a tap beside the box does.
        binding.Touchable = false;
        SpeakerName.Text = GuideTexts.Get(GuideTexts.MasterName);
        LineText.Text = "";
        NextArrow.Visible = false;
    }

    public override CTask<bool> OpenAsync(object?[] args)
    {
        var task = CTask<bool>.Create();
        task.SetResult(true);
        return task;
    }

    public CTask WaitReady() => GuideController.Done();

    public void PlayLine1(Action done) => _ = PlayAsync(1, GuideTexts.IntroLine, true, done);

    public void PlayLine2(Action done) => _ = PlayAsync(2, GuideTexts.IntroSecondLine, true, done);

    public void PlayLine3(Action done) => _ = PlayAsync(3, GuideTexts.CardDemoIntroLine, true, done);

    public void PlayLine4(Action done) => _ = PlayAsync(4, GuideTexts.DemoCardLine, false, done);

    public void PlayLine5(Action done) => _ = PlayAsync(5, GuideTexts.AdCountdownLine, false, done);

    public void PlayLine6(Action done) => _ = PlayAsync(6, GuideTexts.CardSlotLine, false, done);

    /// <summary>The printing wait of <paramref name="text"/> in milliseconds: 0 for an empty line.</summary>
    public static long PrintMilliseconds(string text) => (long)(text.Length * PrintMsPerCharacter * PrintSlack);

    public override void Dispose()
    {
        _typing?.Cancel();
        _typing = null;
        base.Dispose();
    }

    // A line that fails is logged and still ends: the guide waits on its callback for the next tap, and a callback that
    // never came would leave the new player with nothing to tap.
    private async CTask PlayAsync(int line, int textId, bool entering, Action done)
    {
        try
        {
            if (entering)
            {
                await EnterAsync(textId);
            }
            else
            {
                await FollowAsync(textId);
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, $"guide: dialogue line {line} failed; the guide goes on");
        }
        _linesPlayed++;
        done();
    }

    private async CTask EnterAsync(int textId)
    {
        NextArrow.Visible = false;
        SpeakerName.Alpha = NameHiddenAlpha;
        SpeakerName.TweenFade(NameShownAlpha, NameFadeSeconds);
        await TimerComponent.Instance.WaitAsync(EnterWaitMs);
        if (IsDisposed)
        {
            return;
        }
        await TypeAsync(LineSource(textId));
        if (IsDisposed)
        {
            return;
        }
        // The typed line stays until the next one replaces it; the arrow says that a tap goes on.
        NextArrow.Visible = true;
        SpeakerName.Alpha = NameShownAlpha;
        await TimerComponent.Instance.WaitAsync(CloseWaitMs);
    }

    private async CTask FollowAsync(int textId)
    {
        NextArrow.Visible = FollowingArrowVisible;
        SpeakerName.Alpha = FollowingNameAlpha;
        Backdrop.Visible = FollowingPanelVisible;
        await TypeAsync(LineSource(textId));
        if (IsDisposed)
        {
            return;
        }
        SpeakerName.TweenFade(NameShownAlpha, NameFadeSeconds);
        NextArrow.Visible = true;
        await TimerComponent.Instance.WaitAsync(CloseWaitMs);
    }

    // Types the line and waits its printing time; a line started meanwhile takes the text over, so the later one wins.
    private async CTask TypeAsync(string text)
    {
        _typing?.Cancel();
        LineText.Text = text;
        var typing = TypingEffect.For(LineText);
        typing.Interval = TypeInterval;
        _typing = typing;
        typing.Start(text);
        await TimerComponent.Instance.WaitAsync(PrintMilliseconds(text));
        if (_typing == typing)
        {
            typing.Finish();
        }
    }
}
