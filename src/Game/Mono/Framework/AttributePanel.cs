using Common;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

using Attribute = Model.Attribute;

namespace Mono;

/// <summary>One attribute row: its name and a pip per level, the levels a bonus adds marked apart from the base.</summary>
[UIResource("MainPkg", "Attribute")]
public sealed class AttributePanel : UIPanel<UI_Attribute>
{
    private bool _extraMark = true;
    private Attribute? _shown;

    /// <summary>Whether levels above the base show in the bonus colour (otherwise they show as plain levels); the row is drawn again.</summary>
    public void SetExtraMark(bool shown)
    {
        _extraMark = shown;
        if (_shown != null)
        {
            ShowAttribute(_shown);
        }
    }

    /// <summary>Whether levels above the base show in the bonus colour.</summary>
    public bool ExtraMark => _extraMark;

    public void ShowAttribute(Attribute attribute)
    {
        _shown = attribute;
        binding.name.Text = attribute.attributeConfig == null ? "" : LanguageHelper.GetLanguage(attribute.attributeConfig.name);
        var level = attribute.GetLevel();
        var baseLevel = _extraMark ? attribute.baseLevel : level;
        var pips = binding.list;
        for (var i = 0; i < pips.ChildCount; i++)
        {
            if (pips.GetChildAt(i) is UI_AttributeNone pip)
            {
                LevelMark(pip).Visible = i < Math.Min(level, baseLevel);
                BonusMark(pip).Visible = i >= baseLevel && i < level;
            }
        }
    }

    /// <summary>A pip's mark of a level the attribute has of its own, and of one it has above its base.</summary>
    private static UiImage LevelMark(UI_AttributeNone pip) => pip.n1;

    private static UiImage BonusMark(UI_AttributeNone pip) => pip.n2;
}
