using Core;
using Model;
using Mono;

namespace Common;

/// <summary>
/// What happens as a companion is kept: its tags may turn it into another card, the run's bond tags grow the cards that
/// carry them, and the welcoming pet gives the newcomer experience and eases the role's conscience.
/// </summary>
public static class KeepPartnerRules
{
    /// <summary>A kept companion changes form on a roll below: the role's charm chance for it × e0 of its tags of <see cref="ChanceScript"/> ÷ 100, plus e1 of its tags of <see cref="BonusScript"/>.</summary>
    public const string ChanceScript = "Tag155", BonusScript = "Tag155";
    public const int ChanceIndex = 0, BonusIndex = 1, ChanceRoll = 100;

    /// <summary>A changing companion carrying this tag becomes the card row its value names; without one, a companion of its own colour.</summary>
    public const string TargetScript = TagScripts.Tag150;
    public const int TargetIndex = 0;

    /// <summary>The type of the card a companion of a colour becomes when no tag names one.</summary>
    public const CardType ColourChangeType = CardType.Companion;

    /// <summary>The bond tag: whenever a companion is kept, every card in play that carries it, and the newcomer's own, grow by its value.</summary>
    public const string BondScript = "Tag156", OwnBondScript = "Tag156";
    public const int BondIndex = 0;

    /// <summary>The welcoming pet: the newcomer grows by its e0, the role's evil-doing falls by its e1 (never below 0).</summary>
    public const string WelcomePetSkill = nameof(Skill6021);
    public const int WelcomeExpIndex = 0, WelcomeEvilIndex = 1;

    /// <summary>The chance (of <see cref="ChanceRoll"/>) that <paramref name="card"/> changes form as it is kept.</summary>
    public static int ChangeChance(RoleInfo role, Card card)
    {
        var share = Sum(card, ChanceScript, ChanceIndex);
        var bonus = Sum(card, BonusScript, BonusIndex);
        return share == 0 && bonus == 0 ? 0 : role.CardValueA(card) * share / 100 + bonus;
    }

    /// <summary>
    /// Rolls whether the kept <paramref name="card"/> changes form; the new card (its row from the target tag, else a
    /// companion of the old colour) takes over the old one's tags, name, sex and face, and counts as kept. Null when it
    /// keeps its form or no row of its colour exists.
    /// </summary>
    public static Card? TryChange(RoleInfo role, Card card)
    {
        var chance = ChangeChance(role, card);
        if (chance <= 0 || RandomHelper.RandomInt(0, ChanceRoll) >= chance)
        {
            return null;
        }
        CardConfig? row;
        if (CardQueries.FindTagsOfCard(card, TargetScript) is [var target, ..])
        {
            var id = Rows.At(target.tagConfig?.effectValues, TargetIndex);
            row = ConfigTables.Instance.GetConfig<CardConfig>(id) ?? throw new InvalidOperationException($"{TargetScript} names card row {id}, which is missing");
        }
        else
        {
            row = WeightedPool.PickCardConfig(ColourChangeType, card.cardConfig?.colorID ?? 0);
            if (row == null)
            {
                LogHelper.Trace($"Companion {card.configID} ({card.guid}) would change form, but no {ColourChangeType} row has its colour");
                return null;
            }
        }
        var changed = CardFactory.TakeOver(CardFactory.NewCard(row), card);
        changed.isGet2 = true;
        return changed;
    }

    /// <summary>Puts <paramref name="changed"/> in the place of the card of <paramref name="oldGuid"/> in the partner bag; whether it was there.</summary>
    public static bool ReplaceInBag(RoleInfo role, long oldGuid, Card changed)
    {
        var at = role.cardBag2.FindIndex(c => c.guid == oldGuid);
        if (at < 0)
        {
            return false;
        }
        role.cardBag2[at] = changed;
        return true;
    }

    /// <summary>The bond tags' growth as <paramref name="kept"/> joins: every card in play with a bond tag, then the newcomer's own; the cards' experience already raised.</summary>
    public static List<(Card Card, int Amount)> GrowBonds(Card kept)
    {
        var grown = new List<(Card, int)>();
        foreach (var (card, tag) in CardQueries.FindCardTagsByScript(BondScript))
        {
            Grow(card, Rows.At(tag.tagConfig?.effectValues, BondIndex), grown);
        }
        foreach (var tag in CardQueries.FindTagsOfCard(kept, OwnBondScript))
        {
            Grow(kept, Rows.At(tag.tagConfig?.effectValues, BondIndex), grown);
        }
        return grown;
    }

    /// <summary>The welcoming pet's greeting: the newcomer's growth (0 without the pet) and the evil-doing lowered.</summary>
    public static (int Exp, int EvilLowered) Welcome(RoleInfo role, Card kept)
    {
        if (CardFactory.FindCardsBySkill(WelcomePetSkill) is not [var pet, ..])
        {
            return (0, 0);
        }
        var values = pet.cardConfig?.effectValues;
        var exp = Math.Max(0, Rows.At(values, WelcomeExpIndex));
        kept.growExp += exp;
        var lowered = Math.Clamp(Rows.At(values, WelcomeEvilIndex), 0, Math.Max(0, role.evildoing));
        role.evildoing -= lowered;
        return (exp, lowered);
    }

    private static int Sum(Card card, string script, int index)
    {
        var sum = 0;
        foreach (var tag in CardQueries.FindTagsOfCard(card, script))
        {
            sum += Rows.At(tag.tagConfig?.effectValues, index);
        }
        return sum;
    }

    private static void Grow(Card card, int amount, List<(Card, int)> grown)
    {
        if (amount <= 0)
        {
            return;
        }
        card.growExp += amount;
        grown.Add((card, amount));
    }
}
