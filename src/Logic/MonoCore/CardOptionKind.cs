namespace Mono;

/// <summary>
/// The actions a card can offer beside it. A button is set up with its kind, and the action it triggers sends that
/// number as <c>param1</c> of the <c>CardOption</c> event; the values are stored nowhere and may be renumbered only
/// together with the screens that answer the event.
/// </summary>
public enum CardOptionKind
{
    /// <summary>No action; shows no button.</summary>
    None = 0,
    Take = 1,
    Use = 2,
    Fight = 3,
    Bounce = 4,
    Defend = 5,
    Heal = 6,
    Summon = 7,
    Flee = 8,
    Recast = 9,
    Strengthen = 10,
    Charm = 11,
    Distract = 12,
    FocusSword = 13,
    FocusFist = 14,
    FocusKick = 15,
    Befriend = 16,
    Appraise = 17,
    Devour = 18,
    Rune = 19,
    Leave = 20,

    /// <summary>An action the card view runs without a button of its own (a keyboard or guide step); shows no button.</summary>
    Passive = 21,
}
