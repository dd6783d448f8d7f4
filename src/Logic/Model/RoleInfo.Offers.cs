namespace Model;

public partial class RoleInfo
{
    /// <summary>Client seconds before which the make-friends offer does not come again (each offer keeps its own timer).</summary>
    public int nextMakeFriendsTime;

    /// <summary>The level at which the extra-slot offer comes next.</summary>
    public int nextAddSlotLevel = StartAddSlotLevel;

    /// <summary>The first level that brings the extra-slot offer.</summary>
    public const int StartAddSlotLevel = 2;
}
