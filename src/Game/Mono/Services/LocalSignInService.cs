using System.Security.Cryptography;

namespace Mono;

/// <summary>
/// Signing in on the desktop names the local player after the account they are logged in with (cleaned like every
/// name others may see) and gives a fresh random identity token for the session; nothing leaves the machine.
/// </summary>
public sealed class LocalSignInService : ISignInService
{
    private string _token = "";

    /// <summary>The name the machine gives the player; tests set their own.</summary>
    public Func<string> AccountName { get; set; } = () => Environment.UserName;

    /// <summary>Set, the next sign-in is cancelled as a player who closes the sign-in would.</summary>
    public bool CancelNext { get; set; }

    public int SignIns { get; private set; }

    public void SignIn(Action<bool, string, SignInUser?> done)
    {
        SignIns++;
        if (TakeCancel())
        {
            done(false, CancelledError, null);
            return;
        }
        done(true, "", User());
    }

    public void RequestToken(Action<SignInToken> done)
    {
        SignIns++;
        if (TakeCancel())
        {
            done(new SignInToken { Success = false, Error = CancelledError });
            return;
        }
        if (_token.Length == 0)
        {
            _token = Convert.ToHexString(RandomNumberGenerator.GetBytes(TokenBytes));
        }
        done(new SignInToken { Success = true, User = User(), IdentityToken = _token });
    }

    public const string CancelledError = "the player closed the sign-in";

    /// <summary>Random bytes of a session's identity token.</summary>
    public const int TokenBytes = 32;

    private bool TakeCancel()
    {
        var cancel = CancelNext;
        CancelNext = false;
        return cancel;
    }

    private SignInUser User()
    {
        var name = PlayerName.Clean(AccountName(), PlayerName.DefaultName);
        return new SignInUser("local:" + name, name);
    }
}
