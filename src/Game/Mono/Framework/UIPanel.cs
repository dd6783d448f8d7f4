namespace Mono;

/// <summary>The base of every screen, pop-up and widget: a <see cref="UIElement"/> that adds nothing of its own.</summary>
public class UIPanel : UIElement
{
}
