namespace Mono;

/// <summary>The sign-in service's answer to a token request: the user and the identity token, or the error.</summary>
public sealed class SignInToken
{
    public bool Success { get; init; }

    public string Error { get; init; } = "";

    public SignInUser? User { get; init; }

    /// <summary>The identity token; a secret that is handed on, never written to the log.</summary>
    public string IdentityToken { get; init; } = "";

    public override string ToString() => $"SignInToken(success {Success}, user {User?.DisplayName ?? "none"}, token {(IdentityToken.Length > 0 ? "set" : "empty")})";
}
