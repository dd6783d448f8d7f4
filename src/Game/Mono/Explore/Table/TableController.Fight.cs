using System.Numerics;
using Common;
using Core;
using Model;
using Ui;

namespace Mono;

public sealed partial class TableController
{
    /// <summary>One shot of a round: the card that fired and the damage its hit dealt on arrival.</summary>
    public readonly record struct Shot(Card Attacker, int Damage);

    private readonly List<Shot> _roundShots = [];

    /// <summary>The shots of the last attack round, in the order they were fired.</summary>
    public IReadOnlyList<Shot> RoundShots => _roundShots;

    /// <summary>
    /// One round at the table: the role's cards strike (unless the role only guards), then the table card either is
    /// beaten and resolved, withdraws at the bout limit, or strikes back. Every step runs, whatever failed before it, so
    /// the table always moves on.
    /// </summary>
    public async CTask PlayRoundAsync(bool attack = true)
    {
        if (_tableBusy || TableCard == null)
        {
            return;
        }
        _tableBusy = true;
        try
        {
            // The bout is counted before the role's cards strike, whether a button or a touch started the round, so a
            // weapon that waits for a bout strikes in the same round either way.
            if (_screen.Role is { } role)
            {
                CountBout(role);
                _boutCountedByOption = true;
            }
            if (attack)
            {
                await RunFlowAsync("attack round", () => AttackRoundAsync(false));
            }
            if (_screen.IsDisposed)
            {
                return;
            }
            _turnRanAfterAction = false;
            if (IsTableCardStanding() && !_enemyFled)
            {
                await RunFlowAsync("table card's turn", () => TableCardTurnAsync(false));
            }
            if (_screen.IsDisposed)
            {
                return;
            }
            if (!_turnRanAfterAction)
            {
                // No turn was played (the card fell or fled), or it failed before its after-action: it still runs.
                await RunFlowAsync("after-action effects", () => AfterActionAsync(TableCard != null && !IsTableCardStanding()));
            }
            if (_screen.IsDisposed)
            {
                return;
            }
            if (TableCard is { } card && (!IsTableCardStanding() || _enemyFled || (_screen.Role?.boutCount ?? 0) >= TableRules.FightRoundLimit))
            {
                await RunFlowAsync("resolution of the table card", () => ResolveTableCardAsync(!IsTableCardStanding()));
                if (!_screen.IsDisposed && TableCard?.guid == card.guid)
                {
                    // The resolution failed half way: the card still goes, or the table could not move again.
                    await RunFlowAsync("clearing of the table", ClearTableAsync);
                }
            }
        }
        finally
        {
            _boutCountedByOption = false;
            _tableBusy = false;
        }
    }

    private bool IsTableCardStanding() => TableCard is { } card && card.hp > TableRules.StandingAbove;

    /// <summary>
    /// The role's cards strike the table card: the arms one after another in the order their slot shows them (a card
    /// dragged to the top strikes first), each bullet acting on arrival and its follow-through (power × e5 %, sharpened by
    /// the arm's edge tags and blunted by the table card's wards) landing a moment later; then the pets, launched a moment
    /// apart and awaited together; then the arts that strike (the attack techniques, by skill, from their holders) and the
    /// bells in play. The round stops as soon as the table card falls.
    /// </summary>
    public async CTask AttackRoundAsync(bool flag)
    {
        _roundShots.Clear();
        _petMoves.Clear();
        if (_screen.Role is null || _screen.TableHolder is not { IsDisposed: false } table)
        {
            return;
        }
        var slot = _screen.EquipArea?.FindSlot(TableRules.AttackSlotType);
        foreach (var visual in slot?.Visuals.ToArray() ?? [])
        {
            if (visual.SlotController is not { IsDisposed: false, Card: { } card } from)
            {
                continue;
            }
            if (!IsTableCardStanding())
            {
                return;
            }
            await ShootBullet(from, table);
            // The wards on the table card and the edges of the arms are read as the hit lands: a tag gained or lost
            // during the flight counts.
            var amount = ExploreRules.RoundAmount(card, TableCard, CardQueries.FindCardTagsByScript(ExploreRules.EdgeTagScript));
            await TimerComponent.Instance.WaitAsync(TableRules.HitGapMs);
            if (amount > 0 && IsTableCardStanding() && TableCard is { } struck)
            {
                struck.TakeDamage(amount);
                _roundFollowThrough += amount;
            }
        }
        await PetsActAsync();
        foreach (var art in ExploreRules.StrikingArts())
        {
            if (!IsTableCardStanding())
            {
                return;
            }
            await (_screen.EquipArea?.FindController(art) is { } from ? ShootBullet(from, table) : ShootBullet(art, table));
            await TimerComponent.Instance.WaitAsync(TableRules.HitGapMs);
        }
        foreach (var strike in ExploreRules.BellStrikes())
        {
            if (!IsTableCardStanding())
            {
                return;
            }
            await ShootBellAsync(strike, table);
            await TimerComponent.Instance.WaitAsync(TableRules.HitGapMs);
        }
    }

