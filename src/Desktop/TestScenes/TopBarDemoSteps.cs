/*
 * Plays the top bar and table effects by step number on the open exploration screen. BeginScene
 * picks the language and starts OpenRun, which prepares the role and opens the screen; OnStep
 * launches each effect without awaiting it, so the effects overlap if one outlasts the gap to the
 * next step. The hit and the leaving both act on the card placed at CardComes, so they need that
 * card's view to exist by then.
 */
using System.Numerics;
using Bootstrap;
using Common;
using Core;
using Engine;
using Model;
using Mono;

namespace Desktop.TestScenes;

/// <summary>Counts the frames and runs the steps of <see cref="TopBarDemo"/> at theirs, once the game's start-up has finished.</summary>
public sealed class TopBarDemoSteps : DemoSteps
{
    /// <summary>Whether the scene shows its texts in Simplified Chinese.</summary>
    public bool Chinese { get; set; }

    protected override int StartFrame => TopBarDemo.StartFrame;

    protected override void BeginScene()
    {
        if (Chinese)
        {
            // Set before OpenRun, so the screen is opened with the Chinese setting in place. In
            // the other case the current language is left as it is.
            LanguageHelper.CurrentLanguage = () => DeviceLanguage.ChineseSimplified;
        }
        _ = OpenRun();
    }

    protected override void OnStep(int step)
    {
        // Before the screen exists a step is lost, since each case matches one exact number.
        if (ExploreScreen.Instance is not { } screen)
        {
            return;
        }
        switch (step)
        {
            case TopBarDemo.TipOpens:
                screen.TopArea?.ShowPowerTip();
                break;
            case TopBarDemo.MotesFly:
                for (var i = 0; i < 3; i++)
                {
                    // The three launch points lie on one row at x 180, 370 and 560.
                    _ = screen.LaunchExpAsync(new Vector2(180 + 190 * i, 1180), 5);
                }
                break;
            case TopBarDemo.FoxComes:
                _ = screen.ShowFoxAsync(TopBarDemo.FoxOption);
                break;
            case TopBarDemo.CardComes:
                _ = screen.PlaceTableCardAsync(new Card(ConfigTables.Instance.GetConfig<CardConfig>(TopBarDemo.TableCard)!));
                break;
            // The guard fails when the table slot holds no card view, and the step then does
            // nothing.
            case TopBarDemo.CardHit when screen.CardSlotController is { CardView: { } view } holder:
                _ = Flash(holder, view, CardEffectKind.Kind2, CardSlotController.HitSeconds * 4);
                break;
            case TopBarDemo.CardLeaves when screen.CardSlotController is { CardView: { } view } holder:
                _ = Flash(holder, view, CardEffectKind.Kind1, CardSlotController.LeaveSeconds * 2);
                break;
        }
    }

    /// <summary>
    /// Awaits the paint effect's setup call first and only then runs the timed part, on the same
    /// holder. The caller picks the length: four times HitSeconds for the hit, twice LeaveSeconds
    /// for the leaving.
    /// </summary>
    private static async CTask Flash(CardSlotController holder, CardView view, CardEffectKind kind, float seconds)
    {
        await holder.PlayPaintEffectAsync(view, kind);
        await holder.RunTimedEffectAsync(seconds);
    }

    private static async CTask OpenRun()
    {
        RandomHelper.SetSeed(TopBarDemo.Seed);
        var role = GameDataRoot.Instance!.StartRun();
        // Added before the panel opens, so the cap belongs to the role the screen is given.
        role.cards.Add(new Card(ConfigTables.Instance.GetConfig<CardConfig>(TopBarDemo.CapCard)!));
        role.evildoing = 12;
        MainMenu.Instance?.Close();
        await UIManager.Instance!.OpenPanelAsync<ExploreScreen>(GameRoot.Instance!.GameEntity, true, false, role);
    }
}
