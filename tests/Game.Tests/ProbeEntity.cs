using Core;

namespace Game.Tests;

/// <summary>Counts the dispatcher's update passes that reached it.</summary>
public sealed class ProbeEntity : Entity
{
    public int Updates;

    [CustomMethod(CustomMethodType.Update)]
    public void Update() => Updates++;
}
