namespace Mono;

/// <summary>One counted task of the guide: its number, the counter it reads, its target and its two texts.</summary>
public sealed record GuideTask(int Number, Func<int> Counter, int Target, int TaskText, int HintText)
{
    /// <summary>A counter past its target (the player did more than asked) counts as done too.</summary>
    public bool IsDone => Counter() >= Target;
}
