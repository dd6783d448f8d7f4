using Common;
using Model;
using Mono;

namespace Run;

public sealed partial class RunPlay
{
    /// <summary>
    /// A fight at the table, round after round as the exploration screen plays them, until the table card falls,
    /// withdraws at the bout limit, or the role falls.
    /// </summary>
    private void Fight(Card enemy, CardPack pack)
    {
        Tally.Fights++;
        _listener?.ResetFightState(true);
        RuleOf(enemy);
        while (!Over && PlayRound(enemy))
        {
        }
        if (Role.enemyCard == enemy)
        {
            ClearTable(pack);
        }
    }

    /// <summary>
    /// One round: its bout is counted; the role's cards strike; while the table card stands it takes its turn; the
    /// after-action follows when the turn did not run it; a fallen card or one past the bout limit is resolved. True
    /// while the fight goes on. The bout is counted before the strikes, as on the screen, so a card that waits for a bout
    /// strikes in that bout's round.
    /// </summary>
    private bool PlayRound(Card enemy)
    {
        Tally.Rounds++;
        Role.boutCount += 1;
        AttackRound(enemy);
        if (Over)
        {
            return false;
        }
        var ranAfterAction = false;
        if (ExploreRules.Standing(enemy))
        {
            ranAfterAction = TableCardTurn(enemy);
        }
        if (Over)
        {
            return false;
        }
        if (!ranAfterAction)
        {
            AfterAction(enemy, !ExploreRules.Standing(enemy));
        }
        if (Over)
        {
            return false;
        }
        if (!ExploreRules.Standing(enemy) || Role.boutCount >= ExploreRules.FightRoundLimit)
        {
            ResolveFought(enemy, !ExploreRules.Standing(enemy));
            return false;
        }
        return true;
    }

    /// <summary>
    /// The role's cards strike the table card: the arms in the role's card order (the flying sword again from the place
    /// of every arm after it), each followed through (<see cref="ExploreRules.RoundAmount"/>); then the guardian pet and
    /// the other pets by their desires (<see cref="ExploreRules.DecidePet"/>); then the arts that strike and the bells.
    /// The round stops as soon as the table card falls.
    /// </summary>
    private void AttackRound(Card enemy)
    {
        var arms = Role.cards.FindAll(c => c.cardConfig?.type == ExploreRules.AttackSlotType);
        for (var i = 0; i < arms.Count; i++)
        {
            if (!ExploreRules.Standing(enemy))
            {
                return;
            }
            var arm = arms[i];
            RuleOf(arm).Attack(enemy);
            if (arm.cardConfig?.scriptName == ExploreRules.ChainScript)
            {
                for (var j = i + 1; j < arms.Count && ExploreRules.Standing(enemy); j++)
                {
                    RuleOf(arm).Attack(enemy);
                }
            }
            var amount = ExploreRules.RoundAmount(arm, enemy, CardQueries.FindCardTagsByScript(ExploreRules.EdgeTagScript));
            if (amount > 0 && ExploreRules.Standing(enemy))
            {
                enemy.TakeDamage(amount);
            }
        }
        var guardian = ExploreRules.GuardianPet();
        if (guardian != null && ExploreRules.Standing(enemy))
        {
            PetActs(guardian, enemy);
        }
        foreach (var pet in ExploreRules.FightingPets(Role))
        {
            if (!ExploreRules.Standing(enemy))
            {
                break;
            }
            if (pet != guardian)
            {
                PetActs(pet, enemy);
            }
        }
        foreach (var art in ExploreRules.StrikingArts())
        {
            if (!ExploreRules.Standing(enemy))
            {
                return;
            }
            RuleOf(art).Attack(enemy);
        }
        foreach (var strike in ExploreRules.BellStrikes())
        {
            if (!ExploreRules.Standing(enemy))
            {
                return;
            }
            enemy.TakeDamage(strike);
        }
    }

    private void PetActs(Card pet, Card enemy)
    {
        if (pet.petConfig is not { } row)
        {
            return;
        }
        var (attacks, usesSkill) = ExploreRules.DecidePet(pet, row);
        if (attacks)
        {
            RuleOf(pet).Attack(enemy);
        }
        if (usesSkill && ExploreRules.Standing(enemy))
        {
            RuleOf(pet).Skill(enemy);
        }
    }

