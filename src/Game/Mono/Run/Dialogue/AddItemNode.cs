namespace Mono;

/// <summary>The dialogue graph's an item gained; entering it does nothing yet.</summary>
public sealed class AddItemNode : DialogueBaseNode
{
    public override void Enter()
    {
    }
}
