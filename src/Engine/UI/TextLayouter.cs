/*
 * Turns a string into positioned runs of equally styled text. Prepare parses it into spans and
 * measures words at unit size, Break groups those words into lines for one font size, and Emit
 * places the lines in the rectangle. The steps share the span, word and line lists, so they must
 * run in that order and calls on one instance must not overlap. Layout runs all three, while
 * Measure stops after breaking.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>Breaks styled text into lines (word wrap), fits its size and aligns it in a rectangle.</summary>
internal sealed class TextLayouter
{
    /// <summary>
    /// A stretch of text plus the spaces after it, or a line break of zero length. Start counts
    /// within the span's own text. Both widths are for font size 1, so one Prepare serves each size
    /// that is tried.
    /// </summary>
    private struct Word
    {
        public int Span, Start, Length;
        public float Width, SpaceWidth;
        public bool LineBreak;
    }

    /// <summary>
    /// A range of the word list; a line ended by a line break includes that break in its count.
    /// </summary>
    private struct Line
    {
        public int First, Count;
        public float Width, Height;
    }

    private readonly List<TextSpan> spans = new();
    private readonly List<Word> words = new();
    private readonly List<Line> lines = new();

    public struct Settings
    {
        public float FontSize, MinSize, MaxSize, LineSpacing;
        public FontStyle Style;
        public TextAnchor Alignment;
        public bool Wrap, BestFit, Rich;
    }

    public void Layout(string text, Rect rect, in Settings s, IFontMetrics metrics, TextLayout into)
    {
        Prepare(text, s, metrics);
        var size = s.FontSize;
        if (s.BestFit)
        {
            // A minimum above the maximum gives way to it, and sizes below 1 are not tried. Limits
            // 10.5 and 40 test 40 down to 11, and 10.5 remains as the fallback even if the text
            // overflows.
            var lo = MathF.Max(1f, MathF.Min(s.MinSize, s.MaxSize));
            var hi = MathF.Max(lo, s.MaxSize);
            size = lo;
            // The largest whole size that fits.
            for (var guess = MathF.Floor(hi); guess >= lo; guess--)
            {
                var total = Break(guess, s, rect.Width, metrics, out var widest);
                // A wrapped text fits when no line (a single long word included) runs past the width.
                if (total <= rect.Height + 0.01f && widest <= rect.Width + 0.01f)
                {
                    size = guess;
                    break;
                }
            }
        }
        // Breaks again at the chosen size, because the search may have left the lines of another
        // guess in the list, and Emit reads that list.
        var height = Break(size, s, rect.Width, metrics, out var maxWidth);
        Emit(rect, size, s, metrics, height, maxWidth, into);
    }

    /// <summary>Width with no wrapping and height at <paramref name="width"/>.</summary>
    public Vector2 Measure(string text, float width, in Settings s, IFontMetrics metrics)
    {
        Prepare(text, s, metrics);
        Break(s.FontSize, s, float.PositiveInfinity, metrics, out var unwrapped);
        // The second pass supplies only the height; the width comes from the unwrapped pass. Both
        // use FontSize, even when best fit is on.
        var height = Break(s.FontSize, s, s.Wrap ? width : float.PositiveInfinity, metrics, out _);
        return new Vector2(unwrapped, height);
    }

    private void Prepare(string text, in Settings s, IFontMetrics metrics)
    {
        RichText.Parse(text ?? "", s.Style, s.Rich, spans);
        words.Clear();
        for (var si = 0; si < spans.Count; si++)
        {
            var span = spans[si];
            var t = span.Text;
            var i = 0;
            while (i < t.Length)
            {
                if (t[i] == '\n')
                {
                    words.Add(new Word { Span = si, Start = i, Length = 0, LineBreak = true });
                    i++;
                    continue;
                }
                // Takes the letters first, then the spaces behind them, so "Hi  you" becomes "Hi
                // " and "you". Leading spaces form a word with no letters, so each pass moves
                // forward.
                var start = i;
                var w = 0f;
                while (i < t.Length && t[i] != ' ' && t[i] != '\n') w += metrics.Advance(t[i++], span.Style);
                var sp = 0f;
                while (i < t.Length && t[i] == ' ') sp += metrics.Advance(t[i++], span.Style);
                words.Add(new Word { Span = si, Start = start, Length = i - start, Width = w, SpaceWidth = sp });
            }
        }
    }

    /// <summary>
    /// A span with its own size shrinks along with best fit: size 20 in a text of 40 fitted at 30
    /// is drawn at 15.
    /// </summary>
    private float SpanSize(int span, float size, in Settings s) =>
        spans[span].Size is { } own && s.FontSize > 0f ? own * size / s.FontSize : size;

    /// <summary>Fills the line list at a size; returns the total height and the widest line.</summary>
    private float Break(float size, in Settings s, float width, IFontMetrics metrics, out float widest)
    {
        lines.Clear();
        var limit = s.Wrap ? width : float.PositiveInfinity;
        var line = new Line { First = 0 };
        var pen = 0f;
        // Space after the latest word, subtracted on closing so that trailing spaces don't widen
        // the line or shift its alignment.
        var lineSpace = 0f;
        var tallest = 0f;
        widest = 0f;
        var total = 0f;
        for (var i = 0; i < words.Count; i++)
        {
            var w = words[i];
            var k = SpanSize(w.Span, size, s);
            if (w.LineBreak)
            {
                // The break belongs to the line it ends, hence i + 1. A blank line has no tallest
                // word and takes the base size as its height.
                Close(ref line, i + 1, pen - lineSpace, tallest > 0f ? tallest : size, s, metrics, ref total, ref widest);
                pen = lineSpace = tallest = 0f;
                continue;
            }
            var ww = w.Width * k;
            // The first word stays even if it is too wide, otherwise an empty line would come
            // before it. Only letters count against the limit, so trailing spaces may hang over,
            // and a joined piece stays with its predecessor.
            if (line.Count > 0 && pen + ww > limit + 0.01f && !IsJoined(i))
            {
                Close(ref line, i, pen - lineSpace, tallest, s, metrics, ref total, ref widest);
                line.First = i;
                pen = lineSpace = tallest = 0f;
            }
            pen += ww + w.SpaceWidth * k;
            lineSpace = w.SpaceWidth * k;
            tallest = MathF.Max(tallest, k);
            line.Count = i - line.First + 1;
        }
        // Closes the pending line. Empty text still yields one line, and a final line break adds a
        // blank one, so "a\n" has two.
        if (line.Count > 0 || lines.Count == 0 || words.Count > 0 && words[^1].LineBreak)
            Close(ref line, words.Count, pen - lineSpace, tallest > 0f ? tallest : size, s, metrics, ref total, ref widest);
        return total;
    }

    /// <summary>A word glued to the one before it (a style change inside a word).</summary>
    private bool IsJoined(int i)
    {
        if (i == 0) return false;
        var prev = words[i - 1];
        // With "wor" plain and "ld" bold, the second piece starts its span and no space precedes
        // it, so wrapping must not split them.
        return !prev.LineBreak && prev.SpaceWidth == 0f && prev.Span != words[i].Span && words[i].Start == 0 && prev.Length > 0;
    }

    private void Close(ref Line line, int end, float width, float tallest, in Settings s, IFontMetrics metrics, ref float total, ref float widest)
    {
        line.Count = Math.Max(0, end - line.First);
        line.Width = MathF.Max(0f, width);
        // A line spacing of zero or less counts as 1.
        line.Height = tallest * metrics.LineHeight * (s.LineSpacing > 0f ? s.LineSpacing : 1f);
        lines.Add(line);
        total += line.Height;
        widest = MathF.Max(widest, line.Width);
        line = new Line { First = end };
    }

    private void Emit(Rect rect, float size, in Settings s, IFontMetrics metrics, float height, float maxWidth, TextLayout into)
    {
        into.Runs.Clear();
        into.FontSize = size;
        into.Size = new Vector2(maxWidth, height);
        into.LineCount = lines.Count;
        // Relies on TextAnchor listing its values in rows of three: LowerCenter is 7, giving
        // column 1 and row 2.
        var column = (int)s.Alignment % 3;
        var row = (int)s.Alignment / 3;
        // Y grows upwards here, so top starts at the block's upper edge and falls by each line's
        // height. In a rectangle 100 high, a middle block of 60 starts 20 below YMax.
        var top = row switch
        {
            0 => rect.YMax,
            1 => rect.YMax - (rect.Height - height) * 0.5f,
            _ => rect.Y + height,
        };
        foreach (var line in lines)
        {
            var x = column switch
            {
                0 => rect.X,
                1 => rect.X + (rect.Width - line.Width) * 0.5f,
                _ => rect.XMax - line.Width,
            };
            var end = line.First + line.Count;
            var i = line.First;
            while (i < end)
            {
                var w = words[i];
                if (w.LineBreak) { i++; continue; }
                var span = spans[w.Span];
                var k = SpanSize(w.Span, size, s);
                var startChar = w.Start;
                var endChar = w.Start + w.Length;
                var width = w.Width * k + w.SpaceWidth * k;
                var j = i + 1;
                // Neighbouring words of one span join into a single run, spaces included; a style
                // change or the line's end starts another.
                while (j < end && words[j].Span == w.Span && !words[j].LineBreak)
                {
                    endChar = words[j].Start + words[j].Length;
                    width += (words[j].Width + words[j].SpaceWidth) * k;
                    j++;
                }
                var piece = span.Text[startChar..endChar];
                // Only the last run of a line loses its trailing spaces; elsewhere they separate
                // it from the next run.
                if (j == end) piece = piece.TrimEnd(' ');
                // Smaller text is lowered by three quarters of the spare height, to sit near the
                // larger text's baseline. With line height 1.2 and spacing 1, size 20 beside size
                // 40 drops (48 - 24) * 0.75 = 18.
                var baseline = (line.Height - k * metrics.LineHeight) * 0.75f;
                into.Runs.Add(new TextRun(piece, new Vector2(x, top - baseline), k, span.Style, span.Color, width));
                x += width;
                i = j;
            }
            top -= line.Height;
        }
    }
}
