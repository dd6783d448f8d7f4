using Common;

namespace Model;

public partial class GameDataRoot
{
    /// <summary>The start-up record, handed over by the game root when it adds the data root.</summary>
    public SDKConfig? sdkConfig;
}
