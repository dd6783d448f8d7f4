namespace Mono;

public sealed partial class CardOptionWidget
{
    private CardOptionButton1? _button1;
    private CardOptionButton2? _button2;
    private CardOptionButton3? _button3;

    /// <summary>The panels of the menu's first three entries, bound when the menu is.</summary>
    public CardOptionButton1? Button1 => _button1;

    public CardOptionButton2? Button2 => _button2;

    public CardOptionButton3? Button3 => _button3;

    // The first three entries have thin panels of their own; they go with the menu, their components stay in it.
    private void BindOptionButtons()
    {
        _button1 = Bind<CardOptionButton1>(Option1);
        _button2 = Bind<CardOptionButton2>(Option2);
        _button3 = Bind<CardOptionButton3>(Option3);
    }

    private T Bind<T>(Ui.UiComponent entry) where T : UIPanel, new()
    {
        var panel = AddChild<T>();
        panel.Init(entry);
        _ = panel.OpenAsync([]);
        return panel;
    }
}
