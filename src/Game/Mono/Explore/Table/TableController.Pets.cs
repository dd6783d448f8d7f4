using Common;
using Core;
using Model;

namespace Mono;

public sealed partial class TableController
{
    /// <summary>
    /// What follows the player's round on the table. On a beaten table card the role's cards and tags react to it first.
    /// Then: focused cards grow, the healing pet tends the role, the skill pet may use its skill on the table card; the
    /// round closes on the table while the card still stands (its round text, the fight flag), or takes the short ending
    /// once it has fallen (the run saved, the bars redrawn).
    /// </summary>
    public async CTask AfterActionAsync(bool beaten)
    {
        if (_screen.TableHolder is not { IsDisposed: false } table || _screen.Role is not { } role)
        {
            return;
        }
        _afterActionSteps.Clear();
        _afterActionRuns++;
        if (beaten)
        {
            _afterActionSteps.Add(AfterActionStep.Reactions);
            await RunFlowAsync("passive reactions", table.ApplyCardPassivesAsync);
        }
        if (_screen.IsDisposed)
        {
            return;
        }

        // 1. Focused cards grow, each by its focus value.
        var grown = AfterActionRules.GrowFocusedCards();
        if (grown.Count > 0)
        {
            _afterActionSteps.Add(AfterActionStep.TagExperience);
            foreach (var (card, amount) in grown)
            {
                ShowCardAmount(amount, card);
            }
        }

        // 2. The table's sound and the screen's refresh.
        _ = AudioManager.Instance?.PlaySound(SoundIds.CardFlip);
        _screen.RefreshPass();

        // 3. The healing pet tends the role; the top bar floats the amount.
        var healed = AfterActionRules.HealByPet(role);
        if (healed > 0)
        {
            _afterActionSteps.Add(AfterActionStep.PetHeal);
            EventManager.Instance.Dispatch(CustomEventType.AddHealth, new DefaultIntEventArgs { param1 = healed });
        }

        // 4. The skill pet may use its skill on the table card.
        if (AfterActionRules.SkillPet() is { } pet && !table.IsDisposed && table.Card is { } target && IsTableCardStanding()
            && AfterActionRules.SkillDecides(pet))
        {
            _afterActionSteps.Add(AfterActionStep.PetSkill);
            if (_screen.EquipArea != null && FindHolder(_screen.EquipArea, pet) is { } source)
            {
                FlyHolderCard(source);
                await TimerComponent.Instance.WaitAsync(FlyStrikeMs);
            }
            if (!_screen.IsDisposed && !table.IsDisposed && IsTableCardStanding())
            {
                RuleOf(pet).Skill(target);
                _petMoves.Add(pet);
                EventManager.Instance.Dispatch(CustomEventType.UpdateRoleInfo, null);
            }
        }
        if (_screen.IsDisposed)
        {
            return;
        }

        // 5. to 7. The round closes on the table, or takes the short ending.
        if (AfterActionRules.ClosesOnTable(role, TableCard, IsTableCardStanding()))
        {
            _afterActionSteps.Add(AfterActionStep.Closing);
            if (!table.IsDisposed)
            {
                table.ShowRoundText(role.boutCount);
                // The shriek leaves its sparks on the card it struck.
                if (_afterActionSteps.Contains(AfterActionStep.PetSkill))
                {
                    table.LoadHolderEffect();
                }
            }
            (_screen.OwnListener ?? RoleEventListener.Instance)?.SetFlag(role.isInFighting);
        }
        else
        {
            _afterActionSteps.Add(AfterActionStep.ShortEnding);
            if (role.IsAlive)
            {
                GameDataRoot.Instance?.SaveRun();
            }
            if (!table.IsDisposed)
            {
                table.ShowRoundText(role.boutCount);
            }
        }
        EventManager.Instance.Dispatch(CustomEventType.UpdateTopArea, null);
    }

    private readonly List<AfterActionStep> _afterActionSteps = [];

    /// <summary>The steps the last after-action pass took, in order.</summary>
    public IReadOnlyList<AfterActionStep> AfterActionSteps => _afterActionSteps;

    private int _afterActionRuns;

    /// <summary>How many after-action passes this screen has run: one a round, whoever ran it.</summary>
    public int AfterActionRuns => _afterActionRuns;

