using Common;
using Core;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>One opening bonus on the preparation screen: its name filled with its values, in the frame of its rarity.</summary>
[UIResource("MainPkg", "AddAttribute")]
public sealed class AddAttributePanel : UIPanel<UI_AddAttribute>
{
    private UiText BonusText => binding.n0;
    private UiGraph PlainFrame => binding.n1;
    private UiImage RareFrame => binding.n2;
    private UiImage EpicFrame => binding.n3;
    private UiImage LegendFrame => binding.n4;

    /// <summary>Rarities 0 to 3 show frames <c>n1</c> to <c>n4</c>; a rarity outside that range shows the nearest.</summary>
    public const int LowestRare = 0, HighestRare = 3;

    public OpenBonusConfig? bonus;

    public CTask ShowAsync(OpenBonusConfig shown)
    {
        bonus = shown;
        var rare = Math.Clamp(shown.rare, LowestRare, HighestRare);
        PlainFrame.Visible = rare == 0;
        RareFrame.Visible = rare == 1;
        EpicFrame.Visible = rare == 2;
        LegendFrame.Visible = rare == 3;
        var args = new object[shown.effectValue.Length];
        for (var i = 0; i < args.Length; i++)
        {
            args[i] = shown.effectValue[i];
        }
        BonusText.Text = StringHelper.Format(LanguageHelper.GetLanguage(shown.nameid), args);
        var done = CTask.Create();
        done.SetResult();
        return done;
    }
}
