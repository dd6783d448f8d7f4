using Common;
using Core;
using Model;

namespace Mono;

public sealed partial class ExploreScreen
{
    /// <summary>A given card shows this large over the card-pack strip before it goes into play.</summary>
    public const float GivenScale = DialogueController.GivenScale;

    /// <summary>Milliseconds a given card stays shown before it goes to its slot or bag.</summary>
    public const long GivenShowMs = DialogueController.GivenShowMs;

    /// <summary>Frames a fight from a dialogue waits for the table to be free (about ten seconds); past that it is dropped and logged.</summary>
    public const int EncounterWaitFrames = DialogueController.EncounterWaitFrames;

    /// <inheritdoc cref="DialogueController.GivenCards"/>
    public int GivenCards => DialogueController.GivenCards;

    /// <inheritdoc cref="DialogueController.EncountersFought"/>
    public int EncountersFought => DialogueController.EncountersFought;

    /// <inheritdoc cref="DialogueController.GivenHolders"/>
    public IReadOnlyList<CardSlotController> GivenHolders => DialogueController.GivenHolders;

    /// <inheritdoc cref="DialogueController.GiveCard"/>
    public void GiveCard(Card card) => DialogueController.GiveCard(card);

    public CTask GiveCardAsync(Card card) => DialogueController.GiveCardAsync(card);

    /// <inheritdoc cref="DialogueController.StartEncounter"/>
    public void StartEncounter(Card enemy) => DialogueController.StartEncounter(enemy);

    public CTask EncounterAsync(Card enemy) => DialogueController.EncounterAsync(enemy);

    /// <inheritdoc cref="DialogueController.OutcomeStory"/>
    public static int OutcomeStory(Card enemy, bool roleFell) => DialogueController.OutcomeStory(enemy, roleFell);

    /// <inheritdoc cref="DialogueController.StoryDialogue"/>
    public DialoguePanel? StoryDialogue => DialogueController.StoryDialogue;

    /// <inheritdoc cref="DialogueController.OpenStoryAsync"/>
    public CTask OpenStoryAsync(int storyId) => DialogueController.OpenStoryAsync(storyId);

    // An obtained card (a story's gift, a foe's loot) goes into the slot of its type while it has room, else its bag;
    // a full bag loses it with a tip.
    internal void PutIntoPlay(RoleInfo role, Card card)
    {
        var type = card.cardConfig?.type ?? CardType.None;
        var name = LanguageHelper.GetLanguage(card.cardConfig?.name ?? 0);
        if (equipArea?.PlaceInSlot(card) == SlotPlacement.Placed)
        {
            _ = UIManager.Instance?.ShowTip(ExploreTexts.Format(ExploreTexts.LootGot, name));
            return;
        }
        var bagIndex = CardPackView.GoesToSecondBag(type) ? 1 : 0;
        if (BottomArea.IsBagFull(role, bagIndex))
        {
            _ = UIManager.Instance?.ShowTip(ExploreTexts.Format(ExploreTexts.LootLost, name), true);
            return;
        }
        (bagIndex == 1 ? role.cardBag2 : role.cardBag1).Add(card);
        _ = UIManager.Instance?.ShowTip(ExploreTexts.Format(ExploreTexts.LootGot, name));
        EventManager.Instance.Dispatch(CardPackView.TakenEvent, null);
    }
}
