namespace Mono;

/// <summary>A node of a dialogue graph: entered when the walk reaches it, and able to follow its next port.</summary>
public abstract class DialogueBaseNode : GraphNode
{
    public DialogueNodeGraph? dialogueNodeGraph;

    public virtual void Bind(DialogueNodeGraph owner)
    {
        dialogueNodeGraph = owner;
        graph = owner;
    }

    public abstract void Enter();

    /// <summary>Follows the next port and enters the node there; the walk stops at an unconnected port.</summary>
    public virtual void Next() => GetNext(DialoguePorts.Next)?.Enter();

    /// <summary>Called when the walk leaves the node; nothing to do by default.</summary>
    public virtual void Exit()
    {
    }

    public DialogueBaseNode? GetNext(string portName) => GetConnected(GetOutputPort(portName));

    /// <summary>The dialogue node of the port's last connection, or null for no port or no connection.</summary>
    public static DialogueBaseNode? GetConnected(NodePort? port)
    {
        if (port == null)
        {
            return null;
        }
        DialogueBaseNode? found = null;
        foreach (var connection in port.Connections)
        {
            if (connection.Node is DialogueBaseNode node)
            {
                found = node;
            }
        }
        return found;
    }
}
