namespace Core;

public class TimestampData
{
    /// <summary>Milliseconds since the epoch, as decimal digits.</summary>
    public string? T { get; set; }
}
