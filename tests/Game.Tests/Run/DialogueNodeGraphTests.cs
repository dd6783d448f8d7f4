/*
 * Tests how a dialogue walks from node to node, using small graphs built in code. RecordingNode
 * stands behind the ports under test and writes its name into a list when entered, so each test
 * compares that list with the expected path. Join connects two nodes, and EntryTo adds the start
 * node to a graph. The cases cover task tests, choices by index, ports with several connections or
 * none, and nodes that do nothing.
 */
using Mono;

namespace Game.Tests.Run;

[Collection(GameCollection.Name)]
public sealed class DialogueNodeGraphTests
{
    /// <summary>
    /// The node's task is compared with the graph's: 7 and 7 leave through success, 7 and 8 through
    /// failure.
    /// </summary>
    [Theory]
    [InlineData(7, 7, "success")]
    [InlineData(7, 8, "failure")]
    public void A_task_test_follows_success_for_the_graph_task_and_failure_otherwise(int graphTask, int nodeTask, string expected)
    {
        var graph = new DialogueNodeGraph { taskID = graphTask };
        var test = new IsTaskAcceptedNode { taskID = nodeTask };
        var success = new RecordingNode("success");
        var failure = new RecordingNode("failure");
        var entered = new List<string>();
        success.Entered = entered;
        failure.Entered = entered;
        Join(test, DialoguePorts.Success, success);
        Join(test, DialoguePorts.Failure, failure);
        var start = EntryTo(graph, test);
        // Nodes must be in the list before Init, which gives them their graph. The start node is
        // not repeated here because EntryTo has already added it.
        graph.nodes.AddRange([test, success, failure]);
        graph.Init();

        graph.Run();
        // Run stops at the start node and Next moves on from there. If Run walked further by
        // itself, the expected name would be recorded twice.
        start.Next();

        Assert.Equal([expected], entered);
        Assert.Same(graph, test.dialogueNodeGraph);
        Assert.Same(graph, success.graph);
    }

    /// <summary>
    /// Three ports exist, so 0 to 2 are valid. Both 3 and -1 must end quietly, without an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "a" })]
    [InlineData(2, new[] { "c" })]
    [InlineData(3, new string[0])]
    [InlineData(-1, new string[0])]
    public void A_choice_enters_the_node_behind_its_index_and_nothing_past_the_ports(int index, string[] expected)
    {
        var choose = new ChooseNode { index = index };
        var entered = new List<string>();
        foreach (var name in new[] { "a", "b", "c" })
        {
            // Choice and port are added together, so one index addresses both.
            choose.chooseData.Add(new ChooseNode.ChooseData { message = name });
            choose.AddDynamicOutput().Connect(new RecordingNode(name) { Entered = entered }.Input);
        }

        choose.Next();

        Assert.Equal(expected, entered);
    }

    [Fact]
    public void The_last_connection_that_is_a_dialogue_node_is_followed_and_an_open_port_stops_the_walk()
    {
        var speaker = new SpeakerNode { speaker = "Elder Mo", contents = ["Sit."] };
        var entered = new List<string>();
        var port = speaker.AddOutput(DialoguePorts.Next);
        port.Connect(new RecordingNode("first") { Entered = entered }.Input);
        port.Connect(new RecordingNode("last") { Entered = entered }.Input);
        // Connected last but no dialogue node, so it must be skipped. The walk then takes "last",
        // the latest of the two usable connections, and not "first".
        port.Connect(new ForeignNode().Input);

        speaker.Next();
        // This node has no output port at all, and Next must simply return.
        new NarratorNode().Next();

        Assert.Equal(["last"], entered);
        Assert.Null(DialogueBaseNode.GetConnected(null));
        Assert.Null(new AddItemNode().GetNext(DialoguePorts.Next));
    }

    [Fact]
    public void Nodes_without_behaviour_do_nothing_when_entered()
    {
        DialogueBaseNode[] quiet = [new InNode(), new SpeakerNode(), new NarratorNode(), new ChooseNode(), new AddItemNode(), new MinusItemNode(), new AddLikabilityNode { value = 5 }, new AddCharmAbilityNode { value = 5 }];
        foreach (var node in quiet)
        {
            // There is nothing to assert: the test passes when none of these calls throws, and the
            // same holds for running a graph without an entry node below.
            node.Enter();
            node.Exit();
        }
        new DialogueNodeGraph().Run();
    }

    /// <summary>
    /// Sets the start node as the graph's entry and also lists it among the nodes, so that Init
    /// reaches it.
    /// </summary>
    private static InNode EntryTo(DialogueNodeGraph graph, DialogueBaseNode first)
    {
        var start = new InNode();
        Join(start, DialoguePorts.Next, first);
        graph.inNode = start;
        graph.nodes.Add(start);
        return start;
    }

    private static void Join(GraphNode from, string port, GraphNode to) => from.AddOutput(port).Connect(to.Input);

    /// <summary>
    /// Nodes given the same list record the order in which they were entered across the whole
    /// graph. Without one, each keeps a list of its own.
    /// </summary>
    private sealed class RecordingNode(string name) : DialogueBaseNode
    {
        public List<string> Entered { get; set; } = [];

        public override void Enter() => Entered.Add(name);
    }

    /// <summary>
    /// Derives from GraphNode directly, so it can be connected but not entered as part of a
    /// dialogue.
    /// </summary>
    private sealed class ForeignNode : GraphNode;
}
