namespace Mono;

/// <summary>Where the configuration tables read the text of their table files.</summary>
public interface IConfigSource
{
    /// <summary>The text of one table file; throws when the asset does not exist.</summary>
    string ReadText(string bundleName, string assetName);
}
