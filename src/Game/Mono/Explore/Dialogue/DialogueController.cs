using Core;
using Model;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The dialogue's side of the exploration screen: the cards a story gives, shown and put into play; the fights a story
/// sets up, waited for on the table and followed by the story of their outcome; the dialogue opened over the screen.
/// The screen makes it and hands it itself, since a fight from a story goes through the screen's table.
/// </summary>
public sealed class DialogueController
{
    private readonly ExploreScreen _screen;

    public DialogueController(ExploreScreen screen) => _screen = screen;

    private UI_Explore Binding => _screen.Binding;

    /// <summary>A given card shows this large over the card-pack strip before it goes into play.</summary>
    public const float GivenScale = 0.8f;

    /// <summary>Milliseconds a given card stays shown before it goes to its slot or bag.</summary>
    public const long GivenShowMs = 600;

    /// <summary>Frames a fight from a dialogue waits for the table to be free (about ten seconds); past that it is dropped and logged.</summary>
    public const int EncounterWaitFrames = 600;

    private readonly List<CardSlotController> _givenHolders = [];
    private int _givenCards;
    private int _encountersFought;

    /// <summary>Cards given to the run so far on this screen (each shown, then put into play or its bag, or lost to a full bag).</summary>
    public int GivenCards => _givenCards;

    /// <summary>Fights set up by a dialogue that have been fought to their end on the table.</summary>
    public int EncountersFought => _encountersFought;

    /// <summary>The holders of given cards still on the screen.</summary>
    public IReadOnlyList<CardSlotController> GivenHolders => _givenHolders;

    /// <summary>
    /// A card the run is given (a story option's): shown over the card-pack strip in a holder of its own, then put into
    /// its equipment slot when that has room, else into its bag; a full bag loses it with a tip. Returns at once.
    /// </summary>
    public void GiveCard(Card card) => _ = _screen.RunFlow("given card", () => GiveCardAsync(card));

    public async CTask GiveCardAsync(Card card)
    {
        if (_screen.Role is not { } role || UIManager.Instance is not { } manager || _screen.IsDisposed)
        {
            return;
        }
        var holder = await manager.CreateWidgetAsync<CardSlotController>(_screen, false, false, card);
        if (holder?.Component is { } component && !_screen.IsDisposed)
        {
            _givenHolders.Add(holder);
            Binding.AddChild(component);
            component.SetScale(GivenScale, GivenScale);
            var strip = _screen.CardPackArea?.Component;
            var centreY = strip == null ? Binding.Height / 2 : strip.Y + strip.Height / 2;
            component.SetPosition((Binding.Width - component.Width * GivenScale) / 2, centreY - component.Height * GivenScale / 2);
            holder.PrepareEffect(CardEffectKind.Kind0);
            await holder.RunTimedEffectAsync(CardSlotController.AppearSeconds);
            await TimerComponent.Instance.WaitAsync(GivenShowMs);
        }
        else
        {
            holder?.Dispose();
            holder = null;
        }
        if (_screen.IsDisposed)
        {
            return;
        }
        _screen.PutIntoPlay(role, card);
        _givenCards++;
        if (holder is { IsDisposed: false })
        {
            await holder.LeaveAsync();
        }
        if (holder != null)
        {
            _givenHolders.Remove(holder);
        }
        if (role.IsAlive)
        {
            GameDataRoot.Instance?.SaveRun();
        }
    }

    /// <summary>
    /// The fight a dialogue set up: the enemy goes on the table as the table card once the table is free, and when it
    /// leaves, the story of the outcome opens: won when it was beaten, lost when the role fell (shown only if the run
    /// goes on), drawn when it withdrew or the bouts ran out. Returns at once.
    /// </summary>
    public void StartEncounter(Card enemy) => _ = _screen.RunFlow("fight from a dialogue", () => EncounterAsync(enemy));

    public async CTask EncounterAsync(Card enemy)
    {
        for (var i = 0; _screen.IsTableBlocked && i < EncounterWaitFrames && !_screen.IsDisposed; i++)
        {
            await TimerComponent.Instance.WaitFrameAsync();
        }
        if (_screen.IsDisposed || _screen.RoleHasFallen)
        {
            return;
        }
        if (_screen.IsTableBlocked)
        {
            Engine.Log.Warning($"dialogue fight: the table stayed busy, so the fight with card {enemy.configID} is dropped");
            return;
        }
        var cleared = CTask.Create();
        CustomEventHandler? handler = null;
        handler = _ =>
        {
            if (_screen.IsDisposed || _screen.TableCard?.guid != enemy.guid)
            {
                EventManager.Instance.RemoveEventListener(ExploreScreen.TableClearedEvent, handler!);
                cleared.SetResult();
            }
        };
        EventManager.Instance.AddEventListener(ExploreScreen.TableClearedEvent, handler);
        await _screen.PlaceTableCardAsync(enemy);
        if (_screen.TableCard?.guid != enemy.guid)
        {
            // The table card never stood (the screen went): nothing to wait for.
            EventManager.Instance.RemoveEventListener(ExploreScreen.TableClearedEvent, handler);
            return;
        }
        await cleared;
        _encountersFought++;
        if (_screen.IsDisposed || _screen.Role is not { IsAlive: true } role)
        {
            return;
        }
        var story = OutcomeStory(enemy, _screen.RoleHasFallen);
        if (story != 0)
        {
            await OpenStoryAsync(story);
        }
    }

    /// <summary>The story that follows a fight from a dialogue: won when the enemy fell, lost when the role did, else drawn.</summary>
    public static int OutcomeStory(Card enemy, bool roleFell) => ExploreRules.OutcomeStory(enemy, roleFell);

    /// <summary>The dialogue the screen opened last, while it is open.</summary>
    public DialoguePanel? StoryDialogue => _storyDialogue is { IsDisposed: false } ? _storyDialogue : null;

    private DialoguePanel? _storyDialogue;

    /// <summary>Opens the dialogue of story <paramref name="storyId"/> over the screen; completes once it is open.</summary>
    public async CTask OpenStoryAsync(int storyId)
    {
        if (UIManager.Instance is { } manager && !_screen.IsDisposed)
        {
            _storyDialogue = await manager.OpenPanelAsync<DialoguePanel>(_screen, true, false, storyId);
        }
    }
}
