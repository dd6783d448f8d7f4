namespace Engine;

/// <summary>A bundle or an asset that was asked for does not exist; the message names it and where it was looked for.</summary>
public sealed class AssetNotFoundException(string message) : Exception(message);
