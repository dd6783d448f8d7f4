using Common;
using Core;
using Model;
using UIAutoBinding.GlobalEventPkg;

namespace Mono;

/// <summary>The global event's window: its picture in its colour's frame, what it does and how long it still runs.</summary>
[UIResource("GlobalEventPkg", "GlobalEvent")]
public sealed class GlobalEventPanel : UIPanel<UI_GlobalEvent>
{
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
        binding.n1.Visible = variant == 0;
        binding.n2.Visible = variant == 1;
        binding.n3.Visible = variant == 2;
        if (e == null || config == null)
        {
            return;
        }
        binding.n16.Text = TimeText(e.leftTime);
        binding.loader.Url = TablePictures.Url(config.url);
        binding.n15.Text = LanguageHelper.GetLanguage(config.storeDes) + Separator
            + StringHelper.Format(LanguageHelper.GetLanguage(config.effectDes), config.values.Cast<object?>().ToArray());
    }

    /// <summary>The time left: units and steps above one unit, steps alone otherwise.</summary>
    public static string TimeText(int leftTime) => leftTime > TimeUnit
        ? ExploreTexts.Format(ExploreTexts.TimeDaysSteps, leftTime / TimeUnit, leftTime % TimeUnit)
        : ExploreTexts.Format(ExploreTexts.TimeSteps, leftTime);
}
