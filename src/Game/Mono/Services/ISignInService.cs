namespace Mono;

/// <summary>The identity provider the player signs in with; it answers through callbacks, possibly on another thread.</summary>
public interface ISignInService
{
    /// <summary>Signs the player in; the callback gets the success flag, the error text and the user.</summary>
    void SignIn(Action<bool, string, SignInUser?> done);

    /// <summary>Signs the player in and gives the identity token for the service back-end.</summary>
    void RequestToken(Action<SignInToken> done);
}
