using UIAutoBinding.RankPkg;

namespace Mono;

/// <summary>One board button of the rank list: the emblem and name of its kind of card, selected while its board shows.</summary>
[UIResource("RankPkg", "ButtonInherit")]
public sealed class ButtonInheritPanel : UIPanel<UI_ButtonInherit>
{
    public CardType cardType;
    public Action<ButtonInheritPanel>? onClick;

    protected override void OnInit()
    {
        // The list does not select its items: the screen marks the board on show itself.
        binding.n1.ChangeStateOnClick = false;
        binding.n1.OnClick.Set(OnClicked);
    }

    /// <summary>Binds the button to a board: unselected, its kind's emblem and name, the screen's callback.</summary>
    public void Setup(CardType type, bool isLocal, Action<ButtonInheritPanel>? callback)
    {
        SetSelected(false);
        cardType = type;
        onClick = callback;
        var icon = RankBoards.IconOf(type);
        binding.n1.n0.SetItem(RankBoards.IconPackage, icon);
        binding.n1.n1.SetItem(RankBoards.IconPackage, icon);
        binding.n1.title.Text = RankBoards.NameOf(type, isLocal);
    }

    public void SetSelected(bool selected) => binding.n1.Selected = selected;

    public CardType GetCardType() => cardType;

    public void OnClicked() => onClick?.Invoke(this);
}
