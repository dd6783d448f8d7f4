namespace Mono;

/// <summary>A graph of nodes, in the order they were added.</summary>
public abstract class NodeGraph
{
    public List<GraphNode> nodes = [];
}
