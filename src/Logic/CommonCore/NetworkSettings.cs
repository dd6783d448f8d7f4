namespace Common;

/// <summary>
/// Addresses and keys of the web services, read once from the environment and replaceable by start-up. Every value is
/// empty until given: a client whose address or key is empty does not send, so nothing talks to a built-in host.
/// </summary>
public static class NetworkSettings
{
    public const string SigningSecretVariable = "DAOOFCARDS_SIGNING_SECRET";
    public const string ClientIdVariable = "DAOOFCARDS_CLIENT_ID";
    public const string SignedRequestUrlVariable = "DAOOFCARDS_SIGNED_REQUEST_URL";
    public const string FileServiceUrlVariable = "DAOOFCARDS_FILE_SERVICE_URL";
    public const string DebugWebSocketUrlVariable = "DAOOFCARDS_DEBUG_WS_URL";

    /// <summary>The key of the signed request's digest; never logged, never saved with the player's data.</summary>
    public static string SigningSecret { get; set; } = Read(SigningSecretVariable);

    /// <summary>The game's client id at the services; start-up puts the start-up record's id here.</summary>
    public static string ClientId { get; set; } = Read(ClientIdVariable);

    /// <summary>Where <c>SignedRequest</c> posts.</summary>
    public static string SignedRequestUrl { get; set; } = Read(SignedRequestUrlVariable);

    /// <summary>Base address of the file client.</summary>
    public static string FileServiceUrl { get; set; } = Read(FileServiceUrlVariable);

    /// <summary>The one WebSocket server the developer tools may connect to.</summary>
    public static string DebugWebSocketUrl { get; set; } = Read(DebugWebSocketUrlVariable);

    private static string Read(string variable) => Environment.GetEnvironmentVariable(variable)?.Trim() ?? "";
}
