using Common;
using Core;
using Model;

namespace Mono;

public sealed partial class ExploreScreen
{
    /// <summary>
    /// What follows the player's round on the table: on a beaten table card the role's cards and tags react to it; the
    /// round text follows the bout count and the top bar refreshes. The pets have acted within the round.
    /// </summary>
    public async CTask AfterActionAsync(bool beaten)
    {
        if (cardSlotController is not { IsDisposed: false } table)
        {
            return;
        }
        if (beaten)
        {
            await RunFlowAsync("passive reactions", table.ApplyCardPassivesAsync);
        }
        if (!table.IsDisposed)
        {
            table.ShowRoundText(Role?.boutCount ?? 0);
        }
        EventManager.Instance.Dispatch(CustomEventType.UpdateTopArea, null);
    }

    /// <summary>
    /// Every pet in play, in the role's card order, decides and acts on the table card while it stands: started a
    /// moment apart and all awaited together.
    /// </summary>
    private async CTask PetsActAsync()
    {
        if (Role is not { } role)
        {
            return;
        }
        var acting = new List<CTask>();
        foreach (var pet in Pets(role))
        {
            if (!IsTableCardStanding())
            {
                break;
            }
            acting.Add(PetActAsync(pet));
            await TimerComponent.Instance.WaitAsync(TableRules.PetStaggerMs);
        }
        if (acting.Count > 0)
        {
            await CTaskHelper.WaitAll(acting);
        }
    }

    /// <summary>The pets that may act: every pet card with its pet row and health left, a recovering one only if it fights on.</summary>
    public static List<Card> Pets(RoleInfo role)
    {
        var list = new List<Card>();
        foreach (var card in role.cards)
        {
            if (card.cardConfig?.type == CardKinds.Pet && card.petConfig != null && card.hp > 0
                && (!card.isInRecover || CardFactory.HasSkill(card, TableRules.RecoveringFighterSkill)))
            {
                list.Add(card);
            }
        }
        return list;
    }

    /// <summary>
    /// One pet decides by its desires: it strikes when a roll is below its attack desire, and uses its special move when
    /// another roll is below its skill desire with the one-shot bonus, which is cleared by the decision. A pet for which
    /// neither holds does nothing; one that strikes sends its bullet to the table card, the move follows a moment later.
    /// </summary>
    private async CTask PetActAsync(Card pet)
    {
        if (pet.petConfig is not { } row || cardSlotController is not { IsDisposed: false } table || !IsTableCardStanding())
        {
            return;
        }
        var (attacks, usesSkill) = Decide(pet, row);
        if (attacks)
        {
            await ShootBullet(pet, table);
        }
        if (!usesSkill || IsDisposed || table.IsDisposed || table.Card is not { } target || !IsTableCardStanding())
        {
            return;
        }
        if (attacks)
        {
            await TimerComponent.Instance.WaitAsync(TableRules.PetSkillGapMs);
            if (IsDisposed || table.IsDisposed || !IsTableCardStanding())
            {
                return;
            }
        }
        if (equipArea != null && FindHolder(equipArea, pet) is { } source)
        {
            // The pet's card flies out to the table card; its move lands as the copy strikes.
            FlyHolderCard(source);
            await TimerComponent.Instance.WaitAsync(FlyStrikeMs);
            if (IsDisposed || table.IsDisposed || !IsTableCardStanding())
            {
                return;
            }
        }
        RuleOf(pet).Skill(target);
        petMoves.Add(pet);
    }

    private readonly List<Card> petMoves = [];

    /// <summary>The pets that used their special move since the last attack round began, in order.</summary>
    public IReadOnlyList<Card> PetMoves => petMoves;

    /// <summary>A pet's two decisions; its one-shot skill bonus is spent by them.</summary>
    public static (bool Attacks, bool UsesSkill) Decide(Card pet, PetConfig row)
    {
        var attacks = RandomHelper.RandomInt(0, TableRules.DesireRoll) < row.attDesire + pet.attDesireAdd;
        var usesSkill = RandomHelper.RandomInt(0, TableRules.DesireRoll) < pet.tempSkillDesireAdd + row.skillDesire + pet.skillDesireAdd;
        pet.tempSkillDesireAdd = TableRules.ClearedSkillDesire;
        return (attacks, usesSkill);
    }
}
