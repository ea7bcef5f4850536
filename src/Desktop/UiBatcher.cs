namespace Desktop;

/// <summary>
/// Orders a run of UI commands so that those sharing a texture and a clip follow one another and go to the GPU in one
/// draw call: a command moves back to join an earlier group of its kind only past groups it does not overlap, so
/// wherever two commands cover the same pixel they are drawn in painter's order and the picture stays the same.
/// </summary>
internal sealed class UiBatcher
{
    /// <summary>Groups looked back at for one of the same kind.</summary>
    private const int Lookback = 32;

    private int[] order = new int[256];
    private int[] next = new int[256];
    private Group[] groups = new Group[64];

    private struct Group
    {
        public int Head, Tail;
        public float MinX, MinY, MaxX, MaxY;
    }

    /// <summary>The order to send commands [<paramref name="from"/>, <paramref name="to"/>) of <paramref name="list"/> in.</summary>
    public ReadOnlySpan<int> Order(UiDrawList list, int from, int to)
    {
        var n = to - from;
        if (order.Length < n)
        {
            order = new int[Math.Max(n, order.Length * 2)];
            next = new int[order.Length];
        }
        var count = 0;
        for (var i = from; i < to; i++)
        {
            ref var c = ref list[i];
            var target = -1;
            for (int g = count - 1, k = 0; g >= 0 && k < Lookback; g--, k++)
            {
                ref var group = ref groups[g];
                ref var head = ref list[group.Head];
                if (head.Texture == c.Texture && head.SameClip(c))
                {
                    target = g;
                    break;
                }
                if (c.MinX < group.MaxX && group.MinX < c.MaxX && c.MinY < group.MaxY && group.MinY < c.MaxY) break;
            }
            next[i - from] = -1;
            if (target < 0)
            {
                if (count == groups.Length) Array.Resize(ref groups, count * 2);
                groups[count++] = new Group { Head = i, Tail = i, MinX = c.MinX, MinY = c.MinY, MaxX = c.MaxX, MaxY = c.MaxY };
                continue;
            }
            ref var t = ref groups[target];
            next[t.Tail - from] = i;
            t.Tail = i;
            t.MinX = MathF.Min(t.MinX, c.MinX);
            t.MinY = MathF.Min(t.MinY, c.MinY);
            t.MaxX = MathF.Max(t.MaxX, c.MaxX);
            t.MaxY = MathF.Max(t.MaxY, c.MaxY);
        }
        var o = 0;
        for (var g = 0; g < count; g++)
            for (var i = groups[g].Head; i >= 0; i = next[i - from]) order[o++] = i;
        return new ReadOnlySpan<int>(order, 0, n);
    }
}
