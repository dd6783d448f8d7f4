/*
 * Counts updates until the start frame has come and the game's start-up is done, then lays out one
 * page of cards a single time. The layout runs in the live game's UI: it starts a run, hides what
 * is on screen and adds the cards to the root, taking rows, scale and places from CardSheet.
 */
using Bootstrap;
using Common;
using Core;
using Engine;
using Model;
using Mono;
using Ui;

namespace Desktop.TestScenes;

/// <summary>Lays the <see cref="CardSheet"/> out once the game's start-up has finished.</summary>
public sealed class CardSheetSteps : Behaviour
{
    private int _frame;
    private bool _laidOut;

    /// <summary>The language the sheet is shown in.</summary>
    public DeviceLanguage Language { get; set; } = DeviceLanguage.English;

    /// <summary>The page shown, 0 the first.</summary>
    public int Page { get; set; }

    public override void OnUpdate()
    {
        _frame++;
        if (_laidOut || _frame < CardSheet.StartFrame || GameRoot.Instance is not { StartupFinished: true } root)
        {
            return;
        }
        // Set before the layout starts, because that may still be awaiting widgets when the next
        // update comes.
        _laidOut = true;
        _ = LayOutAsync(root);
    }

    private async CTask LayOutAsync(GameRoot root)
    {
        // A local copy, so the delegate keeps this language even if the property changes later.
        var language = Language;
        LanguageHelper.CurrentLanguage = () => language;
        RandomHelper.SetSeed(CardSheet.Seed);
        var role = GameDataRoot.Instance!.StartRun();
        RoleEventListener.Instance = new RoleEventListener { RoleInfo = role };
        var ui = UiRoot.Instance!;
        // Hidden before any card is added, so the cards themselves stay visible.
        foreach (var shown in ui.Children)
        {
            shown.Visible = false;
        }
        var holder = root.GameEntity.AddChild<Entity>();
        var index = 0;
        foreach (var row in CardSheet.PickRows().Skip(Page * CardSheet.PerPage).Take(CardSheet.PerPage))
        {
            var view = await UIManager.Instance!.CreateWidgetAsync<CardView>(holder, false, false, CardSheet.Make(row));
            if (view == null)
            {
                // The index does not advance, so a missing view leaves no gap in the grid.
                continue;
            }
            var card = view.Binding;
            card.SetScale(CardSheet.CardScale, CardSheet.CardScale);
            card.Position = CardSheet.SlotPosition(index, card.Width, card.Height, ui.Width);
            ui.AddChild(card, UIManager.ScreenSortingOrder);
            index++;
        }
        Log.Info($"card sheet: page {Page + 1}, {index} cards in {language}");
    }
}
