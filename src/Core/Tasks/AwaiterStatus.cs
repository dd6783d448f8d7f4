namespace Core;

/// <summary>Where a <see cref="CTask"/> is in its life: waiting, done, or done with a failure.</summary>
public enum AwaiterStatus : byte
{
    /// <summary>Not completed yet; every freshly created or pooled task is in this state.</summary>
    Pending = 0,

    /// <summary>Completed by <c>SetResult</c>, possibly carrying an exception to rethrow.</summary>
    Succeeded = 1,

    /// <summary>Completed by <c>SetException</c>.</summary>
    Faulted = 2,
}
