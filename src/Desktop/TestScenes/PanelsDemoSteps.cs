using Bootstrap;
using Core;
using Engine;
using Mono;

namespace Desktop.TestScenes;

/// <summary>Counts the frames and runs the steps of <see cref="PanelsDemo"/> at theirs, once the game's start-up has finished.</summary>
public sealed class PanelsDemoSteps : Behaviour
{
    private int _frame;
    private int _start = -1;
    private DemoNotice? _notice;

    public override void OnUpdate()
    {
        _frame++;
        if (_start < 0)
        {
            if (_frame >= PanelsDemo.StartFrame && GameRoot.Instance is { StartupFinished: true })
            {
                _start = _frame;
                _ = OpenNotice();
            }
            return;
        }
        var step = _frame - _start;
        if (step == PanelsDemo.NoticeCloses)
        {
            _notice?.Close();
        }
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
