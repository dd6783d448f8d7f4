using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;

namespace Mono;

/// <summary>
/// The file form of a dialogue graph: a JSON asset listing its nodes (each with an id, its kind and its fields) and the
/// connections from an output port of one node to another node. <see cref="Load"/> checks the whole file and says what
/// is wrong with it, <see cref="Save"/> writes a graph that loads back the same.
/// </summary>
public static partial class DialogueGraphFile
{
    /// <summary>What the file says it is, and the form it is written in.</summary>
    public const string Format = "dialogue-graph";
    public const int Version = 1;

    /// <summary>The asset bundle (assets/dialogue) the game's graph files live in.</summary>
    public const string Bundle = "dialogue";

    /// <summary>The longest file read (characters); a graph is a few kilobytes.</summary>
    public const int MaxLength = 1 << 20;

    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Reads graph <paramref name="name"/> of <paramref name="bundle"/>.</summary>
    public static DialogueNodeGraph LoadAsset(AssetBundle bundle, string name) => Load(bundle.LoadText(name));

    /// <summary>The graph <paramref name="json"/> describes, bound and ready to walk; a file that is not a sound graph throws a <see cref="FormatException"/> naming the fault.</summary>
    public static DialogueNodeGraph Load(string json)
    {
        if (json.Length > MaxLength)
        {
            throw new FormatException($"dialogue graph: the file is longer than {MaxLength} characters");
        }
        GraphData? data;
        try
        {
            data = JsonSerializer.Deserialize<GraphData>(json, Options);
        }
        catch (JsonException e)
        {
            throw new FormatException($"dialogue graph: not readable JSON ({e.Message})", e);
        }
        if (data == null || data.format != Format)
        {
            throw new FormatException($"dialogue graph: the file does not say \"format\": \"{Format}\"");
        }
        if (data.version != Version)
        {
            throw new FormatException($"dialogue graph: version {data.version} is not the version read here ({Version})");
        }
        return Build(data);
    }

    /// <summary>The file form of <paramref name="graph"/>; nodes are named by their place in the graph's list.</summary>
    public static string Save(DialogueNodeGraph graph)
    {
        var ids = new Dictionary<GraphNode, string>();
        for (var i = 0; i < graph.nodes.Count; i++)
        {
            ids[graph.nodes[i]] = NodeIdPrefix + i;
        }
        var data = new GraphData { format = Format, version = Version, taskID = graph.taskID };
        foreach (var node in graph.nodes)
        {
            data.nodes.Add(Describe(node, ids[node]));
            foreach (var port in PortsOf(node))
            {
                foreach (var connection in port.Connections)
                {
                    if (ids.TryGetValue(connection.Node, out var to))
                    {
                        data.connections.Add(new ConnectionData { from = ids[node], port = port.Name, to = to });
                    }
                }
            }
        }
        return JsonSerializer.Serialize(data, Options);
    }

    /// <summary>Saved nodes are named this prefix and their place in the graph's list.</summary>
    public const string NodeIdPrefix = "n";

    private sealed class GraphData
    {
        public string? format { get; set; }
        public int version { get; set; }
        public int taskID { get; set; }
        public List<NodeData> nodes { get; set; } = [];
        public List<ConnectionData> connections { get; set; } = [];
    }

    private sealed class NodeData
    {
        public string? id { get; set; }
        public string? kind { get; set; }
        public string? speaker { get; set; }
        public List<string>? contents { get; set; }
        public int? index { get; set; }
        public int? taskID { get; set; }
        public int? value { get; set; }
        public List<ChooseNode.ChooseData>? chooseData { get; set; }
    }

    private sealed class ConnectionData
    {
        public string? from { get; set; }
        public string? port { get; set; }
        public string? to { get; set; }
    }
}
