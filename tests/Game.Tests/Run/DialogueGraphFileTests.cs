/*
 * Checks the JSON form of dialogue graphs: loading the shipped ElderMo.json, saving and reloading
 * it, and refusing faulty input. The first test follows the ports from the entry node to the
 * player's choice, then compares the loaded graph with a copy that went through Save and Load. The
 * second feeds small broken documents to Load and expects a FormatException whose message says
 * what is wrong.
 */
using Engine;
using Mono;

namespace Game.Tests.Run;

[Collection(GameCollection.Name)]
public sealed class DialogueGraphFileTests
{
    /// <summary>
    /// Found by searching from the test's output folder, so the test reads the asset the game ships
    /// and not a copy.
    /// </summary>
    private static readonly string Shipped = Path.Combine(Application.FindAssetsFolder(AppContext.BaseDirectory)!, DialogueGraphFile.Bundle, "ElderMo.json");

    [Fact]
    public void The_shipped_graph_loads_bound_with_its_nodes_ports_and_task_and_saves_to_a_file_that_loads_the_same()
    {
        var graph = DialogueGraphFile.Load(File.ReadAllText(Shipped));

        // The numbers and texts below mirror ElderMo.json, so an edit to that dialogue has to be
        // repeated here.
        Assert.Equal(28, graph.taskID);
        Assert.Equal(7, graph.nodes.Count);
        // Every node must point back to the graph that holds it, as a node such as the task test
        // compares itself with its graph.
        Assert.All(graph.nodes, n => Assert.Same(graph, ((DialogueBaseNode)n).dialogueNodeGraph));
        // The walk goes from the entry to the greeting, on to the task test and through its
        // failure port to the choice.
        var greeting = Assert.IsType<SpeakerNode>(graph.inNode!.GetNext(DialoguePorts.Next));
        Assert.Equal(("Elder Mo", 2), (greeting.speaker, greeting.contents.Count));
        var asked = Assert.IsType<IsTaskAcceptedNode>(greeting.GetNext(DialoguePorts.Next));
        var choice = Assert.IsType<ChooseNode>(asked.GetNext(DialoguePorts.Failure));
        Assert.Equal(2, choice.DynamicOutputs.Count);
        Assert.Equal("I will find the pills.", choice.chooseData[0].message);
        // Dynamic output 0 belongs to chooseData[0], so accepting the task leads to the likability
        // node.
        Assert.IsType<AddLikabilityNode>(DialogueBaseNode.GetConnected(choice.DynamicOutputs[0]));

        var again = DialogueGraphFile.Load(DialogueGraphFile.Save(graph));

        Assert.Equal(graph.nodes.Select(n => n.GetType()), again.nodes.Select(n => n.GetType()));
        // Equal text shows that a second round loses nothing more, but not what Save might already
        // leave out. The values and links below are therefore checked on the reloaded nodes
        // themselves.
        Assert.Equal(DialogueGraphFile.Save(graph), DialogueGraphFile.Save(again));
        // The indexes rely on the file's node order surviving the round trip: 3 is the choice, 4
        // the thanks and 6 the farewell.
        var (thanks, farewell) = ((AddLikabilityNode)again.nodes[4], (NarratorNode)again.nodes[6]);
        Assert.Equal(10, thanks.value);
        Assert.Same(farewell, DialogueBaseNode.GetConnected(((ChooseNode)again.nodes[3]).DynamicOutputs[1]));
        Assert.Same(again.nodes[5], thanks.GetNext(DialoguePorts.Next));
    }

    /// <summary>
    /// The "Teleport" case has no InNode either but must report the kind, so kinds are checked
    /// before entry nodes are counted. In the last case one choice creates only the port choice0,
    /// which makes choice1 unknown.
    /// </summary>
    [Theory]
    [InlineData("not json", "not readable JSON")]
    [InlineData("""{"format":"other","version":1}""", "does not say")]
    [InlineData("""{"format":"dialogue-graph","version":9}""", "version 9")]
    [InlineData("""{"format":"dialogue-graph","version":1,"nodes":[]}""", "exactly one InNode")]
    [InlineData("""{"format":"dialogue-graph","version":1,"nodes":[{"id":"a","kind":"InNode"},{"id":"a","kind":"NarratorNode"}]}""", "two nodes have the id")]
    [InlineData("""{"format":"dialogue-graph","version":1,"nodes":[{"id":"a","kind":"Teleport"}]}""", "unknown kind \"Teleport\"")]
    [InlineData("""{"format":"dialogue-graph","version":1,"nodes":[{"kind":"InNode"}]}""", "has no id")]
    [InlineData("""{"format":"dialogue-graph","version":1,"nodes":[{"id":"a","kind":"InNode"}],"connections":[{"from":"a","port":"next","to":"b"}]}""", "unknown node \"b\"")]
    [InlineData("""{"format":"dialogue-graph","version":1,"nodes":[{"id":"a","kind":"InNode"},{"id":"b","kind":"InNode"}]}""", "it has 2")]
    [InlineData("""{"format":"dialogue-graph","version":1,"nodes":[{"id":"a","kind":"InNode"},{"id":"b","kind":"ChooseNode","chooseData":[{}]}],"connections":[{"from":"b","port":"choice1","to":"a"}]}""", "no port \"choice1\"")]
    public void A_file_that_is_no_sound_graph_is_refused_with_what_is_wrong(string json, string fault)
    {
        // Assert.Throws accepts this exact type only, so a JSON parser's own exception must not
        // escape from Load.
        var error = Assert.Throws<FormatException>(() => DialogueGraphFile.Load(json));
        Assert.Contains(fault, error.Message);
    }
}
