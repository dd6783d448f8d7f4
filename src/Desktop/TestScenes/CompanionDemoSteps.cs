/*
 * Prepares a seeded run with one known companion and a ready-made history, then plays the part
 * that Scene names: its fortune, its story or a beast's defence help. OpenRun builds the data and
 * opens the screen, and OnStep later picks the part, using the companion kept in the field. Scene
 * must be set before the run opens, since OpenRun reads it too.
 */
using Bootstrap;
using Core;
using Model;
using Mono;

namespace Desktop.TestScenes;

/// <summary>Counts the frames and runs the step of <see cref="CompanionDemo"/> at its frame, once the game's start-up has finished.</summary>
public sealed class CompanionDemoSteps : DemoSteps
{
    /// <summary>
    /// Null until OpenRun has built the role's cards; OnStep does nothing while it is.
    /// </summary>
    private Card? _companion;

    public string Scene { get; set; } = CompanionDemo.FortuneName;

    protected override int StartFrame => CompanionDemo.StartFrame;

    protected override void BeginScene()
    {
        _ = OpenRun();
    }

    protected override void OnStep(int step)
    {
        if (step != CompanionDemo.StepAt || ExploreScreen.Instance is not { } screen || _companion == null)
        {
            return;
        }
        switch (Scene)
        {
            case CompanionDemo.FortuneName:
                _ = screen.PlayMateFortuneAsync(_companion, CompanionDemo.Fortune);
                break;
            case CompanionDemo.StoryName:
                MateEventPanel.OpenFor(_companion);
                break;
            // Reached by the text-tips scene and by any other name.
            default:
                _ = ShowDefenceTipAsync(screen);
                break;
        }
    }

    private async CTask OpenRun()
    {
        RandomHelper.SetSeed(CompanionDemo.Seed);
        var role = GameDataRoot.Instance!.StartRun();
        var companion = new Card(ConfigTables.Instance.GetConfig<CardConfig>(CompanionDemo.CompanionRow)!);
        companion.InitMate(1, 40);
        companion.name = CompanionDemo.CompanionName;
        companion.sex = FortuneText.Female;
        // Clears out companions the new run may have dealt, so the demo's own is the only one.
        role.cards.RemoveAll(c => c.cardConfig?.type == CardType.Companion);
        role.cards.Add(companion);
        if (Scene == CompanionDemo.TipsName)
        {
            role.cards.Add(new Card(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.scriptName == CompanionDemo.BounceScript)));
        }
        // Adds one card and one age per event, keeping the two lists in step: (6, 8) adds a card
        // with fortune 6 and the age 8. The cards carry the companion's guid as their origin, and
        // only the fortune 5 entry is marked as a level-up.
        foreach (var (fortune, age) in CompanionDemo.StoryEvents)
        {
            role.historyCards.Add(new Card(companion.cardConfig!)
            {
                originGUID = companion.guid, fortuneConfigID = fortune, name = companion.name, sex = companion.sex,
                pinchPaces = [.. companion.pinchPaces], isLevelUp = fortune == 5,
            });
            role.historyFortuneTimes.Add(age);
        }
        _companion = companion;
        MainMenu.Instance?.Close();
        await UIManager.Instance!.OpenPanelAsync<ExploreScreen>(GameRoot.Instance!.GameEntity, true, false, role);
    }

    // A beast on the table, its options built, and the help of its defence option asked for.
    private static async CTask ShowDefenceTipAsync(ExploreScreen screen)
    {
        var beast = new Card(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == CardType.Beast && r.scriptName != ""));
        // Keeps the beast's health at 1 or more, whatever the new card starts with.
        beast.hp = Math.Max(beast.hp, 1);
        await screen.PlaceTableCardAsync(beast);
        if (screen.CardSlotController?.CardView is not { } view)
        {
            return;
        }
        // The options are rebuilt before the search, as the defence option is looked up among the
        // view's linked items; if none is found, no tip shows.
        await view.RefreshOptionsAsync();
        view.LinkedItems.FirstOrDefault(w => w.Kind == CardOptionKind.Bounce)?.ShowDefenceTips();
    }
}
