namespace Common;

/// <summary>A configuration table that cannot be used; the message names the file and, where known, the row and the field.</summary>
public sealed class ConfigLoadException : Exception
{
    public ConfigLoadException(string fileName, string message, Exception? inner = null)
        : base($"{fileName}: {message}", inner)
    {
        FileName = fileName;
    }

    public string FileName { get; }
}
