namespace Common;

/// <summary>
/// Addresses and the signing key of the web services, read once from the environment and replaceable by start-up. Every value is
/// empty until given: a client whose address or key is empty does not send, so nothing talks to a built-in host.
/// </summary>
public static class NetworkSettings
{
    public const string SigningSecretVariable = SDKConfig.EnvironmentPrefix + "SIGNING_SECRET";
    public const string SignedRequestUrlVariable = SDKConfig.EnvironmentPrefix + "SIGNED_REQUEST_URL";
    public const string FileServiceUrlVariable = SDKConfig.EnvironmentPrefix + "FILE_SERVICE_URL";
    public const string DebugWebSocketUrlVariable = SDKConfig.EnvironmentPrefix + "DEBUG_WS_URL";

    /// <summary>The key of the signed request's digest; never logged, never saved with the player's data.</summary>
    public static string SigningSecret { get; set; } = Read(SigningSecretVariable);

    /// <summary>Where <c>SignedRequest</c> posts.</summary>
    public static string SignedRequestUrl { get; set; } = Read(SignedRequestUrlVariable);

    /// <summary>Base address of the file client.</summary>
    public static string FileServiceUrl { get; set; } = Read(FileServiceUrlVariable);

    /// <summary>The one WebSocket server the developer tools may connect to.</summary>
    public static string DebugWebSocketUrl { get; set; } = Read(DebugWebSocketUrlVariable);

    private static string Read(string variable) => Environment.GetEnvironmentVariable(variable)?.Trim() ?? "";
}
