namespace Common;

/// <summary>The kick combo: its bonus arms the multiplier and is also the damage rule's added percentage.</summary>
[RuleScript(nameof(Skill1105))]
public sealed class Skill1105 : ComboSkill
{
    protected override int ComboKind => 1;

    protected override int AddOf(int bonus) => bonus;
}
