using Core;

namespace Logic.Tests.Config;

/// <summary>The root of a small entity tree, its own domain, for adding components as the game root does.</summary>
internal sealed class TreeRoot : Entity
{
    public TreeRoot()
    {
        domain = this;
    }
}
