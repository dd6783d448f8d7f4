using System.Reflection;
using Common;

namespace Mono;

/// <summary>
/// A string field of a table row that names a picture item of <see cref="Package"/>. An optional field may be left
/// empty (the row shows no picture there); a required one must name a picture.
/// </summary>
public sealed record TablePictureField(Type Row, string Field, string Package, bool Optional = false)
{
    private readonly FieldInfo _info = Row.GetField(Field, BindingFlags.Public | BindingFlags.Instance) is { FieldType: var t } info && t == typeof(string)
        ? info
        : throw new ArgumentException($"{Row.Name} has no string field {Field}");

    /// <summary>The table's name, which is also its file's name without ".json".</summary>
    public string Table => Row.Name;

    /// <summary>The picture name the row gives in this field ("" when it gives none).</summary>
    public string NameIn(IConfig row) => _info.GetValue(row) as string ?? "";

    public override string ToString() => $"{Table}.{Field}";
}
