using System.Numerics;

namespace Mono;

/// <summary>A revealer's copy for one pass: a point of the world and its radius. The worker reads only these.</summary>
public readonly record struct FogReveal(Vector3 Position, float Radius);
