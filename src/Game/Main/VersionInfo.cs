using System.Globalization;
using System.Text;

namespace Main;

/// <summary>
/// The version file "versionInfo.txt": lines of key=value, read by position (major, minor, patch, login flag).
/// Versions compare as three numbers in order, so 1.10.0 is newer than 1.9.9.
/// </summary>
public sealed record VersionInfo(int Major, int Minor, int Patch, bool Login, string FolderName) : IComparable<VersionInfo>
{
    /// <summary>The version in the text, or null when the file is not a version file (fewer than four lines, a value that is not a whole number).</summary>
    public static VersionInfo? Parse(byte[] bytes) => Parse(Encoding.UTF8.GetString(bytes));

    public static VersionInfo? Parse(string text)
    {
        var lines = text.Split('\n');
        if (lines.Length < 4)
        {
            return null;
        }
        var values = new string[4];
        for (var i = 0; i < 4; i++)
        {
            var eq = lines[i].IndexOf('=');
            if (eq < 0)
            {
                return null;
            }
            values[i] = lines[i][(eq + 1)..];
        }
        // The three numbers also name a folder on the server, so nothing but digits may pass.
        if (!Number(values[0], out var major) || !Number(values[1], out var minor) || !Number(values[2], out var patch))
        {
            return null;
        }
        return new VersionInfo(major, minor, patch, values[3] != "0", values[0] + "." + values[1] + "." + values[2]);
    }

    public int CompareTo(VersionInfo? other)
    {
        if (other is null)
        {
            return 1;
        }
        var c = Major.CompareTo(other.Major);
        if (c == 0)
        {
            c = Minor.CompareTo(other.Minor);
        }
        return c == 0 ? Patch.CompareTo(other.Patch) : c;
    }

    private static bool Number(string value, out int number) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out number);
}
