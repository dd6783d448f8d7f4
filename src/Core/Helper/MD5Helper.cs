using System.Security.Cryptography;
using System.Text;

namespace Core;

public static class MD5Helper
{
    /// <summary>The MD5 digest of the whole file as 32 lower-case hexadecimal digits.</summary>
    public static string FileMD5(string filePath)
    {
        using var file = File.OpenRead(filePath);
        return ByteArrayToString(MD5.HashData(file));
    }

    /// <summary>Lower-case hexadecimal text, two digits per byte, no separators.</summary>
    public static string ByteArrayToString(byte[] ba)
    {
        var builder = new StringBuilder(ba.Length * 2);
        foreach (var b in ba)
        {
            builder.Append(b.ToString("x2"));
        }
        return builder.ToString();
    }
}
