namespace Core;

/// <summary>The reply of the server-time service.</summary>
public class PDDTimestampData
{
    /// <summary>Milliseconds since the epoch, as decimal digits.</summary>
    public string? server_time { get; set; }
}
