using System.Numerics;
using Engine.Logging;
using Engine.Mathematics;
using Game.Shell;

namespace Game.Minigames.Batga;

/// <summary>The yard's geometry and the round's rules, free of any object.</summary>
public static class BatGa_Rules
{
    /// <summary>Radius of the centre area; the pens lie beyond it.</summary>
    public const float CenterRadius = 9f;

    /// <summary>Radius a running chicken is held within.</summary>
    public const float RunRadius = 8f;

    /// <summary>Within this distance of the origin a fence jump is bent into its quadrant's window.</summary>
    public const float JumpBendRadius = 8.5f;

    public const float AttackCone = 45f;

    /// <summary>The area a chicken at <paramref name="p"/> stands in; exactly on an axis it keeps <paramref name="previous"/>.</summary>
    public static myArea AreaOf(Vector3 p, myArea previous)
    {
        if (p.X * p.X + p.Z * p.Z <= CenterRadius * CenterRadius) return myArea.Center_area;
        if (p.X > 0f && p.Z > 0f) return myArea.A_area;
        if (p.X > 0f && p.Z < 0f) return myArea.B_area;
        if (p.X < 0f && p.Z < 0f) return myArea.C_area;
        if (p.X < 0f && p.Z > 0f) return myArea.D_area;
        return previous;
    }

    /// <summary>Whether <paramref name="p"/> lies strictly in the quadrant of <paramref name="pen"/> and beyond the centre.</summary>
    public static bool InPen(Vector3 p, myArea pen)
    {
        if (p.X * p.X + p.Z * p.Z <= CenterRadius * CenterRadius) return false;
        return pen switch
        {
            myArea.A_area => p.X > 0f && p.Z > 0f,
            myArea.B_area => p.X > 0f && p.Z < 0f,
            myArea.C_area => p.X < 0f && p.Z < 0f,
            myArea.D_area => p.X < 0f && p.Z > 0f,
            _ => false,
        };
    }

    /// <summary>The clock's text for <paramref name="seconds"/> left: "0:" then the value, with a leading 0 below 10.</summary>
    public static string ClockText(int seconds) => RoundClock.Format(seconds);

    /// <summary>
    /// The winner's index: the first character with the highest score; the first of all when nobody scored.
    /// </summary>
    public static int Winner(IReadOnlyList<int> scores)
    {
        var winner = 0;
        var best = 0;
        for (var i = 0; i < scores.Count; i++)
        {
            if (scores[i] <= best) continue;
            best = scores[i];
            winner = i;
        }
        return winner;
    }

    /// <summary>The score of each pen slot: the chickens whose area is that pen.</summary>
    public static void CountScores(IReadOnlyList<myArea> chickenAreas, IReadOnlyList<myArea> pens, int[] scores)
    {
        for (var c = 0; c < pens.Count; c++)
        {
            scores[c] = 0;
            foreach (var area in chickenAreas)
                if (area == pens[c]) scores[c]++;
        }
    }

    /// <summary>
    /// Deals one pen slot to each of <paramref name="characters"/> from <paramref name="pens"/>, drawn at random
    /// without repeats; null (with a log line) when there are more characters than pens.
    /// </summary>
    public static int[]? DealPens(int characters, int pens)
    {
        if (characters > pens)
        {
            Log.Error("Catch-the-chicken scene has " + characters + " characters for " + pens + " pens; the round is refused");
            return null;
        }
        var slots = new int[characters];
        var taken = new bool[pens];
        for (var i = 0; i < characters; i++)
        {
            int s;
            do s = Rng.Range(0, pens);
            while (taken[s]);
            taken[s] = true;
            slots[i] = s;
        }
        return slots;
    }

    /// <summary>
    /// The heading (degrees, 0 along +z, 90 along +x) a fence jump from <paramref name="p"/> takes instead of
    /// <paramref name="h"/>; <paramref name="h"/> itself when no rule of the quadrant applies.
    /// </summary>
    public static float JumpHeading(Vector3 p, float h)
    {
        if (p.X * p.X + p.Z * p.Z > JumpBendRadius * JumpBendRadius) return h;
        if (p.X > 0f && p.Z > 0f)
        {
            if ((h > 0f && h < 15f) || (h > 225f && h < 360f)) return 15f;
            if (h >= 48f && h < 180f) return 48f;
        }
        else if (p.X > 0f && p.Z < 0f)
        {
            if (h >= 0f && h < 130f) return 130f;
            if (h >= 165f && h <= 270f) return 165f;
        }
        else if (p.X < 0f && p.Z < 0f)
        {
            if (h >= 45f && h <= 195f) return 195f;
            if (h >= 230f && h <= 360f) return 230f;
        }
        else if (p.X < 0f && p.Z > 0f)
        {
            if (h >= 180f && h <= 312f) return 312f;
            if ((h >= 345f && h <= 360f) || (h >= 0f && h <= 90f)) return 345f;
        }
        return h;
    }

