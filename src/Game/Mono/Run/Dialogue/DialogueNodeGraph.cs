namespace Mono;

/// <summary>A dialogue as a graph: the entry node and the task the dialogue belongs to. Nothing in the game runs one yet; the dialogue window reads the story tables.</summary>
public sealed class DialogueNodeGraph : NodeGraph
{
    public InNode? inNode;
    public int taskID;

    /// <summary>Binds every dialogue node to this graph.</summary>
    public void Init()
    {
        foreach (var node in nodes)
        {
            if (node is DialogueBaseNode dialogueNode)
            {
                dialogueNode.Bind(this);
            }
        }
    }

    public void Run() => inNode?.Enter();
}
