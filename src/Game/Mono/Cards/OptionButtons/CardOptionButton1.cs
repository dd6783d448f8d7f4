using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>Entry 1 of the card option menu (`n1`, `UI_CardOption1`), bound and opened by the menu that owns it.</summary>
[UIResource("MainPkg", "CardOption1")]
public sealed class CardOptionButton1 : OptionButtonPanel<UI_CardOption1>
{
}
