using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using static Game.Minigames.Tumblerun.Tumblerun_Constant;

namespace Game.Minigames.Tumblerun;

/// <summary>The run-and-fall rules that need no scene: countdown, tile layout, shape and colour draws, bot skill, falling bands, the end.</summary>
public static class TumblerunRules
{
    public const string Go = "Go";

    /// <summary>Seconds from the tap until the characters may move.</summary>
    public const float MoveDelay = 1.8f;

    /// <summary>Seconds from a detected loss (a win) to the end-of-game popup.</summary>
    public const float LosePopupDelay = 3f;
    public const float WinPopupDelay = 5f;

    /// <summary>Below this height the collider stays solid and a bot may jump; below the out height a character is out.</summary>
    public const float SolidBelow = -62f;
    public const float OutHeight = -75f;

    /// <summary>How a frame's checks end the round: a loss is checked before a win.</summary>
    public enum Ending
    {
        None,
        Lose,
        Win,
    }

    /// <summary>The countdown text after <paramref name="timer"/> has been decreased to its new value.</summary>
    public static string CountdownText(int timer) => timer < 2 ? Go : (timer - 1).ToString(CultureInfo.InvariantCulture);

    public static Ending Check(bool userOut, int botsLeft)
    {
        if (userOut) return Ending.Lose;
        return botsLeft == 0 ? Ending.Win : Ending.None;
    }

    /// <summary>A row is odd when the floating remainder of its index by 2 is not zero (−3 and 3 odd; −2, 0 and 2 even).</summary>
    public static bool IsOddRow(float b) => b % 2f != 0f;

    /// <summary>The odd-row shift along x of each shape.</summary>
    public static float OddShift(BrickType type) => type switch
    {
        BrickType.Hexagon => 0.875f,
        BrickType.Square => 0.75f,
        BrickType.Rectangle => 1.52f,
        _ => 1.025f,
    };

    /// <summary>Rows run to twice the height for triangles.</summary>
    public static float RowLimit(BrickType type, float zmax) => type == BrickType.Triangle ? 2f * zmax : zmax;

    /// <summary>
    /// Where tile (column <paramref name="a"/>, row <paramref name="b"/>) of a shape lies on its floor (x, z), with column
    /// spacing <paramref name="h"/> and row spacing <paramref name="v"/>; <paramref name="turned"/> for triangles of even rows.
    /// </summary>
    public static Vector2 TilePlace(BrickType type, float a, float b, float h, float v, out bool turned)
    {
        var odd = IsOddRow(b);
        var x = a * h + (odd ? OddShift(type) : 0f);
        var z = b * v - (odd && type == BrickType.Triangle ? 0.3f : 0f);
        turned = type == BrickType.Triangle && !odd;
        return new Vector2(x, z);
    }

    /// <summary>Every tile place of a floor <paramref name="width"/> × <paramref name="height"/> before culling, column outer, row inner.</summary>
    public static void Layout(BrickType type, int width, int height, float h, float v, List<Vector2> into)
    {
        into.Clear();
        var xmax = width * 0.5f;
        var zmax = RowLimit(type, height * 0.5f);
        for (var a = -xmax; a < xmax; a++)
            for (var b = -zmax; b < zmax; b++)
                into.Add(TilePlace(type, a, b, h, v, out _));
    }

    /// <summary>Whether a tile at (x, z) stays on a disc of <paramref name="radius"/> around the floor's centre.</summary>
    public static bool InsideDisc(Vector2 place, float radius) => place.LengthSquared() <= radius * radius;

    /// <summary>Hexagons until the first win, then a random shape each game.</summary>
    public static BrickType ShapeFor(int wins) => wins <= 0 ? BrickType.Hexagon : (BrickType)Rng.Range(0, TYPE_NUM);

    /// <summary>
    /// A material index out of <paramref name="materials"/> not yet in <paramref name="used"/>, added to it; once every
    /// material has been used the list starts again, so with fewer materials than floors colours repeat. −1 without materials.
    /// </summary>
    public static int DrawMaterial(int materials, List<int> used)
    {
        if (materials <= 0) return -1;
        if (used.Count >= materials) used.Clear();
        int id;
        do id = Rng.Range(0, materials);
        while (used.Contains(id));
        used.Add(id);
        return id;
    }

    /// <summary>The skill threshold for <paramref name="wins"/>: the table's entry at wins modulo its length; 0 for an empty table.</summary>
    public static int BotsLevel(IReadOnlyList<int> levels, int wins)
    {
        if (levels.Count == 0) return 0;
        var i = wins % levels.Count;
        return levels[i < 0 ? i + levels.Count : i];
    }

    /// <summary>The floor a bot's target is drawn on, by height (bounds excluded); −1 for none.</summary>
    public static int FloorOfHeight(float y)
    {
        if (y > 0f && y < 5f) return 0;
        for (var f = 1; f < 5; f++)
            if (y > -15f * f && y < -15f * (f - 1)) return f;
        return -1;
    }

    /// <summary>Whether a character at height <paramref name="y"/> drops through: just under a lower floor, or near the top one while already dropping.</summary>
    public static bool DropsThrough(float y, bool isTrigger)
    {
        for (var f = 1; f < 5; f++)
            if (y > -15f * f - 1f && y < -15f * f) return true;
        return isTrigger && y > -1f && y < 0.2f;
    }

    /// <summary>The pads used this round: all in order when every pad is used, else the first <paramref name="players"/> in random order.</summary>
    public static List<int> PadOrder(int players, int pads)
    {
        var order = new List<int>(players);
        if (players == pads)
        {
            for (var i = 0; i < pads; i++) order.Add(i);
            return order;
        }
        while (order.Count < players)
        {
            var i = Rng.Range(0, players);
            if (!order.Contains(i)) order.Add(i);
        }
        return order;
    }

    /// <summary>The steering vector of a drag from <paramref name="center"/> to <paramref name="now"/>: (dx, 0, dy) in screen pixels.</summary>
    public static Vector3 DragVector(Vector2 center, Vector2 now) => new(now.X - center.X, 0f, now.Y - center.Y);
}
