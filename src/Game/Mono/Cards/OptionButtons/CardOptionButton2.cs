using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>Entry 2 of the card option menu (`n2`, `UI_CardOption2`), bound and opened by the menu that owns it.</summary>
[UIResource("MainPkg", "CardOption2")]
public sealed class CardOptionButton2 : OptionButtonPanel<UI_CardOption2>
{
}
