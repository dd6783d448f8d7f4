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
    private readonly List<List<UiComponent>> _pages = [];
    private int _frame;
    private int _start = -1;

    /// <summary>The language the sheet is shown in.</summary>
    public DeviceLanguage Language { get; set; } = DeviceLanguage.English;

    public override void OnUpdate()
    {
        _frame++;
        if (_start >= 0)
        {
            ShowPage((_frame - _start) / CardSheet.PageFrames);
            return;
        }
        if (_frame < CardSheet.StartFrame || GameRoot.Instance is not { StartupFinished: true } root)
        {
            return;
        }
        _start = _frame;
        _ = LayOutAsync(root);
    }

    private void ShowPage(int page)
    {
        if (_pages.Count == 0)
        {
            return;
        }
        page %= _pages.Count;
        for (var i = 0; i < _pages.Count; i++)
        {
            foreach (var card in _pages[i])
            {
                card.Visible = i == page;
            }
        }
    }

    private async CTask LayOutAsync(GameRoot root)
    {
        var language = Language;
        LanguageHelper.CurrentLanguage = () => language;
        RandomHelper.SetSeed(CardSheet.Seed);
        var role = GameDataRoot.Instance!.StartRun();
        RoleEventListener.Instance = new RoleEventListener { RoleInfo = role };
        var ui = UiRoot.Instance!;
        foreach (var shown in ui.Children)
        {
            shown.Visible = false;
        }
        var holder = root.GameEntity.AddChild<Entity>();
        var index = 0;
        foreach (var row in CardSheet.PickRows())
        {
            var view = await UIManager.Instance!.CreateWidgetAsync<CardView>(holder, false, false, CardSheet.Make(row));
            if (view == null)
            {
                continue;
            }
            var card = view.Binding;
            card.SetScale(CardSheet.CardScale, CardSheet.CardScale);
            var place = index % CardSheet.PerPage;
            card.Position = CardSheet.SlotPosition(place, card.Width, card.Height, ui.Width);
            ui.AddChild(card, UIManager.ScreenSortingOrder);
            if (place == 0)
            {
                _pages.Add([]);
            }
            _pages[^1].Add(card);
            index++;
        }
        ShowPage(0);
        Log.Info($"card sheet: {index} cards on {_pages.Count} pages in {language}");
    }
}
