namespace Core;

/// <summary>A handler of the event bus; two handlers built from the same receiver and method are equal.</summary>
public delegate void CustomEventHandler(CustomEventArgs? args);
