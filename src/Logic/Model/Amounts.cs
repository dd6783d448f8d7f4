namespace Model;

/// <summary>
/// Amounts that can only be zero or more (money, points, counters): an addition saturates at the largest int instead of
/// wrapping round to a negative number, and never takes the amount below zero.
/// </summary>
public static class Amounts
{
    public static int Add(int amount, int more) => (int)Math.Clamp((long)amount + more, 0, int.MaxValue);

    /// <summary>The amount, or 0 for a negative one.</summary>
    public static int NonNegative(int amount) => Math.Max(0, amount);
}
