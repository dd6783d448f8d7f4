using Core;

namespace Mono;

/// <summary>One caller waiting for a key of the <see cref="LockComponent"/>, with the time-out its lock will get.</summary>
public readonly record struct LockWaiter(CTask<LockHandle> task, int time);
