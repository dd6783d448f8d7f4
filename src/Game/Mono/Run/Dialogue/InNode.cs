namespace Mono;

/// <summary>The dialogue graph's entry point; entering it does nothing yet.</summary>
public sealed class InNode : DialogueBaseNode
{
    public float next;

    public override void Enter()
    {
    }
}
