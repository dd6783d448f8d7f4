namespace Model;

/// <summary>
/// The effect kinds of a story option (`StoryOptionConfig.type`), the codes the dialogue window switches on. The design
/// notes ("Story options") say what each does with the option's effect values.
/// </summary>
public static class StoryOptionKinds
{
    public const int Plain = 0;
    public const int Currency = 1;
    public const int Delayed = StoryOptionEffect.DelayedEventType;

    /// <summary>Read by the records while such an option is pending; no option row uses it.</summary>
    public const int ExtraWeight = RoleInfo.ExtraWeightOptionType;

    public const int Heal = 4;
    public const int TaggedCard = 5;
    public const int Card = 6;
    public const int Fight = 7;
    public const int Lifespan = 8;
    public const int BreakthroughChance = 9;
    public const int TechnologyPoints = 10;

    /// <summary>The kinds an option row may have.</summary>
    public static readonly int[] All = [Plain, Currency, Delayed, Heal, TaggedCard, Card, Fight, Lifespan, BreakthroughChance, TechnologyPoints];
}
