namespace Mono;

/// <summary>The state an animator layer is in: its full-path hash and how far it has played (1 = once through).</summary>
public readonly record struct AnimatorStateInfo(int fullPathHash, float normalizedTime);
