namespace Core;

/// <summary>The reply of the gateway time service; only <see cref="Data"/> is read.</summary>
public class TimestampResponse
{
    public string? Api { get; set; }

    public string? V { get; set; }

    public List<string>? Ret { get; set; }

    public TimestampData? Data { get; set; }
}
