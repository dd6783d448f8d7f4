using Core;

namespace Bootstrap;

/// <summary>Holds the place of the task list in the game root's start-up order until the task list is built.</summary>
public sealed class TaskComponent : Entity
{
}
