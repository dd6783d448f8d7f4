namespace Mono;

/// <summary>The dialogue graph's an item lost; entering it does nothing yet.</summary>
public sealed class MinusItemNode : DialogueBaseNode
{
    public override void Enter()
    {
    }
}
