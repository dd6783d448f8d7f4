namespace Common;

/// <summary>A weapon whose attack gains the Tag67 bonus.</summary>
[RuleScript(nameof(Skill701))]
public sealed class Skill701 : WeaponSkill
{
    protected override string BonusTagScript => TagScripts.Tag67;
}
