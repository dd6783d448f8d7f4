using Core;
using Model;
using Ui;
using UIAutoBinding.TechnologyPkg;

namespace Mono;

/// <summary>The level pips of one technology group: one per level above the base, lit up to the group's level.</summary>
[UIResource("TechnologyPkg", "TechnologyLevel")]
public sealed class TechnologyLevelPanel : UIPanel<UI_TechnologyLevel>
{
    public const string Package = "TechnologyPkg";
    public const string ReachedPip = "TechnologyPipLit";
    public const string NotReachedPip = "TechnologyPip";

    public Technology? technology;
    public int maxLevel;
    public readonly List<UiObject> pips = [];

#pragma warning disable CS1998 // The pips are list items, made at once.
    public async CTask SetupAsync(Technology record)
#pragma warning restore CS1998
    {
        technology = record;
        maxLevel = TechnologyTables.GetMaxLevel(record.groupID);
        Refresh();
    }

    /// <summary>Whether the pip of slot <paramref name="index"/> is lit.</summary>
    public bool IsReached(int index) => technology != null && index < technology.level;

    public void Refresh()
    {
        binding.list.RemoveChildrenToPool();
        pips.Clear();
        for (var i = 0; i < maxLevel; i++)
        {
            pips.Add(binding.list.AddItemFromPool(UiPackage.GetItemUrl(Package, IsReached(i) ? ReachedPip : NotReachedPip)));
        }
    }
}
