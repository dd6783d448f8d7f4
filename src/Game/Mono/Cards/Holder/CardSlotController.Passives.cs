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
    /// pay spoils (a gain tip); the card flashes and is lifted above the table; the focus tags' cards, the weapons and the
    /// insight tags' cards grow, each amount flying to its card; last the weapons' sum shows here as one number and the
    /// role takes it as experience. A pass with no card or tag shows nothing.
    /// </summary>
    public async CTask ApplyCardPassivesAsync()
    {
        if (TableRole is not { } role || IsDisposed)
        {
            return;
        }
        var screen = Screen;
        _passSteps.Clear();
        await GainSpoilsAsync(role, screen);
        if (IsDisposed)
        {
            return;
        }
        if (cardView is { IsDisposed: false } view)
        {
            await PlayPaintEffectAsync(view, CardEffectKind.Kind2);
            await RunTimedEffectAsync(HitSeconds);
            if (IsDisposed)
            {
                return;
            }
        }
        Lift();
        // The rules grow the passes and give the role the weapons' sum; this holder shows each amount fly.
        var passes = FightPassiveRules.React(role, card);
        FlyPass(PassStep.Focus, passes.Focus, screen);
        FlyPass(PassStep.Weapons, passes.Weapons, screen);
        FlyPass(PassStep.Insight, passes.Insight, screen);
        if (passes.Sum > 0)
        {
            _passSteps.Add(PassStep.Sum);
            EventManager.Instance.Dispatch(CustomEventType.UpdateTopArea, null);
            ShowAmount(passes.Sum, false, TableRules.KindGain);
        }
        if (amountWindowTask is { } window)
        {
            await window;
        }
    }

    /// <summary>The passes of the last <see cref="ApplyCardPassivesAsync"/> that found something, in order.</summary>
    public IReadOnlyList<PassStep> PassSteps => _passSteps;

    private readonly List<PassStep> _passSteps = [];

    // One grown pass: each amount flies to its card, with the pass's sound.
    private void FlyPass(PassStep step, List<(Card Card, float Amount)> pass, ExploreScreen? screen)
    {
        if (pass.Count == 0)
        {
            return;
        }
        _passSteps.Add(step);
        _ = AudioManager.Instance?.PlaySound(SoundIds.Coin);
        foreach (var (reacting, amount) in pass)
        {
            screen?.ShowCardAmount(amount, reacting);
        }
    }

    /// <summary>Every reaction to a beaten card, pass by pass: <see cref="FightPassiveRules.Reactions"/>.</summary>
    public static List<(Card Card, float Amount, bool Weapon)> Reactions() => FightPassiveRules.Reactions();

    /// <summary>The spirit stones the income treasures in play pay for a won fight: <see cref="FightPassiveRules.Spoils"/>.</summary>
    public static int Spoils(RoleInfo role, out bool boom) => FightPassiveRules.Spoils(role, out boom);

    private async CTask GainSpoilsAsync(RoleInfo role, ExploreScreen? screen)
    {
        var spoils = FightPassiveRules.PaySpoils(role, out var boom);
        if (spoils <= 0)
        {
            return;
        }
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
        if (Screen?.Component is not { } screen || IsDisposed)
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
