using Core;
using Model;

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
        DialogueController = new DialogueController(this);
        KeepController = new KeepController(this);
        TableController = new TableController(this);
    }

    /// <summary>The companions' fortunes, announced and played on the screen.</summary>
    public CompanionController CompanionController { get; }

    /// <summary>The one store open over the screen and what its purchases place.</summary>
    public StoreController StoreController { get; }

    /// <summary>The cards and fights the stories give, and the dialogue open over the screen.</summary>
    public DialogueController DialogueController { get; }

    /// <summary>Befriending, charming, keeping and obtaining the cards met, the starting cards received and the run's offers.</summary>
    public KeepController KeepController { get; }

    /// <summary>The table: its fights and its resolution, and the cards met without a fight.</summary>
    public TableController TableController { get; }

    Entity IExploreSurface.Owner => this;

    ExploreStore? IExploreSurface.StoreField
    {
        get => store;
        set => store = value;
    }

    /// <summary>The holder of the card on the table, which the table's controller lays down and takes away.</summary>
    internal CardSlotController? TableHolder
    {
        get => cardSlotController;
        set => cardSlotController = value;
    }

    /// <summary>The table's resolution flag, raised when the table card falls and lowered once it is paid.</summary>
    internal bool TableFlagUp
    {
        get => tableFlag;
        set => tableFlag = value;
    }

    /// <summary>The role listener the screen made for its run, if it made one.</summary>
    internal RoleEventListener? OwnListener => roleEventListener;

    /// <summary>
    /// The exploration screen <paramref name="entity"/> was made under: the areas, their packs, slots and holders find
    /// the screen that made them through the owner they were created with, not through <see cref="Instance"/>.
    /// </summary>
    public static ExploreScreen? Of(Entity? entity)
    {
        for (var owner = entity; owner != null; owner = owner.parent)
        {
            if (owner is ExploreScreen screen)
            {
                return screen;
            }
        }
        return null;
    }

    /// <summary>The entities under the screen: the panels it opened over itself among them.</summary>
    internal IEnumerable<Entity> ChildEntities => children.Values;

    /// <summary>Whether the role fell at the table; a flow that comes back after it stops.</summary>
    internal bool RoleHasFallen => TableController.RoleFell;

    /// <summary>Runs one of the screen's flows on its own: a failure is logged once and ends that flow.</summary>
    internal CTask RunFlow(string name, Func<CTask> flow) => TableController.RunFlowAsync(name, flow);
}
