namespace Desktop.Tests;

public class UiBatcherTests
{
    private static void Box(UiDrawList list, uint texture, float x, float y, float size = 10f, int clipW = -1)
    {
        list.Reserve(4);
        list.Add(new UiCommand { Kind = UiCommandKind.Quad, Texture = texture, Count = 4, ClipW = clipW, MinX = x, MinY = y, MaxX = x + size, MaxY = y + size });
    }

    private static int[] Order(Action<UiDrawList> fill, int from = 0, int? to = null)
    {
        var list = new UiDrawList();
        fill(list);
        return new UiBatcher().Order(list, from, to ?? list.Count).ToArray();
    }

    [Fact]
    public void CommandsApartOnScreenAreGroupedByTexture()
    {
        // Three buttons side by side, each a panel (texture 1) with a label (texture 2) on it.
        var order = Order(l =>
        {
            for (var i = 0; i < 3; i++)
            {
                Box(l, 1, i * 100f, 0f, 80f);
                Box(l, 2, i * 100f + 10f, 10f, 20f);
            }
        });
        Assert.Equal(new[] { 0, 2, 4, 1, 3, 5 }, order);
    }

    [Fact]
    public void ACommandNeverMovesBackPastOneItOverlaps()
    {
        // A label over a panel, then a second panel of the first texture lying over the label: it must stay on top.
        var order = Order(l =>
        {
            Box(l, 1, 0f, 0f, 80f);
            Box(l, 2, 10f, 10f, 20f);
            Box(l, 1, 15f, 15f, 30f);
            Box(l, 2, 200f, 0f);
        });
        Assert.Equal(new[] { 0, 1, 3, 2 }, order);
    }

    [Fact]
    public void DifferentClipsAreNotGroupedAndOnlyTheGivenRunIsOrdered()
    {
        var order = Order(l =>
        {
            Box(l, 1, 0f, 0f);
            Box(l, 1, 50f, 0f);
            Box(l, 2, 100f, 0f);
            Box(l, 1, 150f, 0f, clipW: 40);
            Box(l, 1, 200f, 0f);
        }, from: 1);
        Assert.Equal(new[] { 1, 4, 2, 3 }, order);
    }
}
