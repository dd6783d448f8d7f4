using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>Entry 3 of the card option menu (`n3`, `UI_CardOption3`), bound and opened by the menu that owns it.</summary>
[UIResource("MainPkg", "CardOption3")]
public sealed class CardOptionButton3 : OptionButtonPanel<UI_CardOption3>
{
}
