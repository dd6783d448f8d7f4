/*
 * Checks MD5Helper against known digests: FileMD5 reads a file and returns its MD5 as lower-case
 * hex, and ByteArrayToString does the hex step for bytes of any length, here also SHA-1. The file
 * tests write real temporary files and remove them afterwards.
 */
using System.Security.Cryptography;
using System.Text;
using Core;

namespace Core.Tests.Helpers;

public class DigestTests
{
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("The quick brown fox jumps over the lazy dog", "9e107d9d372bb6826bd81d3542a419d6")]
    public void FileMD5_is_the_lower_case_hex_digest_of_the_file(string content, string expected)
    {
        var path = Path.GetTempFileName();
        try
        {
            // Written without a byte order mark; its three bytes would become part of the content
            // and change the digest.
            File.WriteAllText(path, content, new UTF8Encoding(false));
            Assert.Equal(expected, MD5Helper.FileMD5(path));
        }
        finally
        {
            // GetTempFileName creates the file on disk, so it is removed even when the assertion
            // fails.
            File.Delete(path);
        }
    }

    [Theory]
    [InlineData("abc", "a9993e364706816aba3e25717850c26c9cd0d89d")]
    [InlineData("", "da39a3ee5e6b4b0d3255bfef95601890afd80709")]
    public void ByteArrayToString_writes_sha1_digests_as_lower_case_hex(string text, string expected) =>
        Assert.Equal(expected, MD5Helper.ByteArrayToString(SHA1.HashData(Encoding.UTF8.GetBytes(text))));

    [Fact]
    public void ByteArrayToString_uses_two_digits_per_byte()
    {
        // 0x0A has to become "0a": dropping the leading zero would shorten the digest and make it
        // ambiguous.
        Assert.Equal("0aff", MD5Helper.ByteArrayToString([0x0A, 0xFF]));
        Assert.Equal("", MD5Helper.ByteArrayToString([]));
    }

    [Fact]
    public void FileMD5_of_a_missing_file_fails()
    {
        // A fresh GUID as the name ensures that no such file exists in the temp folder.
        Assert.Throws<FileNotFoundException>(() => MD5Helper.FileMD5(Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N"))));
    }
}