    private int _roundFollowThrough;

    /// <summary>The follow-through damage the arms have dealt on this screen, summed over every round.</summary>
    public int FollowThrough => _roundFollowThrough;

    /// <summary>
    /// Fires a bullet from a slot card's holder at <paramref name="to"/>; completes with the damage of its hit. The flying
    /// sword goes on: it strikes again from the place of every arm below it in the weapon slot, a moment apart, while the
    /// table card stands.
    /// </summary>
    public async CTask<int> ShootBullet(CardSlotController from, CardSlotController to)
    {
        if (from.Card is not { } attacker)
        {
            return 0;
        }
        object source = from.CardView is { Skill: not null } view ? view : RuleOf(attacker);
        var damage = await ShootAsync(attacker, source, LaunchPointOf(attacker), to, NextShot(attacker));
        if (attacker.cardConfig?.scriptName != ExploreRules.ChainScript || _screen.EquipArea?.FindSlot(TableRules.AttackSlotType) is not { } slot)
        {
            return damage;
        }
        var below = false;
        foreach (var visual in slot.Visuals.ToArray())
        {
            if (visual.SlotController is not { IsDisposed: false, Card: { } entry } place)
            {
                continue;
            }
            if (!below)
            {
                below = entry.guid == attacker.guid;
                continue;
            }
            await TimerComponent.Instance.WaitAsync(ExploreRules.ChainGapMs);
            if (_screen.IsDisposed || to.IsDisposed || !IsTableCardStanding())
            {
                break;
            }
            damage += await ShootAsync(attacker, source, LaunchPointOf(entry), to, NextShot(attacker));
        }
        return damage;
    }

    /// <summary>Fires a bullet of <paramref name="attacker"/> from its place at <paramref name="to"/>; completes with the damage of its hit.</summary>
    public CTask<int> ShootBullet(Card attacker, CardSlotController to) =>
        ShootAsync(attacker, RuleOf(attacker), LaunchPointOf(attacker), to, NextShot(attacker));

    /// <summary>A bell in play strikes: a plain bullet from the middle of the equipment area, its amount landing on arrival.</summary>
    private async CTask ShootBellAsync(int amount, CardSlotController to)
    {
        await ShootAsync(null, null, AreaLaunchPoint(), to, -1);
        if (!_screen.IsDisposed && !to.IsDisposed && IsTableCardStanding() && TableCard is { } struck)
        {
            struck.TakeDamage(amount);
            _roundBells += amount;
        }
    }

    private int _roundBells;

    /// <summary>The damage the bells in play have dealt on this screen, summed over every round.</summary>
    public int BellDamage => _roundBells;

    private int NextShot(Card attacker)
    {
        _roundShots.Add(new Shot(attacker, 0));
        return _roundShots.Count - 1;
    }

    private async CTask<int> ShootAsync(Card? attacker, object? source, Vector2 launch, CardSlotController to, int index)
    {
        if (UIManager.Instance is not { } manager)
        {
            return 0;
        }
        var bullet = source == null
            ? await manager.CreateWidgetAsync<Bullet>(_screen, false, false)
            : await manager.CreateWidgetAsync<Bullet>(_screen, false, false, source);
        if (bullet?.Component is not { } component || _screen.IsDisposed)
        {
            bullet?.Dispose();
            return 0;
        }
        _screen.Binding.AddChild(component);
        component.SortingOrder = TableFxSortingOrder;
        var start = _screen.Binding.RootToLocal(launch);
        component.SetPosition(start.X, start.Y - component.Height / 2);
        var damage = await bullet.FlyToAsync(to);
        if (attacker != null && index >= 0 && index < _roundShots.Count)
        {
            _roundShots[index] = new Shot(attacker, damage);
        }
        return damage;
    }

    /// <summary>Where a card's bullet leaves from: the holder that shows the card, else the middle of the equipment area.</summary>
    public Vector2 LaunchPointOf(Card card)
    {
        if (_screen.EquipArea != null && FindHolder(_screen.EquipArea, card) is { Component: { } holder })
        {
            return holder.LocalToRoot(new Vector2(holder.Width / 2, holder.Height / 2));
        }
        return AreaLaunchPoint();
    }

