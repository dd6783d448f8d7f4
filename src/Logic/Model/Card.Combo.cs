/*
 * Rolls a card's attack pattern and derives from its row's effect values and its tags how many
 * steps may trigger and the percentage its attack is multiplied by.
 */
using Core;

namespace Model;

public partial class Card
{
    /// <summary>Rolls the five-step attack pattern, then counts the steps that may trigger and sets the attack multiplier.</summary>
    public void BuildSkillCombo()
    {
        skillCombo = [];
        triggerSkillCombo = [];
        var values = cardConfig!.effectValues;
        for (var i = 0; i < ComboLength; i++)
        {
            var chance = i == 0 ? Rows.At(values, 0) : ComboLaterStrongChance;
            skillCombo.Add(RandomHelper.RandomInt(0, D) < chance ? ComboStepStrong : ComboStepNormal);
        }
        CountTriggers();
        // With effect values 10 and 3 at these indexes the result is 100 + 10 × 3 = 130 percent.
        atkMulti = D + Rows.At(values, ComboMultiStepIndex) * Rows.At(values, ComboMultiCountIndex);
    }

    public void CountTriggers()
    {
        triggerCount = Rows.At(cardConfig!.effectValues, ComboTriggerBaseIndex);
        if (CardQueries.FindTagsOfCard(this, FullComboTagScript).Count > 0)
        {
            // Replaces the row's count, so it must come before the extra tags: 5 plus an extra 1
            // gives 6.
            triggerCount = FullComboTriggerCount;
        }
        foreach (var tag in CardQueries.FindTagsOfCard(this, ExtraTriggerTagScript))
        {
            triggerCount += Rows.At(tag.tagConfig!.effectValues, 0);
        }
    }
}
