using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>The invisible sheet behind a pop-up that must be answered: it keeps clicks from what lies behind.</summary>
[UIResource("MainPkg", "TransparencyBg")]
public sealed class TransparentBackground : UIPanel<UI_TransparencyBg>
{
}
