using Common;
using Core;
using Model;
using UIAutoBinding.GlobalEventPkg;
using Ui;

namespace Mono;

/// <summary>The global event's window: its picture in its colour's frame, what it does and how long it still runs.</summary>
[UIResource("GlobalEventPkg", "GlobalEvent")]
public sealed class GlobalEventPanel : UIPanel<UI_GlobalEvent>
{
    private UiImage Frame1 => binding.n1;
    private UiImage Frame2 => binding.n2;
    private UiImage Frame3 => binding.n3;
    private UiText DescriptionText => binding.n15;
    private UiText TimeLeftText => binding.n16;
    private UiText? CloseHint => binding.GetChild("hint") as UiText;

    /// <summary>Steps to a unit of the longer time text: above it the time reads in units and steps.</summary>
    public const int TimeUnit = 10;

    /// <summary>Between the event's story and its effect.</summary>
    public const string Separator = "\n\n";

    public UI_GlobalEvent Binding => binding;

    public override CTask<bool> OpenAsync(object?[] args)
    {
        Refresh();
        var task = CTask<bool>.Create();
        task.SetResult(true);
        return task;
    }

    /// <summary>Draws the frame, the time left, the picture and the description of the running event.</summary>
    public void Refresh()
    {
        var e = RoleEventListener.Instance?.RoleInfo?.globalEvent;
        var config = e?.globalEventConfig;
        var variant = GlobalEventTipsPanel.VariantOf(config?.colorType ?? 0);
        Frame1.Visible = variant == 0;
        Frame2.Visible = variant == 1;
        Frame3.Visible = variant == 2;
        if (e == null || config == null)
        {
            return;
        }
        TimeLeftText.Text = TimeText(e.leftTime);
        if (CloseHint is { } hint)
        {
            // The package writes the hint in English; the player reads it in the chosen language, as on a text tip.
            hint.Text = LanguageHelper.GetLanguage(CommonTipsPanel.CloseHintText);
        }
        binding.loader.Url = TablePictures.Url(config.url);
        DescriptionText.Text = LanguageHelper.GetLanguage(config.storeDes) + Separator
            + StringHelper.Format(LanguageHelper.GetLanguage(config.effectDes), config.values.Cast<object?>().ToArray());
    }

    /// <summary>The time left: units and steps above one unit, steps alone otherwise.</summary>
    public static string TimeText(int leftTime) => leftTime > TimeUnit
        ? ExploreTexts.Format(ExploreTexts.TimeDaysSteps, leftTime / TimeUnit, leftTime % TimeUnit)
        : ExploreTexts.Format(ExploreTexts.TimeSteps, leftTime);
}
