using Common;
using Model;

namespace Tags;

/// <summary>Raises its card's attack desire bonus (<c>attDesireAdd</c>) by e0 while used.</summary>
[RuleScript("Tag138")]
public sealed class Tag138 : CardValueTag
{
    protected override void Change(Card card, int amount) => card.attDesireAdd += amount;
}
