namespace Engine;

/// <summary>A bundle or asset exists but cannot be read (a broken manifest, picture or sound); the message names it.</summary>
public sealed class AssetLoadException : Exception
{
    public AssetLoadException(string message) : base(message) { }

    public AssetLoadException(string message, Exception inner) : base(message, inner) { }
}
