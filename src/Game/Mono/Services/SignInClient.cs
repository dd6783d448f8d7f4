/*
 * Lets callers await a callback-based sign-in. Init must come first: it stores the service and
 * back-end and records the thread that later answers are brought back to. SignInAsync only signs
 * the player in, while SignInToBackendAsync requests an identity token and passes it to the
 * back-end through HandToBackend. Both finish a task holder from the callback, with false for a
 * refusal.
 */
using Bootstrap;
using Core;
using Engine;

namespace Mono;

/// <summary>Wraps the sign-in service and turns its callbacks into tasks of bool on the main thread.</summary>
public sealed class SignInClient : Entity
{
    public static SignInClient? Instance;

    private ISignInService? _service;
    private string _lastToken = "";
    /// <summary>
    /// The thread that called Init, so Init has to be called on the main thread.
    /// </summary>
    private int _mainThread;
    private MainThreadDispatcher? _dispatcher;

    /// <summary>Who signed in last, or null.</summary>
    public SignInUser? User { get; private set; }

    /// <summary>Whether an identity token was handed on since start.</summary>
    public bool HasToken => _lastToken.Length > 0;

    /// <summary>Creates the sign-in service object and keeps it.</summary>
    public void Init(ISignInService service, IServiceBackend backend)
    {
        Instance = this;
        _service = service;
        Backend = backend;
        _mainThread = Environment.CurrentManagedThreadId;
        _dispatcher = MainThreadDispatcher.Instance;
    }

    public IServiceBackend? Backend { get; private set; }

    public async CTask<bool> SignInAsync()
    {
        var holder = CTask<bool>.Create(isPool: false);
        // Without Init the answer is false at once, not an exception.
        if (_service == null)
        {
            holder.SetResult(false);
            return await holder;
        }
        _service.SignIn((success, error, user) => OnMainThread(() =>
        {
            if (success)
            {
                // Set before the holder finishes, so the awaiting code already sees the new user;
                // a failed attempt leaves the previous one in place.
                User = user;
            }
            else
            {
                Log.Info($"sign-in did not succeed: {error}");
            }
            holder.SetResult(success);
        }));
        return await holder;
    }

    public async CTask<bool> SignInToBackendAsync()
    {
        var holder = CTask<bool>.Create(isPool: false);
        if (_service == null || Backend == null)
        {
            holder.SetResult(false);
            return await holder;
        }
        // The callback starts HandToBackend without awaiting it; the holder alone carries the
        // result back to the caller.
        _service.RequestToken(response => OnMainThread(() => _ = HandToBackend(response, holder)));
        return await holder;
    }

    private async CTask HandToBackend(SignInToken response, CTask<bool> holder)
    {
        if (!response.Success)
        {
            Log.Info($"sign-in did not succeed: {response.Error}");
            holder.SetResult(false);
            return;
        }
        try
        {
            await Backend!.SignInWithTokenAsync(response.IdentityToken);
        }
        catch (Exception e)
        {
            // The exception ends here as a logged false; were it to escape, the holder would never
            // finish and the caller would wait forever.
            Log.Exception(e, "the service back-end refused the sign-in");
            holder.SetResult(false);
            return;
        }
        // Stored only once the back-end call has succeeded, so HasToken does not turn true for a
        // refused token.
        _lastToken = response.IdentityToken;
        User = response.User;
        holder.SetResult(true);
    }

    // An answer from another thread waits for the main thread, where the awaiting code must resume.
    private void OnMainThread(Action action)
    {
        // Already on the main thread the action runs inline, so the holder may be finished before
        // the caller awaits it.
        if (Environment.CurrentManagedThreadId == _mainThread)
        {
            action();
        }
        else
        {
            _dispatcher!.Enqueue(action);
        }
    }

    public override void Dispose()
    {
        // A newer client may have taken the static slot; only the current holder clears it.
        if (Instance == this)
        {
            Instance = null;
        }
        base.Dispose();
    }
}
