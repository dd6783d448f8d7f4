using Common;
using Core;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>One absorbed kind on a card: a chip naming the kind.</summary>
[UIResource("MainPkg", "TunShiGenWidget")]
public sealed class TunShiGenWidget : UIPanel<UI_TunShiGenWidget>
{
    private UiText KindText => binding.n1;

    /// <summary>The first kind number: the sword's, then the cauldron's, the orb's and a devour with no single winner.</summary>
    public const int FirstKind = 1;

    /// <summary>The text ids of the three named kinds (the kind lines of weapons, pills and techniques).</summary>
    public static readonly int[] KindTextIds = [1707, 1703, 1705];

    /// <summary>The chip of a devour with no single winner reads the devour glyph.</summary>
    public const string MixedText = "噬";

    private int kind;

    public UI_TunShiGenWidget Binding => binding;

    public int Kind => kind;

    protected override void OnInit()
    {
        DesignTexts.Remember(DefaultTextKey, KindText);
    }

    private const string DefaultTextKey = "TunShiGenWidget.n1";

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        if (args.Length > 0 && args[0] is int given)
        {
            kind = given;
        }
        await RefreshAsync();
        return !IsDisposed;
    }

    /// <summary>Writes the kind's name; a kind outside the four known shows the chip's own text, whatever a former use wrote.</summary>
    public CTask RefreshAsync()
    {
        var index = kind - FirstKind;
        if (index >= 0 && index < KindTextIds.Length)
        {
            KindText.Text = LanguageHelper.GetLanguage(KindTextIds[index]);
        }
        else if (index == KindTextIds.Length)
        {
            KindText.Text = MixedText;
        }
        else
        {
            KindText.Text = DesignTexts.Remember(DefaultTextKey, KindText);
        }
        var task = CTask.Create();
        task.SetResult();
        return task;
    }
}
