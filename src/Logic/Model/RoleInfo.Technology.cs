using Mono;

namespace Model;

public partial class RoleInfo
{
    /// <summary>
    /// The row of the run's own level in a technology branch: the level the run began with, whatever the player buys
    /// meanwhile, which counts from the next run. A run that kept no copy of the branch reads the player's level.
    /// </summary>
    public TechnologyConfig? GetTechnologyRow(TechnologyGroup group)
    {
        foreach (var technology in technologies)
        {
            if (technology.groupID == group)
            {
                return TechnologyTables.GetRow(technology.groupID, technology.level);
            }
        }
        return GameDataRoot.Instance?.GetTechnologyRow(group);
    }

    /// <summary>The entry at <paramref name="index"/> of the values of the run's row of the branch; 0 without one.</summary>
    public int GetTechnologyValue(TechnologyGroup group, int index) => Rows.At(GetTechnologyRow(group)?.values, index);

    /// <summary>The run's level of the branch (see <see cref="GetTechnologyRow"/>); 0 without one.</summary>
    public int GetTechnologyLevel(TechnologyGroup group)
    {
        foreach (var technology in technologies)
        {
            if (technology.groupID == group)
            {
                return technology.level;
            }
        }
        return GameDataRoot.Instance?.GetTechnology(group)?.level ?? 0;
    }

    /// <summary>The row a rule of the run reads: the current run's own, or the player's while no run is on.</summary>
    public static TechnologyConfig? RunTechnologyRow(TechnologyGroup group) =>
        CurrentRun.Role is { } role ? role.GetTechnologyRow(group) : GameDataRoot.Instance?.GetTechnologyRow(group);

    /// <summary>A copy of the player's technologies for a new run, bound to their rows, that later purchases leave alone.</summary>
    public static List<Technology> CopyTechnologies(IEnumerable<Technology> technologies)
    {
        var copy = JsonHelper.Clone(new List<Technology>(technologies)) ?? [];
        foreach (var technology in copy)
        {
            technology.Rebind();
        }
        return copy;
    }
}
