using Mono;

namespace Model;

/// <summary>The names the screens use for the data root's operations.</summary>
public partial class GameDataRoot
{
    /// <summary>The role of the run in progress, or nothing.</summary>
    public RoleInfo? CurrentRole => CurrentRun.Role;

    /// <summary>The realm (`levelID`) of the current role; the first realm with no run.</summary>
    public int CurrentLevel => CurrentRun.Role?.levelConfig?.levelID ?? 1;

    /// <summary>Keeps the role's health as its saved health, then saves the run.</summary>
    public void SaveRole()
    {
        var role = CurrentRun.Role;
        if (role != null)
        {
            role.saveHp = role.hp;
        }
        SaveRun();
    }

    public void ClearSavedRun() => ClearRun();

    public int AddLocalRank(Rank rank) => AddRank(rank);

    public List<Rank> GetLocalRanks() => GetSortedRanks();

    public void SaveTechnology(Technology technology) => SetTechnology(technology);

    public void SetSelectedNPCs(List<int> list) => SetSelectNPCs(list);

    /// <summary>Technology row of the player's level in a branch, or nothing.</summary>
    public TechnologyConfig? GetTechnologyRow(TechnologyGroup group)
    {
        var technology = GetTechnology(group);
        return technology == null ? null : TechnologyTables.GetRow(technology.groupID, technology.level);
    }
}
