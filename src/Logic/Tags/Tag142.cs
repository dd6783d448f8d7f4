using Common;
using Model;

namespace Tags;

/// <summary>Raises its card's taunt bonus (<c>mockingAdd</c>) by e0 while used.</summary>
[RuleScript("Tag142")]
public sealed class Tag142 : CardValueTag
{
    protected override void Change(Card card, int amount) => card.mockingAdd += amount;
}
