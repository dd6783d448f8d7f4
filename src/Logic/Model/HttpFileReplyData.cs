namespace Model;

/// <summary>The connection data of a room. The developer tools show it but never connect to the host it names.</summary>
public sealed class HttpFileReplyData
{
    public string? status;
    public string? room;
    public string? host;

    /// <summary>The room's token; never logged.</summary>
    public string? token;

    public int port;
    public string? message;
}
