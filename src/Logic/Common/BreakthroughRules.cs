using Model;
using Mono;

namespace Common;

/// <summary>What a breakthrough brings besides the new realm: the realm's achievement, a story at two rows, the pets' new level.</summary>
public static class BreakthroughRules
{
    /// <summary>The realm (<c>levelID</c>) of the first realm achievement; each next realm has the next id of <see cref="RealmAchievementIDs"/>.</summary>
    public const int FirstAchievementRealm = 2;

    /// <summary>Reaching the second to the fifth realm.</summary>
    public static readonly int[] RealmAchievementIDs = [6, 7, 8, 9];

    /// <summary>Level rows whose reaching tells a story, and the story of each.</summary>
    public static readonly (int levelRow, int storyId)[] LevelStories = [(5, 18), (9, 20)];

    /// <summary>Card types whose cards follow the role's level after a breakthrough: only pets have level rows to follow.</summary>
    public static readonly CardType[] FollowingTypes = [CardType.Pet];

    /// <summary>Whether a level row lies beyond the role's: at the last one the breakthrough chance has nothing to name.</summary>
    public static bool HasNextLevel(RoleInfo role) => Rows.Get<LevelConfig>(role.level + 1) != null;

    /// <summary>The achievement of reaching realm <paramref name="levelID"/>, or 0 for a realm without one.</summary>
    public static int RealmAchievement(int levelID)
    {
        var index = levelID - FirstAchievementRealm;
        return index >= 0 && index < RealmAchievementIDs.Length ? RealmAchievementIDs[index] : 0;
    }

    /// <summary>The story told on reaching level row <paramref name="levelRow"/>, or 0.</summary>
    public static int Story(int levelRow)
    {
        foreach (var (row, story) in LevelStories)
        {
            if (row == levelRow)
            {
                return story;
            }
        }
        return 0;
    }

    /// <summary>
    /// The role's share of a breakthrough that <paramref name="succeeded"/> from realm <paramref name="realmBefore"/>: the
    /// new realm's achievement (0 when the realm did not change or has none) and the story of the new row (0 for none);
    /// the pets of the role's cards and second bag take the new level.
    /// </summary>
    public static (int achievement, int story) AfterBreakthrough(RoleInfo role, bool succeeded, int realmBefore)
    {
        if (!succeeded || role.levelConfig is not { } row)
        {
            return (0, 0);
        }
        foreach (var card in role.cards.Concat(role.cardBag2))
        {
            if (card.cardConfig is { } config && Array.IndexOf(FollowingTypes, config.type) >= 0)
            {
                card.RefreshPetLevel();
            }
        }
        var achievement = row.levelID != realmBefore ? RealmAchievement(row.levelID) : 0;
        return (achievement, Story(row.ID));
    }
}
