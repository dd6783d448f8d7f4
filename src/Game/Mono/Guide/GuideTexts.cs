using Common;

namespace Mono;

/// <summary>The language rows of the guide: its six lines, the skip question and the task boxes.</summary>
public static class GuideTexts
{
    public const int IntroLine = 3200;
    public const int IntroSecondLine = 3201;
    public const int CardDemoIntroLine = 3202;
    public const int DemoCardLine = 3203;
    public const int AdCountdownLine = 3204;
    public const int CardSlotLine = 3205;
    public const int SkipQuestion = 3206;

    /// <summary>A counted task's first text: the task, what has been done of it and its target.</summary>
    public const int TaskFormat = 3207;

    public const int AdvanceTask = 3208;
    public const int AdvanceHint = 3209;
    public const int OpenPackTask = 3210;
    public const int OpenPackHint = 3211;
    public const int TakeCardTask = 3212;
    public const int TakeCardHint = 3213;
    public const int AttackTask = 3214;
    public const int AttackHint = 3215;
    public const int FirstJourneyTask = 3216;
    public const int NewRunHint = 3217;
    public const int ContinueHint = 3218;
    public const int FindFoeTask = 3219;
    public const int FindFoeTakeHint = 3220;
    public const int FindFoeAdvanceHint = 3221;
    public const int MasterName = 3222;
    public const int Skip = 3223;

    /// <summary>Every row the guide names; start-up checks they exist.</summary>
    public static readonly int[] All =
    [
        IntroLine, IntroSecondLine, CardDemoIntroLine, DemoCardLine, AdCountdownLine, CardSlotLine, SkipQuestion, TaskFormat,
        AdvanceTask, AdvanceHint, OpenPackTask, OpenPackHint, TakeCardTask, TakeCardHint, AttackTask, AttackHint,
        FirstJourneyTask, NewRunHint, ContinueHint, FindFoeTask, FindFoeTakeHint, FindFoeAdvanceHint, MasterName, Skip,
    ];

    public static string Get(int id) => LanguageHelper.GetLanguage(id);
}
