namespace Bootstrap;

/// <summary>The social platform on the desktop: ready at once after it is initialised, and never covers the game.</summary>
public sealed class LocalSocialPlatform(LocalServiceLog log) : ISocialPlatform
{
    private Action<bool>? _visibilityChanged;

    public bool IsInitialised { get; private set; }

    public bool Activated { get; private set; }

    public void Activate()
    {
        Activated = true;
        log.Add("social.activate()");
    }

    public void Initialise(Action initDone, Action<bool> visibilityChanged)
    {
        log.Add("social.init()");
        _visibilityChanged = visibilityChanged;
        IsInitialised = true;
        initDone();
    }

    /// <summary>Plays the platform showing (false) or hiding (true) its overlay over the game.</summary>
    public void SetGameShown(bool shown) => _visibilityChanged?.Invoke(shown);
}
