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

    public void OnTake() => RunAction(CardOptionKind.Take);
    public void OnEquip() => RunAction(CardOptionKind.Take);
    public void OnUse() => RunAction(CardOptionKind.Use);
    public void OnEat() => RunAction(CardOptionKind.Use);
    public void OnStudy() => RunAction(CardOptionKind.Use);
    public void OnRecast() => RunAction(CardOptionKind.Recast);
    public void OnStrengthen() => RunAction(CardOptionKind.Strengthen);
    public void OnCharm() => RunAction(CardOptionKind.Charm);
    public void OnFocusSword() => RunAction(CardOptionKind.FocusSword);
    public void OnFocusFist() => RunAction(CardOptionKind.FocusFist);
    public void OnFocusKick() => RunAction(CardOptionKind.FocusKick);
    public void OnBefriend() => RunAction(CardOptionKind.Befriend);
    public void OnAppraise() => RunAction(CardOptionKind.Appraise);
    public void OnRune() => RunAction(CardOptionKind.Rune);
    public void OnLeave() => RunAction(CardOptionKind.Leave);
    public void OnDiscard() => RunAction(CardOptionKind.Leave);
    public void OnTalk() => RunAction(CardOptionKind.Passive);
    public void OnExplore() => RunAction(CardOptionKind.Passive);
    public void OnRest() => RunAction(CardOptionKind.Passive);
    public void OnTrade() => RunAction(CardOptionKind.Passive);

    public void OnSummonCompanion() => RunSummon();
    public void OnSummonPet() => RunSummon();

    public void OnFight() => RunRoundAction(CardOptionKind.Fight);
    public void OnBounce() => RunRoundAction(CardOptionKind.Bounce);
    public void OnDefend() => RunRoundAction(CardOptionKind.Defend);
    public void OnHeal() => RunRoundAction(CardOptionKind.Heal);
    public void OnFlee() => RunRoundAction(CardOptionKind.Flee);
    public void OnDistract() => RunRoundAction(CardOptionKind.Distract);
    public void OnDevour() => RunRoundAction(CardOptionKind.Devour);

    private void RunAction(CardOptionKind kind)
    {
        PlaySound(ActionSound);
        SendAction(kind);
        CountDownOptions();
    }

    private void RunSummon()
    {
        PlaySound(SummonSound);
        SendAction(CardOptionKind.Summon);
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

    private void RunRoundAction(CardOptionKind kind)
    {
        PlaySound(RoundSound);
        if (RoleEventListener.Instance?.RoleInfo is { } role)
        {
            role.boutCount += RoundBoutStep;
        }
        EventManager.Instance.Dispatch(RoundEvent, null);
        SendAction(kind);
        CountDownOptions();
    }

    private static void SendAction(CardOptionKind kind) =>
        EventManager.Instance.Dispatch(ActionEvent, new DefaultIntEventArgs { param1 = (int)kind });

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
