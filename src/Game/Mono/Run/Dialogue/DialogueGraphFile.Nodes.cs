/*
 * Turns parsed graph data into a linked DialogueNodeGraph, and turns single nodes back into data
 * entries. Build makes the nodes through Create, picks out the entry node, wires the connections
 * through PortsOf and then initialises the graph. Data that breaks a rule throws a FormatException
 * naming the culprit, so a half-built graph is never returned. The kind text of an entry is the
 * node's class name, which Create and Describe must agree on; renaming a node class changes the
 * data it is read from.
 */
namespace Mono;

public static partial class DialogueGraphFile
{
    private static DialogueNodeGraph Build(GraphData data)
    {
        var graph = new DialogueNodeGraph { taskID = data.taskID };
        var byId = new Dictionary<string, DialogueBaseNode>();
        for (var i = 0; i < data.nodes.Count; i++)
        {
            var entry = data.nodes[i];
            // An entry without an id can't be named in the message, so its zero-based position in
            // the list is given.
            if (string.IsNullOrEmpty(entry.id))
            {
                throw new FormatException($"dialogue graph: node {i} has no id");
            }
            if (byId.ContainsKey(entry.id))
            {
                throw new FormatException($"dialogue graph: two nodes have the id \"{entry.id}\"");
            }
            var node = Create(entry);
            byId[entry.id] = node;
            graph.nodes.Add(node);
        }
        var entries = graph.nodes.OfType<InNode>().ToList();
        if (entries.Count != 1)
        {
            throw new FormatException($"dialogue graph: it needs exactly one InNode, it has {entries.Count}");
        }
        graph.inNode = entries[0];
        // Links are wired only after all nodes exist, so a connection may point to a node listed
        // later, or back to an earlier one.
        foreach (var link in data.connections)
        {
            if (link.from == null || !byId.TryGetValue(link.from, out var from))
            {
                throw new FormatException($"dialogue graph: a connection starts at unknown node \"{link.from}\"");
            }
            if (link.to == null || !byId.TryGetValue(link.to, out var to))
            {
                throw new FormatException($"dialogue graph: a connection from \"{link.from}\" ends at unknown node \"{link.to}\"");
            }
            // PortsOf calls AddOutput for the named ports, so looking up a port also sets it up;
            // for a task test that covers both success and failure, even when the link uses one of
            // them. The port name must match exactly, including case.
            var port = PortsOf(from).FirstOrDefault(p => p.Name == link.port)
                ?? throw new FormatException($"dialogue graph: node \"{link.from}\" ({from.GetType().Name}) has no port \"{link.port}\"");
            port.Connect(to.Input);
        }
        // Runs last, when the entry node is set and the connections are in place.
        graph.Init();
        return graph;
    }

    /// <summary>
    /// Values missing from the entry become 0, an empty text or an empty list. A list that is
    /// present is shared with the entry, not copied.
    /// </summary>
    private static DialogueBaseNode Create(NodeData entry)
    {
        DialogueBaseNode node = entry.kind switch
        {
            nameof(InNode) => new InNode(),
            nameof(SpeakerNode) => new SpeakerNode { speaker = entry.speaker ?? "", contents = entry.contents ?? [] },
            nameof(NarratorNode) => new NarratorNode { contents = entry.contents ?? [] },
            nameof(ChooseNode) => new ChooseNode { index = entry.index ?? 0, chooseData = entry.chooseData ?? [] },
            nameof(IsTaskAcceptedNode) => new IsTaskAcceptedNode { taskID = entry.taskID ?? 0 },
            nameof(IsTaskCanCompleteNode) => new IsTaskCanCompleteNode { taskID = entry.taskID ?? 0 },
            nameof(AddItemNode) => new AddItemNode(),
            nameof(MinusItemNode) => new MinusItemNode(),
            nameof(AddLikabilityNode) => new AddLikabilityNode { value = entry.value ?? 0 },
            nameof(AddCharmAbilityNode) => new AddCharmAbilityNode { value = entry.value ?? 0 },
            _ => throw new FormatException($"dialogue graph: node \"{entry.id}\" is of unknown kind \"{entry.kind}\""),
        };
        if (node is ChooseNode choose)
        {
            // One output port per choice, in the order of the choices.
            foreach (var _ in choose.chooseData)
            {
                // The ports must exist before Build wires the links, and their order matters
                // because ChooseNode.Next counts through them: with three choices and index 1, it
                // enters the node behind the second port.
                choose.AddDynamicOutput();
            }
        }
        return node;
    }

    // The output ports a node kind has: a choice one per entry, a task test its success and failure, the others next.
    private static IEnumerable<NodePort> PortsOf(GraphNode node) => node switch
    {
        ChooseNode choose => choose.DynamicOutputs,
        IsTaskAcceptedNode or IsTaskCanCompleteNode => [node.AddOutput(DialoguePorts.Success), node.AddOutput(DialoguePorts.Failure)],
        _ => [node.AddOutput(DialoguePorts.Next)],
    };

    /// <summary>
    /// The reverse of Create. Kinds that carry no values, such as InNode and AddItemNode, take the
    /// last arm; a new kind with values needs an arm of its own, or only its id and kind are kept.
    /// </summary>
    private static NodeData Describe(GraphNode node, string id) => node switch
    {
        SpeakerNode speaker => new NodeData { id = id, kind = nameof(SpeakerNode), speaker = speaker.speaker, contents = speaker.contents },
        NarratorNode narrator => new NodeData { id = id, kind = nameof(NarratorNode), contents = narrator.contents },
        ChooseNode choose => new NodeData { id = id, kind = nameof(ChooseNode), index = choose.index, chooseData = choose.chooseData },
        IsTaskAcceptedNode accepted => new NodeData { id = id, kind = nameof(IsTaskAcceptedNode), taskID = accepted.taskID },
        IsTaskCanCompleteNode complete => new NodeData { id = id, kind = nameof(IsTaskCanCompleteNode), taskID = complete.taskID },
        AddLikabilityNode likability => new NodeData { id = id, kind = nameof(AddLikabilityNode), value = likability.value },
        AddCharmAbilityNode charm => new NodeData { id = id, kind = nameof(AddCharmAbilityNode), value = charm.value },
        _ => new NodeData { id = id, kind = node.GetType().Name },
    };
}
