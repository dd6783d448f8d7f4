using Common;
using Model;

namespace Tags;

/// <summary>Raises its card's skill desire bonus (<c>skillDesireAdd</c>) by e0 while used.</summary>
[RuleScript("Tag146")]
public sealed class Tag146 : CardValueTag
{
    protected override void Change(Card card, int amount) => card.skillDesireAdd += amount;
}
