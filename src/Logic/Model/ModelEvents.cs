using Core;

namespace Model;

/// <summary>The event types the records raise, named by what happened so raisers and listeners agree in one place.</summary>
public static class ModelEvents
{
    /// <summary>A card's values changed and its view should refresh (no arguments).</summary>
    public const CustomEventType CardRefresh = CustomEventType.UpdateCard;

    /// <summary>A card's health changed; args are [card, signed amount].</summary>
    public const CustomEventType CardHealth = CustomEventType.CardChangeHealth;

    /// <summary>A pet's health ran out and it went into recovery (no arguments).</summary>
    public const CustomEventType PetDown = CustomEventType.PetInRecover;

    /// <summary>A recovering pet is back at full health (no arguments); listeners read `isInRecover`.</summary>
    public const CustomEventType PetHealed = CustomEventType.PetInRecover;

    /// <summary>An enemy card's health ran out; args are [card].</summary>
    public const CustomEventType CardDefeated = CustomEventType.BattleFail;

    /// <summary>A companion's fortune ran out; args are [card].</summary>
    public const CustomEventType FortuneChanged = CustomEventType.FortuneEvent;

    /// <summary>A companion gained levels (no arguments).</summary>
    public const CustomEventType MateChanged = CustomEventType.UpdateEquipArea;

    /// <summary>A companion reached the highest companion level; args are [card].</summary>
    public const CustomEventType MateTopLevel = CustomEventType.MateSoar;

    /// <summary>A delayed story option came due and its card is to be put on the table; args are [story option id].</summary>
    public const CustomEventType StoryOptionDue = CustomEventType.ShowCard;

    /// <summary>One portion of experience flies to a card; args are [card, share of the level's growth, portion].</summary>
    public const CustomEventType ExpPortion = CustomEventType.FlyExp;

    /// <summary>The last portion of a flight has landed; args are [card].</summary>
    public const CustomEventType ExpFlightDone = CustomEventType.CardLevelUp;
}
