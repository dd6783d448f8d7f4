namespace Mono;

/// <summary>The port names of the dialogue graph.</summary>
public static class DialoguePorts
{
    public const string Input = "input";
    public const string Next = "next";
    public const string Success = "success";
    public const string Failure = "failure";

    /// <summary>Dynamic (choice) ports are named this prefix and their position.</summary>
    public const string DynamicPrefix = "choice";
}
