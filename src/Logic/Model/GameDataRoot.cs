using Core;
using Mono;

namespace Model;

/// <summary>The player's lasting data between runs: achievements, technologies, ranks and unlocks; and the start of a run.</summary>
public partial class GameDataRoot : Entity
{
    public static GameDataRoot? Instance;

    public List<Achievement> achievements = [];
    public List<Technology> technologies = [];
    public List<Rank> ranks = [];
    public List<int> unlockCards = [];
    public List<int> unlockNPCs = [];
    public List<int> selectNPCs = [];
    public AssetsConfig assetsConfig = new();

    /// <summary>Number of rank entries kept.</summary>
    public const int MaxRanks = 20;

    /// <summary>Card levels follow the realm: <see cref="CardLevelStep"/> per realm from 1, the top level from <see cref="TopCardLevelRealm"/>.</summary>
    public const int CardLevelStep = 2;

    public const int TopCardLevelRealm = 5;
    public const int TopCardLevel = 9;

    private static PlayerBaseData Profile => ProfileStore.Instance.GetProfile();

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake()
    {
        Instance = this;
        Load();
    }

    /// <summary>Reads the lasting lists from the profile, adds what newer tables have that the save lacks, and writes them back.</summary>
    public void Load()
    {
        var profile = Profile;
        achievements = profile.LoadList<Achievement>(nameof(profile.achievement));
        technologies = profile.LoadList<Technology>(nameof(profile.technology));
        ranks = profile.LoadList<Rank>(nameof(profile.rank));
        unlockCards = profile.LoadList<int>(nameof(profile.unlockCard));
        unlockNPCs = profile.LoadList<int>(nameof(profile.unlockNPC));
        selectNPCs = profile.LoadList<int>(nameof(profile.selectNPC));
        foreach (var technology in technologies)
        {
            technology.Rebind();
        }
        foreach (var group in TechnologyTables.Groups)
        {
            if (GetTechnology(group) == null)
            {
                technologies.Add(new Technology(TechnologyTables.GetGroupRows(group)[0]));
            }
        }
        foreach (var achievement in achievements)
        {
            achievement.Rebind();
        }
        foreach (var row in Rows.All<AchievementConfig>())
        {
            if (!achievements.Exists(a => a.achievementID == row.ID))
            {
                achievements.Add(new Achievement(row));
            }
        }
        profile.achievement = JsonHelper.ToJson(achievements);
        profile.technology = JsonHelper.ToJson(technologies);
        profile.rank = JsonHelper.ToJson(ranks);
        profile.unlockCard = JsonHelper.ToJson(unlockCards);
        profile.unlockNPC = JsonHelper.ToJson(unlockNPCs);
        profile.selectNPC = JsonHelper.ToJson(selectNPCs);
        CheckSavedRun();
        EventManager.Instance.Dispatch(RoleEvents.ProgressChanged, null);
    }

    public List<Achievement> GetAchievements() => achievements;

    public List<Technology> GetTechnologies() => technologies;

    public List<int> GetUnlockCards() => unlockCards;

    public List<int> GetUnlockNPCs() => unlockNPCs;

    public List<int> GetSelectNPCs() => selectNPCs;

    /// <summary>The player's entry for a technology branch, or nothing when the branch has none.</summary>
    public Technology? GetTechnology(TechnologyGroup group)
    {
        // A loop rather than a search with a lambda: every card draw asks, and a capturing lambda allocates.
        foreach (var technology in technologies)
        {
            if (technology.groupID == group)
            {
                return technology;
            }
        }
        return null;
    }

    /// <summary>The role's level row id while a run is going, else the first level.</summary>
    public int GetRoleValue() => CurrentRun.Role?.levelConfig?.ID ?? 1;

    /// <summary>Replaces the entry of the technology's branch, writes the list and tells the technology views.</summary>
    public void SetTechnology(Technology technology)
    {
        var index = technologies.FindIndex(t => t.groupID == technology.groupID);
        if (index >= 0)
        {
            technologies[index] = technology;
        }
        else
        {
            technologies.Add(technology);
        }
        Profile.technology = JsonHelper.ToJson(technologies);
        EventManager.Instance.Dispatch(RoleEvents.TechnologyChanged, null);
    }

    /// <summary>A level for a new card from the current realm.</summary>
    public int NextCardConfigID2()
    {
        var realm = CurrentRun.Role?.levelConfig?.levelID ?? 1;
        if (realm >= TopCardLevelRealm)
        {
            return TopCardLevel;
        }
        return (realm - 1) * CardLevelStep + 1;
    }

    public void UnlockCard(int id)
    {
        if (unlockCards.Contains(id))
        {
            return;
        }
        unlockCards.Add(id);
        Profile.unlockCard = JsonHelper.ToJson(unlockCards);
        EventManager.Instance.Dispatch(RoleEvents.ProgressChanged, null);
    }

    public void UnlockNPC(int id)
    {
        if (unlockNPCs.Contains(id))
        {
            return;
        }
        unlockNPCs.Add(id);
        if (!selectNPCs.Contains(id))
        {
            selectNPCs.Add(id);
        }
        Profile.unlockNPC = JsonHelper.ToJson(unlockNPCs);
        Profile.selectNPC = JsonHelper.ToJson(selectNPCs);
        EventManager.Instance.Dispatch(RoleEvents.ProgressChanged, null);
    }

    public void SetSelectNPCs(List<int> list)
    {
        selectNPCs = [.. list];
        Profile.selectNPC = JsonHelper.ToJson(selectNPCs);
        EventManager.Instance.Dispatch(RoleEvents.ProgressChanged, null);
    }

    /// <summary>Adds progress to an achievement; the moment it can be claimed is stamped and announced once.</summary>
    public void AddAchievementProgress(int achievementID, int amount)
    {
        var row = Rows.Get<AchievementConfig>(achievementID);
        var achievement = achievements.Find(a => a.achievementID == achievementID);
        if (row == null || achievement == null)
        {
            return;
        }
        achievement.achievementConfig ??= row;
        var before = achievement.CanClaim();
        achievement.progress += amount;
        if (!before && achievement.CanClaim())
        {
            achievement.time = TimeHelper.ClientNow();
            EventManager.Instance.Dispatch(RoleEvents.AchievementReached, new CustomEventArgs { args = [achievement] });
        }
        Profile.achievement = JsonHelper.ToJson(achievements);
    }

    public bool ClaimAchievement(int achievementID)
    {
        var achievement = achievements.Find(a => a.achievementID == achievementID);
        if (achievement == null || !achievement.CanClaim())
        {
            return false;
        }
        achievement.isGet = true;
        Profile.achievement = JsonHelper.ToJson(achievements);
        EventManager.Instance.Dispatch(RoleEvents.AchievementClaimed, null);
        return true;
    }
}
