namespace Common;

/// <summary>
/// Attribute rows that are no attribute of the role: each only names and explains one number of the top bar (growth,
/// combat power, evil-doing), under the type of the attribute that raises it.
/// </summary>
public static class NumberTipRows
{
    public const int Growth = 10, Power = 11, Evildoing = 12;

    public static bool IsTipRow(int attributeRowId) => attributeRowId is Growth or Power or Evildoing;
}
