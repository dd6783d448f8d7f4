/*
 * Gives a root the slot for its drag agent, which DragAgent.Of fills on first use.
 */
namespace Ui;

public partial class UiRoot
{
    internal DragAgent? DragAgentSlot { get; set; }
}
