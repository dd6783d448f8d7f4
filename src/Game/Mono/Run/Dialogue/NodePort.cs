namespace Mono;

/// <summary>A named port of a graph node; an output port lists the input ports it is connected to, in the order they were joined.</summary>
public sealed class NodePort(GraphNode node, string name, bool dynamic)
{
    private readonly List<NodePort> _connections = [];

    public GraphNode Node { get; } = node;

    public string Name { get; } = name;

    /// <summary>Whether the port was added per entry (a choice) rather than declared by the node kind.</summary>
    public bool IsDynamic { get; } = dynamic;

    public IReadOnlyList<NodePort> Connections => _connections;

    public void Connect(NodePort other) => _connections.Add(other);
}
