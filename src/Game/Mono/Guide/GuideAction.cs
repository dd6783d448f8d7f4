namespace Mono;

/// <summary>A step of the guide that the next tap runs.</summary>
public delegate void GuideAction();
