using System.Text;
using System.Text.Json;
using Mono;

namespace Main;

/// <summary>The resource manifest "MD5.txt": every file of a resource version with its digest and size.</summary>
public sealed class AssetMD5Info
{
    public List<MD5FileInfo>? fileInfo;

    public AssetMD5Info()
    {
    }

    public AssetMD5Info(List<MD5FileInfo> fileInfo) => this.fileInfo = fileInfo;

    /// <summary>The manifest in JSON text, or null when the text holds none (empty, not JSON, or no list).</summary>
    public static AssetMD5Info? Parse(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }
        try
        {
            var info = JsonHelper.FromJson<AssetMD5Info>(text);
            return info?.fileInfo == null ? null : info;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public byte[] ToJsonBytes() => Encoding.UTF8.GetBytes(JsonHelper.ToJson(this));

    /// <summary>The first entry of that file name, or null; null entries of a damaged manifest are passed over.</summary>
    public MD5FileInfo? Find(string fileName) => fileInfo?.Find(f => f != null && f.fileName == fileName);

    /// <summary>Keeps the first entry of each file name and drops later ones.</summary>
    public void Deduplication()
    {
        if (fileInfo == null)
        {
            return;
        }
        var seen = new HashSet<string>(StringComparer.Ordinal);
        fileInfo.RemoveAll(f => !seen.Add(f.fileName));
    }

    /// <summary>Orders the entries by size, smallest first.</summary>
    public void Sort()
    {
        if (fileInfo == null)
        {
            return;
        }
        var ordered = fileInfo.Select((f, i) => (f, i)).OrderBy(p => p.f, Comparer<MD5FileInfo>.Create(Stot)).ThenBy(p => p.i).Select(p => p.f).ToList();
        fileInfo.Clear();
        fileInfo.AddRange(ordered);
    }

    public static int Stot(MD5FileInfo a, MD5FileInfo b) => a.size > b.size ? 1 : a.size < b.size ? -1 : 0;
}
