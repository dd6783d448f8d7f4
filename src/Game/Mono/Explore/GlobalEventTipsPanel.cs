using Common;
using Core;
using Model;
using UIAutoBinding.GlobalEventPkg;
using Ui;

namespace Mono;

/// <summary>The running global event on the exploration screen: its name in its colour and a bar that empties as it runs out.</summary>
[UIResource("GlobalEventPkg", "GlobalEventTips")]
public sealed class GlobalEventTipsPanel : UIPanel<UI_GlobalEventTips>
{
    private UI_ProgressBar7 Bar1 => binding.n1;
    private UI_ProgressBar5 Bar2 => binding.n2;
    private UI_ProgressBar6 Bar3 => binding.n3;
    private UiImage Frame1 => binding.n6;
    private UiImage Frame2 => binding.n7;
    private UiImage Frame3 => binding.n8;
    private UiImage Badge => binding.n10;
    private UiText Name1 => binding.n11;
    private UiText Name2 => binding.n12;
    private UiText Name3 => binding.n13;

    /// <summary>The three colour types of the variants, in the order of the tips' variants and the window's frames.</summary>
    public static readonly int[] ColorTypes = [1, 2, 3];

    /// <summary>The bar's full value.</summary>
    public const long BarScale = 100;

    private static readonly Action Clicked = () => _ = OnClickedAsync();

    public UI_GlobalEventTips Binding => binding;

    protected override void OnInit()
    {
        binding.OnClick.Set(Clicked);
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        await Refresh();
        return true;
    }

    /// <summary>Draws the event's colour variant and name.</summary>
    public CTask Refresh()
    {
        var config = Event?.globalEventConfig;
        var name = config == null ? "" : LanguageHelper.GetLanguage(config.name);
        var variant = VariantOf(config?.colorType ?? 0);
        for (var i = 0; i < ColorTypes.Length; i++)
        {
            var on = i == variant;
            Bar(i).Visible = on;
            Image(i).Visible = on;
            var text = NameText(i);
            text.Visible = on;
            if (on)
            {
                text.Text = name;
            }
        }
        Badge.Visible = false;
        var done = CTask.Create();
        done.SetResult();
        return done;
    }

    [CustomMethod(CustomMethodType.Update)]
    public void OnFrame()
    {
        if (Event is not { } e || binding == null)
        {
            return;
        }
        var variant = VariantOf(e.globalEventConfig?.colorType ?? 0);
        if (variant >= 0)
        {
            Bar(variant).Value = BarValue(e.leftTime, e.totalTime);
        }
    }

    /// <summary>The bar's value: left × scale ÷ total in whole numbers (truncated), 0 for an event without length.</summary>
    public static float BarValue(int leftTime, int totalTime) =>
        totalTime == 0 ? 0f : (float)((long)leftTime * BarScale / totalTime);

    /// <summary>The variant a colour type selects, or -1 for none.</summary>
    public static int VariantOf(int colorType) => Array.IndexOf(ColorTypes, colorType);

    private static GlobalEvent? Event => RoleEventListener.Instance?.RoleInfo?.globalEvent;

    private UiProgressBar Bar(int i) => i switch { 0 => Bar1, 1 => Bar2, _ => Bar3 };

    private UiImage Image(int i) => i switch { 0 => Frame1, 1 => Frame2, _ => Frame3 };

    private UiText NameText(int i) => i switch { 0 => Name1, 1 => Name2, _ => Name3 };

    private static async CTask OnClickedAsync()
    {
        if (UIManager.Instance is { } manager)
        {
            await manager.OpenPopupAsync<GlobalEventPanel>(false, PopupStyle.Dialog, PopupBackground.Close, PopupAnimation.Scale);
        }
    }
}