    /// <summary>
    /// Every pet in the pet slot, in the order the slot shows them, decides and acts on the table card while it stands:
    /// the guardian first (started, not awaited), then the others a moment apart, all awaited together.
    /// </summary>
    private async CTask PetsActAsync()
    {
        if (_screen.Role is not { } role)
        {
            return;
        }
        var acting = new List<CTask>();
        var guardian = ExploreRules.GuardianPet();
        if (guardian != null && IsTableCardStanding())
        {
            acting.Add(PetActAsync(guardian));
        }
        await TimerComponent.Instance.WaitAsync(TableRules.PetStaggerMs);
        foreach (var pet in SlotPets(role))
        {
            if (!IsTableCardStanding())
            {
                break;
            }
            if (pet == guardian)
            {
                continue;
            }
            acting.Add(PetActAsync(pet));
            _petOrder.Add(pet);
            await TimerComponent.Instance.WaitAsync(TableRules.PetStaggerMs);
        }
        if (acting.Count > 0)
        {
            await CTaskHelper.WaitAll(acting);
        }
    }

    private readonly List<Card> _petOrder = [];

    /// <summary>The pets started after the guardian in this screen's life, in the order they were started.</summary>
    public IReadOnlyList<Card> PetOrder => _petOrder;

    /// <summary>The pets that may act in the order the pet slot shows them; pets not shown there follow in the role's order.</summary>
    public List<Card> SlotPets(RoleInfo role)
    {
        var pets = Pets(role);
        var ordered = new List<Card>();
        foreach (var visual in _screen.EquipArea?.FindSlot(CardKinds.Pet)?.Visuals ?? [])
        {
            if (visual.Card is { } shown && pets.Contains(shown) && !ordered.Contains(shown))
            {
                ordered.Add(shown);
            }
        }
        foreach (var pet in pets)
        {
            if (!ordered.Contains(pet))
            {
                ordered.Add(pet);
            }
        }
        return ordered;
    }

    /// <summary>The pets that may act: every pet card with its pet row and health left, a recovering one only if it fights on.</summary>
    public static List<Card> Pets(RoleInfo role) => ExploreRules.FightingPets(role);

    /// <summary>
    /// One pet decides by its desires: it strikes when a roll is below its attack desire, and uses its special move when
    /// another roll is below its skill desire with the one-shot bonus, which is cleared by the decision. A pet for which
    /// neither holds does nothing; one that strikes sends its bullet to the table card, the move follows a moment later.
    /// </summary>
    private async CTask PetActAsync(Card pet)
    {
        if (pet.petConfig is not { } row || _screen.TableHolder is not { IsDisposed: false } table || !IsTableCardStanding())
        {
            return;
        }
        var (attacks, usesSkill) = Decide(pet, row);
        if (attacks)
        {
            await ShootBullet(pet, table);
        }
        if (!usesSkill || _screen.IsDisposed || table.IsDisposed || table.Card is not { } target || !IsTableCardStanding())
        {
            return;
        }
        if (attacks)
        {
            await TimerComponent.Instance.WaitAsync(TableRules.PetSkillGapMs);
            if (_screen.IsDisposed || table.IsDisposed || !IsTableCardStanding())
            {
                return;
            }
        }
        if (_screen.EquipArea != null && FindHolder(_screen.EquipArea, pet) is { } source)
        {
            // The pet's card flies out to the table card; its move lands as the copy strikes.
            FlyHolderCard(source);
            await TimerComponent.Instance.WaitAsync(FlyStrikeMs);
            if (_screen.IsDisposed || table.IsDisposed || !IsTableCardStanding())
            {
                return;
            }
        }
        RuleOf(pet).Skill(target);
        _petMoves.Add(pet);
    }

    private readonly List<Card> _petMoves = [];

    /// <summary>The pets that used their special move since the last attack round began, in order.</summary>
    public IReadOnlyList<Card> PetMoves => _petMoves;

    /// <summary>A pet's two decisions; its one-shot skill bonus is spent by them.</summary>
    public static (bool Attacks, bool UsesSkill) Decide(Card pet, PetConfig row) => ExploreRules.DecidePet(pet, row);
}
