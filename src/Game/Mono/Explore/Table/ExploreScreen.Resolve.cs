using Common;
using Core;
using Model;

namespace Mono;

public sealed partial class ExploreScreen
{
    /// <summary>The event raised when the table card has left and the table can take the next card.</summary>
    public const CustomEventType TableClearedEvent = CustomEventType.UpdateCardPack;

    private bool roleFell;

    /// <summary>The role has fallen on this screen: the run is over and the table takes no more cards.</summary>
    public bool RoleFell => roleFell;

    /// <summary>
    /// Settles the table card. <paramref name="beaten"/>: its rule leaves its loot, which goes into its bag (or is lost
    /// to a full bag), and the number of the loot floats over the card. Otherwise the card withdraws with nothing. Then
    /// the card leaves and the table moves on.
    /// </summary>
    public async CTask ResolveTableCardAsync(bool beaten)
    {
        if (Role is not { } role || cardSlotController is not { IsDisposed: false } table || table.Card is not { } card)
        {
            return;
        }
        var name = LanguageHelper.GetLanguage(card.cardConfig?.name ?? 0);
        if (beaten)
        {
            _ = AudioManager.Instance?.PlaySound(SoundIds.Victory);
            _ = UIManager.Instance?.ShowTip(ExploreTexts.Format(ExploreTexts.EnemyBeaten, name));
            var gain = WinExperience(card);
            if (gain > 0)
            {
                role.AddExp(gain);
                ShowFloatingNumber(table.Anchor(), gain, TableRules.KindGain);
                EventManager.Instance.Dispatch(CustomEventType.UpdateTopArea, null);
            }
            var loot = RuleOf(card).Use(role);
            if (loot != null)
            {
                TakeLoot(role, loot, table);
            }
        }
        else
        {
            _ = UIManager.Instance?.ShowTip(ExploreTexts.Format(ExploreTexts.EnemyWithdrew, name));
        }
        await TimerComponent.Instance.WaitAsync(TableRules.ResolveWaitMs);
        await ClearTableAsync();
    }

    private void TakeLoot(RoleInfo role, Card loot, CardSlotController table)
    {
        var type = loot.cardConfig?.type ?? CardType.None;
        var bagIndex = CardPackView.GoesToSecondBag(type) ? 1 : 0;
        var lootName = LanguageHelper.GetLanguage(loot.cardConfig?.name ?? 0);
        if (BottomArea.IsBagFull(role, bagIndex))
        {
            _ = UIManager.Instance?.ShowTip(ExploreTexts.Format(ExploreTexts.LootLost, lootName), true);
            return;
        }
        (bagIndex == 1 ? role.cardBag2 : role.cardBag1).Add(loot);
        _ = UIManager.Instance?.ShowTip(ExploreTexts.Format(ExploreTexts.LootGot, lootName));
        EventManager.Instance.Dispatch(CardPackView.TakenEvent, null);
    }

    /// <summary>
    /// The experience a beaten card gives: a draw in `ConstantConfig.CombatWinBloodPoint` (both ends included) times the
    /// factor of its rarity in `CombatWinBloodPointMul` (the last factor for a higher rarity, 1 when the list is empty).
    /// </summary>
    public static int WinExperience(Card card)
    {
        var constants = ConfigTables.Instance.Constants;
        var range = constants.CombatWinBloodPoint;
        var low = range.Length > 0 ? range[0] : 0;
        var high = Math.Max(low, range.Length > 1 ? range[1] : low);
        var factors = constants.CombatWinBloodPointMul;
        var factor = factors.Length == 0 ? 1f : factors[Math.Clamp(card.rareWeightIndex, 0, factors.Length - 1)];
        return (int)MathF.Round(RandomHelper.RandomInt(low, high + 1) * factor, MidpointRounding.AwayFromZero);
    }

    /// <summary>The table card leaves: the fight's records end, its emptied pack goes, the run is saved and the strip moves on.</summary>
    public async CTask ClearTableAsync()
    {
        var table = cardSlotController;
        var role = Role;
        cardSlotController = null;
        if (role != null)
        {
            var pack = role.enemyCardPack;
            role.enemyCard = null;
            role.enemyCardPack = null;
            RoleEventListener.Instance?.ResetFightState(false);
            if (pack != null && pack.cards.Count == 0)
            {
                cardPackArea?.RemovePack(pack);
            }
        }
        AudioManager.Instance?.PlayMusic(SoundIds.ExploreMusic, null);
        EventManager.Instance.Dispatch(TableClearedEvent, null);
        EventManager.Instance.Dispatch(CustomEventType.UpdateBottomArea, null);
        if (role is { IsAlive: true })
        {
            GameDataRoot.Instance?.SaveRun();
            GameDataRoot.Instance?.SaveCardPacks();
        }
        if (table is { IsDisposed: false })
        {
            await table.ResolveCardAsync(table.Card?.cardConfig is { } row && CardKinds.IsEnemy(row.type));
        }
        if (role is { IsAlive: true })
        {
            await OpenDueOfferAsync();
        }
    }

    // The run's end: the model raised the death; the table card stays where it struck, and nothing more is taken.
    private void OnRoleFell(CustomEventArgs? args)
    {
        roleFell = true;
        _ = AudioManager.Instance?.PlaySound(SoundIds.Failure);
        Engine.Log.Info("table: the role fell; the run is over");
    }

    private void OnEnemyRunAway(CustomEventArgs? args) => enemyFled = TableCard != null;
}
