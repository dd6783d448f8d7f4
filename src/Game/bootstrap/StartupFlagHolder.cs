using Core;

namespace Bootstrap;

/// <summary>Tells the screens whether the game is still in its first start-up.</summary>
public sealed class StartupFlagHolder : Entity
{
    public static StartupFlagHolder? Instance;

    /// <summary>Set by the game root once the first screen is on its way.</summary>
    public bool isStartup;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => Instance = this;
}
