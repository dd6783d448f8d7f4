namespace UiBindGen;

/// <summary>What a binding field reaches, in the order the class declares the groups.</summary>
public enum FieldKind
{
    Controller,
    Child,
    Transition,
}
