using Bootstrap;
using Core;
using Engine;

namespace Mono;

/// <summary>
/// Brings up the outside services of the player's account: the service back-end, the sign-in, the account and the
/// cloud save. The game root starts it once; the settings' sign-in button runs the sign-in again.
/// </summary>
public sealed class OnlineServices : Entity
{
    /// <summary>The bus event raised when the player has signed in.</summary>
    public const CustomEventType SignedInEvent = CustomEventType.LoginSuccess;

    public static OnlineServices? Instance { get; set; }

    /// <summary>The services signing in goes through; the bootstrap's outside services set them, and without them there is no sign-in.</summary>
    public static Func<ISignInService?> SignInSource { get; set; } = () => null;

    public static Func<IServiceBackend?> BackendSource { get; set; } = () => null;

    /// <summary>How many sign-ins ran to their end, successful or not.</summary>
    public int Attempts { get; private set; }

    /// <summary>Whether the last sign-in succeeded.</summary>
    public bool SignedIn { get; private set; }

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => Instance = this;

    /// <summary>The start step: signs in quietly.</summary>
    public void Run() => SignIn(false);

    /// <summary>Signs in; with <paramref name="tell"/> set the player reads the outcome in a tip.</summary>
    public void SignIn(bool tell) => _ = SignInAsync(tell);

    public async CTask<bool> SignInAsync(bool tell)
    {
        try
        {
            var service = SignInSource();
            var backend = BackendSource();
            if (service == null || backend == null)
            {
                Log.Info("there is no sign-in service in this build");
                return false;
            }
            var client = GetComponent<SignInClient>() ?? AddComponent<SignInClient>();
            var account = GetComponent<ServiceAccount>() ?? AddComponent<ServiceAccount>();
            var cloud = GetComponent<CloudSaveComponent>() ?? AddComponent<CloudSaveComponent>();
            client.Init(service, backend);
            await backend.InitialiseAsync(new BackendOptions { EnvironmentName = Init.BackendEnvironment });
            var signedIn = await account.CheckAsync(client.SignInToBackendAsync());
            Attempts++;
            SignedIn = signedIn;
            if (!signedIn)
            {
                Tell(tell, ServiceTexts.Get(ServiceTexts.SignInFailed));
                return false;
            }
            cloud.Enabled = await cloud.CheckAsync();
            PlayerName.Store(client.User?.DisplayName ?? "");
            Model.ProfileStore.Instance.GetSettings().signedIn = true;
            Model.ProfileStore.Instance.Flush();
            EventManager.Instance.Dispatch(SignedInEvent, null);
            Tell(tell, ServiceTexts.Format(ServiceTexts.SignedInAs, PlayerName.Current));
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e, "signing in failed");
            Tell(tell, ServiceTexts.Get(ServiceTexts.SignInFailed));
            return false;
        }
    }

    private static void Tell(bool tell, string text)
    {
        if (tell)
        {
            _ = UIManager.Instance?.ShowTip(text);
        }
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
