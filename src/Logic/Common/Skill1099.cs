namespace Common;

/// <summary>The fist combo: its bonus arms the multiplier only.</summary>
[RuleScript(nameof(Skill1099))]
public sealed class Skill1099 : ComboSkill
{
    protected override int ComboKind => 0;

    protected override int AddOf(int bonus) => 0;
}
