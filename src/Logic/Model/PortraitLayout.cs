namespace Model;

/// <summary>The portrait parts of each sex: one `DropGroupConfig` row per part, whose range gives the part's choices.</summary>
public static class PortraitLayout
{
    public static readonly int[] Sex0Parts = [101, 102, 103, 104, 105];
    public static readonly int[] Sex1Parts = [111, 112, 113, 114, 115];

    public static int[] PartsOf(int sex) => sex == 0 ? Sex0Parts : Sex1Parts;

    /// <summary>Draws one value per part, in part order.</summary>
    public static int[] Roll(int sex)
    {
        var parts = PartsOf(sex);
        var result = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            result[i] = RollHelper.RollRange(parts[i]);
        }
        return result;
    }
}
