namespace Mono;

/// <summary>Who owns the fog's buffers: idle (the main thread may start a pass), computing (the worker), computed (the main thread may upload).</summary>
public enum FogState
{
    Idle,
    Computing,
    Computed,
}