    /// <summary>
    /// The table card's turn, in the bout its round counted: past the bout limit only the after-action runs; else the card
    /// strikes once, a card that acts by its action value heals by it, and the after-action runs. True: the after-action
    /// ran.
    /// </summary>
    private bool TableCardTurn(Card enemy)
    {
        if (Role.boutCount > ExploreRules.BoutBound)
        {
            AfterAction(enemy, !ExploreRules.Standing(enemy));
            return true;
        }
        RuleOf(enemy).Attack(enemy);
        var standing = ExploreRules.Standing(enemy);
        if (standing && ExploreRules.ActsByValue(enemy) && ExploreRules.ActionValue(enemy) is > 0 and var value)
        {
            enemy.Heal(value);
        }
        if (Over)
        {
            return true;
        }
        AfterAction(enemy, !standing);
        return true;
    }

    /// <summary>
    /// What follows the role's round: on a beaten card the spoils are paid and the role's cards react
    /// (<see cref="FightPassiveRules.React"/>); then the focused cards grow, the healing pet tends the role and the skill
    /// pet may use its skill on a card still standing.
    /// </summary>
    private void AfterAction(Card enemy, bool beaten)
    {
        if (beaten)
        {
            FightPassiveRules.PaySpoils(Role, out _);
            FightPassiveRules.React(Role, enemy);
        }
        AfterActionRules.GrowFocusedCards();
        AfterActionRules.HealByPet(Role);
        if (AfterActionRules.SkillPet() is { } pet && ExploreRules.Standing(enemy) && AfterActionRules.SkillDecides(pet))
        {
            RuleOf(pet).Skill(enemy);
        }
        if (AfterActionRules.ClosesOnTable(Role, enemy, ExploreRules.Standing(enemy)))
        {
            _listener?.SetFlag(Role.isInFighting);
        }
    }

    /// <summary>
    /// Settles the fought card (<see cref="ExploreRules.Settle"/>): a beaten one is counted, gives its experience, leaves
    /// its rule's loot and then its spirit stones; one that withdrew gives nothing.
    /// </summary>
    private void ResolveFought(Card enemy, bool beaten)
    {
        var gains = ExploreRules.Settle(Role, enemy, beaten);
        if (beaten && !enemy.isInStore)
        {
            Tally.FightsWon++;
            if (RuleOf(enemy).Use(Role) is { } loot)
            {
                PutIntoPlay(loot);
            }
        }
        _listener?.SetFlag(false);
        ExploreRules.PayStones(Role, gains);
    }

    // The table card leaves: the fight's records end, its emptied pack goes, and the leaving is resolved.
    private void ClearTable(CardPack pack)
    {
        Role.enemyCard = null;
        Role.enemyCardPack = null;
        _listener?.ResetFightState(false);
        if (pack.cards.Count == 0)
        {
            Role.cardPacks.Remove(pack);
        }
        if (!Over)
        {
            ResolveLeaving();
        }
        if (!Over)
        {
            OpenDueOffer();
        }
    }

    /// <summary>
    /// The offer due once the table has moved on, as the screen opens it: the extra slot (a field widened, or declined),
    /// else the currency cache (taken, or declined for its own wait).
    /// </summary>
    private void OpenDueOffer()
    {
        if (OfferGrants.AddSlotOfferDue(Role))
        {
            if (Choices.ChooseSlotOffer(this) is var field and >= 0)
            {
                OfferGrants.GrantSlot(Role, field);
            }
            OfferGrants.CloseSlotOffer(Role);
            return;
        }
        var now = Core.TimeHelper.ClientNowSeconds();
        if (OfferGrants.CurrencyOfferDue(Role, now))
        {
            if (Choices.TakeCurrencyOffer(this))
            {
                OfferGrants.GrantCurrency(Role);
                Tally.OffersTaken++;
            }
            else
            {
                OfferGrants.DeclineCurrency(Role, now);
            }
        }
    }
}
