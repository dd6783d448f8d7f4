using Core;
using Mono;

namespace Model;

/// <summary>The player's lasting data between runs: achievements, technologies, ranks and unlocks.</summary>
public partial class GameDataRoot : Entity
{
    public static GameDataRoot? Instance;

    public List<Achievement> achievements = [];
    public List<Technology> technologies = [];
    public List<Rank> ranks = [];
    public List<int> unlockCards = [];
    public List<int> unlockNPCs = [];
    public List<int> selectNPCs = [];

    /// <summary>The player's entry for a technology branch, or nothing when the branch has none.</summary>
    public Technology? GetTechnology(TechnologyGroup group) => technologies.Find(t => t.groupID == group);

    /// <summary>The role's level row id while a run is going, else the first level.</summary>
    public int GetRoleValue() => CurrentRun.Role?.levelConfig?.ID ?? 1;
}
