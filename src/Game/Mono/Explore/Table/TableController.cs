namespace Mono;

/// <summary>
/// The table of the exploration screen: the fight's rounds, bullets and flying copies, the pets' turns and the
/// after-action steps, the drop of a dragged card, the flag flows, the resolution of a beaten or left card and the cards
/// met without a fight, with the state they keep. The card on the table and the table's two flags stay the screen's
/// fields, which the game names; the screen makes the controller and hands it itself, since the table draws on the
/// screen and moves its bars and areas.
/// </summary>
public sealed partial class TableController
{
    private readonly ExploreScreen _screen;

    public TableController(ExploreScreen screen) => _screen = screen;
}
