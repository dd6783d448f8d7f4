using Core;

namespace Core.Tests.Support;

/// <summary>A tree root as the game root makes one: its own domain, never live itself.</summary>
public sealed class TestRoot : Entity
{
    public TestRoot()
    {
        domain = this;
    }
}
