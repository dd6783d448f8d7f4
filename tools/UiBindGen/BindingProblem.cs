namespace UiBindGen;

/// <summary>Something in a package file that keeps a binding class from being written, with the file and component it is in.</summary>
public sealed record BindingProblem(string File, string? Component, string Message);