    /// <summary>Heading of a direction in degrees, 0 to 360, 0 along +z and 90 along +x.</summary>
    public static float Heading(Vector3 d)
    {
        var h = MathF.Atan2(d.X, d.Z) * Mathx.Rad2Deg;
        return h < 0f ? h + 360f : h;
    }

    /// <summary>The direction of a fence jump from <paramref name="p"/> facing <paramref name="facing"/>.</summary>
    public static Vector3 JumpDirection(Vector3 p, Vector3 facing)
    {
        var h = Heading(facing);
        var turn = JumpHeading(p, h) - h;
        return turn == 0f ? facing : Vector3.Transform(facing, Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn * Mathx.Deg2Rad));
    }

    /// <summary>Whether a character at <paramref name="from"/> facing <paramref name="facing"/> reaches one at <paramref name="to"/>.</summary>
    public static bool InAttackCone(Vector3 from, Vector3 facing, Vector3 to)
    {
        var d = new Vector3(to.X - from.X, 0f, to.Z - from.Z);
        var f = new Vector3(facing.X, 0f, facing.Z);
        if (d.Length() >= BatGa_Constants.attackRange) return false;
        if (d.LengthSquared() < 1e-8f) return true;
        if (f.LengthSquared() < 1e-8f) return false;
        var cos = Vector3.Dot(Vector3.Normalize(d), Vector3.Normalize(f));
        return MathF.Acos(Math.Clamp(cos, -1f, 1f)) * Mathx.Rad2Deg < AttackCone;
    }

    /// <summary>
    /// Whether a character takes a chicken it touches: a chicken collider, outside its own pen, hands empty,
    /// running, allowed to catch, the chicken free, and the character not stunned.
    /// </summary>
    public static bool CanCatch(bool isChicken, bool insideOwnPen, bool carrying, CharacterAnimState state, bool beableToCatch, int holderId, bool isDead) =>
        isChicken && !insideOwnPen && !carrying && state == CharacterAnimState.Run && beableToCatch && holderId == -1 && !isDead;

    /// <summary>The bot-table level for saved level <paramref name="saved"/> over <paramref name="rows"/> rows; 0 for an empty table.</summary>
    public static int TableLevel(int saved, int rows) => rows <= 0 ? 0 : Math.Abs(saved) % rows + 1;

    /// <summary>Whether an attack roll of 100 to 199 lets a bot with <paramref name="rate"/> attack this round.</summary>
    public static bool AllowsAttack(int roll, int rate) => roll < rate;

    /// <summary>A running chicken held inside the disc of radius 8: x first, then z within the circle.</summary>
    public static Vector3 ClampRun(Vector3 p)
    {
        var x = Math.Clamp(p.X, -RunRadius, RunRadius);
        var zMax = MathF.Sqrt(MathF.Max(0f, RunRadius * RunRadius - x * x));
        return new Vector3(x, p.Y, Math.Clamp(p.Z, -zMax, zMax));
    }

    /// <summary>
    /// The state of a free chicken <paramref name="r"/> from the origin, standing in <paramref name="area"/>, from its
    /// distance to each character in order: in the inner disc it runs from anyone within <paramref name="impact"/>; in
    /// the rest of the centre a character nearer than 4 or farther than 8 sets off a panic and one within
    /// <paramref name="impact"/> a run (later characters overwrite earlier ones); in a pen it heads back.
    /// </summary>
    public static BatGa_ChickenController.ChickenState ChickenStateOf(float r, myArea area, ReadOnlySpan<float> distances, float impact)
    {
        var state = BatGa_ChickenController.ChickenState.Free;
        if (r < 3f)
        {
            foreach (var d in distances)
                if (d < impact) state = BatGa_ChickenController.ChickenState.Run;
            return state;
        }
        if (area != myArea.Center_area) return BatGa_ChickenController.ChickenState.IsOutSide;
        foreach (var d in distances)
        {
            if (d < 4f || d > 8f) state = BatGa_ChickenController.ChickenState.Panic;
            else if (d < impact) state = BatGa_ChickenController.ChickenState.Run;
        }
        return state;
    }

    /// <summary>The follow camera's goal above and behind <paramref name="user"/>, held over the yard.</summary>
    public static Vector3 CameraGoal(Vector3 user, Vector3 offset) =>
        new(Math.Clamp(user.X + offset.X, -3f, 3f), offset.Y, Math.Clamp(user.Z + offset.Z, 10f, 23f));

    /// <summary><paramref name="v"/> in x and z of unit length, or zero when it has none.</summary>
    public static Vector3 Flat(Vector3 v)
    {
        var f = new Vector3(v.X, 0f, v.Z);
        var l = f.LengthSquared();
        return l < 1e-10f ? Vector3.Zero : f / MathF.Sqrt(l);
    }
}
