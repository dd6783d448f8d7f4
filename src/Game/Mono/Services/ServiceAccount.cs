using Core;

namespace Mono;

/// <summary>The player's account with the service back-end: signed in when its sign-in task said so.</summary>
public sealed class ServiceAccount : Entity
{
    public static ServiceAccount? Instance;

    public bool SignedIn { get; private set; }

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => Instance = this;

    /// <summary>Awaits one sign-in task and passes its result on.</summary>
    public async CTask<bool> CheckAsync(CTask<bool> signIn)
    {
        SignedIn = await signIn;
        return SignedIn;
    }

    public override void Dispose()
    {
        if (Instance == this)
        {
            Instance = null;
        }
        base.Dispose();
    }
}
