using Common;
using Core;
using Model;

namespace Mono;

public sealed partial class ExploreScreen
{
    /// <summary>A given card shows this large over the card-pack strip before it goes into play.</summary>
    public const float GivenScale = 0.8f;

    /// <summary>Milliseconds a given card stays shown before it goes to its slot or bag.</summary>
    public const long GivenShowMs = 600;

    /// <summary>Frames a fight from a dialogue waits for the table to be free (about ten seconds); past that it is dropped and logged.</summary>
    public const int EncounterWaitFrames = 600;

    private readonly List<CardSlotController> givenHolders = [];
    private int givenCards;
    private int encountersFought;

    /// <summary>Cards given to the run so far on this screen (each shown, then put into play or its bag, or lost to a full bag).</summary>
    public int GivenCards => givenCards;

    /// <summary>Fights set up by a dialogue that have been fought to their end on the table.</summary>
    public int EncountersFought => encountersFought;

    /// <summary>The holders of given cards still on the screen.</summary>
    public IReadOnlyList<CardSlotController> GivenHolders => givenHolders;

    /// <summary>
    /// A card the run is given (a story option's): shown over the card-pack strip in a holder of its own, then put into
    /// its equipment slot when that has room, else into its bag; a full bag loses it with a tip. Returns at once.
    /// </summary>
    public void GiveCard(Card card) => _ = RunFlowAsync("given card", () => GiveCardAsync(card));

    public async CTask GiveCardAsync(Card card)
    {
        if (Role is not { } role || UIManager.Instance is not { } manager || IsDisposed)
        {
            return;
        }
        var holder = await manager.CreateWidgetAsync<CardSlotController>(this, false, false, card);
        if (holder?.Component is { } component && !IsDisposed)
        {
            givenHolders.Add(holder);
            binding.AddChild(component);
            component.SetScale(GivenScale, GivenScale);
            var strip = cardPackArea?.Component;
            var centreY = strip == null ? binding.Height / 2 : strip.Y + strip.Height / 2;
            component.SetPosition((binding.Width - component.Width * GivenScale) / 2, centreY - component.Height * GivenScale / 2);
            holder.PrepareEffect(CardEffectKind.Kind0);
            await holder.RunTimedEffectAsync(CardSlotController.AppearSeconds);
            await TimerComponent.Instance.WaitAsync(GivenShowMs);
        }
        else
        {
            holder?.Dispose();
            holder = null;
        }
        if (IsDisposed)
        {
            return;
        }
        PutIntoPlay(role, card);
        givenCards++;
        if (holder is { IsDisposed: false })
        {
            await holder.LeaveAsync();
        }
        if (holder != null)
        {
            givenHolders.Remove(holder);
        }
        if (role.IsAlive)
        {
            GameDataRoot.Instance?.SaveRun();
        }
    }

    // An obtained card (a story's gift, a foe's loot) goes into the slot of its type while it has room, else its bag;
    // a full bag loses it with a tip.
    private void PutIntoPlay(RoleInfo role, Card card)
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

    /// <summary>
    /// The fight a dialogue set up: the enemy goes on the table as the table card once the table is free, and when it
    /// leaves, the story of the outcome opens: won when it was beaten, lost when the role fell (shown only if the run
    /// goes on), drawn when it withdrew or the bouts ran out. Returns at once.
    /// </summary>
    public void StartEncounter(Card enemy) => _ = RunFlowAsync("fight from a dialogue", () => EncounterAsync(enemy));

    public async CTask EncounterAsync(Card enemy)
    {
        for (var i = 0; IsTableBlocked && i < EncounterWaitFrames && !IsDisposed; i++)
        {
            await TimerComponent.Instance.WaitFrameAsync();
        }
        if (IsDisposed || roleFell)
        {
            return;
        }
        if (IsTableBlocked)
        {
            Engine.Log.Warning($"dialogue fight: the table stayed busy, so the fight with card {enemy.configID} is dropped");
            return;
        }
        var cleared = CTask.Create();
        CustomEventHandler? handler = null;
        handler = _ =>
        {
            if (IsDisposed || TableCard?.guid != enemy.guid)
            {
                EventManager.Instance.RemoveEventListener(TableClearedEvent, handler!);
                cleared.SetResult();
            }
        };
        EventManager.Instance.AddEventListener(TableClearedEvent, handler);
        await PlaceTableCardAsync(enemy);
        if (TableCard?.guid != enemy.guid)
        {
            // The table card never stood (the screen went): nothing to wait for.
            EventManager.Instance.RemoveEventListener(TableClearedEvent, handler);
            return;
        }
        await cleared;
        encountersFought++;
        if (IsDisposed || Role is not { IsAlive: true } role)
        {
            return;
        }
        var story = OutcomeStory(enemy, roleFell);
        if (story != 0)
        {
            await OpenStoryAsync(story);
        }
    }

    /// <summary>The story that follows a fight from a dialogue: won when the enemy fell, lost when the role did, else drawn.</summary>
    public static int OutcomeStory(Card enemy, bool roleFell) =>
        enemy.hp <= TableRules.StandingAbove ? enemy.battleVictoryStoryConfigID
        : roleFell ? enemy.battleFailStoryConfigID
        : enemy.battleDrawStoryConfigID;

    /// <summary>The dialogue the screen opened last, while it is open.</summary>
    public DialoguePanel? StoryDialogue => storyDialogue is { IsDisposed: false } ? storyDialogue : null;

    private DialoguePanel? storyDialogue;

    /// <summary>Opens the dialogue of story <paramref name="storyId"/> over the screen; completes once it is open.</summary>
    public async CTask OpenStoryAsync(int storyId)
    {
        if (UIManager.Instance is { } manager && !IsDisposed)
        {
            storyDialogue = await manager.OpenPanelAsync<DialoguePanel>(this, true, false, storyId);
        }
    }
}
