using System.Numerics;

namespace Game.Minigames.PerfectMatch;

/// <summary>The board's measures: tiles 4 apart, their centres, and a character's footing on them.</summary>
public static class PerfectMatchBoard
{
    public const float Spacing = 4f;
    public const float Size = 3.8f;
    public const float Half = Spacing * 0.5f;
    public const float Thickness = 0.6f;
    public const float HipHeight = 0.9f;
    public const float Gravity = 30f;

    /// <summary>The centre of tile <paramref name="i"/> of a board <paramref name="side"/> tiles wide, raised.</summary>
    public static Vector3 TileCentre(int side, int i)
    {
        var c = i % side;
        var r = i / side;
        var middleZ = side == 3 ? 3.5f : 6f;
        return new Vector3((c - (side - 1) * 0.5f) * Spacing, PerfectMatchRules.RaisedY, middleZ + (r - (side - 1) * 0.5f) * Spacing);
    }

    /// <summary>
    /// Bot <paramref name="i"/>'s own spot on any tile, from the tile's centre: sixteen spots 0.9 apart, so bots that
    /// choose one tile stand side by side on it.
    /// </summary>
    public static Vector3 Spot(int i)
    {
        var k = i & 15;
        return new Vector3((k % 4 - 1.5f) * SpotSpacing, 0f, (k / 4 - 1.5f) * SpotSpacing);
    }

    public const float SpotSpacing = 0.9f;

    /// <summary>
    /// A character's height after one step: it stands on the floor under it while the floor is there and not far
    /// below its feet, and otherwise falls; <paramref name="fall"/> is its downward speed.
    /// </summary>
    public static float Step(float y, float? floor, ref float fall, float dt)
    {
        if (floor is { } top && y <= top + 0.05f && y >= top - 0.35f && fall < 3f)
        {
            fall = 0f;
            return top;
        }
        fall += Gravity * dt;
        return y - fall * dt;
    }
}
