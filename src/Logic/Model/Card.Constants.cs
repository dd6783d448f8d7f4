namespace Model;

public partial class Card
{
    /// <summary>Divisor of every share: the rows give percentages.</summary>
    public const int D = 100;

    public const bool StartsFullColor7 = false;

    /// <summary>Turns the percentage drawn from `attackFloat` into a factor (damage = amount × r / 100, halves up).</summary>
    public const double DamagePercent = 100.0;

    // Tag and skill scripts that the card rules read.
    public const string RageTagScript = "Tag37";
    public const string FullComboTagScript = "Tag39";
    public const string ExtraTriggerTagScript = "Tag41";
    public const string FixedLifespanTagScript = "Tag48";
    public const string LongerLifespanTagScript = "Tag33";
    public const string FortuneTimeTagScript = "Tag49";
    public const string OwnFortuneTimeTagScript = "Tag50";
    public const string LuckKeepTagScript = "Tag51";
    public const string ToughEnemySkillScript = "Skill136";
    public const string ShortFortuneSkillScript = "Skill1020";

    // Attack pattern.
    public const int ComboLength = 5;
    public const int ComboStepNormal = 1;
    public const int ComboStepStrong = 2;
    /// <summary>Chance (percent) of a strong step after the first, whose chance is `effectValues[0]`.</summary>
    public const int ComboLaterStrongChance = 30;
    public const int ComboTriggerBaseIndex = 4;
    /// <summary>`atkMulti` = 100 + `effectValues[2]` × `effectValues[3]` percent.</summary>
    public const int ComboMultiStepIndex = 2;
    public const int ComboMultiCountIndex = 3;
    public const int FullComboTriggerCount = ComboLength;

    // Enemies.
    public const int EnemyKindNever = 0;
    public const int EnemyKindMaybeHuman = 1;
    public const int EnemyKindHuman = 2;
    public const int TagFixedLifespan = 12;

    // Companions.
    public const int MaxMateConfigID = 10;
    public const int MateTagFixedLifespan = 999;
    public const int MateRunDefaultLifespan = 120;
    public const int LuckDefault = 5;
    public const int LuckStep = 1;
    public const int LuckFloor = 1;
    /// <summary>The special character who never leaves on a timer: its `leaveTime` is not applied.</summary>
    public const int StayingSpecialNpcID = 2;
    /// <summary>Index into `MateProbAdd` for colour 0; other colours use their colour id.</summary>
    public const int MateProbAddColorlessIndex = 0;

    /// <summary>Companion attributes by colour id 0..7.</summary>
    public static readonly int[] QiGanByColor = [1, 2, 3, 4, 6, 8, 10, 12];
    public static readonly int[] TiZhiByColor = [1, 2, 3, 4, 5, 7, 9, 12];

    // Pets.
    /// <summary>`PetLevelConfig` row used when a pet is set up with no run going.</summary>
    public const int PetLevelOutsideRun = 1;
}
