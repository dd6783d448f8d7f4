using Common;
using Core;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The detail of a pet: its health, name, power, description, its three talents against their ranges, the bonuses of
/// its unused bonus tags and its tags.
/// </summary>
[UIResource("MainPkg", "CardTipsPet")]
public sealed class CardTipsPetPopup : CardTipsPopup<UI_CardTipsPet>
{
    private UiText NameText => binding.n1;
    private UiText PowerText => binding.n2;
    private UiText DescriptionText => binding.n3;
    private UiList AttributeList => binding.n4;
    private UiList TagList => binding.n7;
    private UI_ProgressBar9 HealthTalentBar => binding.n17;
    private UI_ProgressBar10 PowerTalentBar => binding.n21;
    private UI_ProgressBar11 RecoveryBar => binding.n22;
    private UiText HealthTalentText => binding.n24;
    private UiText PowerTalentText => binding.n25;
    private UiText RecoveryText => binding.n26;
    private UI_ProgressBar12 HealthLevelBar => binding.n27;
    private UiText HealthLevelText => HealthLevelBar.n5;

    /// <summary>The entries of a talent's display range that are its low and its high end.</summary>
    public const int RangeLow = 0, RangeHigh = 1;

    /// <summary>The pet whose row's first effect value adds to every pet's recovery while it is in play.</summary>
    public const string RecoveryBonusSkill = "Skill6005";

    /// <summary>The tags whose first effect value adds health, and power, to the pet until they are used.</summary>
    public const string HealthTagScript = "Tag42", PowerTagScript = "Tag95";

    /// <summary>Recovery talents are fractions of the health; the pop-up shows them, and their range, in percent.</summary>
    public const float PercentScale = 100f;

    /// <summary>How the recovery is written, and what follows it.</summary>
    public const string RecoveryFormat = "0.0", RecoverySuffix = "%";

    public UI_CardTipsPet Binding => binding;

    protected override void OnInit()
    {
        // A long description shrinks into its field rather than running into the talents under it.
        DescriptionText.AutoSize = TextAutoSize.Shrink;
    }

    public override async CTask RefreshAsync()
    {
        var card = Card;
        var row = Row;
        var pet = card.petConfig ?? throw new InvalidOperationException($"Pet card {card.configID} has no pet row");
        HealthLevelBar.Visible = !card.isInRecover || row.type != CardType.Pet;
        NameText.Text = LanguageHelper.GetLanguage(row.name);
        PowerText.Text = StringHelper.ToKMString((int)(float)card.GetPetPower());
        HealthLevelBar.Max = CardTipsStyle.BarScale;
        HealthLevelBar.Value = Ratio(card.hp, 0, card.maxHp);
        HealthLevelText.Text = card.hp.ToString();
        DescriptionText.Text = Described(row);

        SetBar(HealthTalentBar, Ratio(card.talentHp, pet.hpShowArr[RangeLow], pet.hpShowArr[RangeHigh]));
        HealthTalentText.Text = card.talentHp.ToString();
        SetBar(PowerTalentBar, Ratio(card.talentPower, pet.powerShowArr[RangeLow], pet.powerShowArr[RangeHigh]));
        PowerTalentText.Text = card.talentPower.ToString();
        // The bonus pets add whole percentage points.
        var recovery = card.talentRecover * PercentScale + RecoveryBonus();
        SetBar(RecoveryBar, Ratio(recovery, pet.healShowArr[RangeLow] * PercentScale, pet.healShowArr[RangeHigh] * PercentScale));
        RecoveryText.Text = recovery.ToString(RecoveryFormat, System.Globalization.CultureInfo.InvariantCulture) + RecoverySuffix;

        AttributeList.RemoveChildren();
        AttributeLabel.Add(AttributeList, CardTipsTexts.Text(CardTipsTexts.BonusHealth),
            CardTipsTexts.Format(CardTipsTexts.Plus, UnusedSum(card, HealthTagScript)), ColorPalette.Get(1)[ColorPalette.Text], ColorPalette.Get(3)[ColorPalette.Text]);
        AttributeLabel.Add(AttributeList, CardTipsTexts.Text(CardTipsTexts.BonusPower),
            CardTipsTexts.Format(CardTipsTexts.Plus, UnusedSum(card, PowerTagScript)), CardTipsStyle.LineLabel, CardTipsStyle.LineValue);
        AttributeList.Arrange();
        await FillTagsAsync(TagList, card);
    }

    /// <summary>The share of a bar for a value within its range; 0 for an empty or reversed range.</summary>
    public static float Ratio(float value, float low, float high) =>
        high <= low ? 0 : Math.Clamp((value - low) / (high - low), 0, 1) * CardTipsStyle.BarScale;

    private static void SetBar(UiProgressBar bar, float value)
    {
        bar.Max = CardTipsStyle.BarScale;
        bar.Value = value;
    }

    // Every pet in play of the bonus skill lends its row's first effect value to the recovery.
    private static int RecoveryBonus()
    {
        var bonus = 0;
        foreach (var giver in CardFactory.FindCardsBySkill(RecoveryBonusSkill))
        {
            if (giver.cardConfig?.effectValues is [var first, ..])
            {
                bonus += first;
            }
        }
        return bonus;
    }

    private static int UnusedSum(Card card, string script)
    {
        var sum = 0;
        foreach (var tag in CardQueries.FindTagsOfCard(card, script))
        {
            if (!tag.isUsed && tag.tagConfig?.effectValues is [var first, ..])
            {
                sum += first;
            }
        }
        return sum;
    }
}
