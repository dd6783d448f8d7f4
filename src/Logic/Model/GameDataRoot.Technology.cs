using Core;
using Mono;

namespace Model;

public partial class GameDataRoot
{
    /// <summary>
    /// Replaces the technology's branch record and sets the profile currency, both in one save of the profile, so a stop
    /// can never keep the one without the other; then tells the technology views.
    /// </summary>
    public void SaveTechnologyAndCurrency(Technology technology, int currency)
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
        Profile.WriteTechnologyAndPoints(JsonHelper.ToJson(technologies), currency);
        EventManager.Instance.Dispatch(RoleEvents.TechnologyChanged, null);
    }
}
