namespace Mono;

/// <summary>Lines said by a named speaker; entering it does nothing yet.</summary>
public sealed class SpeakerNode : DialogueBaseNode
{
    public float input;
    public float next;
    public string speaker = "";
    public List<string> contents = [];

    public override void Enter()
    {
    }
}
