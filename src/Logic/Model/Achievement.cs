using System.Text.Json.Serialization;
using Mono;

namespace Model;

public class Achievement : DataBasic
{
    public int achievementID;
    public int progress;
    /// <summary>Client clock time (ms) when the goal was reached.</summary>
    public long time;
    public bool isGet;
    [JsonIgnore] public AchievementConfig? achievementConfig;

    public Achievement()
    {
    }

    public Achievement(AchievementConfig row)
    {
        achievementConfig = row;
        achievementID = row.ID;
    }

    public override void Rebind()
    {
        base.Rebind();
        achievementConfig = Rows.Get<AchievementConfig>(achievementID);
    }

    /// <summary>True while the reward is untaken and the progress has reached the row's cost; an unbound row never claims.</summary>
    public bool CanClaim() => !isGet && achievementConfig != null && progress >= achievementConfig.cost;
}
