using Core;

namespace Mono;

/// <summary>
/// The screen's areas each have a controller of their own that holds the area's state; the screen makes them when it
/// is made and hands them itself as the surface they draw on, and its members named for those areas call into them.
/// </summary>
public sealed partial class ExploreScreen : IExploreSurface
{
    public ExploreScreen()
    {
        CompanionController = new CompanionController(this);
        StoreController = new StoreController(this);
    }

    /// <summary>The companions' fortunes, announced and played on the screen.</summary>
    public CompanionController CompanionController { get; }

    /// <summary>The one store open over the screen and what its purchases place.</summary>
    public StoreController StoreController { get; }

    Entity IExploreSurface.Owner => this;
}
