using Common;
using Core;
using Model;

namespace Mono;

public sealed partial class TableController
{
    /// <summary>The event raised when the table card has left and the table can take the next card.</summary>
    public const CustomEventType TableClearedEvent = CustomEventType.UpdateCardPack;

    private bool _roleFell;

    /// <summary>The role has fallen on this screen: the run is over and the table takes no more cards.</summary>
    public bool RoleFell => _roleFell;

    /// <summary>The role came back to life: the table takes cards again.</summary>
    internal void OnRevived() => _roleFell = false;

    /// <summary>The event raised once a resolution's gains are on the role.</summary>
    public const CustomEventType ResolvedEvent = CustomEventType.UpdateTopArea;

    /// <summary>Floating number kind and size of a resolution's spirit stones.</summary>
    public const int StonesKind = TableRules.KindGain;

    /// <summary>
    /// Settles the table card. <paramref name="beaten"/>: its rule leaves its loot, which goes into its bag (or is lost
    /// to a full bag), and what it gives (<see cref="ExploreRules.Resolve"/>: experience, then spirit stones by its colour
    /// and the spoils tags) floats over the card. A card bought in the store takes its own branch and gives nothing;
    /// otherwise a card that was not beaten withdraws with nothing. Then the card leaves and the table moves on. The
    /// table's flag (set when the card fell) is lowered once the gains are on the role, so a card is rewarded once.
    /// </summary>
    public async CTask ResolveTableCardAsync(bool beaten)
    {
        if (_screen.Role is not { } role || _screen.TableHolder is not { IsDisposed: false } table || table.Card is not { } card)
        {
            return;
        }
        var name = LanguageHelper.GetLanguage(card.cardConfig?.name ?? 0);
        var gains = ExploreRules.Settle(role, card, beaten);
        // The fought branch keeps the table busy while its gains are paid; the table card hears the switch.
        var paying = beaten && !card.isInStore && card.cardConfig is { } fought && CardKinds.IsEnemy(fought.type);
        if (paying)
        {
            StartFlagFlow(true);
        }
        if (card.isInStore)
        {
            Engine.Log.Info($"table: the store card {card.configID} leaves the table without a reward");
        }
        else if (beaten)
        {
            _ = AudioManager.Instance?.PlaySound(SoundIds.Victory);
            _ = UIManager.Instance?.ShowTip(ExploreTexts.Format(ExploreTexts.EnemyBeaten, name));
            if (gains.Experience > 0)
            {
                ShowFloatingNumber(table.Anchor(), gains.Experience, TableRules.KindGain);
            }
            var loot = RuleOf(card).Use(role);
            if (loot != null)
            {
                _screen.PutIntoPlay(role, loot);
            }
            EventManager.Instance.Dispatch(ResolvedEvent, null);
            _screen.BottomArea?.Refresh();
        }
        else
        {
            _ = UIManager.Instance?.ShowTip(ExploreTexts.Format(ExploreTexts.EnemyWithdrew, name));
        }
        // The fight's mark (the foe's weakened badge) ends with the card; a store card has no fight and keeps its own
        // branch, any other lowers the busy flag the fought branch raised.
        (_screen.OwnListener ?? RoleEventListener.Instance)?.SetFlag(false);
        if (card.isInStore)
        {
            Engine.Log.Info($"table: the store card {card.configID} switches nothing");
        }
        else if (_screen.WidgetFlag)
        {
            StartFlagFlow(false);
        }
        await TimerComponent.Instance.WaitAsync(TableRules.ResolveWaitMs);
        if (gains.Stones > 0 && !_screen.IsDisposed)
        {
            // The second amount: the spirit stones, shown the same way a moment after the experience.
            ExploreRules.PayStones(role, gains);
            var text = ExploreTexts.Format(ExploreTexts.TableGain, "+" + StringHelper.ToKMString(gains.Stones), LanguageHelper.GetLanguage(StonesTextId));
            FloatingTextLayer.Show(text, table.Anchor(), FloatColours[StonesKind], TableRules.FloatFontSize, false);
            EventManager.Instance.Dispatch(CustomEventType.UpdateBottomArea, null);
            GameDataRoot.Instance?.SaveRun();
        }
        _screen.TableFlagUp = false;
        await ClearTableAsync();
    }

    /// <summary>The word of the spirit stones in a resolution's floating gain.</summary>
    public const int StonesTextId = 2003;

    /// <summary>The table card leaves: the fight's records end, its emptied pack goes, the run is saved and the strip moves on.</summary>
    public async CTask ClearTableAsync()
    {
        var table = _screen.TableHolder;
        var role = _screen.Role;
        _screen.TableHolder = null;
        if (role != null)
        {
            var pack = role.enemyCardPack;
            role.enemyCard = null;
            role.enemyCardPack = null;
            RoleEventListener.Instance?.ResetFightState(false);
            if (pack != null && pack.cards.Count == 0)
            {
                _screen.CardPackArea?.RemovePack(pack);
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
            await _screen.OpenDueOfferAsync();
        }
    }

    // The run's end: the model raised the death; the table card stays where it struck, and nothing more is taken.
    internal void OnRoleFell(CustomEventArgs? args)
    {
        _roleFell = true;
        _ = AudioManager.Instance?.PlaySound(SoundIds.Failure);
        Engine.Log.Info("table: the role fell; the run is over");
    }

    internal void OnEnemyRunAway(CustomEventArgs? args) => _enemyFled = TableCard != null;
}
