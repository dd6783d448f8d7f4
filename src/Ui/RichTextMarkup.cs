using System.Text;

namespace Ui;

/// <summary>
/// The colour markup of rich text: <c>[color=#RRGGBB]…[/color]</c> (nestable, alpha optional) and <c>[[</c> for a
/// literal "[". Anything else in brackets is shown as written. Text from outside (a player's name) goes through
/// <see cref="Escape"/> or <see cref="Colored"/> so it can never open or close a tag.
/// </summary>
public static class RichTextMarkup
{
    internal const string OpenTag = "[color=";
    internal const string CloseTag = "[/color]";

    /// <summary>Makes <paramref name="plain"/> show exactly as written inside markup.</summary>
    public static string Escape(string? plain) => string.IsNullOrEmpty(plain) ? "" : plain.Replace("[", "[[");

    /// <summary>Markup showing <paramref name="plain"/> in <paramref name="color"/>; the text itself is escaped.</summary>
    public static string Colored(string? plain, Color color) =>
        $"{OpenTag}#{color.R:X2}{color.G:X2}{color.B:X2}{(color.A == 255 ? "" : color.A.ToString("X2"))}]{Escape(plain)}{CloseTag}";

    /// <summary>The shown text of <paramref name="markup"/>, with one entry per stretch of it in a colour of its own.</summary>
    public static string Parse(string markup, List<(int Start, int Length, Color Color)> spans)
    {
        spans.Clear();
        if (markup.IndexOf('[') < 0) return markup;
        var sb = new StringBuilder(markup.Length);
        var stack = new List<Color>();
        var segmentStart = 0;
        void Flush()
        {
            if (stack.Count > 0 && sb.Length > segmentStart) spans.Add((segmentStart, sb.Length - segmentStart, stack[^1]));
            segmentStart = sb.Length;
        }
        for (var i = 0; i < markup.Length; i++)
        {
            var c = markup[i];
            if (c != '[')
            {
                sb.Append(c);
                continue;
            }
            if (i + 1 < markup.Length && markup[i + 1] == '[')
            {
                sb.Append('[');
                i++;
                continue;
            }
            if (string.CompareOrdinal(markup, i, OpenTag, 0, OpenTag.Length) == 0)
            {
                var close = markup.IndexOf(']', i);
                if (close > 0 && TryColor(markup.AsSpan(i + OpenTag.Length, close - i - OpenTag.Length), out var color))
                {
                    Flush();
                    stack.Add(color);
                    i = close;
                    continue;
                }
            }
            else if (stack.Count > 0 && string.CompareOrdinal(markup, i, CloseTag, 0, CloseTag.Length) == 0)
            {
                Flush();
                stack.RemoveAt(stack.Count - 1);
                i += CloseTag.Length - 1;
                continue;
            }
            sb.Append(c);
        }
        Flush();
        return sb.ToString();
    }

    private static bool TryColor(ReadOnlySpan<char> s, out Color color)
    {
        color = default;
        if (s.Length is not (7 or 9) || s[0] != '#') return false;
        foreach (var ch in s[1..])
            if (!char.IsAsciiHexDigit(ch)) return false;
        color = Color.FromHex(s.ToString());
        return true;
    }
}
