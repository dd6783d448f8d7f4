namespace Mono;

/// <summary>Who signed in: the id the service knows the player by and the name it gives.</summary>
public sealed record SignInUser(string Id, string DisplayName);
