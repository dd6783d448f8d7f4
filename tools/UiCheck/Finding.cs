namespace UiCheck;

/// <summary>One problem in a package file, with the file and the item it is in.</summary>
public sealed record Finding(string File, string? Item, string Message)
{
    public override string ToString() => Item == null ? $"{File}: {Message}" : $"{File}: {Item}: {Message}";
}
