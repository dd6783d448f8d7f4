namespace Mono;

/// <summary>A field of one table that holds ids of rows of another (an int or an int array); an id of 0 means none.</summary>
public sealed record ConfigReference(Type RowType, string Field, Type TargetType);
