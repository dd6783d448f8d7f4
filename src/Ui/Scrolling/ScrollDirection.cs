/*
 * Axes a pane may scroll along, combinable and tested as bits.
 */
namespace Ui;

[Flags]
public enum ScrollDirection
{
    None = 0,
    Vertical = 1,
    Horizontal = 2,
    Both = Vertical | Horizontal,
}
