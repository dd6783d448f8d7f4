using Core;

namespace Bootstrap;

/// <summary>Keeps one pending task that a later screen completes.</summary>
public sealed class PendingTaskHolder : Entity
{
    public CTask<bool>? task;
}
