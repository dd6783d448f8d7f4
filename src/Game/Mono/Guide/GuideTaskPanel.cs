using Core;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>The guide's task box: what the player is to do next, with its count, and a line on how to do it.</summary>
[UIResource("MainPkg", "GuideTask")]
public sealed class GuideTaskPanel : UIPanel<UI_GuideTask>
{
    private UiText FirstLine => binding.n2;
    private UiText SecondLine => binding.n3;
    /// <summary>The arrow that points up at the task when the box sits below it.</summary>
    public UiImage UpArrow => binding.n8;

    public UI_GuideTask Binding => binding;

    public override CTask<bool> OpenAsync(object?[] args)
    {
        var task = CTask<bool>.Create();
        task.SetResult(true);
        return task;
    }

    public CTask WaitReady() => GuideController.Done();

    /// <summary>Writes the task and its hint. The box keeps its size (its texts shrink to fit), so the guide can measure it at once.</summary>
    public void SetTexts(string first, string second)
    {
        FirstLine.Text = first;
        SecondLine.Text = second;
    }
}
