using System.Text.Json.Serialization;
using Mono;

namespace Model;

/// <summary>The global event running in a run, counted down in action steps by the role.</summary>
public class GlobalEvent : DataBasic
{
    public int configID;
    public int totalTime;
    public int leftTime;
    [JsonIgnore] public GlobalEventConfig? globalEventConfig;

    public GlobalEvent()
    {
    }

    public GlobalEvent(int configID, int leftTime)
    {
        this.configID = configID;
        totalTime = leftTime;
        this.leftTime = leftTime;
        globalEventConfig = Rows.Get<GlobalEventConfig>(configID);
    }

    public override void Rebind()
    {
        base.Rebind();
        globalEventConfig = Rows.Get<GlobalEventConfig>(configID);
    }
}
