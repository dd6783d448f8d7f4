using UIAutoBinding.RankPkg;
using Ui;

namespace Mono;

/// <summary>One board button of the rank list: the emblem and name of its kind of card, selected while its board shows.</summary>
[UIResource("RankPkg", "ButtonInherit")]
public sealed class ButtonInheritPanel : UIPanel<UI_ButtonInherit>
{
    public UI_ButtonInheritType KindButton => binding.n1;
    private UiLoader KindIcon => KindButton.n0;
    private UiLoader SelectedKindIcon => KindButton.n1;

    public CardType cardType;
    public Action<ButtonInheritPanel>? onClick;

    protected override void OnInit()
    {
        // The list does not select its items: the screen marks the board on show itself.
        KindButton.ChangeStateOnClick = false;
        KindButton.OnClick.Set(OnClicked);
    }

    /// <summary>Binds the button to a board: unselected, its kind's emblem and name, the screen's callback.</summary>
    public void Setup(CardType type, bool isLocal, Action<ButtonInheritPanel>? callback)
    {
        SetSelected(false);
        cardType = type;
        onClick = callback;
        var icon = RankBoards.IconOf(type);
        KindIcon.SetItem(RankBoards.IconPackage, icon);
        SelectedKindIcon.SetItem(RankBoards.IconPackage, icon);
        KindButton.title.Text = RankBoards.NameOf(type, isLocal);
    }

    public void SetSelected(bool selected) => KindButton.Selected = selected;

    public CardType GetCardType() => cardType;

    public void OnClicked() => onClick?.Invoke(this);
}
