using Common;
using Core;
using Model;
using Ui;

namespace Mono;

public sealed partial class TopAreaInExplorePanel
{
    /// <summary>Seconds a bar takes to reach a new value.</summary>
    public const float BarTweenSeconds = 0.3f;

    /// <summary>Number of attribute pips: one per level up to the attribute's top.</summary>
    public const int AttributePips = 10;

    /// <summary>
    /// Redraws every value of the bar from the role. It only reads the role: hit points above a cap are lowered where they
    /// change (<see cref="ApplyHpCap"/>), never here.
    /// </summary>
    public void Refresh()
    {
        var role = roleInfo;
        if (role == null || IsDisposed || role.levelConfig == null)
        {
            return;
        }
        var need = role.GetNeedExp();
        var full = role.CanBreakThrough();
        var badge = binding.com_levelup;
        badge.bg_full.Visible = full;
        LevelUpArrow.Visible = full;
        badge.bg_none.Visible = !full;
        binding.text_growExp.Visible = true;
        SetBar(binding.progress_exp, role.exp, need);
        ExpText.Text = StringHelper.ToKMString((int)role.exp) + Separator + StringHelper.ToKMString(need);

        binding.text_age.Text = ExploreTexts.Format(ExploreTexts.Age, role.age);
        var evil = role.evildoing > EvildoingShownAbove;
        binding.text_evildoing.Visible = evil;
        EvilMark.Visible = evil;
        if (evil)
        {
            binding.text_evildoing.Text = ExploreTexts.Format(ExploreTexts.Evildoing, role.evildoing);
        }

        HpBarText.Text = HpText(role);
        SetBar(binding.progress_hp, role.hp, role.maxHp);

        var grow = (int)role.GrowthPerStep();
        binding.text_growExp.Text = ExploreTexts.Format(ExploreTexts.GrowPrefix, grow);
        var power = RolePowerFormula.Of(role);
        binding.text_zhandouli.Text = StringHelper.ToKMString(power);
        binding.text_zhandouli.Color = role.powerAddInFighting > 0 ? ColorPalette.Raised : ColorPalette.Plain;

        var needBlood = role.GetNeedBlood();
        SetBar(binding.progress_blood, role.exp, needBlood);
        BloodText.Text = StringHelper.ToKMString((int)role.exp) + Separator + StringHelper.ToKMString(needBlood);

        binding.loader_jingjie.Url = TablePictures.Url(role.levelConfig.assetName);
        // The records keep in maxLevel the highest level reached, so the last level is the one without a next row.
        if (BreakthroughRules.HasNextLevel(role))
        {
            var chance = role.GetBreakthroughChance();
            badge.text_prob.Text = ExploreTexts.Format(ExploreTexts.Chance, RoleInfo.ShownChance(chance));
            badge.text_prob.Color = chance >= ChanceHigh ? ColorPalette.Plain : chance < ChanceLow ? ColorPalette.Raised : ColorPalette.Lowered;
        }
        FillAttributes(role);
    }

    /// <summary>hp/max, or hp/shield/max while a shield holds; a maximum held below nothing shows as 0.</summary>
    public static string HpText(RoleInfo role)
    {
        var max = StringHelper.ToKMString(Math.Max(role.maxHp, 0));
        return role.shield > ShieldShownAbove
            ? StringHelper.ToKMString(role.hp) + ShieldSeparator + StringHelper.ToKMString(role.shield) + Separator + max
            : StringHelper.ToKMString(role.hp) + Separator + max;
    }

    private static void SetBar(UiProgressBar bar, double value, double max)
    {
        bar.Max = Math.Max(1, max);
        bar.Value = Math.Clamp(value, 0, bar.Max);
    }

    /// <summary>Levels a bonus adds show apart from the base on the bar's attribute rows.</summary>
    public const bool AttributeExtraMark = true;

    private List<AttributePanel> attributeWidgets = [];

    /// <summary>The bar's attribute rows, one per role attribute, rebuilt by every refresh.</summary>
    public IReadOnlyList<AttributePanel> AttributeWidgets => attributeWidgets;

    private void FillAttributes(RoleInfo role)
    {
        foreach (var old in attributeWidgets)
        {
            old.DisposeEntityOnly();
        }
        attributeWidgets = [];
        var list = binding.list_attributes;
        list.RemoveChildrenToPool();
        foreach (var attribute in role.attributes)
        {
            if (list.AddItemFromPool() is not UIAutoBinding.MainPkg.UI_Attribute item
                || UIManager.Instance?.CreatePanel<AttributePanel>(item, this) is not { } row)
            {
                continue;
            }
            row.ShowAttribute(attribute);
            attributeWidgets.Add(row);
        }
        foreach (var row in attributeWidgets)
        {
            row.SetExtraMark(AttributeExtraMark);
        }
    }
}