    // The middle of the equipment area, or the bottom middle of the screen without one.
    private Vector2 AreaLaunchPoint()
    {
        if (_screen.EquipArea?.Component is { } area)
        {
            return area.LocalToRoot(new Vector2(area.Width / 2, area.Height / 2));
        }
        return _screen.Binding.LocalToRoot(new Vector2(_screen.Binding.Width / 2, _screen.Binding.Height));
    }

    private static CardSlotController? FindHolder(Entity entity, Card card)
    {
        foreach (var child in entity.children.Values)
        {
            if (child is CardSlotController { IsDisposed: false } holder && holder.Card?.guid == card.guid)
            {
                return holder;
            }
            if (FindHolder(child, card) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    // Whether this round's table card turn has run the after-action flow itself.
    private bool _turnRanAfterAction;

    /// <summary>
    /// The table card's turn. The bout is counted; past the bout limit the turn takes its ending (the card withdraws and
    /// the after-action runs once more). While the card stands its round is announced, it strikes once (the role, or a
    /// pet that draws the strike), a card that acts by its action value acts, and the after-action flow runs; the card
    /// is tested again after each of these. The flag is the after-action's "beaten" when the card is already down.
    /// </summary>
    public async CTask TableCardTurnAsync(bool flag)
    {
        try
        {
            if (_screen.Role is not { } role || _screen.TableHolder is not { IsDisposed: false } table || table.Card is not { } card)
            {
                return;
            }
            var standing = card.hp > TableRules.StandingAbove;
            CountBout(role);
            if (role.boutCount > TableRules.BoutBound)
            {
                await EndTurnAsync(table, flag || !standing);
                return;
            }
            while (standing)
            {
                table.ShowRoundText(role.boutCount);
                await StrikeBackAsync();
                standing = StillStanding(table, card);
                if (standing && ExploreRules.ActsByValue(card))
                {
                    // The regenerating beast heals by its action value, which grows with every strike it has made.
                    var value = ExploreRules.ActionValue(card);
                    if (value > 0)
                    {
                        card.Heal(value);
                    }
                }
                _turnRanAfterAction = true;
                await AfterActionAsync(flag || !standing);
                standing = StillStanding(table, card);
                // One strike a turn: the next comes with the next round.
                break;
            }
            if (!_turnRanAfterAction && !_screen.IsDisposed)
            {
                _turnRanAfterAction = true;
                await AfterActionAsync(true);
            }
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"table card's turn: {e}");
            throw;
        }
    }

    // The screen's count of the bout: one a round, unless an option or the round's start already counted this one; a turn
    // played on its own counts its bout.
    private void CountBout(RoleInfo role)
    {
        if (!TakeBoutCountedByOption())
        {
            role.boutCount += 1;
        }
    }

    private bool StillStanding(CardSlotController table, Card card) =>
        !_screen.IsDisposed && !table.IsDisposed && table.Card == card && card.hp > TableRules.StandingAbove;

    // The ending of a turn past the bout limit: the last round text, the card withdraws (it is resolved by the round as
    // a card that stands), and the after-action runs once more.
    private async CTask EndTurnAsync(CardSlotController table, bool beaten)
    {
        table.ShowRoundText(_screen.Role?.boutCount ?? 0);
        _turnRanAfterAction = true;
        await AfterActionAsync(beaten);
    }

    /// <summary>The table card strikes once, after a short wind-up: the role loses health, or a pet draws the strike.</summary>
    private async CTask StrikeBackAsync()
    {
        await TimerComponent.Instance.WaitAsync(TableRules.StrikeBackDelayMs);
        if (_screen.IsDisposed || _screen.Role is not { } role || _screen.TableHolder is not { IsDisposed: false } table || table.Card is not { } card)
        {
            return;
        }
        var before = role.hp;
        var struck = RuleOf(card).Attack(card);
        _ = AudioManager.Instance?.PlaySound(SoundIds.HeavyHit);
        table.Component?.PunchPosition(new Vector2(0, StrikePunch), StrikePunchSeconds);
        var lost = before - role.hp;
        if (lost > 0 && _screen.TopArea?.Component is { } top)
        {
            ShowFloatingNumber(top.LocalToRoot(new Vector2(top.Width / 2, top.Height / 2)), -lost, TableRules.KindRoleDamage);
        }
        else if (struck > 0 && lost == 0)
        {
            // A pet took the strike: its own holder shows its health.
            Engine.Log.Info($"table: {card.configID} struck a pet for {struck}");
        }
    }

    /// <summary>How far and how long the table card lunges when it strikes.</summary>
    public const float StrikePunch = 30f, StrikePunchSeconds = 0.25f;
}
