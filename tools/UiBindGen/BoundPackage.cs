namespace UiBindGen;

/// <summary>A package that gets a binder: its name, the file it came from and its binding classes in item order.</summary>
public sealed record BoundPackage(string Name, string File, IReadOnlyList<BoundClass> Classes)
{
    public string Binder => Name + BindingModel.BinderSuffix;
}
