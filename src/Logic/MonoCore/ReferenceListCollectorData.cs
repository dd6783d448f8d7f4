namespace Mono;

/// <summary>One unnamed reference of a list of references.</summary>
public sealed class ReferenceListCollectorData
{
    public object? gameObject;
}
