namespace Ui;

public partial class UiObject
{
    /// <summary>Reads the kind's own fields of a child entry of a package file (the common ones are already set).</summary>
    internal virtual void ApplyDescription(ElementDescription d) { }
}
