namespace Model;

/// <summary>What <see cref="HttpFileClient.Query"/> sends: who asks, and for which room.</summary>
public sealed class HttpFileQuery
{
    public string? user;
    public string? room;
}
