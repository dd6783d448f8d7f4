namespace Main;

/// <summary>One file of the resource manifest: its path below the version's "StreamingAssets" folder, digest and size.</summary>
public sealed class MD5FileInfo
{
    public string fileName = "";
    public string md5 = "";
    public long size;
    public string md5Verification = "";
}
