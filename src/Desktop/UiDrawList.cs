using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// The UI pass's commands for one frame in painter's order, with their vertices and texts. Grows as needed and is
/// reused from frame to frame, so a warm frame allocates nothing.
/// </summary>
internal sealed class UiDrawList
{
    private UiCommand[] commands = new UiCommand[256];
    private byte[]?[] texts = new byte[]?[256];
    private UiVertex[] vertices = new UiVertex[1024];

    public int Count { get; private set; }

    public int VertexCount { get; private set; }

    public ref UiCommand this[int i] => ref commands[i];

    public byte[]? TextOf(int i) => texts[i];

    public ReadOnlySpan<UiVertex> VerticesOf(in UiCommand c) => new(vertices, c.First, c.Count);

    public void Clear()
    {
        Array.Clear(texts, 0, Count);
        Count = 0;
        VertexCount = 0;
    }

    /// <summary>Room for <paramref name="count"/> more vertices; fill the span, then <see cref="Add"/> the command.</summary>
    public Span<UiVertex> Reserve(int count)
    {
        if (VertexCount + count > vertices.Length) Array.Resize(ref vertices, Math.Max(vertices.Length * 2, VertexCount + count));
        return new Span<UiVertex>(vertices, VertexCount, count);
    }

    /// <summary>Adds a command; its vertices are the <see cref="UiCommand.Count"/> last reserved ones.</summary>
    public void Add(in UiCommand command, byte[]? text = null)
    {
        if (Count == commands.Length)
        {
            Array.Resize(ref commands, Count * 2);
            Array.Resize(ref texts, Count * 2);
        }
        ref var c = ref commands[Count];
        c = command;
        c.First = VertexCount;
        VertexCount += c.Count;
        texts[Count] = text;
        Count++;
    }

    /// <summary>Whether command <paramref name="i"/> here draws what command <paramref name="j"/> of <paramref name="other"/> draws.</summary>
    public bool Same(int i, UiDrawList other, int j)
    {
        ref var a = ref commands[i];
        ref var b = ref other.commands[j];
        if (a.Volatile || !a.Equals(b)) return false;
        if (a.Kind == UiCommandKind.Text)
        {
            var x = texts[i];
            var y = other.texts[j];
            return ReferenceEquals(x, y) || (x != null && y != null && x.AsSpan().SequenceEqual(y));
        }
        return MemoryMarshal.AsBytes(VerticesOf(a)).SequenceEqual(MemoryMarshal.AsBytes(other.VerticesOf(b)));
    }

    /// <summary>How many commands from the start draw the same here as in <paramref name="other"/>.</summary>
    public int CommonPrefix(UiDrawList other)
    {
        var n = Math.Min(Count, other.Count);
        var i = 0;
        while (i < n && Same(i, other, i)) i++;
        return i;
    }

    /// <summary>
    /// Whether drawing commands [<paramref name="from"/>, <paramref name="from"/> + <paramref name="count"/>) costs
    /// clearly more than one copy over their joint box: many draw calls, or pixels covered over and over.
    /// </summary>
    public bool WorthKeeping(int from, int count)
    {
        if (count >= ManyCommands) return true;
        var covered = 0.0;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (var i = from; i < from + count; i++)
        {
            ref var c = ref commands[i];
            covered += (double)(c.MaxX - c.MinX) * (c.MaxY - c.MinY);
            minX = MathF.Min(minX, c.MinX);
            minY = MathF.Min(minY, c.MinY);
            maxX = MathF.Max(maxX, c.MaxX);
            maxY = MathF.Max(maxY, c.MaxY);
        }
        return count > 0 && covered >= 1.5 * (maxX - minX) * (maxY - minY);
    }

    /// <summary>As many commands as this are worth one copy whatever they cover.</summary>
    public const int ManyCommands = 64;

    /// <summary>How many commands from the end draw the same here as in <paramref name="other"/>.</summary>
    public int CommonSuffix(UiDrawList other)
    {
        var n = Math.Min(Count, other.Count);
        var i = 0;
        while (i < n && Same(Count - 1 - i, other, other.Count - 1 - i)) i++;
        return i;
    }

    /// <summary>Copies <paramref name="count"/> commands of <paramref name="from"/>, starting at <paramref name="start"/>, into this list.</summary>
    public void CopyFrom(UiDrawList from, int start, int count)
    {
        Clear();
        for (var i = start; i < start + count; i++)
        {
            ref var c = ref from.commands[i];
            from.VerticesOf(c).CopyTo(Reserve(c.Count));
            Add(c, from.texts[i]);
        }
    }
}
