/*
 * Maps the texts of these screens to language row ids and turns an id into display text. Get looks
 * the row up on each call, Format passes the text found to StringHelper with its arguments, and
 * Description does so with the ids and goal held in an achievement's config row. No text is cached
 * here.
 */
using Common;
using Core;

namespace Mono;

/// <summary>The language rows of the achievement, milestone, technology and rank screens, one name per text.</summary>
public static class ProgressTexts
{
    public const int AchievementsClaimed = 2700;
    public const int HiddenFound = 2701;
    /// <summary>
    /// Takes the claimed count, then the total of ordinary achievements; hidden kinds count in
    /// neither.
    /// </summary>
    public const int CountOfTotal = 2702;
    public const int Claim = 2703;
    public const int InProgress = 2704;
    public const int ClaimedTip = 2705;
    public const int HiddenName = 2706;
    public const int HiddenDescription = 2707;
    public const int AdvertsWatched = 2708;
    public const int TechnologyTooPoor = 2709;
    public const int Online = 2711;
    public const int Local = 2712;
    public const int AgeFormat = 2713;
    /// <summary>
    /// Filled with position + 1 and used only below the medals: position 3 gives 4.
    /// </summary>
    public const int PositionFormat = 2714;
    public const int OtherVersions = 2715;
    public const int Upgrade = 2716;
    public const int TopLevel = 2717;
    public const int Reset = 2718;
    public const int ResetDone = 2719;
    /// <summary>
    /// Names the CardType.None board among the player's own records; the leaderboard uses
    /// BoardNoLegacy for that type.
    /// </summary>
    public const int BoardEveryRun = 2720;
    public const int BoardLegacy = 2721;
    public const int BoardSealed = 2722;
    public const int BoardFistAndKick = 2723;
    public const int BoardArray = 2724;
    public const int BoardSword = 2725;
    public const int BoardBody = 2726;
    public const int HeaderPlace = 2727;
    public const int HeaderCard = 2728;
    public const int HeaderPlayer = 2729;
    public const int HeaderAge = 2730;
    public const int HeaderRealm = 2731;
    public const int OwnBest = 2732;
    public const int MinimumAgeNote = 2733;
    public const int NoOwnEntry = 2734;
    public const int VersionFormat = 2735;
    public const int BoardUnreadable = 2736;
    public const int BoardNoLegacy = 2737;

    public static string Get(int id) => LanguageHelper.GetLanguage(id);

    /// <summary>
    /// Argument order must match the placeholders in the language row.
    /// </summary>
    public static string Format(int id, params object?[] args) => StringHelper.Format(Get(id), args);

    /// <summary>An achievement's description with its goal filled in ("Defeat {0} demon beasts.").</summary>
    public static string Description(AchievementConfig row) => Format(row.des, row.cost);
}
