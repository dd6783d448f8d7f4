using Engine;
using Ui;

namespace Main;

/// <summary>
/// Shows one component of a UI package for as long as its scene object lives: built when the behaviour is attached,
/// put on the UI root at <see cref="SortingOrder"/>, and taken off and disposed when the object is destroyed.
/// </summary>
public sealed class UiPanel : Behaviour
{
    public string PackageName = "";
    public string ComponentName = "";
    public int SortingOrder;

    public UiComponent? View { get; private set; }

    public override void OnCreate()
    {
        var package = UIPackageFiles.Load(PackageName);
        View = package.CreateObject(ComponentName) as UiComponent
               ?? throw new InvalidDataException($"UI package {PackageName} has no component {ComponentName}");
        var root = UiRoot.Instance ?? throw new InvalidOperationException("The UI root has not been made yet");
        root.AddChild(View, SortingOrder);
    }

    public override void OnDestroy()
    {
        if (View == null)
        {
            return;
        }
        View.RemoveFromParent();
        View.Dispose();
        View = null;
    }

    protected override Behaviour Clone()
    {
        var copy = (UiPanel)base.Clone();
        copy.View = null;
        return copy;
    }
}
