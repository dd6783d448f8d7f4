using System.Numerics;
using Common;
using Core;
using Engine;
using Model;
using Ui;

namespace Mono;

public sealed partial class CardSlotController
{
    /// <summary>
    /// The role's cards and tags react to the beaten card in this holder, one pass after the other: the income treasures
    /// pay spoils (a gain tip), the card flashes, then the focus and insight tags and the weapons in play earn the role
    /// experience, which flies to each reacting card, and the weapons' total shows here as one number. A pass with no card
    /// or tag shows nothing. The role's changes are made before anything is shown.
    /// </summary>
    public async CTask ApplyCardPassivesAsync()
    {
        if (TableRole is not { } role || IsDisposed)
        {
            return;
        }
        var screen = ExploreScreen.Instance;
        await GainSpoilsAsync(role, screen);
        if (IsDisposed)
        {
            return;
        }
        PrepareEffect(CardEffectKind.Kind2);
        await RunTimedEffectAsync(HitSeconds);
        if (IsDisposed)
        {
            return;
        }
        var reactions = Reactions();
        var total = 0f;
        foreach (var (_, amount, _) in reactions)
        {
            total += amount;
        }
        if (total <= 0)
        {
            return;
        }
        role.AddExp(total);
        EventManager.Instance.Dispatch(CustomEventType.UpdateTopArea, null);
        foreach (var (reacting, amount, weapon) in reactions)
        {
            screen?.ShowCardAmount(amount, reacting);
            if (weapon)
            {
                ShowAmount(amount, false, TableRules.KindGain);
            }
        }
        if (amountWindowTask is { } window)
        {
            await window;
        }
    }

    /// <summary>
    /// The experience a won fight earns through the role's cards, card by card: each focus or insight tag its first value
    /// times <see cref="TableRules.TagFightExp"/>, each weapon in play its colour times <see cref="TableRules.WeaponFightExp"/>.
    /// </summary>
    public static List<(Card Card, float Amount, bool Weapon)> Reactions()
    {
        var found = new List<(Card, float, bool)>();
        foreach (var (tagCard, tag) in CardQueries.FindCardTagsByScript(TableRules.FocusTagScript))
        {
            found.Add((tagCard, FirstValue(tag.tagConfig?.effectValues) * TableRules.TagFightExp, false));
        }
        foreach (var script in TableRules.InsightTagScripts)
        {
            foreach (var (tagCard, tag) in CardQueries.FindCardTagsByScript(script))
            {
                found.Add((tagCard, FirstValue(tag.tagConfig?.effectValues) * TableRules.TagFightExp, false));
            }
        }
        foreach (var skill in TableRules.WeaponSkills)
        {
            foreach (var weapon in CardFactory.FindCardsBySkill(skill))
            {
                found.Add((weapon, TableRules.WeaponFightExp * (weapon.cardConfig?.colorID ?? TableRules.LowestColour), true));
            }
        }
        return found;
    }

    /// <summary>The spirit stones the income treasures in play pay for a won fight: their first values, doubled under the market boom.</summary>
    public static int Spoils(RoleInfo role, out bool boom)
    {
        var count = 0;
        foreach (var treasure in CardFactory.FindCardsBySkill(TableRules.SpoilsSkill))
        {
            count += Math.Max(1, FirstValue(treasure.cardConfig?.effectValues));
        }
        boom = role.globalEvent?.globalEventConfig?.scriptName == TableRules.SpoilsBoomEvent;
        return boom ? count * TableRules.SpoilsBoomFactor : count;
    }

    private static int FirstValue(int[]? values) => values is [var first, ..] ? first : 0;

    private async CTask GainSpoilsAsync(RoleInfo role, ExploreScreen? screen)
    {
        var spoils = Spoils(role, out var boom);
        if (spoils <= 0)
        {
            return;
        }
        role.AddCurrency(spoils);
        EventManager.Instance.Dispatch(CustomEventType.UpdateTopArea, null);
        EventManager.Instance.Dispatch(CustomEventType.UpdateBottomArea, null);
        _ = AudioManager.Instance?.PlaySound(SoundIds.Coin);
        var text = ExploreTexts.Format(boom ? TableTexts.BoomSpoils : TableTexts.Spoils, StringHelper.ToKMString(spoils));
        var point = binding.LocalToRoot(new Vector2(binding.Width * TableRules.GainTipX, binding.Height * TableRules.GainTipY));
        await GainTipsPanel.ShowAsync((Entity?)screen ?? this, text, point, GainTipsPanel.DefaultColour);
    }

    /// <summary>
    /// Takes the holder off the table: the amounts still open are shown, it is lifted onto the exploration screen above
    /// the table at the same place, and it leaves by one of three endings (by the hourglass charms in play: it fades where
    /// it stands, drifts up as it fades, or shrinks as it fades); then it closes.
    /// </summary>
    public async CTask LiftAndCloseAsync()
    {
        if (!await ShowOpenAmountsAsync())
        {
            return;
        }
        Lift();
        var charms = CardFactory.FindCardsBySkill(TableRules.LeaveEndingSkill).Count;
        if (charms == 1)
        {
            binding.TweenMoveY(binding.Y - TableRules.LeaveDrift, LeaveSeconds);
        }
        else if (charms > 1)
        {
            binding.TweenScale(new Vector2(binding.ScaleX, binding.ScaleY) * TableRules.LeaveShrink, LeaveSeconds);
        }
        PrepareEffect(CardEffectKind.Kind1);
        await RunTimedEffectAsync(LeaveSeconds);
        if (IsDisposed)
        {
            return;
        }
        closed = true;
        Close();
    }

    /// <summary>The holder moves onto the exploration screen's own component at its root place, drawn above the table.</summary>
    public void Lift()
    {
        if (ExploreScreen.Instance?.Component is not { } screen || IsDisposed)
        {
            return;
        }
        var root = binding.LocalToRoot(Vector2.Zero);
        if (binding.Parent != screen)
        {
            screen.AddChild(binding);
        }
        var local = screen.RootToLocal(root);
        binding.SetPosition(local.X, local.Y);
        binding.SortingOrder = TableRules.LiftedSortingOrder;
    }
}
