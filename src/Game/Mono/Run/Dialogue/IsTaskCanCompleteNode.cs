namespace Mono;

/// <summary>Branches on the dialogue's task: the success port when the graph's task is this node's, the failure port otherwise.</summary>
public sealed class IsTaskCanCompleteNode : DialogueBaseNode
{
    public float input;
    public float success;
    public float failure;
    public int taskID;

    public override void Enter() => Next();

    public override void Next() =>
        GetNext(dialogueNodeGraph?.taskID == taskID ? DialoguePorts.Success : DialoguePorts.Failure)?.Enter();
}
