namespace Mono;

/// <summary>One row of the AudioConfig table, read from assets/config/AudioConfig.json by field name.</summary>
public sealed class AudioConfig : Common.IConfig
{
    public int ID;
    public string clipName = "";
    public long duration;
    public bool loop;
    public int priority;

    public int GetID() => ID;
}
