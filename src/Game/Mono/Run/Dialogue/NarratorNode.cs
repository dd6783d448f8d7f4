namespace Mono;

/// <summary>Lines told by the narrator; entering it does nothing yet.</summary>
public sealed class NarratorNode : DialogueBaseNode
{
    public float input;
    public float next;
    public List<string> contents = [];

    public override void Enter()
    {
    }
}
