namespace Mono;

/// <summary>One field of a row type (an int or an int array), named for a load-time rule.</summary>
public sealed record ConfigField(Type RowType, string Field);
