namespace Bootstrap;

/// <summary>The social platform as start-up uses it.</summary>
public interface ISocialPlatform
{
    bool IsInitialised { get; }

    void Activate();

    /// <summary>Starts the platform; <paramref name="initDone"/> runs when it is ready, <paramref name="visibilityChanged"/> whenever the game is shown or hidden behind it.</summary>
    void Initialise(Action initDone, Action<bool> visibilityChanged);
}
