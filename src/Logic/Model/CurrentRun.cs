namespace Model;

/// <summary>Where the records find the role of the run in progress, if any.</summary>
internal static class CurrentRun
{
    public static RoleInfo? Role => RoleEventListener.Instance?.RoleInfo;
}
