/*
 * Scans a string once from left to right and cuts it into spans, each with the style, colour and
 * size in force where its text stands. Parse finds the tags and owns the open-tag state, two
 * counters and two stacks. Apply changes that state for a tag it accepts, and Current turns it
 * into a span. A null colour or size in a span means that no such tag is open there.
 */
using System.Globalization;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// Splits text with the tags &lt;b&gt;, &lt;i&gt;, &lt;color=#rrggbb&gt; (or #rrggbbaa) and &lt;size=N&gt; into styled spans.
/// A tag it does not know, or one not closed properly, stays in the text as written.
/// </summary>
internal static class RichText
{
    public static void Parse(string text, FontStyle baseStyle, bool rich, List<TextSpan> into)
    {
        into.Clear();
        if (!rich || text.IndexOf('<') < 0)
        {
            into.Add(new TextSpan(text, baseStyle, null, null));
            return;
        }
        var bold = 0;
        var italic = 0;
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        var start = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] != '<')
            {
                i++;
                continue;
            }
            var close = text.IndexOf('>', i + 1);
            // Without another closing bracket no later tag can be complete either, so the rest
            // goes out as the last span.
            if (close < 0) break;
            // Built before Apply changes the state, because the text ahead of a tag keeps the old
            // style.
            var before = Current(text[start..i], baseStyle, bold, italic, colors, sizes);
            if (!Apply(text.AsSpan(i + 1, close - i - 1), ref bold, ref italic, colors, sizes))
            {
                // Only i moves on while start stays, so a refused tag is kept as text and a real
                // tag that begins inside it can still be found.
                i++;
                continue;
            }
            if (i > start) into.Add(before);
            i = close + 1;
            start = i;
        }
        if (start < text.Length) into.Add(Current(text[start..], baseStyle, bold, italic, colors, sizes));
    }

    private static TextSpan Current(string s, FontStyle baseStyle, int bold, int italic, Stack<Color> colors, Stack<float> sizes)
    {
        var style = baseStyle;
        if (bold > 0) style |= FontStyle.Bold;
        if (italic > 0) style |= FontStyle.Italic;
        return new TextSpan(s, style, colors.Count > 0 ? colors.Peek() : null, sizes.Count > 0 ? sizes.Peek() : null);
    }

    /// <summary>
    /// Closing tags are matched by kind, not by nesting. One with nothing open is refused, so a tag
    /// cannot switch off bold or italic that comes from the base style.
    /// </summary>
    private static bool Apply(ReadOnlySpan<char> tag, ref int bold, ref int italic, Stack<Color> colors, Stack<float> sizes)
    {
        switch (tag)
        {
            case "b": bold++; return true;
            case "/b": if (bold == 0) return false; bold--; return true;
            case "i": italic++; return true;
            case "/i": if (italic == 0) return false; italic--; return true;
            case "/color": if (colors.Count == 0) return false; colors.Pop(); return true;
            case "/size": if (sizes.Count == 0) return false; sizes.Pop(); return true;
        }
        if (tag.StartsWith("color="))
        {
            var value = tag[6..].Trim('"');
            if (!TryColor(value, out var c)) return false;
            colors.Push(c);
            return true;
        }
        if (tag.StartsWith("size="))
        {
            if (!float.TryParse(tag[5..].Trim('"'), NumberStyles.Float, CultureInfo.InvariantCulture, out var size) || size <= 0f) return false;
            sizes.Push(size);
            return true;
        }
        return false;
    }

    private static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        color = default;
        // FromHex is reached only with # and 6 or 8 hex digits; a colour name such as red is
        // refused and its tag stays in the text.
        if (value.Length is not (7 or 9) || value[0] != '#') return false;
        for (var k = 1; k < value.Length; k++)
            if (!char.IsAsciiHexDigit(value[k])) return false;
        color = Color.FromHex(value.ToString());
        return true;
    }
}
