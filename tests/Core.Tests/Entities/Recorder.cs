using Core;

namespace Core.Tests.Entities;

/// <summary>Entities of the tree tests, each writing what happens to it into one shared trace.</summary>
public static class Recorder
{
    public static readonly List<string> Trace = new();

    public static int Made;
}

public class Node : Entity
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

public class Part : Node
{
}

public class OtherPart : Node
{
}
