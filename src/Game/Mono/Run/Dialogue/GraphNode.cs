namespace Mono;

/// <summary>A node of a node graph with its ports by name; dynamic output ports keep the order they were added in.</summary>
public abstract class GraphNode
{
    private readonly Dictionary<string, NodePort> _outputs = [];
    private readonly List<NodePort> _dynamicOutputs = [];

    public NodeGraph? graph;

    public IReadOnlyList<NodePort> DynamicOutputs => _dynamicOutputs;

    /// <summary>The output port of that name, made on first use.</summary>
    public NodePort AddOutput(string name)
    {
        if (!_outputs.TryGetValue(name, out var port))
        {
            port = new NodePort(this, name, false);
            _outputs.Add(name, port);
        }
        return port;
    }

    public NodePort AddDynamicOutput()
    {
        var port = new NodePort(this, DialoguePorts.DynamicPrefix + _dynamicOutputs.Count, true);
        _dynamicOutputs.Add(port);
        _outputs.Add(port.Name, port);
        return port;
    }

    public NodePort? GetOutputPort(string name) => _outputs.GetValueOrDefault(name);

    /// <summary>The port other nodes connect into.</summary>
    public NodePort Input => _input ??= new NodePort(this, DialoguePorts.Input, false);

    private NodePort? _input;
}
