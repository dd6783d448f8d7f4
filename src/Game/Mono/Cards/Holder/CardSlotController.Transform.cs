using Common;
using Core;
using Engine;
using Model;

namespace Mono;

public sealed partial class CardSlotController
{
    /// <summary>The run's role as the table sees it: the exploration screen's, else the listener's.</summary>
    private static RoleInfo? TableRole => ExploreScreen.Instance?.Role ?? RoleEventListener.Instance?.RoleInfo;

    /// <summary>
    /// Turns the hosted card into <paramref name="newCard"/>. A legacy card (<see cref="TableRules.InheritingScripts"/>)
    /// takes over the old card's progress, its full-colour mark and its inherited tags (a list of its own, in the old
    /// card's order, those tags standing first among its tags). The new card shows here, takes the old one's place among
    /// the role's cards and in the equipment area, and belongs to the role; then the change is announced.
    /// </summary>
    public async CTask TransformCardAsync(Card newCard)
    {
        if (card is not { } old)
        {
            Log.Warning($"card holder: nothing to transform into card {newCard.configID}; the holder shows no card");
            return;
        }
        var oldGuid = old.guid;
        if (ExploreRules.Inherits(newCard))
        {
            Inherit(old, newCard);
        }
        await ShowHostedCardAsync(newCard);
        if (IsDisposed)
        {
            return;
        }
        var role = TableRole;
        if (role != null)
        {
            var at = role.cards.FindIndex(c => c.guid == oldGuid);
            if (at >= 0)
            {
                role.cards[at] = newCard;
            }
        }
        Screen?.EquipArea?.ReplaceCard(newCard, oldGuid);
        if (cardView?.Skill is { } rule)
        {
            rule.belongsToRole = role;
            rule.isUsed = TableRules.TransformedCardInUse;
        }
        EventManager.Instance.Dispatch(TableRules.CardTransformedEvent, null);
    }

    /// <summary>What a legacy card takes over from the card it replaces (<see cref="ExploreRules.Inherit"/>).</summary>
    public static void Inherit(Card old, Card newCard) => ExploreRules.Inherit(old, newCard);

    /// <summary>
    /// Makes an enemy of <see cref="TableRules.SpawnedEnemyCardId"/> with a rolled rarity and the life and power of the
    /// role's level for it, both scaled by the rarity's power (<see cref="SpawnedEnemyRule"/>), and shows it here; on the
    /// table it becomes the card fought.
    /// </summary>
    public async CTask SpawnEnemyCardAsync()
    {
        var role = TableRole;
        if (ConfigTables.Instance.GetConfig<CardConfig>(TableRules.SpawnedEnemyCardId) is not { } row || role == null)
        {
            Log.Error($"card holder: no enemy can be spawned (card row {TableRules.SpawnedEnemyCardId}, role {(role == null ? "none" : "present")})");
            return;
        }
        var spawned = SpawnedEnemyRule.Spawn(row, role, TableRules.SpawnedEnemyKind);
        await ShowHostedCardAsync(spawned);
        if (!IsDisposed && Screen?.CardSlotController == this)
        {
            role.enemyCard = spawned;
        }
    }

    /// <summary>Picks a treasure one colour above the hosted card's from the weighted pools and shows it here.</summary>
    public async CTask SpawnPoolCardAsync()
    {
        if (card is not { } hosted)
        {
            return;
        }
        await SpawnPoolCardOfAsync(hosted, PoolColour((hosted.cardConfig?.colorID ?? TableRules.LowestColour) + TableRules.PoolColourStep));
    }

    /// <summary>As <see cref="SpawnPoolCardAsync"/>, with the colour of the role's realm; the tip names the hosted card first.</summary>
    public async CTask SpawnPoolCardByRoleAsync()
    {
        if (card is not { } hosted)
        {
            return;
        }
        await SpawnPoolCardOfAsync(hosted, PoolColour(TableRole?.levelConfig?.levelID ?? TableRules.LowestColour));
    }

    /// <summary>Draws a card of <paramref name="colour"/> from the pool, tips it beside the hosted card and shows it.</summary>
    private async CTask SpawnPoolCardOfAsync(Card hosted, int colour)
    {
        var picked = PickPoolCard(colour);
        if (picked == null)
        {
            return;
        }
        ShowPoolTip(hosted, picked);
        await ShowHostedCardAsync(picked);
        EchoPoolCard();
    }

    /// <summary>
    /// The two views' shares of experience: for the second view's card and then the hosted card, the curve of its
    /// `expMulti` times <see cref="TableRules.TransferExpFactor"/>, as a share of a level's growth, shown here (amounts of
    /// one window as one sum); completes when the sum has shown.
    /// </summary>
    public async CTask TransferExpAsync()
    {
        var growth = TableRole?.levelConfig?.growExp ?? 0f;
        if (secondCardView is { IsDisposed: false, Card.cardConfig: { } second })
        {
            ShowAmount(TransferShare(second) * growth, false, TableRules.KindGain);
        }
        if (card?.cardConfig is { } row)
        {
            ShowAmount(TransferShare(row) * growth, false, TableRules.KindGain);
        }
        if (amountWindowTask is { } window)
        {
            await window;
        }
    }

    /// <summary>A card's share of a transfer: the experience curve at its `expMulti` times the transfer factor.</summary>
    public static float TransferShare(CardConfig row) => ExploreRules.TransferShare(row);

    /// <summary>A colour within the colours cards have.</summary>
    public static int PoolColour(int colour) => Math.Clamp(colour, TableRules.LowestColour, TableRules.HighestColour);

    private static Card? PickPoolCard(int colour)
    {
        var row = WeightedPool.PickCardConfig(TableRules.PoolCardType, colour);
        if (row == null)
        {
            Log.Error($"card holder: the pools have no card of type {TableRules.PoolCardType} and colour {colour}; the table card stays");
            return null;
        }
        return CardFactory.NewCard(row);
    }

    private static void ShowPoolTip(Card hosted, Card picked)
    {
        var from = string.IsNullOrEmpty(hosted.name) ? LanguageHelper.GetLanguage(hosted.cardConfig?.name ?? 0) : hosted.name;
        var to = LanguageHelper.GetLanguage(picked.cardConfig?.name ?? 0);
        _ = UIManager.Instance?.ShowTip(ExploreTexts.Format(TableTexts.BecomesCard, from, to));
    }

    // The role's own card and the rune stones hear of the new card and refresh their faces.
    private static void EchoPoolCard()
    {
        if (TableRole is not { } role)
        {
            return;
        }
        if (TableRules.PoolEchoCardIndex < role.cards.Count)
        {
            EventManager.Instance.Dispatch(ModelEvents.CardRefresh, new CustomEventArgs { args = [role.cards[TableRules.PoolEchoCardIndex]] });
        }
        foreach (var rune in CardFactory.FindCardsBySkill(TableRules.PoolEchoSkill))
        {
            EventManager.Instance.Dispatch(ModelEvents.CardRefresh, new CustomEventArgs { args = [rune] });
        }
    }

    // The hosted view turns over to the new card, whose rule belongs to the role.
    /// <summary>The holder hosts <paramref name="newCard"/> and its view shows it in place of the old one.</summary>
    public async CTask ShowHostedCardAsync(Card newCard)
    {
        card = newCard;
        if (cardView is { IsDisposed: false } view)
        {
            await view.SetCardAsync(newCard);
            if (view.Skill is { } rule)
            {
                rule.belongsToRole ??= TableRole;
            }
        }
    }
}
