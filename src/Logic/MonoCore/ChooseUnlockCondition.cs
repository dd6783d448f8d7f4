namespace Mono;

/// <summary>What a dialogue choice needs before it can be picked.</summary>
public enum ChooseUnlockCondition
{
    None = 0,
    Story = 1,
    Npc = 2,
}
