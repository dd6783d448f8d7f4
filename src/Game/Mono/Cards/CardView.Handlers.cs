using Common;
using Core;
using Model;

namespace Mono;

// The handlers of the card's action buttons. Each plays its sound, sends the CardOption event with its kind as param1
// and counts every option button of the card down, so one press masks the card's options for a while. Summons also
// raise the card's summoning chance; the actions of a fight round first count the bout and announce it.
public sealed partial class CardView
{
    /// <summary>The event every action sends; the screens tell the actions apart by <c>param1</c>.</summary>
    public const CustomEventType ActionEvent = CustomEventType.CardOption;

    /// <summary>The event a fight-round action sends before its own: a new bout begins.</summary>
    public const CustomEventType RoundEvent = CustomEventType.NextHuiHe;

    /// <summary>Countdown steps of the option buttons after an action.</summary>
    public const int ActionCountdownTicks = 6;

    /// <summary>Percent added to the card's summoning chance by a summon.</summary>
    public const int SummonProbBonus = 10;

    /// <summary>Bouts a fight-round action takes.</summary>
    public const int RoundBoutStep = 1;

    /// <summary>The sounds of plain actions, summons and fight-round actions.</summary>
    public const int ActionSound = SoundIds.Click, SummonSound = SoundIds.CardFlip, RoundSound = SoundIds.Hit;

    public void OnTake() => RunAction(CardOptionAction.Take);
    public void OnEquip() => RunAction(CardOptionAction.Equip);
    public void OnUse() => RunAction(CardOptionAction.Use);
    public void OnEat() => RunAction(CardOptionAction.Eat);
    public void OnStudy() => RunAction(CardOptionAction.Study);
    public void OnRecast() => RunAction(CardOptionAction.Recast);
    public void OnStrengthen() => RunAction(CardOptionAction.Strengthen);
    public void OnCharm() => RunAction(CardOptionAction.Charm);
    public void OnFocusSword() => RunAction(CardOptionAction.FocusSword);
    public void OnFocusFist() => RunAction(CardOptionAction.FocusFist);
    public void OnFocusKick() => RunAction(CardOptionAction.FocusKick);
    public void OnBefriend() => RunAction(CardOptionAction.Befriend);
    public void OnAppraise() => RunAction(CardOptionAction.Appraise);
    public void OnRune() => RunAction(CardOptionAction.Rune);
    public void OnLeave() => RunAction(CardOptionAction.Leave);
    public void OnDiscard() => RunAction(CardOptionAction.Discard);
    public void OnTalk() => RunAction(CardOptionAction.Talk);
    public void OnExplore() => RunAction(CardOptionAction.Explore);
    public void OnRest() => RunAction(CardOptionAction.Rest);
    public void OnTrade() => RunAction(CardOptionAction.Trade);

    public void OnSummonCompanion() => RunSummon(CardOptionAction.SummonCompanion);
    public void OnSummonPet() => RunSummon(CardOptionAction.SummonPet);

    public void OnFight() => RunRoundAction(CardOptionAction.Fight);
    public void OnBounce() => RunRoundAction(CardOptionAction.Bounce);
    public void OnDefend() => RunRoundAction(CardOptionAction.Defend);
    public void OnHeal() => RunRoundAction(CardOptionAction.Heal);
    public void OnFlee() => RunRoundAction(CardOptionAction.Flee);
    public void OnDistract() => RunRoundAction(CardOptionAction.Distract);
    public void OnDevour() => RunRoundAction(CardOptionAction.Devour);

    private void RunAction(CardOptionAction action)
    {
        PlaySound(ActionSound);
        SendAction(action);
        CountDownOptions();
    }

    private void RunSummon(CardOptionAction action)
    {
        PlaySound(SummonSound);
        SendAction(action);
        card.addSummonProb = SummonProbBonus;
        CountDownOptions();
        if (RoleEventListener.Instance?.RoleInfo is { } role)
        {
            foreach (var item in linkedItems)
            {
                if (item.Kind == CardOptionKind.Summon)
                {
                    item.ShowChance(role.GetCardAttributeChance(card));
                }
            }
        }
    }

    private void RunRoundAction(CardOptionAction action)
    {
        PlaySound(RoundSound);
        if (RoleEventListener.Instance?.RoleInfo is { } role)
        {
            role.boutCount += RoundBoutStep;
        }
        EventManager.Instance.Dispatch(RoundEvent, null);
        SendAction(action);
        CountDownOptions();
    }

    // The event carries the kind the action's button shows, so the screens answer the button the player saw.
    private static void SendAction(CardOptionAction action) =>
        EventManager.Instance.Dispatch(ActionEvent, new DefaultIntEventArgs { param1 = (int)CardOptionRules.KindOf(action) });

    private void CountDownOptions()
    {
        foreach (var item in linkedItems)
        {
            item.StartCountdown(ActionCountdownTicks);
        }
    }

    private static void PlaySound(int sound)
    {
        if (AudioManager.Instance is { } audio)
        {
            _ = audio.PlaySound(sound);
        }
    }
}
