namespace Mono;

/// <summary>Rows that code names by id, so the table must have them; <paramref name="User"/> says who needs them.</summary>
public sealed record RequiredConfigRows(string User, Type RowType, IReadOnlyList<int> Ids);
