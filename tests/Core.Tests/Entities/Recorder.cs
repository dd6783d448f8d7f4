using Core;

namespace Core.Tests.Entities;

/// <summary>Entities of the tree tests, each writing what happens to it into one shared trace.</summary>
internal static class Recorder
{
    public static readonly List<string> Trace = new();

    public static int Made;
}

internal class Node : Entity
{
    public string Name = "";

    public Node()
    {
        Recorder.Made++;
    }

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(string name) => Name = name;

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy() => Recorder.Trace.Add("destroy " + Name);
}

internal class Part : Node
{
}

internal class OtherPart : Node
{
}
