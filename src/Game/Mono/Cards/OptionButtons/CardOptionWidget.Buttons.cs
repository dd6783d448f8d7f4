namespace Mono;

public sealed partial class CardOptionWidget
{
    private CardOptionButton1? button1;
    private CardOptionButton2? button2;
    private CardOptionButton3? button3;

    /// <summary>The panels of the menu's first three entries, bound when the menu is.</summary>
    public CardOptionButton1? Button1 => button1;

    public CardOptionButton2? Button2 => button2;

    public CardOptionButton3? Button3 => button3;

    // The first three entries have thin panels of their own; they go with the menu, their components stay in it.
    private void BindOptionButtons()
    {
        button1 = Bind<CardOptionButton1>(binding.n1);
        button2 = Bind<CardOptionButton2>(binding.n2);
        button3 = Bind<CardOptionButton3>(binding.n3);
    }

    private T Bind<T>(Ui.UiComponent entry) where T : UIPanel, new()
    {
        var panel = AddChild<T>();
        panel.Init(entry);
        _ = panel.OpenAsync([]);
        return panel;
    }
}
