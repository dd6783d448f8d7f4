/*
 * Plays a timetable of panel effects, one comparison per step number in OnStep. BeginScene opens a
 * notice and a later step closes it through _notice; the tips and the mask fade are started
 * without being awaited, so the step count runs on while they animate.
 */
using Bootstrap;
using Core;
using Mono;

namespace Desktop.TestScenes;

/// <summary>Counts the frames and runs the steps of <see cref="PanelsDemo"/> at theirs, once the game's start-up has finished.</summary>
public sealed class PanelsDemoSteps : DemoSteps
{
    private DemoNotice? _notice;

    protected override int StartFrame => PanelsDemo.StartFrame;

    protected override void BeginScene()
    {
        _ = OpenNotice();
    }

    protected override void OnStep(int step)
    {
        if (step == PanelsDemo.NoticeCloses)
        {
            _notice?.Close();
        }
        // Steps 60, 70, 80, 90 and 100 give tips 0 to 4, and step 110 gives 5, past the array. The
        // lower bound is needed because integer division truncates towards zero: step 55 would
        // also give 0.
        var tip = (step - PanelsDemo.FirstTip) / PanelsDemo.TipGap;
        if (step >= PanelsDemo.FirstTip && (step - PanelsDemo.FirstTip) % PanelsDemo.TipGap == 0 && tip < PanelsDemo.Tips.Length)
        {
            _ = UIManager.Instance!.ShowTip(PanelsDemo.Tips[tip], tip == PanelsDemo.FlaggedTip);
        }
        if (step == PanelsDemo.MaskFadesIn)
        {
            _ = FadeMask();
        }
    }

    private async CTask OpenNotice()
    {
        _notice = await UIManager.Instance!.OpenPopupAsync<DemoNotice>(false, PopupStyle.Normal, PopupBackground.Close, PopupAnimation.SlideFromBottom);
        _notice?.SetTexts(PanelsDemo.NoticeTitle, PanelsDemo.NoticeMessage);
    }

    private static async CTask FadeMask()
    {
        var mask = await UIManager.Instance!.OpenPanelAsync<TransitionMaskPanel>(GameRoot.Instance!.GameEntity, addToRoot: true);
        if (mask == null)
        {
            return;
        }
        await mask.FadeMaskInAsync();
        await mask.FadeMaskOutAsync();
        mask.Close();
    }
}
