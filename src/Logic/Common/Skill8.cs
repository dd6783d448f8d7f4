namespace Common;

/// <summary>A card with no action of its own that yields its experience (materials, events, companions).</summary>
[RuleScript(nameof(Skill8))]
public sealed class Skill8 : SkillBase
{
    public override float CalculateExp(float expMulti) => expMulti;
}
