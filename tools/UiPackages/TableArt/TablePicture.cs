using Common;
using Mono;

namespace UiPackages;

/// <summary>
/// A picture that a table row names: its spec, the field and the first row (in file order) that names it, which the
/// picture is drawn from, and the row's texts.
/// </summary>
public sealed record TablePicture(PictureLook Spec, TablePictureField Field, IConfig Row, TableTexts Texts)
{
    public string Name => Spec.Name;

    public override string ToString() => $"{Field.Table} row {Row.GetID()}, {Field.Field} \"{Name}\"";
}
