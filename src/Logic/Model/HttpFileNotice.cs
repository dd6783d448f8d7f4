namespace Model;

/// <summary>What <see cref="HttpFileClient.Notify"/> sends: the room the client leaves.</summary>
public sealed class HttpFileNotice
{
    public string? room;
}
