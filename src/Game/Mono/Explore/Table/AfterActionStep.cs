namespace Mono;

/// <summary>The steps of the pass that follows a round at the table, as it records them.</summary>
public enum AfterActionStep
{
    Reactions = 1,
    TagExperience = 2,
    PetHeal = 3,
    PetSkill = 4,
    Closing = 5,
    ShortEnding = 6,
}
